using Tarmac.Desktop.Rendering;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Tests;

public sealed class ScreenCoverTests
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// The world is left out under a cover it cannot show through at all, and its missing pictures under one nearly
    /// opaque; a cover that leaves an edge of the screen free, or is a picture, never hides it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, Width, true, true)]
    [InlineData(0.95f, 0f, Width, true, false)]
    [InlineData(0.5f, 0f, Width, false, false)]
    [InlineData(1f, 1f, Width, false, false)]
    [InlineData(1f, -10f, Width - 20f, false, false)]
    public void A_cover_hides_the_world_only_over_the_whole_screen_and_opaque_enough(float alpha, float x, float width, bool hidesPictures, bool hidesAll)
    {
        OverlayCommand[] commands = [new(new Rect(x, 0f, width, Height), Color.White.WithAlpha(alpha), null)];

        Assert.Equal(
            (hidesPictures, hidesAll),
            (ScreenCover.HidesWorld(commands, Width, Height), ScreenCover.HidesWorld(commands, Width, Height, ScreenCover.OpaqueAlpha)));
    }
}
