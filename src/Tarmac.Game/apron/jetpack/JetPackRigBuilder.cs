using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.JetPack;

/// <summary>
/// Builds a jet-pack helper: the flyer (its skeleton in front of the plane) waiting off the left edge, and its anchor
/// at the hovering point with a child that bobs up and down; the flyer glides after that child.
/// </summary>
public static class JetPackRigBuilder
{
    public const int FlyerOrder = 40;
    public const float FlyerScale = 1.1f;

    /// <summary>Off the left edge, above the plane: where the flyer waits before it flies in.</summary>
    public static readonly Vector3 Start = new(-12.5f, 3f, JetPackFlight.AnchorZ);

    /// <summary>Where the flyer first hovers, up and to the left of the plane.</summary>
    public static readonly Vector3 Hover = new(-4.2f, 2.6f, JetPackFlight.AnchorZ);

    /// <summary>The bobbing's half height and its time from top to bottom.</summary>
    public const float BobHeight = 0.15f;
    public const float BobSeconds = 1f;

    /// <summary>
    /// The flyer named <paramref name="flyerName"/> with its anchor "<paramref name="flyerName"/>_Fly" and bobbing child
    /// "<paramref name="flyerName"/>_UpDown".
    /// </summary>
    public static JetPackRig Build(LayoutKit kit, string flyerName, string skeletonPath)
    {
        var flyer = kit.Child(null, flyerName, Start, FlyerScale);
        var skeleton = flyer.AddComponent(new Skeleton { Data = kit.LoadSkeleton(skeletonPath), SortingOrder = FlyerOrder });
        var anchor = kit.Child(null, flyerName + "_Fly", Hover);
        var upDown = kit.Child(anchor.Transform, flyerName + "_UpDown", Vector3.Zero);
        var bob = upDown.AddComponent(new PositionTween
        {
            From = new Vector3(0f, -BobHeight, 0f),
            To = new Vector3(0f, BobHeight, 0f),
            Duration = BobSeconds,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOutSine,
        });
        return new JetPackRig(flyer, skeleton, anchor, upDown, bob);
    }
}
