using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;
using Tarmac.Game;

namespace Tarmac.Bench;

/// <summary>Each registered scene (and the bench's own liquid scenes), loaded into a fresh headless host and stepped.</summary>
internal static class SceneBench
{
    /// <summary>Every scene in name order, or the comma-separated ones asked for in that order; null, after saying which, when one is unknown.</summary>
    public static List<string>? ScenesToRun(string? only)
    {
        using var host = NewHost();
        var known = host.Runtime.Scenes.Names.Order(StringComparer.Ordinal).ToList();
        if (only is null)
        {
            return known;
        }

        var asked = only.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList();
        if (asked.Find(name => !known.Contains(name)) is { } unknown)
        {
            Console.Error.WriteLine($"Tarmac.Bench: there is no scene named \"{unknown}\"; the scenes are {string.Join(", ", known)}");
            return null;
        }

        return asked;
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
