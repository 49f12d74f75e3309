using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>Whether the overlay hides the world this frame: a plain rectangle over the whole screen, nearly opaque (a fade).</summary>
public static class ScreenCover
{
    /// <summary>The opacity from which what lies under a cover does not show enough to be missed for a frame.</summary>
    public const float HidingAlpha = 0.9f;

    /// <summary>The opacity of a cover through which nothing of the world shows at all.</summary>
    public const float OpaqueAlpha = 1f;

    /// <summary>True when a cover at least <paramref name="fromAlpha"/> opaque lies over the whole screen.</summary>
    public static bool HidesWorld(IReadOnlyList<OverlayCommand> commands, int screenWidth, int screenHeight, float fromAlpha = HidingAlpha)
    {
        foreach (var c in commands)
        {
            var r = c.ScreenRect;
            if (c is { Text: null, Picture: null, Clip: null } && c.Color.A >= fromAlpha
                && r.X <= 0f && r.Y <= 0f && r.X + r.Width >= screenWidth && r.Y + r.Height >= screenHeight)
            {
                return true;
            }
        }

        return false;
    }
}
