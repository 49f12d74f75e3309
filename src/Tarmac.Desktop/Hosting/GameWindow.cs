using Raylib_cs;

namespace Tarmac.Desktop.Hosting;

/// <summary>Opening the game's window: the largest 16:9 size that fits the screen, resizable, ready for the renderer.</summary>
public static class GameWindow
{
    public const int LargestWidth = 1280;
    public const int LargestHeight = 720;
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    /// <summary>Opens the window; false when it could not be opened (nothing else is then done).</summary>
    public static bool Open(string title)
    {
        // Hidden until it has its size: the screen's size is known only once the window library is up.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(LargestWidth, LargestHeight, title);
        if (!Raylib.IsWindowReady())
        {
            return false;
        }

        FitToScreen();
        Rlgl.DisableBackfaceCulling();
        return true;
    }

    /// <summary>Sizes the window to the largest 16:9 that fits its screen, centres it and shows it.</summary>
    private static void FitToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = WindowSize.Fit(screenWidth, screenHeight, LargestWidth, LargestHeight);
        Raylib.SetWindowMinSize(Math.Min(MinWidth, width), Math.Min(MinHeight, height));
        Raylib.SetWindowSize(width, height);
        if (screenWidth > 0 && screenHeight > 0)
        {
            Raylib.SetWindowPosition((screenWidth - width) / 2, (screenHeight - height) / 2);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }
}
