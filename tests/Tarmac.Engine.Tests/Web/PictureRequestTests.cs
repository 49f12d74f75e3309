/*
 * Downloads pictures from a local server and checks which bodies PictureRequest accepts and how it
 * words its refusals. Each test passes a served answer to Fetch, which blocks the test thread
 * until the request is done, then inspects either Picture or Error. The bodies come from
 * TestPictures or are built by hand to sit just past a limit or to break off early.
 */
using System.Text;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Web;
using Tarmac.Tests.Web;

namespace Tarmac.Engine.Tests.Web;

public sealed class PictureRequestTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Returns only a finished request, so callers can read Picture and Error directly. The 10
    /// second deadline falls well within the server's 30 second lifetime, so a hanging request
    /// fails here with a clear message.
    /// </summary>
    private PictureRequest Fetch(ServedAnswer answer)
    {
        using var server = new LocalServer(_ => answer, maxRequests: 2, lifetime: TimeSpan.FromSeconds(30));
        var request = PictureRequest.Get(_host.Runtime, server.Url("Texture/tile.png"));
        var deadline = Environment.TickCount64 + 10_000;
        while (!request.IsDone)
        {
            Assert.True(Environment.TickCount64 < deadline, "the picture never finished");
            Thread.Sleep(2);
        }

        return request;
    }

    [Fact]
    public void A_good_png_gives_a_picture_of_its_size_carrying_its_bytes()
    {
        var png = TestPictures.Png(300, 120);

        var request = Fetch(LocalServer.Ok(png));

        Assert.Null(request.Error);
        var picture = request.Picture!;
        Assert.Equal((300f, 120f), (picture.PixelWidth, picture.PixelHeight));
        Assert.Equal(png, picture.Encoded);
        Assert.Equal(request.Url, picture.ResourcePath);
    }

    [Fact]
    public void Two_downloads_of_one_address_are_two_pictures_the_window_keeps_apart()
    {
        var first = Fetch(LocalServer.Ok(TestPictures.Png(4, 4))).Picture!;
        var second = Fetch(LocalServer.Ok(TestPictures.Png(4, 4))).Picture!;

        // Both downloads carry identical pixels, so a path derived from the content alone would
        // fail here.
        Assert.NotEqual(first.FilePath, second.FilePath);
    }

    /// <summary>
    /// Each row holds a label shown on failure, the body, and text the error must contain. The
    /// width 2049 is one past the 2048 that another test accepts; the cut rows keep the first 60
    /// bytes of a PNG and drop the last two of a JPEG.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "wider than the limit", TestPictures.Png(2049, 10), "2049x10 pixels" },
        { "taller than the limit (a JPEG)", TestPictures.JpegHeader(100, 4000), "100x4000 pixels" },
        { "a text page", Encoding.UTF8.GetBytes("<html>not a picture</html>"), "neither PNG nor JPEG" },
        { "a PNG cut short", TestPictures.Png(40, 40)[..60], "cut short" },
        { "a JPEG cut short", TestPictures.JpegHeader(40, 40)[..^2], "cut short" },
        { "a PNG of no size", TestPictures.Png(0, 5), "size is zero" },
        { "empty", [], "neither PNG nor JPEG" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_picture_that_is_not_a_whole_small_enough_png_or_jpeg_is_refused_before_decoding(string kind, byte[] body, string reason)
    {
        var request = Fetch(LocalServer.Ok(body));

        Assert.True(request.Picture is null, kind);
        Assert.Contains(reason, request.Error);
        Assert.Contains("Texture/tile.png", request.Error);
    }

    [Fact]
    public void A_jpeg_of_an_allowed_size_is_read_from_its_frame_header()
    {
        var picture = Fetch(LocalServer.Ok(TestPictures.JpegHeader(2048, 1536))).Picture!;

        Assert.Equal((2048f, 1536f), (picture.PixelWidth, picture.PixelHeight));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void More_bytes_than_the_limit_fail_with_or_without_an_announced_length(bool withLength)
    {
        var body = new byte[PictureRequest.MaxBytes + 1];
        // The body opens with a valid 8x8 PNG, so neither its format nor its dimensions give a
        // reason to refuse it; only its length, one byte over MaxBytes, does.
        TestPictures.Png(8, 8).CopyTo(body, 0);

        var request = Fetch(new ServedAnswer(LocalServer.Http("200 OK", body, withLength)));

        Assert.Contains("too large", request.Error);
        Assert.Null(request.Picture);
    }

    [Fact]
    public void A_missing_picture_is_an_error_with_the_status()
    {
        var request = Fetch(LocalServer.NotFound);

        Assert.Contains("404", request.Error);
        Assert.Null(request.Picture);
    }
}
