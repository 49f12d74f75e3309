using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.QianYin;
using Tarmac.Game.Core;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.QianYin;

/// <summary>A headless game in "qianyin" for a chosen plane and route, with taps ahead of and behind the tractor.</summary>
internal sealed class QianYinScene : IDisposable
{
    private readonly GameHost _game = new();

    public QianYinScene(PlaneName plane, CheckSceneName route = CheckSceneName.anjian)
    {
        App.GetData().planeName = plane;
        App.GetData().anJianZhuangHuo = route;
        Runtime.Scenes.SceneLoaded += scene => Arrivals.Add((scene, Host.Time));
        Runtime.Scenes.LoadNow(QianYinLayout.SceneName);
        Manager = Runtime.FindComponent<QianYinManager>()!;
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public QianYinManager Manager { get; }

    public QianYinManager.TowState State => Manager.m_qianYinCarScript;

    public float TractorX => Manager.qianYinCar.Transform.Position.X;

    public List<(string Scene, float Time)> Arrivals { get; } = [];

    /// <summary>Every request the loader was given, refused ones included.</summary>
    public IReadOnlyList<LoadRequest> Requests => App.GetLevel().Requests;

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public void Dispose() => _game.Dispose();

    /// <summary>A finger down and up at once, this far ahead of (positive) or behind (negative) the tractor.</summary>
    public void TapFromTractor(float units)
    {
        var screen = Screen(new Vector3(TractorX + units, QianYinLayout.GroundY + 1.5f, 0f));
        Host.Tap(screen.X, screen.Y);
    }

    public Vector2 Screen(Vector3 world)
    {
        var s = Camera.MainOf(Runtime)!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Runs until the manager is in <paramref name="state"/>; the game time then, or fails after the limit.</summary>
    public float RunUntil(QianYinManager.TowState state, float maxSeconds = 30f)
    {
        Assert.True(Host.RunUntil(() => State == state, maxSeconds), $"the scene never reached {state}; it is in {State}");
        return Host.Time;
    }

    /// <summary>Taps ahead of the tractor every few frames, so it keeps its momentum, until the condition holds.</summary>
    public bool TowUntil(Func<bool> done, float maxSeconds = 30f)
    {
        var end = Host.Time + maxSeconds;
        while (!done() && Host.Time < end)
        {
            TapFromTractor(6f);
            Host.RunUntil(done, 0.1f);
        }

        return done();
    }
}
