/*
 * Decodes raster bytes through SvgPicture.TryDecode on both outcomes: a PNG gives a picture that
 * keeps its pixel size and can be rasterized at another, and undecodable bytes give null with an
 * error naming their source.
 */
using Tarmac.Desktop.Pictures;
using Tarmac.Tests.Web;

namespace Tarmac.Desktop.Tests;

public sealed class DownloadedPictureTests
{
    [Fact]
    public void A_downloaded_png_decodes_to_a_picture_of_its_pixel_size()
    {
        using var picture = SvgPicture.TryDecode(TestPictures.Png(64, 32), "http://127.0.0.1/Texture/a.png", out var error);

        Assert.Equal(string.Empty, error);
        Assert.Equal((64f, 32f), (picture!.Width, picture.Height));
        // Half the picture's own size, so the raster size must come from the arguments.
        using var pixels = SvgRasterizer.Rasterize(picture, 32, 16);
        Assert.Equal(32, pixels.Width);
    }

    [Fact]
    public void Bytes_that_only_look_like_a_picture_fail_with_a_reason_instead_of_throwing()
    {
        var broken = TestPictures.JpegHeader(40, 40);

        Assert.Null(SvgPicture.TryDecode(broken, "tile.jpg", out var error));
        Assert.Contains("tile.jpg", error);
    }
}
