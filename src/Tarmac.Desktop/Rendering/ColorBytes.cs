using EngineColor = Tarmac.Engine.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Tarmac.Desktop.Rendering;

/// <summary>The engine's float colours as raylib's bytes; out-of-range and NaN channels are clamped.</summary>
public static class ColorBytes
{
    public static RaylibColor From(EngineColor color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => float.IsNaN(channel) ? (byte)0 : (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
