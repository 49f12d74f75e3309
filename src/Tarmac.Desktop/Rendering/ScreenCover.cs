using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>Whether the overlay hides the world this frame: a plain rectangle over the whole screen, nearly opaque (a fade).</summary>
public static class ScreenCover
{
    /// <summary>The opacity from which what lies under a cover does not show enough to be missed for a frame.</summary>
    public const float HidingAlpha = 0.9f;

    public static bool HidesWorld(IReadOnlyList<OverlayCommand> commands, int screenWidth, int screenHeight)
    {
        foreach (var c in commands)
        {
            var r = c.ScreenRect;
            if (c is { Text: null, Picture: null, Clip: null } && c.Color.A >= HidingAlpha
                && r.X <= 0f && r.Y <= 0f && r.X + r.Width >= screenWidth && r.Y + r.Height >= screenHeight)
            {
                return true;
            }
        }

        return false;
    }
}
