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

    /// <summary>The pose the arm waits in between patches, folded over the truck clear of every patch (scene value).</summary>
    public Pose RestPose;

    public virtual void MoveToTarget(int index, Action? onArrived)
    {
    }

    /// <summary>Folds the arm back into <see cref="RestPose"/>; the base folds nothing.</summary>
    public virtual void MoveToRest()
    {
    }

    protected void MoveTo(SceneObject joint1, SceneObject joint2, SceneObject joint4, SceneObject boom, IReadOnlyList<Pose> poses, int index, Action? onArrived)
    {
        if (index >= 0 && index < poses.Count)
        {
            MoveTo(joint1, joint2, joint4, boom, poses[index], onArrived);
        }
    }

    /// <summary>Starts the move to <paramref name="pose"/>, replacing a move still running (a tap while the arm folds back).</summary>
    protected void MoveTo(SceneObject joint1, SceneObject joint2, SceneObject joint4, SceneObject boom, Pose pose, Action? onArrived)
    {
        var tweens = Runtime.Tweens;
        foreach (var part in new[] { joint1, joint2, joint4, boom })
        {
            tweens.KillAll(part);
        }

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
