using System.Diagnostics;
using System.Globalization;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Times the frames of a counted run after a warm-up, so a run under a virtual display reports what a windowed
/// frame costs (a counted run is uncapped, so the time is the real cost of input, step and drawing).
/// </summary>
internal sealed class FrameTimeReport
{
    private const long WarmUpFrames = 60;
    private const double BudgetMilliseconds = 1000.0 / 60.0;
    private readonly Stopwatch _watch = new();
    private long _timedFrames;

    /// <summary>Called at the start of each frame.</summary>
    public void FrameStarting(long frame)
    {
        if (frame == WarmUpFrames + 1)
        {
            _watch.Start();
        }
        else if (frame > WarmUpFrames + 1)
        {
            _timedFrames++;
        }
    }

    /// <summary>The line a counted run prints at its end; null when it ran too few frames to say.</summary>
    public string? Line()
    {
        if (_timedFrames == 0)
        {
            return null;
        }

        var ms = _watch.Elapsed.TotalMilliseconds / _timedFrames;
        return string.Create(CultureInfo.InvariantCulture, $"windowed_ms_per_frame={ms:F3} budget_ratio={ms / BudgetMilliseconds:F3} frames={_timedFrames}");
    }
}
