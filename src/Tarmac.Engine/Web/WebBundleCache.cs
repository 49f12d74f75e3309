using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Web;

/// <summary>
/// Downloaded bundle bytes per (address, version), one cache per runtime in its slots (found on the main thread).
/// Filled from worker threads, read on the main thread.
/// </summary>
internal sealed class WebBundleCache
{
    private readonly ConcurrentDictionary<(string Url, int Version), byte[]> _entries = new();

    public static WebBundleCache Of(Runtime runtime) => runtime.Slots.Get<WebBundleCache>();

    public int Count => _entries.Count;

    public bool TryGet(string url, int version, [MaybeNullWhen(false)] out byte[] bytes) => _entries.TryGetValue((url, version), out bytes);

    public void Store(string url, int version, byte[] bytes) => _entries[(url, version)] = bytes;

    public void Clear() => _entries.Clear();
}
