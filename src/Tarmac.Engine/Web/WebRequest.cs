using System.Globalization;
using System.Text;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Web;

/// <summary>
/// A download of a file:// or http(s) address. It runs on a worker thread and is observed only by polling
/// from the main thread (a routine waits with <c>Wait.Until(() => request.IsDone)</c>); nothing calls back.
/// Every failure (a bad address, a missing file, an HTTP error status, an answer that is not HTTP, the time
/// limit, the size limit) ends the request with an <see cref="Error"/> text; no exception leaves it.
/// A local file is read on a worker too, but the first poll waits for that read to end, so a file request is
/// done at its first poll whatever the speed of the frames (headless runs step far faster than real time).
/// </summary>
public sealed class WebRequest : IDisposable
{
    public const float DefaultTimeoutSeconds = 10f;

    public const long DefaultMaxBytes = 64L * 1024 * 1024;

    private const int ChunkBytes = 64 * 1024;

    // One client for the process: sockets are pooled; each request brings its own time limit.
    private static readonly HttpClient s_http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource _cancel = new();
    private readonly float _timeoutSeconds;
    private readonly long _maxBytes;
    private long _received;
    private long _expected = -1;
    private byte[]? _bytes;
    private string? _error;
    private string? _text;
    private volatile bool _isDone;
    private volatile bool _isDisposed;
    private Task? _fileRead;

    private WebRequest(Runtime runtime, string url, float timeoutSeconds, long maxBytes)
    {
        Runtime = runtime;
        Url = url ?? string.Empty;
        _timeoutSeconds = timeoutSeconds;
        _maxBytes = maxBytes;
    }

    /// <summary>The runtime whose main thread polls this request.</summary>
    public Runtime Runtime { get; }

    public string Url { get; }

    /// <summary>True once the request has ended, with <see cref="Bytes"/> or with <see cref="Error"/>.</summary>
    public bool IsDone
    {
        get
        {
            if (!_isDone && _fileRead is { } read)
            {
                // Bounded by the time limit and the size limit; the task itself never throws.
                read.Wait();
            }

            return _isDone;
        }
    }

    /// <summary>0 to 1: the part received when the size is known (else 0 until done); 1 once done.</summary>
    public float Progress
    {
        get
        {
            if (IsDone)
            {
                return 1f;
            }

            var expected = Interlocked.Read(ref _expected);
            return expected > 0 ? Math.Clamp((float)Interlocked.Read(ref _received) / expected, 0f, 0.99f) : 0f;
        }
    }

    /// <summary>Why the request failed, naming the address; null while running and after a success.</summary>
    public string? Error => IsDone ? _error : null;

    /// <summary>What was received; null while running and after a failure.</summary>
    public byte[]? Bytes => IsDone ? _bytes : null;

    /// <summary>The bytes read as UTF-8 text (a leading byte-order mark dropped); null when there are no bytes.</summary>
    public string? Text => Bytes is { } bytes ? _text ??= DecodeText(bytes) : null;

    /// <summary>True when the bytes came from the bundle cache without a new download.</summary>
    public bool IsFromCache { get; private set; }

    /// <summary>
    /// Starts a download. <paramref name="timeoutSeconds"/> of real time bounds the whole request (0 or less: no
    /// limit); more than <paramref name="maxBytes"/> bytes ends it with an error.
    /// </summary>
    public static WebRequest Get(Runtime runtime, string url, float timeoutSeconds = DefaultTimeoutSeconds, long maxBytes = DefaultMaxBytes)
    {
        var request = new WebRequest(runtime, url, timeoutSeconds, maxBytes);
        request.Start(onSuccess: null);
        return request;
    }

    /// <summary>
    /// A download through the bundle cache: bytes already downloaded for the same address and version are
    /// served at once (the request is done when returned); otherwise a download starts and a success is kept.
    /// </summary>
    public static WebRequest GetBundle(Runtime runtime, string url, int version)
    {
        var cache = WebBundleCache.Of(runtime);
        if (url is not null && cache.TryGet(url, version, out var cached))
        {
            var hit = new WebRequest(runtime, url, DefaultTimeoutSeconds, DefaultMaxBytes) { IsFromCache = true };
            hit.Succeed(cached);
            return hit;
        }

        var request = new WebRequest(runtime, url!, DefaultTimeoutSeconds, DefaultMaxBytes);
        request.Start(bytes => cache.Store(request.Url, version, bytes));
        return request;
    }

    /// <summary>Forgets every cached bundle of the runtime; requests already done keep their bytes.</summary>
    public static void ClearBundleCache(Runtime runtime) => WebBundleCache.Of(runtime).Clear();

    /// <summary>Number of bundles in the runtime's cache.</summary>
    public static int CachedBundleCount(Runtime runtime) => WebBundleCache.Of(runtime).Count;

    /// <summary>Releases the request; one still running is cancelled and ends with an error.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        _cancel.Cancel();
    }

    private void Start(Action<byte[]>? onSuccess)
    {
        var address = WebAddress.Parse(Url);
        if (address.Problem is { } problem)
        {
            Fail(problem);
            return;
        }

        if (_timeoutSeconds > 0f)
        {
            _cancel.CancelAfter(TimeSpan.FromSeconds(_timeoutSeconds));
        }

        var work = Task.Run(() => RunAsync(address, onSuccess));
        if (address.FilePath is not null)
        {
            _fileRead = work;
        }
    }

    private async Task RunAsync(WebAddress address, Action<byte[]>? onSuccess)
    {
        var token = _cancel.Token;
        try
        {
            var bytes = address.FilePath is { } file ? await ReadFileAsync(file, token) : await ReadHttpAsync(address.HttpUri!, token);
            if (bytes is null)
            {
                return;
            }

            onSuccess?.Invoke(bytes);
            Succeed(bytes);
        }
        catch (OperationCanceledException)
        {
            Fail(_isDisposed ? "the request was released before it finished" : string.Create(CultureInfo.InvariantCulture, $"timed out after {_timeoutSeconds:0.###} s"));
        }
        catch (HttpRequestException e)
        {
            Fail($"the request failed: {e.Message}");
        }
        catch (Exception e)
        {
            Fail($"could not be read: {e.Message}");
        }
    }

    private async Task<byte[]?> ReadFileAsync(string path, CancellationToken token)
    {
        if (!File.Exists(path))
        {
            Fail($"there is no file \"{path}\"");
            return null;
        }

        await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkBytes, useAsync: true);
        return await ReadLimitedAsync(stream, stream.Length, token);
    }

    private async Task<byte[]?> ReadHttpAsync(Uri uri, CancellationToken token)
    {
        using var response = await s_http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token);
        if (!response.IsSuccessStatusCode)
        {
            Fail($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            return null;
        }

        await using var stream = await response.Content.ReadAsStreamAsync(token);
        return await ReadLimitedAsync(stream, response.Content.Headers.ContentLength ?? -1, token);
    }

    private async Task<byte[]?> ReadLimitedAsync(Stream stream, long expected, CancellationToken token)
    {
        if (expected > _maxBytes)
        {
            Fail(TooLarge(expected));
            return null;
        }

        Interlocked.Exchange(ref _expected, expected);
        using var buffer = new MemoryStream(expected > 0 ? (int)expected : ChunkBytes);
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(chunk, token)) > 0)
        {
            if (buffer.Length + read > _maxBytes)
            {
                Fail(TooLarge(buffer.Length + read));
                return null;
            }

            buffer.Write(chunk, 0, read);
            Interlocked.Exchange(ref _received, buffer.Length);
        }

        return buffer.ToArray();
    }

    private string TooLarge(long bytes) => $"too large: {bytes} bytes or more, the limit is {_maxBytes}";

    private void Succeed(byte[] bytes)
    {
        _bytes = bytes;

        // The volatile write publishes the result fields to the polling thread.
        _isDone = true;
    }

    private void Fail(string reason)
    {
        _error = $"download of \"{Url}\" failed: {reason}";
        _isDone = true;
    }

    private static string DecodeText(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Encoding.UTF8.Preamble))
        {
            span = span[Encoding.UTF8.Preamble.Length..];
        }

        return Encoding.UTF8.GetString(span);
    }
}
