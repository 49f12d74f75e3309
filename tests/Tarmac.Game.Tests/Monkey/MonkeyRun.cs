using Tarmac.Engine.Logging;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Monkey;

/// <summary>
/// A monkey test of one scene: for a bounded number of frames a seeded random finger plays on it, then the game runs
/// on untouched until the loader is idle. What it found is kept for the test to judge.
/// </summary>
internal sealed class MonkeyRun
{
    private const float SettleSeconds = 15f;

    private MonkeyRun(IReadOnlyList<LogEntry> exceptions, bool loaderStuck, IReadOnlyList<string> scenes)
    {
        Exceptions = exceptions;
        LoaderStuck = loaderStuck;
        Scenes = scenes;
    }

    /// <summary>Every <c>[exception]</c> line the game logged.</summary>
    public IReadOnlyList<LogEntry> Exceptions { get; }

    /// <summary>True when the loader was still busy <see cref="SettleSeconds"/> after the last touch.</summary>
    public bool LoaderStuck { get; }

    /// <summary>The scenes the run passed through, in order.</summary>
    public IReadOnlyList<string> Scenes { get; }

    /// <param name="scene">The scene the monkey plays in.</param>
    /// <param name="seed">Seeds the game and the monkey.</param>
    /// <param name="frames">How long the monkey plays.</param>
    /// <param name="network">The device's reachability; null plays offline.</param>
    /// <param name="setUp">Runs on the new game before the scene loads (build overrides, preferences).</param>
    public static MonkeyRun Play(string scene, int seed, int frames, Engine.Platform.INetworkReachability? network = null, Action<GameHost>? setUp = null)
    {
        using var game = new GameHost(seed: seed, network: network);
        setUp?.Invoke(game);
        var host = game.Host;
        var scenes = new List<string>();
        game.Runtime.Scenes.SceneLoaded += scenes.Add;
        game.Runtime.Scenes.LoadNow(scene);
        MonkeyFinger.Play(host, new Random(seed), frames);

        var loader = App.GetLevel();
        var settled = host.RunUntil(() => !loader.IsLoading, SettleSeconds);
        var exceptions = host.Log.Where(static e => e.Level == LogLevel.Exception).ToList();
        return new MonkeyRun(exceptions, !settled, scenes);
    }
}
