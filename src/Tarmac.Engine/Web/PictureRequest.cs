using System.Globalization;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Web;

/// <summary>
/// A download of a PNG or JPEG picture, polled like a <see cref="WebRequest"/>: at most <see cref="MaxBytes"/> bytes
/// within <see cref="TimeoutSeconds"/>, and at most <see cref="MaxSide"/> pixels each way as its header says, which is
/// checked before anything decodes it. A success gives a <see cref="Sprite"/> carrying the bytes; any failure an error.
/// </summary>
public sealed class PictureRequest : IDisposable
{
    public const float TimeoutSeconds = 20f;
    public const long MaxBytes = 2L * 1024 * 1024;
    public const int MaxSide = 2048;

    private static long s_downloads;

    private readonly WebRequest _request;
    private Sprite? _picture;
    private string? _error;
    private bool _isChecked;

    private PictureRequest(WebRequest request) => _request = request;

    public string Url => _request.Url;

    public bool IsDone => _request.IsDone;

    /// <summary>Why there is no picture, naming the address; null while running and after a success.</summary>
    public string? Error => Check()._error;

    /// <summary>The picture; null while running and after a failure.</summary>
    public Sprite? Picture => Check()._picture;

    public static PictureRequest Get(Runtime runtime, string url) => new(WebRequest.Get(runtime, url, TimeoutSeconds, MaxBytes));

    public void Dispose() => _request.Dispose();

    private PictureRequest Check()
    {
        if (_isChecked || !_request.IsDone)
        {
            return this;
        }

        _isChecked = true;
        if (_request.Error is { } error)
        {
            _error = error;
            return this;
        }

        var bytes = _request.Bytes!;
        if (PictureHeader.Read(bytes, out var problem) is not { } header)
        {
            _error = $"picture \"{Url}\" is refused: {problem}";
        }
        else if (header.Width > MaxSide || header.Height > MaxSide)
        {
            _error = string.Create(CultureInfo.InvariantCulture, $"picture \"{Url}\" is refused: {header.Width}x{header.Height} pixels, the limit is {MaxSide}x{MaxSide}");
        }
        else
        {
            // Each download has a key of its own: the same address may serve another picture later.
            var key = $"download:{Interlocked.Increment(ref s_downloads)}:{Url}";
            _picture = new Sprite(Url, key, header.Width, header.Height) { Encoded = bytes };
        }

        return this;
    }
}
