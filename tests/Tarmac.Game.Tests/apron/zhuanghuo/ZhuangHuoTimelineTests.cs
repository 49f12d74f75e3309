/*
 * Measures the course of the scene in simulated time, from the truck's arrival to the request for
 * the destination. RunUntil polls a condition at each step, and the time that has passed is
 * compared with the expected delay within a small tolerance. The first test covers the opening,
 * the second the belt's speed and rollers, and the last two the ending, which starts when
 * LoseCrate brings the count to zero. Scene loads are read from the requests that App.GetLevel()
 * records.
 */
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.ZhuangHuo;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ZhuangHuo;

public sealed class ZhuangHuoTimelineTests
{
    /// <summary>
    /// One step at sixty frames a second, used as the unit of tolerance for the delay before
    /// loading.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_truck_stops_at_the_plane_the_boom_rises_to_the_door_and_six_crates_come_a_tenth_of_a_second_apart()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        var m = scene.Manager;
        Assert.Same(m.zhuangHuoPlaneScript_XiongMao, m.zhuangHuoPlaneScript);
        Assert.True(m.zhuangHuoPlaneScript.Object.ActiveSelf);
        Assert.False(m.zhuangHuoPlaneScript_ShaYu.Object.ActiveSelf);
        Assert.Equal(0, m.GetCrateCount());

        Assert.True(scene.RunUntil(() => m.zhuangHuoCarScript.m_state == CarMoveTool2D.MoveState.Brake, 10f));
        var braked = scene.Time;
        // The first wheel is locked while the truck brakes and must be free again when the boom
        // starts to rise two seconds later.
        Assert.True(m.rigidbody2D_ZhuanZhou1.FreezeRotation);
        Assert.True(scene.RunUntil(() => scene.Audio.PlayedClipNames.Contains(ZhuangHuoManager.RiseSound), 3f));
        Assert.Equal(2f, scene.Time - braked, 0.05f);
        Assert.False(m.gameObject_TingChe.Transform.Parent!.Object.ActiveSelf);
        Assert.Equal((false, false, BodyType.Kinematic), (m.rigidbody2D_ZhuanZhou1.FreezeRotation, m.rigidbody2D_ZhuanZhou2.FreezeRotation, m.rigidbody2D_ZhiJia.Type));
        // Boom and door marker need the same parent, because their local heights are compared
        // further down.
        Assert.Same(m.gameObject_ZhiJia.Transform.Parent, m.zhuangHuoPlaneScript.gameObject_FeiJiChuanSongMaxY.Transform.Parent);
        var raised = scene.Time;

        Assert.True(scene.RunUntil(() => m.chuanSongScript.add, 1f));
        Assert.Equal(0.5f, scene.Time - raised, 0.05f);
        Assert.True(m.polygonCollider2D_targetArea.Enabled);
        Assert.Contains(ZhuangHuoManager.BeltStartSound, scene.Audio.PlayedClipNames);
        // The full load is counted as soon as the belt starts, before the six crates have all
        // appeared.
        Assert.Equal(6, m.GetCrateCount());
        var spawned = new List<float>();
        Assert.True(scene.RunUntil(() => Record(spawned, scene) == 6, 1f));
        // Pairs each time with the next one, so six spawn times give five gaps.
        Assert.All(spawned.Zip(spawned.Skip(1)), p => Assert.Equal(0.1f, p.Second - p.First, 0.02f));
        for (var n = 0; n < 6; n++)
        {
            var crate = scene.Runtime.FindObject(CrectBoxScript.PieceName + n)!;
            Assert.Same(m.crectBoxScript.crectPos[n].Transform, crate.Transform.Parent);
        }

        Assert.True(scene.RunUntil(() => scene.Audio.PlayedClipNames.Contains(ZhuangHuoManager.BeltLoopSound), 1f));
        Assert.Equal(1.1f, scene.Time - raised, 0.05f);
        // This brings the clock to about 1.1 + 1.5 = 2.6 seconds after the start of the rise, when
        // the boom must have reached its height.
        scene.Host.RunFor(1.5f);
        var marker = m.zhuangHuoPlaneScript.gameObject_FeiJiChuanSongMaxY.Transform.LocalPosition.Y;
        Assert.Equal(marker - ZhuangHuoManager.BoomBelowDoor, m.gameObject_ZhiJia.Transform.LocalPosition.Y, 0.02f);
        Assert.True(scene.RunUntil(() => m.guideObj.Object.ActiveSelf, 2f));
        Assert.Equal(3.5f, scene.Time - raised, 0.05f);
        // The belt came on at 0.5 and the guide at 3.5, so it has had three seconds to reach full
        // speed.
        Assert.Equal(m.chuanSongScript.speed, m.chuanSongScript.foce, 0.001f);
    }

    [Fact]
    public void The_belt_speeds_up_and_slows_down_by_one_unit_a_second_and_the_rollers_turn_by_its_speed()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        var belt = scene.Manager.chuanSongScript;
        var roller = scene.Runtime.FindComponent<ChuanSongScript_ZhuanLun>()!;
        Assert.True(scene.RunUntil(() => belt.add, 10f));
        Assert.Equal(0f, belt.foce);
        // The step is set to 0.02 seconds here, and the roller check below relies on that length.
        scene.Host.RunFor(1f, 0.02f);
        Assert.Equal(1f, belt.foce, 0.03f);
        scene.Host.RunFor(3f, 0.02f);
        // Four seconds at one unit a second would give 4, so equality with speed shows that the
        // gain stops there.
        Assert.Equal(belt.speed, belt.foce);
        var angle = roller.Transform.LocalEulerAngles.Z;
        scene.Host.Step(0.02f);
        // In one such step the roller turns by as many degrees as the belt's speed. ShortestTurn
        // copes with the wrap: from 359 to 1 is a turn of 2, not of -358.
        Assert.Equal(belt.speed, Tarmac.Engine.Tweens.TweenRunner.ShortestTurn(angle, roller.Transform.LocalEulerAngles.Z), 0.05f);

        belt.add = false;
        // Stopping half a second early leaves 0.5. The next 0.6 seconds would take it to -0.1, so
        // the exact zero shows that it is held there.
        scene.Host.RunFor(belt.speed - 0.5f, 0.02f);
        Assert.Equal(0.5f, belt.foce, 0.03f);
        scene.Host.RunFor(0.6f, 0.02f);
        Assert.Equal(0f, belt.foce);
    }

    [Theory]
    [InlineData(PlaneName.XiongMao, "brazil")]
    [InlineData(PlaneName.DaBAI, "egypt")]
    public void The_last_piece_lowers_the_boom_closes_the_plane_cheers_and_loads_the_destination_two_seconds_later(PlaneName plane, string flight)
    {
        using var scene = new ZhuangHuoScene(plane, Enum.Parse<MapCountry>(flight));
        var m = scene.Manager;
        scene.RunToPlay();
        // The list is kept because Pieces is rebuilt at each read and leaves out pieces that have
        // been switched off.
        var pieces = scene.Pieces;
        foreach (var piece in pieces.Skip(1))
        {
            piece.LoseCrate();
        }

        Assert.Equal(1, m.GetCrateCount());
        Assert.Empty(App.GetLevel().Requests);
        pieces[0].LoseCrate();
        var done = scene.Time;
        // Nothing is stepped after the last LoseCrate, so count, belt switch, sounds and the
        // driver's face must all change within that call.
        Assert.Equal(0, m.GetCrateCount());
        Assert.False(m.chuanSongScript.add);
        Assert.Contains(ZhuangHuoManager.DownSound, scene.Audio.PlayedClipNames);
        Assert.Contains(ZhuangHuoManager.BeltEndSound, scene.Audio.PlayedClipNames);
        Assert.Equal(Tarmac.Game.Apron.Trucks.Driver.DriverScript.Expression.KaiCheKaiXin, m.zhuangHuoCarScript.driver.driver_State);

        scene.Host.RunFor(1.6f);
        var plane2 = m.zhuangHuoPlaneScript;
        Assert.Equal(ZhuangHuoPlaneScript.RampClosedX, plane2.gameObject_ChuanSongDai!.Transform.LocalPosition.X, 0.001f);
        // Measured as a turn from zero, so that an angle such as 359.9 counts as -0.1 and passes.
        Assert.Equal(0f, Tarmac.Engine.Tweens.TweenRunner.ShortestTurn(0f, plane2.gameObject_WeiBa.Transform.LocalEulerAngles.Z), 0.5f);
        Assert.False(App.GetAudio().IsPlaying(ZhuangHuoManager.BeltLoopSound));

        Assert.True(scene.RunUntil(() => App.GetLevel().Requests.Count > 0, 1f));
        Assert.Equal(2f, scene.Time - done, 2 * Frame);
        // The whole record is compared, including its time: RunUntil stops at the first poll that
        // sees the request, so scene.Time is still the moment it was made.
        Assert.Equal([new LoadRequest(flight, 0.5f, LoadMode.LoadingCacheStreamFadeInAsync, scene.Time, true)], App.GetLevel().Requests);
        scene.Host.RunFor(2f);
        Assert.Equal(m.zhuangHuoCarScript.gameObject_CarChuanSongMinY.Transform.LocalPosition.Y, m.gameObject_ZhiJia.Transform.LocalPosition.Y, 0.05f);
    }

    [Fact]
    public void Leaving_the_scene_in_the_last_two_seconds_loads_nothing()
    {
        using var scene = new ZhuangHuoScene(PlaneName.XiongMao);
        scene.RunToPlay();
        foreach (var piece in scene.Pieces)
        {
            piece.LoseCrate();
        }

        // Another load is asked for while the one to the destination is still waiting. Three
        // seconds outlast the two second delay, so the destination would be in the list if it had
        // not been dropped.
        App.GetLevel().LoadLevel("title", 0f, LoadMode.Default);
        scene.Host.RunFor(3f);
        Assert.Equal(["title"], App.GetLevel().Requests.Select(r => r.Scene));
    }

    /// <summary>
    /// Adds the current time once for each piece that is new since the last poll and returns the
    /// number in play, so it can serve as a RunUntil condition. With two times noted and three
    /// pieces active, one time is added; pieces that appear in the same step get the same time.
    /// </summary>
    private static int Record(List<float> times, ZhuangHuoScene scene)
    {
        var count = scene.Pieces.Count;
        while (times.Count < count)
        {
            times.Add(scene.Time);
        }

        return count;
    }
}
