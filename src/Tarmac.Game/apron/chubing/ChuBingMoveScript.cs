using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>
/// The blower arm of one de-icing plane. <see cref="MoveToTarget"/> poses it for a patch; the base poses nothing. The
/// movers turn their joints about local z along the shortest arc and slide the boom along its local x, all together
/// over <see cref="MoveSeconds"/> with the tween library's default ease, and call the arrival action when the slide ends.
/// </summary>
public class ChuBingMoveScript : Script
{
    public const float MoveSeconds = 3f;

    /// <summary>One patch's pose: the z angles of the first, second and fourth joints and the boom's local x.</summary>
    public readonly record struct Pose(float XuanZhuan1, float XuanZhuan2, float XuanZhuan4, float ShenChang1);

    public virtual void MoveToTarget(int index, Action? onArrived)
    {
    }

    protected void MoveTo(SceneObject joint1, SceneObject joint2, SceneObject joint4, SceneObject boom, IReadOnlyList<Pose> poses, int index, Action? onArrived)
    {
        if (index < 0 || index >= poses.Count)
        {
            return;
        }

        var pose = poses[index];
        var tweens = Runtime.Tweens;
        tweens.RotateTo(joint1.Transform, new Vector3(0f, 0f, pose.XuanZhuan1), MoveSeconds, RotatePath.Shortest).SetOwner(this);
        tweens.RotateTo(joint2.Transform, new Vector3(0f, 0f, pose.XuanZhuan2), MoveSeconds, RotatePath.Shortest).SetOwner(this);
        tweens.RotateTo(joint4.Transform, new Vector3(0f, 0f, pose.XuanZhuan4), MoveSeconds, RotatePath.Shortest).SetOwner(this);
        var slide = tweens.MoveLocalAxis(boom.Transform, Axis.X, pose.ShenChang1, MoveSeconds).SetOwner(this);
        if (onArrived is not null)
        {
            slide.OnComplete(onArrived);
        }
    }
}
