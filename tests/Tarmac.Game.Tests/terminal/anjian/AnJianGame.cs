using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Terminal.Anjian;

namespace Tarmac.Game.Tests.Terminal.Anjian;

/// <summary>
/// A headless game in the luggage hall. The bags can be chosen from the hall's articles (by index) before the first
/// frame packs the belt; helpers drag items by touch, the way a child would.
/// </summary>
internal sealed class AnJianGame : IDisposable
{
    private readonly GameHost _game;

    public AnJianGame(int seed = 1, int[]? articles = null)
    {
        _game = new GameHost(seed: seed);
        _game.Runtime.Scenes.SceneLoaded += scene => ScenesLoaded.Add((scene, Time));
        _game.Runtime.Scenes.LoadNow(AnJianLayout.SceneName);
        Flow = _game.Runtime.FindObject(XingLiScript.ObjectName)!.GetComponent<XingLiScript>()!;
        Manager = _game.Runtime.FindComponent<AnJianGameManager>()!;
        if (articles is not null)
        {
            // Packed anew so that each bag's key, item name and picture agree with its place in the list.
            Flow.DangerousArticles_1 = [.. articles.Select((a, i) => AnJianBags.Bag(AnJianBags.Articles[a], i + 1))];
            Flow.Dangerous_Tips = [.. articles.Select(a => AnJianItems.Tip(AnJianBags.Articles[a]))];
        }

        Start = Time;
        _game.Host.Step();
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public XingLiScript Flow { get; }

    public AnJianGameManager Manager { get; }

    public float Start { get; }

    public float Time => _game.Host.Time;

    /// <summary>Seconds since the hall's first frame.</summary>
    public float Elapsed => Time - Start;

    /// <summary>Every request the loader was given, refused ones included.</summary>
    public IReadOnlyList<LoadRequest> SceneRequests => App.GetLevel().Requests;

    public List<(string Scene, float Time)> ScenesLoaded { get; } = [];

    public RecordingAudioBackend Audio => (RecordingAudioBackend)_game.Runtime.Audio.Backend;

    public void RunUntil(Func<bool> condition, string what, float maxSeconds = 60f)
        => Assert.True(_game.Host.RunUntil(condition, maxSeconds), $"{what} did not happen; the belt is in {Flow.m_state} at slot {Flow.CheckIndex}");

    public void RunFor(float seconds) => _game.Host.RunFor(seconds);

    /// <summary>Runs until the bag at the scanner is being emptied by the child (or was clear and the belt moved on).</summary>
    public void RunUntilState(XingLiScript.State state, float maxSeconds = 30f)
        => RunUntil(() => Flow.m_state == state, $"state {state}", maxSeconds);

    public Vector2 ScreenOf(Vector3 world)
    {
        var screen = Camera.MainOf(_game.Runtime)!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Presses on the object and drags it, in steps, so that its centre comes to rest on the world point. The drag
    /// starts with a nudge just past the drag threshold, which moves nothing; the finger makes it up at the end.
    /// </summary>
    public void Drag(SceneObject item, Vector3 to, int steps = 12)
    {
        var from = ScreenOf(item.Transform.Position);
        var nudge = Vector2.Normalize(ScreenOf(to) - from) * (_game.Runtime.UIEvents.DragThresholdPixels + 1f);
        var start = from + nudge;
        var end = ScreenOf(to) + nudge;
        _game.Host.TouchDown(0, from.X, from.Y);
        _game.Host.Step();
        _game.Host.TouchMove(0, start.X, start.Y);
        _game.Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(start, end, i / (float)steps);
            _game.Host.TouchMove(0, at.X, at.Y);
            _game.Host.Step();
        }

        _game.Host.Step();
        _game.Host.TouchUp(0, end.X, end.Y);
        _game.Host.Step();
    }

    /// <summary>Drags every forbidden item still in the bag onto its own picture, waiting for each to be touchable.</summary>
    public void EmptyBag(XingLiItem bag)
    {
        foreach (var item in bag.dangerousDrags)
        {
            RunUntil(() => item.m_state is DangerousDrag.State.none or DangerousDrag.State.wait && item.m_boxCollider.Enabled, "the item becoming touchable", 10f);
            Drag(item.Object, item.targetPos!.Transform.Position);
        }
    }

    /// <summary>Plays the whole belt: empties each alarmed bag as it comes; true once the end is requested.</summary>
    public void PlayThrough(float maxSeconds = 150f)
    {
        var deadline = Time + maxSeconds;
        while (Manager.m_state != AnJianGameManager.State.结束 && Time < deadline)
        {
            if (Flow.m_state == XingLiScript.State.GetDangerous && Flow.CurrentBag is { DangerousCount: > 0 } bag)
            {
                EmptyBag(bag);
            }

            _game.Host.Step();
        }

        Assert.Equal(AnJianGameManager.State.结束, Manager.m_state);
    }

    public void Dispose() => _game.Dispose();
}
