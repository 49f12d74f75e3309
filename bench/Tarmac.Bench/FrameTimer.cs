/*
 * Steps 60 untimed frames so that first-run costs stay out of the mean, then divides elapsed wall
 * time by frames, which must be positive.
 */
using System.Diagnostics;
using Tarmac.Engine.Hosting;

namespace Tarmac.Bench;

/// <summary>Warms a host up, then times its frames.</summary>
internal static class FrameTimer
{
    private const int WarmUpFrames = 60;

    public static double MillisecondsPerFrame(HeadlessHost host, int frames)
    {
        host.StepFrames(WarmUpFrames);
        var watch = Stopwatch.StartNew();
        host.StepFrames(frames);
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds / frames;
    }
}
