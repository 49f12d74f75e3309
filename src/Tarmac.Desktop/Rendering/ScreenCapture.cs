using Raylib_cs;
using Tarmac.Engine.Logging;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Writes the frame being drawn to PNG files. The host asks before a frame; the renderer takes the picture after
/// everything is drawn and before the frame is shown, while the back buffer still holds it.
/// </summary>
public sealed class ScreenCapture
{
    private readonly List<string> _requested = [];

    public bool IsRequested => _requested.Count > 0;

    /// <summary>Asks for the next frame drawn to be written to <paramref name="path"/> (a .png; its folder is made).</summary>
    public void Request(string path) => _requested.Add(Path.GetFullPath(path));

    /// <summary>Writes the requested files from the screen as drawn so far, then forgets the requests.</summary>
    public void TakeIfRequested(Logger log)
    {
        if (_requested.Count == 0)
        {
            return;
        }

        // The batch holds the last quads until it is flushed; the picture must include them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            foreach (var path in _requested)
            {
                Write(image, path, log);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
            _requested.Clear();
        }
    }

    private static void Write(Image image, string path, Logger log)
    {
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"screenshot: cannot make the folder for {path}: {e.Message}");
            return;
        }

        if (!Raylib.ExportImage(image, path))
        {
            log.Error($"screenshot: could not write {path}");
        }
    }
}
