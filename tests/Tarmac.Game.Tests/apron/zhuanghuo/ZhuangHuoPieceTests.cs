using System.Numerics;
using static Tarmac.Game.Apron.ZhuangHuo.ZhuangHuoXiangScript;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ZhuangHuo;

public sealed class ZhuangHuoPieceTests
{
    [Fact]
    public void A_crate_dropped_over_the_belt_rides_it_into_the_plane_and_leaves_the_count()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        Assert.Equal(6, scene.Manager.GetCrateCount());
        var crate = scene.Pieces[0];

        scene.DropAt(crate, new Vector2(2f, 8.6f));
        Assert.Equal(CrateState.InChuanSong, crate.m_state);
        Assert.Equal((BeltLayer, BeltOrder), (crate.Object.Layer, crate.spriteRenderer_XiangZi.SortingOrder));

        Assert.True(scene.RunUntil(() => !crate.Object.ActiveSelf, 10f), $"the crate stayed at {crate.Transform.Position} in {crate.m_state}");
        Assert.Equal(5, scene.Manager.GetCrateCount());
        Assert.True(crate.m_touchedBelt);
    }

    [Fact]
    public void A_finger_drags_a_crate_onto_the_belt()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        var crate = scene.Pieces.OrderBy(p => p.Transform.Position.X).First();
        var camera = scene.Runtime.FindComponent<Tarmac.Engine.Rendering.Camera>()!;
        var from = camera.WorldToScreenPoint(crate.Transform.Position);
        var to = camera.WorldToScreenPoint(new Vector3(2f, 9.3f, 0f));
        scene.Host.TouchDown(0, from.X, from.Y);
        scene.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            var p = Vector3.Lerp(from, to, i / 10f);
            scene.Host.TouchMove(0, p.X, p.Y);
            scene.Host.Step();
        }

        scene.Host.StepFrames(5);
        Assert.Equal(CrateState.Drag, crate.m_state);
        scene.Host.TouchUp(0, to.X, to.Y);
        scene.Host.StepFrames(2);
        Assert.True(crate.isEnd, $"at {crate.Transform.Position}");
        Assert.Equal(CrateState.InChuanSong, crate.m_state);
        Assert.True(scene.RunUntil(() => !crate.Object.ActiveSelf, 10f), $"the crate stayed at {crate.Transform.Position} in {crate.m_state}");
    }
}
