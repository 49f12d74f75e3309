using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ChuBing;

/// <summary>A headless game in "chubing" for a chosen plane and route, with the scene requests and arrivals it saw.</summary>
internal sealed class ChuBingScene : IDisposable
{
    private readonly GameHost _game = new();

    public ChuBingScene(PlaneName plane, CheckSceneName route = CheckSceneName.anjian)
    {
        App.GetData().planeName = plane;
        App.GetData().anJianZhuangHuo = route;
        Runtime.Scenes.SceneLoaded += scene => Arrivals.Add((scene, Time, FadeScene.Instance?.Alpha ?? -1f));
        Runtime.Scenes.LoadNow(ChuBingLayout.SceneName);
        Manager = Runtime.FindComponent<ChuBingManager>()!;
        Loaded = Time;
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public ChuBingManager Manager { get; }

    public float Loaded { get; }

    public float Time => _game.Host.Time;

    /// <summary>Every request the loader was given, refused ones included.</summary>
    public IReadOnlyList<LoadRequest> Requests => App.GetLevel().Requests;

    public List<(string Scene, float Time, float FadeAlpha)> Arrivals { get; } = [];

    public ChuBingManager.GameType State => Manager.m_GameType;

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public void Dispose() => _game.Dispose();

    /// <summary>Taps the middle of patch <paramref name="i"/> through the window, as a finger would.</summary>
    public void TapPatch(int i)
    {
        var camera = Camera.MainOf(Runtime)!;
        var screen = camera.WorldToScreenPoint(Manager.gameObjects_Bing[i].Transform.Position);
        Host.Tap(screen.X, screen.Y);
    }

    /// <summary>Runs until the manager is in <paramref name="state"/>; the game time then, or fails after the limit.</summary>
    public float RunUntil(ChuBingManager.GameType state, float maxSeconds = 30f)
    {
        Assert.True(Host.RunUntil(() => State == state, maxSeconds), $"the scene never reached {state}; it is in {State}");
        return Time;
    }

    public Vector3 BlowPoint => Manager.chuBingMoveScript.Object.Transform.Find("XuanZhuan1/Elbow/XuanZhuan2/Slide/ShenChang1/Rod/XuanZhuan3/Wrist/XuanZhuan4/BlowPoint")!.Position;
}
