using Tarmac.Engine.UI;

namespace Tarmac.Game.Kit;

/// <summary>
/// The UI event system's front-most rule for the game's world sprites: the larger
/// <see cref="SpriteTouchOrder.SpriteSortingDepth"/> is in front, and an object whose sprites are all disabled
/// loses to every other candidate; equal depths, and touches seen by a UI root's camera, keep the engine's rule
/// (widget depth, then the nearer hit).
/// </summary>
public sealed class SpriteSortingDepthRule : ITouchDepthRule
{
    public static SpriteSortingDepthRule Instance { get; } = new();

    public int Compare(in TouchCandidate a, in TouchCandidate b)
    {
        if (UIRoot.Of(a.Camera.Object) is not null)
        {
            return DefaultTouchDepthRule.Instance.Compare(a, b);
        }

        var depthA = SpriteTouchOrder.SpriteSortingDepth(a.Object);
        var depthB = SpriteTouchOrder.SpriteSortingDepth(b.Object);
        var byDepth = (depthA == int.MaxValue, depthB == int.MaxValue) switch
        {
            (true, false) => 1,
            (false, true) => -1,
            _ => depthB.CompareTo(depthA),
        };
        return byDepth != 0 ? byDepth : DefaultTouchDepthRule.Instance.Compare(a, b);
    }
}
