/*
 * Plays the wheel-changing scene headless through ChangeWheelScene, which works the fingers, and
 * judges it by the manager's state, the recorded sounds, the log and the scene requests. The
 * stages build on each other: two rack wheels are loaded into the truck's slots, the truck is
 * driven to the plane, and the new wheels are then swapped with the old ones. Tests of a later
 * stage therefore call LoadTwoWheels and then DriveToPlane before their own drags. Hints are timed
 * by JumpTimes, which listens for newly recorded jump sounds.
 */
using System.Numerics;
using Tarmac.Game.Apron.ChangeWheel;
using Tarmac.Game.Apron.Trucks.Driver;
using Tarmac.Game.Core;
using static Tarmac.Game.Apron.ChangeWheel.ChangeWheelManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ChangeWheel;

public sealed class ChangeWheelManagerTests
{
    [Theory]
    [InlineData(PlaneName.SiJi, PlaneName.SiJi, false)]
    [InlineData(PlaneName.YaZi, PlaneName.YaZi, false)]
    [InlineData(PlaneName.XiaoHong, PlaneName.YaZi, true)]
    public void The_plane_takes_its_own_holder_and_any_other_plane_becomes_YaZi_with_a_message(PlaneName plane, PlaneName shown, bool logged)
    {
        using var scene = new ChangeWheelScene(plane);
        var m = scene.Manager;

        // Single throws unless exactly one holder is active, so this also proves that the other
        // plane is hidden.
        var holder = new[] { m.changeWheelPlane_siji, m.changeWheelPlane_yazi }.Single(h => h.Object.ActiveSelf);
        Assert.Equal(shown, holder.planeName);
        // The fallback is written back to the shared data: XiaoHong goes in and YaZi is read out,
        // so whatever reads the plane later agrees with the one shown.
        Assert.Equal(shown, App.GetData().planeName);
        Assert.Same(holder.fontgo1, m.fontgo1);
        Assert.Same(holder.backgo1.GetComponent<Engine.Physics.CircleCollider>(), m.circleCollider2Dbackgo1);
        Assert.Equal(logged, scene.Host.Log.Any(e => e.Text == MissingPlaneLog + plane));
        Assert.True(m.tweenColor_fontgo2.Enabled && m.tweenColor_backgo2.Enabled);
        Assert.Equal(DriverScript.Expression.None, m.changeWheelCarScript.driver.driver_State);
        scene.Host.RunFor(1.4f);
        Assert.False(m.tweenColor_fontgo2.Enabled || m.tweenColor_backgo2.Enabled, "the old wheels stop blinking 2 s after the scene begins");
        // White shows that the blink ended on the untinted colour and was not merely frozen
        // halfway.
        Assert.Equal(Engine.Rendering.Color.White, m.spriteRendererfont.Color);
    }

    [Fact]
    public void Loading_two_wheels_fills_both_slots_ends_the_loading_once_and_hands_the_truck_to_the_child()
    {
        using var scene = new ChangeWheelScene();
        var m = scene.Manager;

        scene.DragWheel(0, m.GameObject_Zhuang_Left.Transform.Position);
        // SlotOf gives 1 for the left slot, 2 for the right one and 0 for a wheel still on the
        // rack.
        Assert.Equal((1, true, false), (scene.SlotOf(scene.Wheel(0)), m.bool_ZhuangLeft, m.bool_ZhuangRight));
        Assert.Equal(CheLunDragScript.WheelState.end, scene.Wheel(0).m_state);
        Assert.Contains("wheel_truck", scene.Audio.PlayedClipNames);
        Assert.True(m.GameObject_ZhuangShanLeft.ActiveSelf);

        // A driver whose expression is still unset (the first 10 s) cannot cheer; one that breathes does.
        m.changeWheelCarScript.driver.SetExpression(DriverScript.Expression.HuXi);
        // Drag returns right after the lift, while DragWheel also waits 1.1 s for the wheel to
        // settle; with that wait, the time taken below would no longer be the moment of the drop.
        scene.Drag(scene.Wheel(1).Transform.Position, m.GameObject_Zhuang_Right.Transform.Position);
        var loaded = scene.Host.Time;
        Assert.False(m.GameObject_ZhuangShanLeft.ActiveSelf || m.GameObject_ZhuangShanRight.ActiveSelf);
        Assert.All(m.circleCollider2Ds_ZhuangLun, c => Assert.False(c.Enabled));
        Assert.Equal(DriverScript.Expression.KaiCheKaiXin, m.changeWheelCarScript.driver.driver_State);
        Assert.Same(scene.Wheel(1), m.zhuang_rightlun);

        Assert.True(scene.Host.RunUntil(() => m.m_gameState == GameState.ChangeLun, 5f));
        // The last argument is a tolerance, so the change of state must come between 4.05 and 4.15
        // s after the second drop.
        Assert.Equal(4.1f, scene.Host.Time - loaded, 0.05f);
        Assert.Equal(3f, m.gameObject_CameraTarget.Transform.LocalPosition.Y, 0.3f);
        Assert.True(m.GuideButton.ActiveSelf);
        Assert.True(m.changeWheelCarScript.m_UserControl);
        Assert.Contains(scene.Audio.Plays, p => p.ClipName == MusicSound && p.Loop);
    }

    [Theory]
    [InlineData("beside the truck")]
    [InlineData("on the taken slot")]
    [InlineData("with both slots taken")]
    public void A_drop_while_loading_goes_to_a_free_slot_or_whooshes_back_to_the_rack(string drop)
    {
        using var scene = new ChangeWheelScene();
        var m = scene.Manager;
        var left = m.GameObject_Zhuang_Left.Transform.Position;
        var wheel = scene.Wheel(2);
        var home = wheel.parent;
        if (drop == "on the taken slot")
        {
            scene.DragWheel(0, left);
            scene.DragWheel(2, left);

            // The drop was on the left slot, yet the wheel ends in slot 2: a taken slot passes the
            // wheel on to the free one. This case ends here because nothing returns to the rack.
            Assert.Equal(2, scene.SlotOf(wheel));
            Assert.True(m.bool_ZhuangRight);
            return;
        }

        // With both slots taken the rack wheels no longer answer a finger, so a second finger holds this one meanwhile.
        var from = wheel.Transform.Position;
        var to = drop == "beside the truck" ? left + new Vector3(0f, 4f, 0f) : left;
        scene.Press(1, from);
        // This short move starts the drag while the wheel still answers a finger. Finger 1 then
        // keeps hold of it while the other two wheels fill the slots.
        scene.Move(1, from, from + new Vector3(0.5f, 0.5f, 0f));
        if (drop == "with both slots taken")
        {
            scene.DragWheel(0, left);
            scene.DragWheel(1, m.GameObject_Zhuang_Right.Transform.Position);
        }

        scene.Move(1, from + new Vector3(0.5f, 0.5f, 0f), to);
        scene.Lift(1, to);
        // The wait covers the way back to the rack, so the exact position check below sees the
        // wheel at rest.
        scene.Host.RunFor(1.1f);

        // Exactly one whoosh is allowed, so in the case with both slots taken the two wheels that
        // were loaded properly must not have made one.
        Assert.Single(scene.Audio.PlayedClipNames, n => n == CheLunDragScript.WhooshSound);
        Assert.Same(home, wheel.parent);
        Assert.Equal(home.Transform.Position, wheel.Transform.Position);
        Assert.Equal(CheLunDragScript.WheelState.none, wheel.m_state);
        Assert.Equal(0, scene.SlotOf(wheel));
    }

    [Fact]
    public void The_truck_driven_to_the_plane_parks_and_each_new_wheel_swaps_with_an_old_one_until_the_check_scene_loads()
    {
        using var scene = new ChangeWheelScene(PlaneName.YaZi);
        var m = scene.Manager;
        scene.LoadTwoWheels();

        scene.DriveToPlane();
        Assert.False(m.changeWheelCarScript.m_UserControl);
        Assert.False(m.gameObject_TingChe.ActiveInHierarchy);
        Assert.Contains(scene.Host.Log, e => e.Text == WheelDragsLog);
        Assert.True(m.circleCollider2Dfontgo1.Enabled && m.zhuang_leftlun!.circleCollider2D.Enabled);
        Assert.Equal(CheLunDragScript.WheelState.none, m.zhuang_leftlun.m_state);

        var front = m.zhuang_leftlun;
        // The slot is read before the drop because the swap hands it to the old wheel, which is
        // checked against it below.
        var slot = front.parent;
        scene.DragWheel(0, m.fontgo1.Transform.Position);
        // The flags don't follow the mounts' names: a wheel fitted at the front mount sets
        // bool_HuanRight, and one fitted at the back mount sets bool_HuanLeft.
        Assert.True(front.anzhuang && m.bool_HuanRight);
        Assert.Same(m.fontparent.Transform, front.go1.Transform.Parent);
        Assert.Same(slot.Transform, m.fontgo1.Transform.Parent);
        Assert.Same(slot, m.oldCheLunDragScript_Font.parent);
        Assert.Same(front.spriteRenderer.Sprite, App.GetData().FontWheel);
        Assert.False(front.circleCollider2D.Enabled);
        Assert.Contains(FittedSound, scene.Audio.PlayedClipNames);

        // The mends: over the truck alone, or over the replaced wheel now lying on it, a new wheel is a miss.
        var back = m.zhuang_rightlun!;
        foreach (var miss in new[] { back.go1.Transform.Position + new Vector3(0f, 0.9f, 0f), m.fontgo1.Transform.Position })
        {
            scene.DragWheel(1, miss);
            Assert.False(back.anzhuang);
            Assert.Equal(m.GameObject_Zhuang_Right.Transform.Position, back.Transform.Position);
            Assert.Equal(CheLunDragScript.WheelState.none, back.m_state);
        }

        // Still null after two misses, so a wheel's sprite is stored for the later scenes only by
        // a real fit.
        Assert.Null(App.GetData().BackWheel);
        scene.Drag(back.Transform.Position, m.backgo1.Transform.Position);
        var dropped = scene.Host.Time;
        Assert.True(scene.Host.RunUntil(() => scene.Requests.Count > 0, 4f));

        Assert.Same(back.spriteRenderer.Sprite, App.GetData().BackWheel);
        // The 3 s run from the drop to the request itself; the 0.5 s delay checked next is a value
        // passed along with that request and is not part of them.
        Assert.Equal(3f, scene.Requests[0].Time - dropped, 0.1f);
        Assert.Equal(("anjian", 0.5f, LoadMode.LoadingCacheStreamFadeInAsync), (scene.Requests[0].Scene, scene.Requests[0].Delay, scene.Requests[0].Mode));
        Assert.Single(scene.Requests);
    }

    /// <summary>The other wheel dropped on a mount in the second its old wheel hops away is a miss, so the scene can still finish.</summary>
    [Fact]
    public void A_mount_is_taken_from_the_drop_on_so_the_other_wheel_dropped_there_during_the_hops_goes_back_to_its_slot()
    {
        using var scene = new ChangeWheelScene();
        var m = scene.Manager;
        scene.LoadTwoWheels();
        scene.DriveToPlane();
        var (first, second) = (m.zhuang_leftlun!, m.zhuang_rightlun!);

        // Two fingers bring both wheels to the back wheel; the second lets go while the first wheel's hops go on.
        var mount = m.backgo1.Transform.Position;
        // Both wheels are picked up before either is dropped, so that the second lift can follow
        // the first without a new press and drag in between.
        scene.Press(0, first.Transform.Position);
        scene.Press(1, second.Transform.Position);
        scene.Move(0, first.Transform.Position, mount);
        scene.Move(1, second.Transform.Position, mount);
        scene.Lift(0, mount);
        Assert.Equal(2, second.cheLunScript.index);
        scene.Lift(1, mount);
        // The flag turns true only when the hops are over. If it were already set here, the second
        // drop would come too late to test a mount that is taken but not yet finished.
        Assert.False(m.bool_HuanLeft, "the first wheel's hops have ended before the second drop");
        scene.Host.RunFor(1.1f);

        Assert.True(first.anzhuang && m.bool_HuanLeft);
        Assert.False(second.anzhuang);
        Assert.Equal(m.GameObject_Zhuang_Right.Transform.Position, second.Transform.Position);
        // The front mount is still free, so the rejected wheel can go there and complete the pair.
        scene.Drag(second.Transform.Position, m.fontgo1.Transform.Position);
        Assert.True(scene.Host.RunUntil(() => scene.Requests.Count > 0, 4f));
        Assert.Equal("anjian", scene.Requests[0].Scene);
    }

    [Fact]
    public void Dragged_old_wheels_always_hop_back_to_their_mount()
    {
        using var scene = new ChangeWheelScene();
        var m = scene.Manager;
        scene.LoadTwoWheels();
        scene.DriveToPlane();

        var mount = m.backgo1.Transform.Position;
        scene.Drag(mount, mount + new Vector3(-3f, 1f, 0f));
        scene.Host.RunFor(1.1f);

        Assert.Equal(mount, m.backgo1.Transform.Position);
        // The collider must be on again after the hop, or the old wheel could not be dragged a
        // second time.
        Assert.True(m.circleCollider2Dbackgo1.Enabled);
        Assert.Contains(CheLunDragScript.ShelveSound, scene.Audio.PlayedClipNames);
    }

    [Fact]
    public void The_load_hint_hops_the_rack_wheels_after_6_s_untouched_skipping_loaded_ones_and_a_touch_stops_it()
    {
        using var scene = new ChangeWheelScene();
        var m = scene.Manager;
        scene.DragWheel(0, m.GameObject_Zhuang_Left.Transform.Position);
        // DragWheel returns 1.1 s after the finger lifts, so that wait is taken off to get the
        // moment the untouched time starts.
        var lifted = scene.Host.Time - 1.1f;

        var jumps = JumpTimes(scene, 3, 9f);
        // The first hop is heard at 6 + 0.5 = 6.5 s, one hop interval late, which fits the loaded
        // wheel's turn passing in silence.
        Assert.Equal(6.5f, jumps[0] - lifted, 0.1f);
        Assert.Equal(0.5f, jumps[1] - jumps[0], 0.05f);
        Assert.Equal(0.5f, jumps[2] - jumps[1], 0.05f);

        var next = JumpTimes(scene, 1, 7f);
        // Rounds are measured from first hop to first hop, so the second round starts 6 s after
        // the first one did, not 6 s after its last hop.
        Assert.Equal(6f, next[0] - jumps[0], 0.1f);
        scene.Host.TouchDown(0, 5f, 5f);
        // Without the touch, the round's remaining hops would follow at 0.5 s steps, well within
        // the 1.5 s listened to here.
        Assert.Empty(JumpTimes(scene, 1, 1.5f));
        Assert.Equal(1, scene.SlotOf(scene.Wheel(0)));
    }

    [Fact]
    public void The_fit_hint_waits_for_the_truck_to_park_and_never_hops_a_fitted_wheel()
    {
        using var scene = new ChangeWheelScene();
        var m = scene.Manager;
        scene.LoadTwoWheels();
        // Seven seconds is longer than the 6 s after which the rack wheels hop, so silence here
        // means that the hint is held back before parking.
        Assert.Empty(JumpTimes(scene, 1, 7f));

        scene.DriveToPlane();
        scene.DragWheel(0, m.fontgo1.Transform.Position);
        var fitted = m.zhuang_leftlun!.go1.Transform.Position;
        // Two hops are asked for although one is expected, so that a hop by the fitted wheel would
        // be caught as the second.
        var jumps = JumpTimes(scene, 2, 8f);

        Assert.Single(jumps);
        Assert.Equal(fitted, m.zhuang_leftlun.go1.Transform.Position);
        Assert.False(m.zhuang_leftlun.circleCollider2D.Enabled);
    }

    /// <summary>
    /// Steps the game until count new jump sounds are heard or the seconds run out, and returns the
    /// game time of each. The list is shorter, or empty, when fewer came. At most one time is added
    /// per step, so two jumps in one frame would be listed a frame apart.
    /// </summary>
    private static List<float> JumpTimes(ChangeWheelScene scene, int count, float seconds)
    {
        // The recording holds every play since the scene began, so earlier jumps are subtracted.
        var before = scene.Audio.Plays.Count(p => p.ClipName == CheLunDragScript.JumpSound);
        var times = new List<float>();
        var end = scene.Host.Time + seconds;
        while (times.Count < count && scene.Host.Time < end)
        {
            scene.Host.Step();
            if (scene.Audio.Plays.Count(p => p.ClipName == CheLunDragScript.JumpSound) - before > times.Count)
            {
                times.Add(scene.Host.Time);
            }
        }

        return times;
    }

    [Fact]
    public void Leaving_the_scene_before_the_last_step_loads_nothing()
    {
        using var scene = new ChangeWheelScene();
        scene.Runtime.Scenes.LoadNow("title");
        // Calls the last step directly on the manager of the scene just left, as a delayed call
        // arriving late would.
        scene.Manager.LoadNextService();

        Assert.Empty(scene.Requests);
    }
}
