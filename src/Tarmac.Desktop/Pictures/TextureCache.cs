using System.Numerics;
using Raylib_cs;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// Raylib textures of SVG pictures, rasterised once per picture and size bucket
/// (<see cref="TextureSizeBucket"/>) and filtered bilinearly. Main thread only, like raylib.
/// The cache owns every texture it returns: callers draw them and never unload them.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Action<string> _warn;
    private readonly int _maxSide;
    private readonly Dictionary<string, SvgPicture> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Path, int Width, int Height), Texture2D> _textures = [];
    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    /// <param name="warn">Receives one line per picture path that cannot be shown, once per path for
    /// the life of the cache (not repeated after <see cref="Clear"/>).</param>
    /// <param name="maxSide">Largest texture side in pixels; bigger drawn sizes are stretched from it.</param>
    public TextureCache(Action<string> warn, int maxSide = TextureSizeBucket.MaxSide)
    {
        ArgumentNullException.ThrowIfNull(warn);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxSide, TextureSizeBucket.MinStep);
        _warn = warn;
        _maxSide = maxSide;
    }

    /// <summary>Textures currently held (all paths, all size buckets).</summary>
    public int TextureCount => _textures.Count;

    /// <summary>
    /// The texture to draw <paramref name="picturePath"/> at a drawn size in screen pixels. The texture
    /// is at least that big (up to the cap) and at most one bucket bigger; draw it with
    /// <c>DrawTexturePro</c> using its full size as the source rectangle. Returns null, and the
    /// caller skips drawing, when the size is zero, negative or not finite, or when the picture is
    /// missing or broken (warned once). Flip by drawing with a negative size; pass its absolute here.
    /// </summary>
    /// <exception cref="InvalidOperationException">A texture had to be made while no raylib window is open
    /// (raylib would crash).</exception>
    public Texture2D? Get(string picturePath, float widthPixels, float heightPixels)
    {
        (int width, int height) = TextureSizeBucket.ForDrawnSize(widthPixels, heightPixels, _maxSide);
        if (width == 0 || height == 0)
        {
            return null;
        }
        if (_textures.TryGetValue((picturePath, width, height), out Texture2D cached))
        {
            return cached;
        }
        SvgPicture? picture = FindPicture(picturePath);
        if (picture is null)
        {
            return null;
        }
        Texture2D? made = MakeTexture(picture, picturePath, width, height);
        if (made is Texture2D texture)
        {
            _textures.Add((picturePath, width, height), texture);
        }
        return made;
    }

    /// <summary>
    /// The picture's natural size in pixels (its SVG width and height, or its viewBox), loading it if
    /// needed; no window is needed. Null when the picture is missing or broken (warned once).
    /// </summary>
    public Vector2? GetNaturalSize(string picturePath)
    {
        SvgPicture? picture = FindPicture(picturePath);
        return picture is null ? null : new Vector2(picture.Width, picture.Height);
    }

    /// <summary>
    /// Unloads every texture and forgets every parsed picture and every failure, so pictures are
    /// read again from disk on next use. Call it with the window still open (e.g. between scenes).
    /// </summary>
    public void Clear()
    {
        foreach (Texture2D texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        _textures.Clear();
        foreach (SvgPicture picture in _pictures.Values)
        {
            picture.Dispose();
        }
        _pictures.Clear();
        _failed.Clear();
    }

    /// <summary>Same as <see cref="Clear"/>; call before closing the window.</summary>
    public void Dispose() => Clear();

    private SvgPicture? FindPicture(string path)
    {
        // Failures are checked first: a picture that parsed but could not become a texture must not be
        // rasterised again every frame.
        if (_failed.Contains(path))
        {
            return null;
        }
        if (_pictures.TryGetValue(path, out SvgPicture? known))
        {
            return known;
        }
        SvgPicture? loaded = SvgPicture.TryLoad(path, out string error);
        if (loaded is null)
        {
            Fail(path, error);
            return null;
        }
        _pictures.Add(path, loaded);
        return loaded;
    }

    private Texture2D? MakeTexture(SvgPicture picture, string path, int width, int height)
    {
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException($"TextureCache: texture for '{path}' asked for before the window was opened.");
        }
        PixelBuffer pixels;
        try
        {
            pixels = SvgRasterizer.Rasterize(picture, width, height);
        }
        // A picture Skia cannot draw must not stop the game; it is simply not shown.
        catch (Exception e)
        {
            Fail(path, $"picture could not be rasterised at {width}x{height}: {path}: {e.Message}");
            return null;
        }
        Texture2D texture = Upload(pixels);
        if (!Raylib.IsTextureValid(texture))
        {
            Fail(path, $"picture texture could not be created at {width}x{height}: {path}");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static unsafe Texture2D Upload(PixelBuffer pixels)
    {
        fixed (byte* data = pixels.Rgba)
        {
            // LoadTextureFromImage copies the pixels to the GPU, so the pinned buffer may go afterwards.
            var image = new Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    private void Fail(string path, string message)
    {
        _failed.Add(path);
        if (_warned.Add(path))
        {
            _warn(message);
        }
    }
}
