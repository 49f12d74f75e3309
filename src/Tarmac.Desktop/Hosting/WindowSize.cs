namespace Tarmac.Desktop.Hosting;

/// <summary>The size the window opens at: 16:9, as large as the screen allows, never above the design size.</summary>
public static class WindowSize
{
    /// <summary>
    /// The largest 16:9 size, at most <paramref name="maxWidth"/> x <paramref name="maxHeight"/>, that fits a screen of
    /// <paramref name="screenWidth"/> x <paramref name="screenHeight"/>; the largest size itself when the screen's size
    /// is unknown (zero or negative).
    /// </summary>
    public static (int Width, int Height) Fit(int screenWidth, int screenHeight, int maxWidth, int maxHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            return (maxWidth, maxHeight);
        }

        var width = Math.Min(maxWidth, Math.Min(screenWidth, screenHeight * 16 / 9));
        return (width, width * 9 / 16);
    }
}
