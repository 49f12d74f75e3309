using System.Numerics;

namespace Tarmac.Desktop.Input;

/// <summary>Window pixels (origin top left, y down) to the engine's screen points (origin bottom left, y up).</summary>
public static class WindowCoordinates
{
    public static Vector2 ToScreen(float windowX, float windowY, int windowHeight) => new(windowX, windowHeight - windowY);
}
