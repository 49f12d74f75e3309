/*
 * Drives FrameTimeReport with a hand-moved clock, so the averages in its report line are exact.
 */
using Tarmac.Desktop.Hosting;

namespace Tarmac.Desktop.Tests;

public sealed class FrameTimeReportTests
{
    [Fact]
    public void The_report_averages_the_time_of_every_frame_after_the_warm_up()
    {
        var clock = new SteppedClock();
        var report = new FrameTimeReport(clock);
        for (long frame = 1; frame <= FrameTimeReport.WarmUpFrames + 40; frame++)
        {
            report.FrameStarting(frame);
            // Warm-up frames are slow; each timed one takes exactly 10 ms.
            clock.Advance(frame <= FrameTimeReport.WarmUpFrames ? 50 : 10);
        }

        // The line is read after the last advance, so the 40th frame counts in full: 400 ms over
        // 40 frames is 10 ms each, 0.6 of the 16.67 ms a frame has at 60 per second.
        Assert.Equal("windowed_ms_per_frame=10.000 budget_ratio=0.600 frames=40", report.Line());
    }

    [Fact]
    public void A_run_that_ends_inside_the_warm_up_reports_nothing()
    {
        var report = new FrameTimeReport(new SteppedClock());
        // The frame numbered WarmUpFrames still belongs to the warm-up; timing begins with the one
        // after it.
        report.FrameStarting(FrameTimeReport.WarmUpFrames);

        Assert.Null(report.Line());
    }

    /// <summary>A clock that moves only when told to, in whole milliseconds.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        private long _milliseconds;

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => _milliseconds;

        public void Advance(long milliseconds) => _milliseconds += milliseconds;
    }
}
