using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>Sets its trail's drawing order as soon as its object is created.</summary>
public sealed class TrailRendererHelp : Script
{
    public int OrderInLayer;

    protected override void OnCreate()
    {
        if (GetComponent<TrailRenderer>() is { } trail)
        {
            trail.SortingOrder = OrderInLayer;
        }
    }
}
