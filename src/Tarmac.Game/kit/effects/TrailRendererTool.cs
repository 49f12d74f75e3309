using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>Sets its trail's drawing order on its first frame.</summary>
public sealed class TrailRendererTool : Script
{
    public int Order;

    protected override void OnFirstFrame()
    {
        if (GetComponent<TrailRenderer>() is { } trail)
        {
            trail.SortingOrder = Order;
        }
    }
}
