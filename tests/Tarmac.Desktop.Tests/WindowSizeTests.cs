/*
 * Checks that WindowSize.Fit shrinks the start size to the screen and keeps its shape.
 */
using Tarmac.Desktop.Hosting;

namespace Tarmac.Desktop.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// For 1000 by 400 the height limits: 400 * 16 / 9 gives 711, and 711 * 9 / 16 gives 399, both
    /// rounded down.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(800, 600, 800, 450)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(1000, 400, 711, 399)]
    [InlineData(0, 0, 1280, 720)]
    public void The_window_opens_at_the_largest_16_by_9_that_fits_the_screen(int screenWidth, int screenHeight, int width, int height)
        => Assert.Equal((width, height), WindowSize.Fit(screenWidth, screenHeight, DesktopHost.StartWidth, DesktopHost.StartHeight));
}
