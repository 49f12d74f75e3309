using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Core;

/// <summary>
/// A layout aid: the outline of what the main camera shows (its four edges and the centre line), for comparing a
/// scene's layout with the screen, drawn in the overlay only while <see cref="DeveloperMode"/> is on.
/// </summary>
public sealed class GizmosTool : Component
{
    /// <summary>The depth in front of the camera at which the screen's corners are taken into the world.</summary>
    public const float OutlineDepth = 10f;

    /// <summary>The main camera's outline; empty, with a log line, when the scene has no main camera.</summary>
    public IReadOnlyList<GizmoSegment> Outline() => CameraOutline(Runtime);

    protected override void OnOverlay(OverlayPass overlay) => GizmoOverlay.Draw(Runtime, overlay, Outline);

    /// <summary>
    /// The screen's edges, from (0, 0) to (0, H), (0, 0) to (W, 0), (0, H) to (W, H), (W, 0) to (W, H), and the centre line
    /// at W / 2 (whole pixels), taken into the world by the main camera at <see cref="OutlineDepth"/>.
    /// </summary>
    public static IReadOnlyList<GizmoSegment> CameraOutline(Runtime runtime)
    {
        if (Camera.MainOf(runtime) is not { } camera)
        {
            runtime.Log.Write(LogLevel.Message, "GizmosTool: no main camera to outline");
            return [];
        }

        float w = runtime.Screen.Width;
        float h = runtime.Screen.Height;
        var half = MathF.Floor(w / 2f);
        Vector2 At(float x, float y)
        {
            var world = camera.ScreenToWorldPoint(new Vector3(x, y, OutlineDepth));
            return new Vector2(world.X, world.Y);
        }

        var (lowerLeft, upperLeft, lowerRight, upperRight) = (At(0f, 0f), At(0f, h), At(w, 0f), At(w, h));
        return
        [
            new(lowerLeft, upperLeft),
            new(lowerLeft, lowerRight),
            new(upperLeft, upperRight),
            new(lowerRight, upperRight),
            new(At(half, 0f), At(half, h)),
        ];
    }
}
