using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Terminal.Anjianren;

namespace Tarmac.Game.Tests.Terminal.Anjianren;

/// <summary>
/// A headless game in the passenger hall, bound for a chosen destination. Helpers tap passengers and items through the
/// camera, the way a child would, and play the whole check through.
/// </summary>
internal sealed class AnJianRenGame : IDisposable
{
    private readonly GameHost _game;

    public AnJianRenGame(int seed = 1, GameEnums.MapCountry destination = GameEnums.MapCountry.egypt)
    {
        _game = new GameHost(seed: seed);
        App.GetData().sceneName = destination;
        _game.Runtime.Scenes.SceneLoaded += scene => ScenesLoaded.Add((scene, Time));
        _game.Runtime.Scenes.LoadNow(AnJianRenLayout.SceneName);
        Flow = _game.Runtime.FindObject(PeopleScript.ObjectName)!.GetComponent<PeopleScript>()!;
        Manager = _game.Runtime.FindComponent<AnJianRenGameManager>()!;
        Start = Time;
        _game.Host.Step();
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public PeopleScript Flow { get; }

    public AnJianRenGameManager Manager { get; }

    public float Start { get; }

    public float Time => _game.Host.Time;

    /// <summary>Every request the loader was given, refused ones included.</summary>
    public IReadOnlyList<LoadRequest> SceneRequests => App.GetLevel().Requests;

    public List<(string Scene, float Time)> ScenesLoaded { get; } = [];

    public RecordingAudioBackend Audio => (RecordingAudioBackend)_game.Runtime.Audio.Backend;

    /// <summary>The wanted passenger while it is still queued.</summary>
    public PeopleItem? Wanted => Flow.m_peopleItems.FirstOrDefault(p => p is { m_type: PeopleItem.Kind.Bad });

    /// <summary>True once the tip board is in and the passengers answer taps.</summary>
    public bool SelectionOpen => Flow.anJianDragHelpScript.check;

    public void RunUntil(Func<bool> condition, string what, float maxSeconds = 60f)
        => Assert.True(_game.Host.RunUntil(condition, maxSeconds), $"{what} did not happen; the queue is in {Flow.m_state}");

    public void RunUntilState(PeopleScript.State state, float maxSeconds = 30f)
        => RunUntil(() => Flow.m_state == state, $"state {state}", maxSeconds);

    public void RunFor(float seconds) => _game.Host.RunFor(seconds);

    public Vector2 ScreenOf(Vector3 world)
    {
        var screen = Camera.MainOf(_game.Runtime)!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Taps the middle of the passenger's body.</summary>
    public void Tap(PeopleItem people) => TapAt(people.ClickHelpObj.Transform.Position + new Vector3(-0.1f, 1.55f, 0f));

    /// <summary>Taps the item where it sits on its passenger.</summary>
    public void Tap(DangerousDrag_Ren item) => TapAt(item.Transform.Position);

    public void TapAt(Vector3 world)
    {
        var at = ScreenOf(world);
        _game.Host.Tap(at.X, at.Y);
    }

    /// <summary>Runs until the passengers answer taps, then taps the wanted one.</summary>
    public void ArrestWanted()
    {
        RunUntil(() => SelectionOpen, "the wanted search", 20f);
        var wanted = Wanted!;
        Tap(wanted);
        RunUntil(() => wanted.m_state == PeopleItem.State.Run, "the wanted passenger running", 2f);
    }

    /// <summary>Plays the whole check: the wanted passenger is tapped, then every blinking item once it can be tapped.</summary>
    public void PlayThrough(float maxSeconds = 120f, Action? afterEachFrame = null)
    {
        var deadline = Time + maxSeconds;
        while (Manager.m_state != AnJianRenGameManager.State.结束 && Time < deadline)
        {
            if (SelectionOpen && Wanted is { m_state: PeopleItem.State.Idle } wanted)
            {
                Tap(wanted);
            }
            else if (Flow.checkPeople?.dangerousDrag_Ren is { m_state: DangerousDrag_Ren.State.none } item && item.m_boxCollider.Enabled)
            {
                Tap(item);
            }

            _game.Host.Step();
            afterEachFrame?.Invoke();
        }

        Assert.Equal(AnJianRenGameManager.State.结束, Manager.m_state);
    }

    public void Dispose() => _game.Dispose();
}
