/*
 * Follows the "qianyin" tow from the tractor's arrival to the load of the route's next scene,
 * through a headless QianYinScene. The manager's state moves from the automatic drive to the
 * hook-up, to Play and to End, and the tests wait on it with RunUntil or keep tapping ahead with
 * TowUntil. The player has control only in Play, so tests that steer must reach that state first.
 * The other tests cover the choice of layout, braking, taps on UI, leaving early and the scene's
 * registration.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.UI;
using Tarmac.Game.Apron.QianYin;
using Tarmac.Game.Apron.Trucks.Driver;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Apron.QianYin.QianYinManager;
using static Tarmac.Game.Core.GameEnums;
using MoveState = Tarmac.Game.Kit.CarMoveTool2D.MoveState;

namespace Tarmac.Game.Tests.Apron.QianYin;

public sealed class QianYinManagerTests
{
    /// <summary>
    /// One frame of game time at 60 frames a second; the timing checks allow a few of these because
    /// a condition is only seen once per frame.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(PlaneName.XiaoHong, "XiaoHong", "target_xiaohong", false)]
    [InlineData(PlaneName.XiaoLv, "XiaoLv", "target_xiaolv", false)]
    [InlineData(PlaneName.DaBAI, "XiaoHong", "target_xiaohong", true)]
    public void The_plane_takes_its_own_layout_and_any_other_plays_as_XiaoHong_with_a_message(PlaneName plane, string shown, string target, bool logged)
    {
        using var scene = new QianYinScene(plane);
        var m = scene.Manager;

        // Single throws when both layouts or neither are active, so this also checks that exactly
        // one is shown.
        Assert.Equal(shown, new[] { m.plane_xiaohong, m.plane_xiaolv }.Single(p => p.ActiveSelf).Name);
        Assert.Same(m.plane, shown == "XiaoHong" ? m.plane_xiaohong : m.plane_xiaolv);
        Assert.Equal(target, m.cameraFollow._Target.Object.Name);
        Assert.Equal(logged, scene.Host.Log.Any(e => e.Text == MissingPlaneLog + plane));
        // The fallback changes the layout only: DaBAI stays the stored plane while XiaoHong's
        // layout plays.
        Assert.Equal(plane, App.GetData().planeName);
    }

    [Theory]
    [InlineData(PlaneName.XiaoHong, CheckSceneName.anjian)]
    [InlineData(PlaneName.XiaoLv, CheckSceneName.anjian)]
    [InlineData(PlaneName.XiaoLv, CheckSceneName.zhuanghuo)]
    public void The_tractor_drives_in_hooks_the_plane_is_towed_by_taps_and_the_route_goes_on(PlaneName plane, CheckSceneName route)
    {
        using var scene = new QianYinScene(plane, route);
        var m = scene.Manager;
        var truck = m.qianYinCarScript;
        Assert.False(m.qianYinCar.ActiveSelf);

        scene.Host.Step();
        Assert.Equal(TowState.自动向右, scene.State);
        Assert.Equal((MoveState.MoveLeft, false), (truck.m_state, truck.m_UserControl));
        Assert.Contains(scene.Audio.Plays, p => p.ClipName == MusicSound && p.Loop);

        // Before the first stop the child cannot steer.
        scene.TapFromTractor(-3f);
        Assert.Equal(MoveState.MoveLeft, truck.m_state);

        var first = scene.RunUntil(TowState.接入车, 5f);
        // The stop is switched off once it is reached. The search goes through AllObjects because
        // that list includes inactive objects.
        Assert.False(scene.Runtime.AllObjects().Single(o => o.Name == "FirstStop").ActiveSelf);
        Assert.Equal(MoveState.Brake, truck.m_state);
        Assert.True(m.qinyinLeft.ActiveSelf && m.guideButton.ActiveSelf);

        Assert.Equal(1f, scene.RunUntil(TowState.Play, 2f) - first, 2 * Frame);
        // As a child of the tractor, the plane is carried along by its movement.
        Assert.Same(m.qianYinCar.Transform, m.plane!.Transform.Parent);
        Assert.True(truck.m_UserControl);
        scene.Host.RunFor(0.5f);
        // This is the plane's nose, 1.75 scaled units right of its centre, minus a point 2.82
        // units left of the tractor's centre. Zero means that they meet, -0.8 leaves the largest
        // gap allowed, and a positive value would be an overlap.
        var noseGap = m.plane.Transform.Position.X + (1.75f * QianYinLayout.PlaneScale) - (m.qianYinCar.Transform.Position.X - 2.82f);
        Assert.InRange(noseGap, -0.8f, 0f);

        var planeStart = m.plane.Transform.Position.X;
        Assert.True(scene.TowUntil(() => scene.State == TowState.End));
        var end = scene.Host.Time;
        Assert.True(m.plane.Transform.Position.X > planeStart + 15f);
        Assert.Equal((MoveState.Brake, false), (truck.m_state, truck.m_UserControl));
        Assert.Equal(DriverScript.Expression.KaiCheKaiXin, truck.driver.driver_State);

        // The music must fall silent 0.4 s after the end, with up to three frames (0.05 s) of lag.
        Assert.True(scene.Host.RunUntil(() => !App.GetAudio().IsPlaying(MusicSound), 1f));
        Assert.InRange(scene.Host.Time - end, 0.4f, 0.4f + (3 * Frame));
        Assert.True(scene.Host.RunUntil(() => scene.Requests.Count > 0, 3f));
        Assert.Equal(2f, scene.Host.Time - end, 2 * Frame);
        // Comparing the whole list proves that there was one request only. Its time can match
        // exactly because the run stops on the frame in which the request appears.
        Assert.Equal([new LoadRequest(route.ToString(), 0.5f, LoadMode.LoadingCacheStreamFadeInAsync, scene.Host.Time, true)], scene.Requests);
        // The "Loading" scene comes in between, so the wait skips it and the tow's own scene to
        // find the real destination.
        Assert.True(scene.Host.RunUntil(() => scene.Arrivals.Any(a => a.Scene is not ("Loading" or "qianyin")), 10f));
        Assert.Equal(route.ToString(), scene.Arrivals[^1].Scene);
    }

    [Fact]
    public void A_tap_behind_the_rolling_tractor_brakes_it_and_the_second_stop_ends_control_even_under_a_held_finger()
    {
        using var scene = new QianYinScene(PlaneName.XiaoHong);
        var truck = scene.Manager.qianYinCarScript;
        scene.RunUntil(TowState.Play);
        // The tractor must be rolling fast first, or the brake below would have nothing to stop.
        Assert.True(scene.TowUntil(() => truck.carBody!.Velocity.X > 4f, 5f));

        scene.TapFromTractor(-4f);
        Assert.Equal(MoveState.Brake, truck.m_state);
        Assert.True(scene.Host.RunUntil(() => truck.carBody!.Velocity.X < 0.1f, 3f));

        var down = scene.Screen(new Vector3(scene.TractorX + 6f, QianYinLayout.GroundY + 1.5f, 0f));
        // There is no matching TouchUp: the finger stays down through the second stop, so the
        // brake there cannot come from lifting it.
        scene.Host.TouchDown(0, down.X, down.Y);
        scene.Host.Step();
        Assert.True(scene.Host.RunUntil(() => scene.State == TowState.End, 15f), $"the tractor stopped at {scene.TractorX}");
        // isFoce is still true because of the held finger, yet the truck brakes, since the stop
        // has taken control away.
        Assert.Equal((MoveState.Brake, false, true), (truck.m_state, truck.m_UserControl, truck.isFoce));
    }

    [Fact]
    public void A_tap_on_a_ui_button_never_drives_the_tractor()
    {
        using var scene = new QianYinScene(PlaneName.XiaoLv);
        scene.RunUntil(TowState.Play);
        scene.Host.RunFor(0.5f);
        var truck = scene.Manager.qianYinCarScript;
        var root = new SceneObject(scene.Runtime, "UI Root") { Layer = 5 };
        root.AddComponent<UIRoot>();
        var button = new SceneObject(scene.Runtime, "button") { Layer = 5, Tag = GestureInputManager.UiTag };
        button.Transform.SetParent(root.Transform, keepWorld: false);
        // At 4000 units square the button covers the whole view, so the tap ahead of the tractor
        // is sure to land on it.
        button.AddComponent(new UISprite { Size = new Vector2(4000f) });
        button.AddComponent(new BoxCollider { Size = new Vector2(4000f) });
        scene.Host.Step();
        // The snapshot is taken after the button is in place, so a later difference could only
        // come from the tap or the half second after it.
        var before = (truck.m_state, truck.speed_CarFoce);

        scene.TapFromTractor(5f);
        scene.Host.RunFor(0.5f);

        Assert.Equal(before, (truck.m_state, truck.speed_CarFoce));
        Assert.False(truck.isFoce);
    }

    [Fact]
    public void Leaving_in_the_last_two_seconds_loads_nothing_more()
    {
        using var scene = new QianYinScene(PlaneName.XiaoHong);
        scene.RunUntil(TowState.Play);
        Assert.True(scene.TowUntil(() => scene.State == TowState.End));
        // Another load is asked for inside the two seconds between the end and the manager's own
        // request.
        App.GetLevel().LoadLevel("title", 0f, LoadMode.Default);
        // Three seconds run past the moment when that request was due. Refused requests are listed
        // too, so a lone "title" means that the manager did not even ask.
        scene.Host.RunFor(3f);

        Assert.Equal(["title"], scene.Requests.Select(r => r.Scene));
    }

    [Fact]
    public void The_scene_is_registered_where_the_lint_the_monkey_and_the_bench_find_their_scenes()
    {
        // A bare game is enough here: the name must be registered at start-up, before the scene is
        // ever opened.
        using var game = new GameHost();
        Assert.Contains(QianYinLayout.SceneName, game.Runtime.Scenes.Names);
    }
}
