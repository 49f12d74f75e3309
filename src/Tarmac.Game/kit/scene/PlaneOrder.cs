using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>Sets its object's renderer (a mesh, a skeleton) to a sorting order on its first frame.</summary>
public sealed class PlaneOrder : Script
{
    public int order;

    protected override void OnFirstFrame()
    {
        if (GetComponent<Renderer>() is { } renderer)
        {
            renderer.SortingOrder = order;
        }
    }
}
