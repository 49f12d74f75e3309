/*
 * Checks how many screen rows a renderer must still draw once opaque blocks drawn later hide some
 * of them, and how a picture's own opaque band is found. Rows are half-open ranges: (0, 50) means
 * rows 0 to 49.
 */
using Tarmac.Desktop.Pictures;
using Tarmac.Desktop.Rendering;

namespace Tarmac.Desktop.Tests;

public sealed class CoveredRowsTests
{
    private const int Width = 100;
    private const int Height = 80;

    /// <summary>
    /// Blocks are given as left, right, top, bottom. One range must hold what is left, so only
    /// cover reaching the top or bottom edge can shorten it. In the side-by-side case rows 50 to 59
    /// are covered just up to x = 40, so the cut starts at 60.
    /// </summary>
    public static TheoryData<string, ScreenBlock[], (int, int)> FirstRenderersRows => new()
    {
        { "nothing covers", [], (0, Height) },
        { "ground across the screen cuts the bottom", [new(0, Width, 50, Height)], (0, 50) },
        { "a band in the middle cuts nothing", [new(0, Width, 20, 40)], (0, Height) },
        { "a block narrower than the screen cuts nothing", [new(0, Width - 1, 50, Height)], (0, Height) },
        { "tiles side by side cover like one", [new(0, 40, 50, Height), new(40, Width, 60, Height)], (0, 60) },
        { "tiles with a gap between cover nothing", [new(0, 40, 50, Height), new(41, Width, 50, Height)], (0, Height) },
        { "top and bottom bands both cut", [new(0, Width, 0, 10), new(0, Width, 60, Height)], (10, 60) },
        { "bands that meet cut as one", [new(0, Width, 60, Height), new(0, Width, 30, 60)], (0, 30) },
        { "everything covered leaves no rows", [new(0, Width, 0, 50), new(0, Width, 40, Height)], (0, 0) },
    };

    [Theory]
    [MemberData(nameof(FirstRenderersRows))]
    public void The_first_renderer_keeps_the_rows_that_later_opaque_blocks_leave(string why, ScreenBlock[] later, (int, int) expected)
    {
        var rows = new CoveredRows();
        // The null in front is the renderer under test, which offers no opaque block itself; the
        // case's blocks follow it in drawing order.
        ScreenBlock?[] blocks = [null, .. later.Select(static b => (ScreenBlock?)b)];
        rows.Measure(blocks.Length, i => blocks[i], Width, Height);
        var kept = rows[0];
        // An expected (0, 0) stands for any empty range, wherever it lies.
        Assert.True(expected == (0, 0) ? kept.Bottom <= kept.Top : expected == kept, $"{why}: {kept}");
    }

    [Fact]
    public void A_renderer_is_cut_only_by_what_is_drawn_after_it()
    {
        // The block at index 1 cuts index 0 beneath it, but neither itself nor index 2, which is
        // drawn over it.
        ScreenBlock?[] blocks = [null, new ScreenBlock(0, Width, 50, Height), null];
        var rows = new CoveredRows();
        rows.Measure(blocks.Length, i => blocks[i], Width, Height);
        Assert.Equal((0, 50), rows[0]);
        Assert.Equal((0, Height), rows[1]);
        Assert.Equal((0, Height), rows[2]);
    }

    [Fact]
    public void A_pictures_opaque_band_is_its_longest_run_of_rows_opaque_across()
    {
        // At 4 x 10 one unit is one pixel. Row 1 is a run of one, row 2 is half clear, rows 4 to 8
        // are a run of five, and row 9 stops a pixel short.
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="10">
              <rect x="0" y="1" width="4" height="1" fill="#000"/>
              <rect x="0" y="4" width="4" height="5" fill="#000"/>
              <rect x="0" y="9" width="3" height="1" fill="#000"/>
              <rect x="0" y="2" width="4" height="1" fill="#000" fill-opacity="0.5"/>
            </svg>
            """;
        using var picture = SvgPicture.TryParse(svg, "band", out _);
        using var pixels = SvgRasterizer.Rasterize(picture!, 4, 10);
        // The pair is first row and count, not top and bottom as in CoveredRows.
        Assert.Equal((4, 5), pixels.OpaqueRows());
        // A picture with nothing drawn has no opaque row, so only the count is checked.
        using var clear = SvgRasterizer.Rasterize(SvgPicture.TryParse("""<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"/>""", "clear", out _)!, 2, 2);
        Assert.Equal(0, clear.OpaqueRows().Count);
    }
}
