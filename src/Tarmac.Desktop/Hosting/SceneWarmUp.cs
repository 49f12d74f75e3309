using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;
using Tarmac.Game;
using Tarmac.Game.Core;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Builds scenes in throwaway headless runtimes (offline, their own clock and random source) on workers: the first
/// build of a scene is mostly the compiling of its code, which then no longer delays a frame. The game keeps nothing
/// of a runtime in static fields (the current runtime is per thread), so these builds may run beside the game's. The
/// first scene is built from the program's start while the window opens, and the pictures it imports start parsing at
/// once (<see cref="EarlyParses"/>); the others are built one after another in the background once the game runs, and
/// their first frame stepped, so that their first visit is no longer the slowest switch.
/// </summary>
internal static class SceneWarmUp
{
    public static Task Start(string scene) => Task.Run(() => Warm(scene, isFirst: true));

    /// <summary>Warms the scenes in the order given on a thread of its own below the game's priority.</summary>
    public static void StartOthers(IReadOnlyList<string> scenes)
    {
        var thread = new Thread(() =>
        {
            foreach (var scene in scenes)
            {
                try
                {
                    Warm(scene, isFirst: false);
                }
                // Only a head start: a scene that fails here is built, and reports, when it is visited.
                catch (Exception)
                {
                }
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "scene warm-up",
        };
        thread.Start();
    }

    private static void Warm(string scene, bool isFirst)
    {
        using var host = new HeadlessHost(new RuntimeOptions { RandomSeed = 1, Preferences = new MemoryPreferences() }) { FailsOnUnexpectedExceptions = false };
        GameContent.Register(host.Runtime);
        if (isFirst)
        {
            host.Runtime.Resources.AssetImported += static asset =>
            {
                if (asset is Sprite sprite)
                {
                    EarlyParses.Start(sprite.FilePath);
                }
            };
        }

        host.Runtime.Scenes.LoadNow(scene);

        // The game's core, made by the first frame that asks for it, reads its settings with a serializer that is slow
        // the first time in a process.
        App.EnsureInstance();
        if (!isFirst)
        {
            host.Step();
        }
    }
}
