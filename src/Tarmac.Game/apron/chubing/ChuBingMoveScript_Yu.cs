using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>Poses the Yu plane's arm for patches 0, 1 and 2; XuanZhuan3 is part of the arm but never moves.</summary>
public sealed class ChuBingMoveScript_Yu : ChuBingMoveScript
{
    public static readonly Pose[] Poses =
    [
        new(15f, -21f, 44f, -2.36f),
        new(-20f, 52f, 0f, 0.64f),
        new(30f, -8f, 64f, 1.06f),
    ];

    public SceneObject XuanZhuan1 = null!;
    public SceneObject XuanZhuan2 = null!;
    public SceneObject XuanZhuan3 = null!;
    public SceneObject XuanZhuan4 = null!;
    public SceneObject ShenChang1 = null!;

    public override void MoveToTarget(int index, Action? onArrived)
        => MoveTo(XuanZhuan1, XuanZhuan2, XuanZhuan4, ShenChang1, Poses, index, onArrived);

    public override void MoveToRest() => MoveTo(XuanZhuan1, XuanZhuan2, XuanZhuan4, ShenChang1, RestPose, null);
}
