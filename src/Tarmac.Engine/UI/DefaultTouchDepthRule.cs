using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// The engine's front-most rule: when both objects carry widgets, the higher widget depth is in front; then, when both
/// carry renderers, the later sorting layer and then the higher sorting order; then the nearer hit along the camera.
/// </summary>
public sealed class DefaultTouchDepthRule : ITouchDepthRule
{
    public static DefaultTouchDepthRule Instance { get; } = new();

    public int Compare(in TouchCandidate a, in TouchCandidate b)
    {
        if (UIWidget.TopDepthOf(a.Object) is { } depthA && UIWidget.TopDepthOf(b.Object) is { } depthB && depthA != depthB)
        {
            return depthB.CompareTo(depthA);
        }

        if (a.Object.GetComponent<Renderer>() is { } ra && b.Object.GetComponent<Renderer>() is { } rb)
        {
            var byLayer = rb.SortingLayer.CompareTo(ra.SortingLayer);
            if (byLayer != 0)
            {
                return byLayer;
            }

            var byOrder = rb.SortingOrder.CompareTo(ra.SortingOrder);
            if (byOrder != 0)
            {
                return byOrder;
            }
        }

        return a.Distance.CompareTo(b.Distance);
    }
}
