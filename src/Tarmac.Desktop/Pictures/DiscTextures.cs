using Raylib_cs;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// The two white discs particles are drawn with, each made on first use: <see cref="Solid"/> (a liquid's drops; a
/// soft rim one texel wide) and <see cref="Soft"/> (a particle without a picture; solid to half its radius, then fading
/// to clear at its edge). A disc is one textured quad, so a few hundred of them cost a few hundred triangles.
/// </summary>
public sealed class DiscTextures : IDisposable
{
    private const int SolidSide = 32;
    private const int SoftSide = 64;

    private Texture2D? _solid;
    private Texture2D? _soft;

    public Texture2D Solid => _solid ??= Make(SolidSide, static (distance, radius) => radius - distance + 0.5f);

    public Texture2D Soft => _soft ??= Make(SoftSide, static (distance, radius) => 2f * (1f - (distance / radius)));

    public void Dispose()
    {
        foreach (var texture in new[] { _solid, _soft })
        {
            if (texture is { } made)
            {
                Raylib.UnloadTexture(made);
            }
        }

        _solid = null;
        _soft = null;
    }

    /// <summary>A square white texture whose alpha is <paramref name="alpha"/> (clamped) of each texel's distance from the centre.</summary>
    private static Texture2D Make(int side, Func<float, float, float> alpha)
    {
        var image = Raylib.GenImageColor(side, side, Color.Blank);
        var radius = (side / 2f) - 1f;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var distance = MathF.Sqrt(MathF.Pow(x + 0.5f - (side / 2f), 2f) + MathF.Pow(y + 0.5f - (side / 2f), 2f));
                var a = Math.Clamp(alpha(distance, radius), 0f, 1f);
                Raylib.ImageDrawPixel(ref image, x, y, new Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(a * 255f)));
            }
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
