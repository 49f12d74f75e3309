using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// One picture file in the <see cref="TextureCache"/>: the sprites that asked for it (weakly, so the engine's unload
/// decides when it is unused), its parsed picture, its textures by size and the rasterising still running.
/// </summary>
internal sealed class PictureEntry(string path, byte[]? encoded = null)
{
    private readonly List<WeakReference<Sprite>> _users = [];

    public string Path { get; } = path;

    public Lazy<(SvgPicture? Picture, string Error)> Parsed { get; } = (encoded is null ? EarlyParses.Take(path) : null) ?? new(() => Parse(path, encoded));

    /// <summary>Textures by size; a null texture marks a size at which the picture is entirely clear.</summary>
    public Dictionary<(int Width, int Height), Made> Textures { get; } = [];

    public Dictionary<(int Width, int Height), Task<RasterJob>> Jobs { get; } = [];

    public bool HasFailed { get; set; }

    /// <summary>Remembers <paramref name="sprite"/> as a user of the picture (once).</summary>
    public void NoteUser(Sprite sprite)
    {
        foreach (var user in _users)
        {
            if (user.TryGetTarget(out var known) && ReferenceEquals(known, sprite))
            {
                return;
            }
        }

        _users.Add(new WeakReference<Sprite>(sprite));
    }

    /// <summary>Forgets the users that have been collected; true when one is still alive.</summary>
    public bool HasLiveUser()
    {
        _users.RemoveAll(static u => !u.TryGetTarget(out _));
        return _users.Count > 0;
    }

    /// <summary>A texture of another size to show while the asked size is being rasterised; null when there is none.</summary>
    public PictureTexture? StandIn()
    {
        foreach (var made in Textures.Values)
        {
            if (made.Texture is { } texture)
            {
                return texture;
            }
        }

        return null;
    }

    /// <summary>Waits for the rasterising still running and frees its pixels; the textures are left alone.</summary>
    public void DropJobs()
    {
        foreach (var job in Jobs.Values)
        {
            job.Result.Pixels?.Dispose();
        }

        Jobs.Clear();
    }

    /// <summary>Unloads one texture (the window must be open).</summary>
    public static void Unload(Made made)
    {
        if (made.Texture is { } texture)
        {
            Raylib.UnloadTexture(texture.Texture);
        }
    }

    /// <summary>Reads the picture file, or decodes the downloaded image when there is one.</summary>
    public static (SvgPicture?, string) Parse(string path, byte[]? encoded)
    {
        var picture = encoded is null ? SvgPicture.TryLoad(path, out var error) : SvgPicture.TryDecode(encoded, path, out error);
        return (picture, error);
    }

    /// <summary>A texture made (null when the picture is clear at that size) and the cache generation it was last drawn in.</summary>
    internal sealed class Made(PictureTexture? texture, long lastDrawn)
    {
        public PictureTexture? Texture { get; } = texture;

        public long LastDrawn { get; set; } = lastDrawn;
    }
}
