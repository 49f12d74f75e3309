using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Game.Apron.ZhuangHuo;
using Tarmac.Game.Core;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ZhuangHuo;

/// <summary>A headless game in "zhuanghuo" for a chosen plane, with the pieces it spawned and the sounds it played.</summary>
internal sealed class ZhuangHuoScene : IDisposable
{
    private readonly GameHost _game = new();

    public ZhuangHuoScene(PlaneName plane, MapCountry destination = MapCountry.brazil)
    {
        App.GetData().planeName = plane;
        App.GetData().sceneName = destination;
        Runtime.Scenes.LoadNow(ZhuangHuoLayout.SceneName);
        Manager = Runtime.FindComponent<ZhuangHuoManager>()!;
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public ZhuangHuoManager Manager { get; }

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public float Time => Host.Time;

    /// <summary>The pieces in play (active).</summary>
    public List<ZhuangHuoXiangScript> Pieces => [.. Runtime.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<ZhuangHuoXiangScript>()).OfType<ZhuangHuoXiangScript>()];

    public void Dispose() => _game.Dispose();

    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var end = Time + maxSeconds;
        while (Time < end)
        {
            if (condition())
            {
                return true;
            }

            Host.Step();
        }

        return condition();
    }

    /// <summary>Runs until the belt is on and the pieces have settled on the ground.</summary>
    public void RunToPlay()
    {
        Assert.True(RunUntil(() => Manager.chuanSongScript.add, 20f), "the belt never started");
        Assert.True(RunUntil(() => Pieces.Count > 0 && Pieces.All(p => p.m_state == ZhuangHuoXiangScript.CrateState.Play), 5f), "the pieces never came to lie");
    }

    /// <summary>Picks the piece up, carries it to a world point and lets go, as the drag would.</summary>
    public void DropAt(ZhuangHuoXiangScript piece, Vector2 at)
    {
        piece.SetState(ZhuangHuoXiangScript.CrateState.Drag);
        Host.Step();
        piece.Transform.Position = new Vector3(at, 0f);
        Host.StepFrames(3);
        var onBelt = piece.isEnd && !piece.isCheck;
        piece.SetState(onBelt ? ZhuangHuoXiangScript.CrateState.InChuanSong : ZhuangHuoXiangScript.CrateState.Play);
    }
}
