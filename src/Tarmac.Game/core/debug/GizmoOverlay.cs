using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Core;

/// <summary>Draws outline segments in the overlay as lines two pixels thick, through the main camera.</summary>
public static class GizmoOverlay
{
    /// <summary>The colour of segments that name none.</summary>
    public static readonly Color DefaultColor = Color.White;

    private const float Thickness = 2f;

    /// <summary>
    /// While <see cref="DeveloperMode"/> is on, each segment of the outline as the box around its two ends in screen
    /// pixels (overlay y runs down), which is the line itself for the level and upright segments outlines are made
    /// of; nothing without a main camera.
    /// </summary>
    public static void Draw(Runtime runtime, OverlayPass overlay, Func<IReadOnlyList<GizmoSegment>> outline)
    {
        if (!DeveloperMode.IsOn(runtime) || Camera.MainOf(runtime) is not { } camera)
        {
            return;
        }

        float h = runtime.Screen.Height;
        Vector2 ToOverlay(Vector2 world)
        {
            var screen = camera.WorldToScreenPoint(new Vector3(world, 0f));
            return new Vector2(screen.X, h - screen.Y);
        }

        foreach (var segment in outline())
        {
            var (from, to) = (ToOverlay(segment.From), ToOverlay(segment.To));
            var min = Vector2.Min(from, to);
            var size = Vector2.Abs(to - from);
            var half = Thickness / 2f;
            overlay.DrawRect(new Rect(min.X - half, min.Y - half, size.X + Thickness, size.Y + Thickness), segment.Color ?? DefaultColor);
        }
    }
}
