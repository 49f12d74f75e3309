using System.Globalization;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// The --cycle-scenes run: every few frames it asks the game's loader for the next scene in name order, and prints
/// one line per visit with the longest frame since the visit was asked for (the switch and the scene's first frames),
/// the resident memory and the textures held, so a long run shows stalls and growth.
/// </summary>
internal sealed class SceneCycle(Runtime runtime, int framesPerScene, int mode, Func<int> textureCount)
{
    private readonly string[] _scenes = [.. runtime.Scenes.Names.Order(StringComparer.Ordinal)];
    private int _next;
    private long _dueFrame = framesPerScene;
    private string? _visiting;
    private double _longestMilliseconds;

    /// <summary>Called for each turn of the window's loop that showed no new frame (a wait for pictures), with its wall time.</summary>
    public void Waited(double milliseconds) => _longestMilliseconds = Math.Max(_longestMilliseconds, milliseconds);

    /// <summary>Called after each frame with its wall time.</summary>
    public void FrameEnded(long frame, double milliseconds)
    {
        Waited(milliseconds);
        if (frame < _dueFrame)
        {
            return;
        }

        // The loader refuses while a switch is still running; the request is then made again next frame.
        var scene = _scenes[_next];
        if (!App.GetLevel().LoadLevel(scene, 0f, (LoadMode)mode))
        {
            return;
        }

        Report();
        _visiting = scene;
        _next = (_next + 1) % _scenes.Length;
        _dueFrame = frame + framesPerScene;
        _longestMilliseconds = 0;
    }

    private void Report()
    {
        if (_visiting is null)
        {
            return;
        }

        const double megabyte = 1024.0 * 1024.0;
        var rss = Environment.WorkingSet / megabyte;
        var managed = GC.GetTotalMemory(false) / megabyte;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"cycle scene={_visiting} longest_frame_ms={_longestMilliseconds:F1} rss_mb={rss:F1} managed_mb={managed:F1} textures={textureCount()}"));
    }
}
