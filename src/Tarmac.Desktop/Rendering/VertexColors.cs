using Raylib_cs;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Sets the colour of the vertices that follow only when it changes: most strips and surfaces are one colour, and a
/// call into the driver for every vertex is most of their cost.
/// </summary>
public sealed class VertexColors
{
    private Engine.Rendering.Color? _last;

    /// <summary>Forgets the colour set last; call before each run of vertices, as other painters set their own.</summary>
    public void Reset() => _last = null;

    public void Use(Engine.Rendering.Color color)
    {
        if (_last == color)
        {
            return;
        }

        _last = color;
        var bytes = ColorBytes.From(color);
        Rlgl.Color4ub(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
