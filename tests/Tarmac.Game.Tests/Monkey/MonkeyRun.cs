using Tarmac.Engine.Logging;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Monkey;

/// <summary>
/// A monkey test of one scene: for a bounded number of frames a seeded random finger taps, holds and drags at
/// random points of the 1280 x 720 screen (now and then a second finger joins), then the fingers lift and the
/// game runs on untouched until the loader is idle. What it found is kept for the test to judge.
/// </summary>
internal sealed class MonkeyRun
{
    private const int Width = 1280;
    private const int Height = 720;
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
        var random = new Random(seed);

        for (var frame = 0; frame < frames;)
        {
            frame += random.Next(4) switch
            {
                0 => Tap(host, random),
                1 => Drag(host, random),
                2 => TwoFingers(host, random),
                _ => Idle(host, random),
            };
        }

        var loader = App.GetLevel();
        var settled = host.RunUntil(() => !loader.IsLoading, SettleSeconds);
        var exceptions = host.Log.Where(static e => e.Level == LogLevel.Exception).ToList();
        return new MonkeyRun(exceptions, !settled, scenes);
    }

    private static int Tap(Engine.Hosting.HeadlessHost host, Random random)
    {
        var (x, y) = Point(random);
        var hold = random.Next(1, 4);
        host.TouchDown(0, x, y);
        host.StepFrames(hold);
        host.TouchUp(0, x, y);
        host.Step();
        return hold + 1;
    }

    private static int Drag(Engine.Hosting.HeadlessHost host, Random random)
    {
        var (x, y) = Point(random);
        var (toX, toY) = Point(random);
        var steps = random.Next(3, 30);
        host.TouchDown(0, x, y);
        host.Step();
        for (var i = 1; i <= steps; i++)
        {
            host.TouchMove(0, x + ((toX - x) * i / steps), y + ((toY - y) * i / steps));
            host.Step();
        }

        host.TouchUp(0, toX, toY);
        host.Step();
        return steps + 2;
    }

    private static int TwoFingers(Engine.Hosting.HeadlessHost host, Random random)
    {
        var (x, y) = Point(random);
        var (x2, y2) = Point(random);
        host.TouchDown(0, x, y);
        host.Step();
        host.TouchDown(1, x2, y2);
        host.StepFrames(3);
        host.TouchMove(1, x2 + 40f, y2 - 30f);
        host.Step();
        host.TouchUp(0, x, y);
        host.Step();
        host.TouchUp(1, x2 + 40f, y2 - 30f);
        host.Step();
        return 7;
    }

    private static int Idle(Engine.Hosting.HeadlessHost host, Random random)
    {
        var frames = random.Next(1, 40);
        host.StepFrames(frames);
        return frames;
    }

    private static (float X, float Y) Point(Random random) => (random.Next(Width), random.Next(Height));
}
