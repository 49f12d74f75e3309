using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Where a screen point (pixels, origin bottom left) lies on the level the plane flies at, z = 0, whatever the
/// camera's distance, moved by an offset and put at z = 1: creatures come from and leave to such points just
/// outside the screen's edges.
/// </summary>
public static class ScreenPoint
{
    public static Vector3 World(Runtime runtime, float x, float y, Vector3 offset)
    {
        if (Camera.MainOf(runtime) is not { } camera)
        {
            return offset with { Z = 1f };
        }

        var world = camera.ScreenToWorldPoint(new Vector3(x, y, -camera.Transform.Position.Z)) + offset;
        return world with { Z = 1f };
    }
}
