using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Extras.Ad;

/// <summary>A colour of the list as four bytes (0 to 255), read from the members r, g, b and a.</summary>
public sealed class AdColor
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    /// <summary>The colour with its alpha forced to 255: the panel behind the tiles is always opaque.</summary>
    public Color Opaque() => new(r / 255f, g / 255f, b / 255f, 1f);
}
