using System.Diagnostics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Scenes;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Core;

/// <summary>
/// A game in the small scene "one" (with its quit handler) and the scenes "two" and "title" beside the build's
/// "Loading"; records every frame (scene, fade opacity, loading flag), the arrivals and the loader's events.
/// Scene bundles are read from a streaming folder of its own.
/// </summary>
internal sealed class MgrLevelGame : IDisposable
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(10);
    private readonly GameHost _game;

    public MgrLevelGame(AssetType source = AssetType.Resource, bool withTitle = true)
    {
        AssetsRoot = Directory.CreateTempSubdirectory("tarmac-level-").FullName;
        Directory.CreateDirectory(Path.Combine(AssetsRoot, "streaming"));
        _game = new GameHost(assetsRoot: AssetsRoot);
        TestAppTemplate.Use(Runtime);
        Runtime.Scenes.Register("one", () =>
        {
            new SceneObject("One");
            new SceneObject("Quit").AddComponent<QuitApp>();
        });
        Runtime.Scenes.Register("two", () => new SceneObject("Two"));
        if (withTitle)
        {
            Runtime.Scenes.Register("title", () => new SceneObject("Title"));
        }
        else
        {
            // The build has a title of its own; these checks need one that fails.
            Runtime.Scenes.Unregister("title");
        }

        Runtime.Scenes.LoadNow("one");
        App.Instance._AssetType = source;
        Level = App.GetLevel();
        Level.BeforeLoad += name => Events.Add("load:" + name);
        Level.BeforeSwitch += name => Events.Add("switch:" + name);
        Runtime.Scenes.SceneLoaded += name => Arrivals.Add((name, Host.Time));
    }

    public string AssetsRoot { get; }

    public Runtime Runtime => _game.Runtime;

    public HeadlessHost Host => _game.Host;

    public MgrLevel Level { get; }

    public List<string> Events { get; } = [];

    public List<(string Scene, float Time)> Arrivals { get; } = [];

    public List<Frame> Frames { get; } = [];

    public string Scene => Runtime.Scenes.ActiveSceneName;

    /// <summary>The opacity of the white cover drawn by the last frame; 0 when nothing covers the screen.</summary>
    public float Cover => Host.Overlay.Count == 0 ? 0f : Host.Overlay[^1].Color.A;

    public IEnumerable<LogEntry> Errors => Host.Log.Where(e => e.Level == LogLevel.Error);

    public void Step()
    {
        Host.Step();
        Frames.Add(new Frame(Host.Time, Scene, Cover, Level.IsLoading));
    }

    public void RunFor(float seconds)
    {
        var end = Host.Time + seconds - 1e-4f;
        while (Host.Time < end)
        {
            Step();
        }
    }

    /// <summary>
    /// Steps until the condition holds, for at least this much game time and, since downloads run in the
    /// background, for up to 10 s of real time.
    /// </summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        var end = Host.Time + maxSeconds;
        var clock = Stopwatch.StartNew();
        while (!condition() && (Host.Time < end || clock.Elapsed < RealTimeLimit))
        {
            Step();
            if (Host.Time >= end)
            {
                Thread.Sleep(1);
            }
        }
    }

    /// <summary>Steps until the scene has arrived; its arrival time.</summary>
    public float RunUntilArrived(string scene)
    {
        RunUntil(() => Arrivals.Exists(a => a.Scene == scene));
        return Assert.Single(Arrivals, a => a.Scene == scene).Time;
    }

    public void WriteBundle(string fileScene, byte[] bytes)
        => File.WriteAllBytes(Path.Combine(AssetsRoot, "streaming", fileScene + MgrBundle.BundleSuffix), bytes);

    public void WriteGoodBundle(string scene) => WriteBundle(scene, SceneBundle.Write(scene, "test layout"));

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(AssetsRoot, recursive: true);
    }

    internal readonly record struct Frame(float Time, string Scene, float Cover, bool IsLoading);
}
