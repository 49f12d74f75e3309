using Tarmac.Desktop.Pictures;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;
using Tarmac.Game;
using Tarmac.Game.Core;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Builds the first scene once in a throwaway headless runtime on a worker while the window opens: the first build of
/// a scene is mostly the compiling of its code, which then no longer delays the first frame. Wait for it before the
/// real build, since the game keeps a few instances in static fields. The pictures it imports start parsing at once
/// (<see cref="EarlyParses"/>).
/// </summary>
internal static class SceneWarmUp
{
    public static Task Start(string scene) => Task.Run(() =>
    {
        using var host = new HeadlessHost(new RuntimeOptions { RandomSeed = 1, Preferences = new MemoryPreferences() });
        GameContent.Register(host.Runtime);
        host.Runtime.Resources.AssetImported += static asset =>
        {
            if (asset is Sprite sprite)
            {
                EarlyParses.Start(sprite.FilePath);
            }
        };
        host.Runtime.Scenes.LoadNow(scene);

        // The game's core, made by the first frame that asks for it, reads its settings with a serializer that is slow
        // the first time in a process.
        App.EnsureInstance();
    });
}
