using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>Poses the YuMi plane's arm, with the XiongMao arm's poses, for patches 0, 1 and 2; XuanZhuan3 is part of the arm but never moves.</summary>
public sealed class ChuBingMoveScript_YuMi : ChuBingMoveScript
{
    public static readonly Pose[] Poses = ChuBingMoveScript_XiongMao.Poses;

    public SceneObject XuanZhuan1 = null!;
    public SceneObject XuanZhuan2 = null!;
    public SceneObject XuanZhuan3 = null!;
    public SceneObject XuanZhuan4 = null!;
    public SceneObject ShenChang1 = null!;

    public override void MoveToTarget(int index, Action? onArrived)
        => MoveTo(XuanZhuan1, XuanZhuan2, XuanZhuan4, ShenChang1, Poses, index, onArrived);

    public override void MoveToRest() => MoveTo(XuanZhuan1, XuanZhuan2, XuanZhuan4, ShenChang1, RestPose, null);
}
