using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;
using Tarmac.Game;

namespace Tarmac.Bench;

/// <summary>Each registered scene (and the bench's own liquid scenes), loaded into a fresh headless host and stepped.</summary>
internal static class SceneBench
{
    public static IEnumerable<string> ScenesToRun(string? only)
    {
        using var host = NewHost();
        return only is null ? host.Runtime.Scenes.Names.Order(StringComparer.Ordinal).ToList() : [only];
    }

    public static BenchResult Run(string scene, int frames)
    {
        using var host = NewHost();
        host.Runtime.Scenes.LoadNow(scene);
        return new BenchResult(scene, FrameTimer.MillisecondsPerFrame(host, frames));
    }

    public static HeadlessHost NewHost()
    {
        var host = new HeadlessHost(new RuntimeOptions { RandomSeed = 1, Preferences = new MemoryPreferences() }) { FailsOnUnexpectedExceptions = false };
        GameContent.Register(host.Runtime);
        LiquidBenchScenes.Register(host.Runtime);
        return host;
    }
}
