using System.Collections.Concurrent;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// Pictures parsed before the texture cache exists: the first scene's, found by its warm-up build while the window
/// opens. Parses take turns (see <see cref="ParseQueue"/>), so starting them then takes most of them off the first frame.
/// The cache takes each one over when the game imports the picture.
/// </summary>
internal static class EarlyParses
{
    private static readonly ConcurrentDictionary<string, Lazy<(SvgPicture? Picture, string Error)>> Started = new(StringComparer.Ordinal);

    /// <summary>Queues the file's parse, once.</summary>
    public static void Start(string path)
    {
        ParseQueue.Add(Started.GetOrAdd(path, static p => new Lazy<(SvgPicture?, string)>(() => PictureEntry.Parse(p, null))), isWanted: false);
    }

    /// <summary>The parse started for the file, now owned by the caller; null when none was started.</summary>
    public static Lazy<(SvgPicture? Picture, string Error)>? Take(string path) => Started.TryRemove(path, out var parse) ? parse : null;

    /// <summary>Frees the pictures parsed that nothing took.</summary>
    public static void DisposeUntaken()
    {
        foreach (var path in Started.Keys)
        {
            if (Take(path) is { } parse)
            {
                parse.Value.Picture?.Dispose();
            }
        }
    }
}
