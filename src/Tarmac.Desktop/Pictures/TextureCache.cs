using System.Diagnostics;
using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// Raylib textures of SVG pictures, one per picture and size bucket (<see cref="TextureSizeBucket"/>), cut to what is
/// not clear and filtered bilinearly. Pictures are rasterised on worker threads and uploaded on the main thread, which
/// alone calls the cache (like raylib). The cache owns every texture it returns: callers draw them and never unload
/// them. <see cref="ReleaseUnused"/> (at the engine's unload of unused assets) frees what nothing uses any more. It
/// also owns the generated <see cref="Discs"/>.
/// </summary>
public sealed class TextureCache : IDisposable
{
    // PERF: uploads of pictures no frame is waiting for are spread out, so a switch's uploads do not pile into one frame.
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    private readonly Action<string> _warn;
    private readonly int _maxSide;
    private readonly Dictionary<string, PictureEntry> _entries = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly List<(PictureEntry Entry, (int, int) Size)> _finished = [];
    private readonly List<(PictureEntry Entry, (int, int) Size)> _skipped = [];
    private long _generation;

    /// <param name="warn">Receives one line per picture path that cannot be shown, once per path for the life of the cache.</param>
    /// <param name="maxSide">Largest texture side in pixels; bigger drawn sizes are stretched from it.</param>
    public TextureCache(Action<string> warn, int maxSide = TextureSizeBucket.MaxSide)
    {
        ArgumentNullException.ThrowIfNull(warn);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxSide, TextureSizeBucket.MinStep);
        _warn = warn;
        _maxSide = maxSide;
    }

    /// <summary>Textures currently held (all pictures, all size buckets).</summary>
    public int TextureCount { get; private set; }

    /// <summary>Counts every texture made, marked clear or freed, and every picture failed: what a picture drawn from the cache's textures depends on.</summary>
    public long Changes { get; private set; }

    public DiscTextures Discs { get; } = new();

    /// <summary>
    /// True while a picture not rasterised yet may be skipped for this frame (<see cref="Deferred"/> counts them) instead
    /// of waited for: the renderer draws with it set, and waits for them all at once when the frame must show them.
    /// Another size of a picture stands in while its own is rasterised, set or not.
    /// </summary>
    public bool MayDefer { get; set; }

    /// <summary>True while a picture asked for is still being rasterised or waits for its upload.</summary>
    public bool HasPending => _entries.Values.Any(static e => e.Jobs.Count > 0);

    /// <summary>Pictures skipped since <see cref="BeginFrame"/> because they were still being rasterised.</summary>
    public int Deferred => _skipped.Count;

    /// <summary>
    /// The texture to draw <paramref name="sprite"/>'s picture at a drawn size in screen pixels: at least that big (up
    /// to the cap) and at most one bucket bigger, holding the region of the picture it names. Null, and the caller skips
    /// drawing, when the size is zero, negative or not finite, when the picture is missing, broken (warned once) or
    /// clear, or while it is still being rasterised and <see cref="MayDefer"/> allows skipping it.
    /// </summary>
    /// <exception cref="InvalidOperationException">A texture had to be made while no raylib window is open.</exception>
    public PictureTexture? Get(Sprite sprite, float widthPixels, float heightPixels)
    {
        var size = TextureSizeBucket.ForDrawnSize(widthPixels, heightPixels, _maxSide);
        if (size.Width == 0 || size.Height == 0)
        {
            return null;
        }

        var entry = EntryFor(sprite);
        if (entry.HasFailed)
        {
            return null;
        }

        if (entry.Textures.TryGetValue(size, out var made))
        {
            made.LastDrawn = _generation;
            return made.Texture;
        }

        var job = Rasterise(entry, size);
        if (!job.IsCompleted)
        {
            if (entry.StandIn() is { } standIn)
            {
                return standIn;
            }

            if (MayDefer)
            {
                _skipped.Add((entry, size));
                return null;
            }
        }

        return Upload(entry, size);
    }

    /// <summary>
    /// Starts parsing a picture on a worker as soon as the game has it, so that its first drawing only rasterises.
    /// Nothing happens for another kind of asset or a picture parsed before.
    /// </summary>
    public void Prepare(object asset)
    {
        if (asset is Sprite sprite && !_entries.ContainsKey(sprite.FilePath))
        {
            ParseQueue.Add(EntryFor(sprite).Parsed, isWanted: false);
        }
    }

    /// <summary>Once a frame, before drawing: uploads pictures that finished rasterising, for a few milliseconds at most.</summary>
    public void BeginFrame()
    {
        _skipped.Clear();
        UploadFinished(UploadBudget);
    }

    /// <summary>
    /// Waits for the pictures skipped since <see cref="BeginFrame"/> (they rasterise side by side), for
    /// <paramref name="longest"/> at most, and uploads those done; the others go on rasterising and are uploaded by a
    /// later frame, so a frame neither waits for pictures it does not show nor stalls on one that arrived late (a
    /// picture first shown a frame after its scene arrived may still have to be parsed).
    /// </summary>
    public void FinishSkipped(TimeSpan longest)
    {
        var watch = Stopwatch.StartNew();
        foreach (var (entry, size) in _skipped)
        {
            // A picture skipped twice, or one whose failure dropped its other sizes, has nothing left to upload.
            if (entry.Jobs.TryGetValue(size, out var job) && IsDoneWithin(job, longest - watch.Elapsed))
            {
                Upload(entry, size);
            }
        }

        _skipped.Clear();
    }

    private static bool IsDoneWithin(Task job, TimeSpan time)
        => job.IsCompleted || (time > TimeSpan.Zero && ((IAsyncResult)job).AsyncWaitHandle.WaitOne(time));

    /// <summary>Uploads the pictures that finished rasterising, until <paramref name="budget"/> has gone.</summary>
    private void UploadFinished(TimeSpan budget)
    {
        _finished.Clear();
        foreach (var entry in _entries.Values)
        {
            foreach (var (size, job) in entry.Jobs)
            {
                if (job.IsCompleted)
                {
                    _finished.Add((entry, size));
                }
            }
        }

        var watch = Stopwatch.StartNew();
        foreach (var (entry, size) in _finished)
        {
            if (watch.Elapsed > budget)
            {
                return;
            }

            // A failure earlier in this loop drops the picture's other sizes.
            if (entry.Jobs.ContainsKey(size))
            {
                Upload(entry, size);
            }
        }
    }

    /// <summary>
    /// Frees every texture of the pictures no live sprite uses any more, and the textures of the others that no frame
    /// has drawn since the previous call. Called when the engine has unloaded its unused assets, with the window open.
    /// The parsed pictures stay (a few hundred files at most): parsing again would cost time, and Svg.Skia keeps a
    /// little of every parse for good.
    /// </summary>
    public void ReleaseUnused()
    {
        _generation++;
        foreach (var entry in _entries.Values)
        {
            var isUsed = entry.HasLiveUser();
            if (!isUsed)
            {
                entry.DropJobs();
            }

            foreach (var (size, made) in entry.Textures.Where(t => !isUsed || t.Value.LastDrawn < _generation - 1).ToList())
            {
                PictureEntry.Unload(made);
                entry.Textures.Remove(size);
                TextureCount -= made.Texture is null ? 0 : 1;
                Changes++;
            }
        }
    }

    /// <summary>Frees every texture and picture; call before closing the window.</summary>
    public void Dispose()
    {
        foreach (var entry in _entries.Values.ToList())
        {
            Forget(entry);
        }

        EarlyParses.DisposeUntaken();
        Discs.Dispose();
    }

    private PictureEntry EntryFor(Sprite sprite)
    {
        if (!_entries.TryGetValue(sprite.FilePath, out var entry))
        {
            entry = new PictureEntry(sprite.FilePath, sprite.Encoded);
            _entries.Add(sprite.FilePath, entry);
        }

        entry.NoteUser(sprite);
        return entry;
    }

    private Task<RasterJob> Rasterise(PictureEntry entry, (int Width, int Height) size)
    {
        if (!entry.Jobs.TryGetValue(size, out var job))
        {
            job = RasterJob.Start(entry.Parsed, entry.Path, size.Width, size.Height);
            entry.Jobs.Add(size, job);
        }

        return job;
    }

    /// <summary>Waits for the picture's rasterising at this size and uploads it: the texture, or null for nothing to draw.</summary>
    private PictureTexture? Upload(PictureEntry entry, (int Width, int Height) size)
    {
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException($"TextureCache: texture for '{entry.Path}' asked for before the window was opened.");
        }

        var job = entry.Jobs[size].Result;
        entry.Jobs.Remove(size);
        using var pixels = job.Pixels;
        if (pixels is null)
        {
            if (job.Error.Length > 0)
            {
                Fail(entry, job.Error);
                return null;
            }

            entry.Textures[size] = new PictureEntry.Made(null, _generation);
            Changes++;
            return null;
        }

        var texture = ToTexture(pixels);
        if (!Raylib.IsTextureValid(texture))
        {
            Fail(entry, $"picture texture could not be created at {size.Width}x{size.Height}: {entry.Path}");
            return null;
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var made = new PictureTexture(texture, job.Region, job.OpaqueRows);
        entry.Textures[size] = new PictureEntry.Made(made, _generation);
        TextureCount++;
        Changes++;
        return made;
    }

    private static unsafe Texture2D ToTexture(PixelBuffer pixels)
    {
        // LoadTextureFromImage copies the pixels to the GPU, so the buffer may go afterwards.
        var image = new Image
        {
            Data = pixels.Pixels,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return Raylib.LoadTextureFromImage(image);
    }

    /// <summary>Frees the picture and all its textures, and forgets it.</summary>
    private void Forget(PictureEntry entry)
    {
        entry.DropJobs();
        foreach (var made in entry.Textures.Values)
        {
            PictureEntry.Unload(made);
            TextureCount -= made.Texture is null ? 0 : 1;
            Changes++;
        }

        entry.Textures.Clear();

        // Every entry's parse has been started (by its first rasterising or by Prepare); this waits for it to end.
        entry.Parsed.Value.Picture?.Dispose();

        _entries.Remove(entry.Path);
    }

    private void Fail(PictureEntry entry, string message)
    {
        // The failure is kept for as long as the picture is in use, so a broken picture is not rasterised every frame.
        entry.HasFailed = true;
        entry.DropJobs();
        Changes++;
        if (_warned.Add(entry.Path))
        {
            _warn(message);
        }
    }
}
