using System.Globalization;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Times the frames of a counted run after a warm-up, so a run under a virtual display reports what a windowed
/// frame costs (a counted run is uncapped, so the time is the real cost of input, step and drawing).
/// </summary>
public sealed class FrameTimeReport(TimeProvider clock)
{
    public const long WarmUpFrames = 60;
    private const double BudgetMilliseconds = 1000.0 / 60.0;
    private long _startTimestamp;
    private long _lastFrame;

    public FrameTimeReport()
        : this(TimeProvider.System)
    {
    }

    /// <summary>Called at the start of each frame; the first frame is 1.</summary>
    public void FrameStarting(long frame)
    {
        _lastFrame = frame;
        if (frame == WarmUpFrames + 1)
        {
            _startTimestamp = clock.GetTimestamp();
        }
    }

    /// <summary>
    /// The line a counted run prints at the end of its last frame: the time from the start of the first frame after
    /// the warm-up to now, over those frames. Null when the run never got past the warm-up.
    /// </summary>
    public string? Line()
    {
        var timedFrames = _lastFrame - WarmUpFrames;
        if (timedFrames <= 0)
        {
            return null;
        }

        var ms = clock.GetElapsedTime(_startTimestamp).TotalMilliseconds / timedFrames;
        return string.Create(CultureInfo.InvariantCulture, $"windowed_ms_per_frame={ms:F3} budget_ratio={ms / BudgetMilliseconds:F3} frames={timedFrames}");
    }
}
