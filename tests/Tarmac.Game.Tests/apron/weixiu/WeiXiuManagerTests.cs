/*
 * Plays the plane repair from the dinosaur's entrance to the request for the next scene. Open
 * builds the scene for a plane and a route; the tests then tap, run the host until a state is
 * reached, and compare the time taken with the manager's constants. The state goes from GetIn to
 * Fly, for each fault through GoToTarget and RepairProblems back to Fly or on to a queued fault,
 * and after the last one through Happy and Leave to End. Faults can be chosen only once flying has
 * begun, so most tests wait for Fly first.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Physics;
using Tarmac.Engine.UI;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Apron.WeiXiu;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using Tarmac.Game.Tests.Apron.JetPack;
using static Tarmac.Game.Apron.WeiXiu.WeiXiuManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.WeiXiu;

public sealed class WeiXiuManagerTests
{
    /// <summary>
    /// One frame at 60 a second. Most timing checks allow two of them, about 0.033 s, since a state
    /// change is noticed only between frames.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(PlaneName.XiaoGou, "WeiXiuPlane_XiaoGou", PlaneName.XiaoGou)]
    [InlineData(PlaneName.JingYu, "WeiXiuPlane_JingYu", PlaneName.JingYu)]
    [InlineData(PlaneName.XiaoHong, "WeiXiuPlane_JingYu", PlaneName.JingYu)]
    public void The_plane_takes_its_own_layout_and_any_other_becomes_JingYu(PlaneName plane, string holder, PlaneName stored)
    {
        using var scene = Open(plane);
        var m = scene.Manager;

        // Single throws unless exactly one of the two holders is active, so this also proves the
        // other is switched off.
        var chosen = new[] { m.weiXiuPlane_xiaogou, m.weiXiuPlane_jingyu }.Single(h => h.Object.ActiveSelf);
        Assert.Equal(holder, chosen.Object.Name);
        // The manager must point at the lists of the chosen holder itself; the repairs read their
        // faults and effects through them.
        Assert.Same(chosen.gameObject_error, m.gameObject_error);
        Assert.Same(chosen.texiao, m.texiao);
        Assert.Equal(stored, App.GetData().planeName);
        // The replacement is logged just when the plane was changed, so a plane with its own
        // layout leaves no such line.
        Assert.Equal(plane != stored, scene.Host.Log.Any(e => e.Text == JetPackFlight.MissingPlaneLog + plane));
    }

    [Fact]
    public void The_dinosaur_flies_in_from_the_first_frame_lights_its_jet_and_hovers_after_the_finger()
    {
        using var scene = Open(PlaneName.JingYu);
        var m = scene.Manager;
        Assert.False(m.xunMengLongDingWei.ActiveSelf);
        scene.Host.Step();
        var first = scene.Time;
        // Noted before the tap, to show later that a finger during the entrance is ignored.
        var hover = m.XunMengLongDingWei_Fly.Transform.Position;
        scene.Host.Tap(100, 100);

        Assert.Equal(XunMengLongType.GetIn, m.m_xunMengLongType);
        Assert.True(m.xunMengLongDingWei.ActiveSelf);
        Assert.Equal((FlyAnimation, true), (m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Name, m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Loop));
        // The three marks are all counted from the first frame. Each wait moves the clock on, so
        // they must stay in the order in which they happen: 0.5, 1 and 1.29 s.
        Assert.Equal(0.5f, scene.RunUntil(() => FadeScene.Instance!.Speed < 0f, "faded in") - first, 2 * Frame);
        Assert.Equal(1f, scene.RunUntil(() => scene.PlayCount("flame_start") == 1, "lit") - first, 2 * Frame);
        Assert.Equal(1.29f, scene.RunUntil(() => scene.Audio.Plays.Any(p => p.ClipName == "flame_loop" && p.Loop), "burning") - first, 2 * Frame);

        // The finger before play did not move the anchor.
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "flying", 5f);
        Assert.Equal(hover, m.XunMengLongDingWei_Fly.Transform.Position);
        Assert.True(Vector3.Distance(m.xunMengLongDingWei.Transform.Position, m.XunMengLongDingWei_UpDown.Transform.Position) < 1f);
        Assert.All(m.gameObject_error, f => Assert.NotNull(f.GetComponent<UIEventListener>()?.onClick));

        // This point lies inside the band a finger may steer to, so the anchor lands on it exactly
        // and not on an edge.
        var to = scene.ScreenOf(new Vector3(-6f, -2f, 0f));
        scene.Host.Tap(to.X, to.Y);
        scene.Host.Step();
        AssertNear(new Vector2(-6f, -2f), Flat(m.XunMengLongDingWei_Fly.Transform.Position), 0.01f);
        Assert.Equal(JetPackFlight.AnchorZ, m.XunMengLongDingWei_Fly.Transform.Position.Z);
        // Gives the dinosaur time to catch up with the moved anchor before the tighter distance of
        // 0.3 is asked for.
        scene.Host.RunFor(1.5f);

        // Hovering, it bobs with its anchor's child and keeps close to it.
        var heights = new List<float>();
        // 150 frames are 2.5 s at 60 a second, long enough for the bob to reach both its lowest
        // and its highest point.
        for (var t = 0; t < 150; t++)
        {
            scene.Host.Step();
            heights.Add(m.XunMengLongDingWei_UpDown.Transform.LocalPosition.Y);
            Assert.True(Vector3.Distance(m.xunMengLongDingWei.Transform.Position, m.XunMengLongDingWei_UpDown.Transform.Position) < 0.3f);
        }

        Assert.Equal(-JetPackRigBuilder.BobHeight, heights.Min(), 0.01f);
        Assert.Equal(JetPackRigBuilder.BobHeight, heights.Max(), 0.01f);
    }

    /// <summary>
    /// In screen pixels the band runs from 142 to 1137 across and from 90 to 617 up. A tap at (2,
    /// 2) is held to the corner (142, 90), one at (1279, 719) to (1137, 617), and the centre stays
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 142f, 90f)]
    [InlineData(1279f, 719f, 1137f, 617f)]
    [InlineData(640f, 360f, 640f, 360f)]
    public void A_finger_outside_the_band_puts_the_anchor_on_its_edge(float x, float y, float bandX, float bandY)
    {
        using var scene = Open(PlaneName.JingYu);
        var m = scene.Manager;
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "flying", 5f);

        scene.Host.Tap(x, y);
        scene.Host.Step();

        AssertNear(new Vector2(bandX, bandY), scene.ScreenOf(m.XunMengLongDingWei_Fly.Transform.Position), 0.5f);
    }

    [Fact]
    public void A_finger_on_a_widget_tagged_UI_leaves_the_dinosaur_where_it_is()
    {
        using var scene = Open(PlaneName.JingYu);
        var m = scene.Manager;
        var root = new SceneObject(scene.Runtime, "UI Root") { Layer = 5 };
        root.AddComponent<UIRoot>();
        var button = new SceneObject(scene.Runtime, "button") { Layer = 5, Tag = GestureInputManager.UiTag };
        button.Transform.SetParent(root.Transform, keepWorld: false);
        // Offsets count from the centre of the 1280 by 720 screen, so the button's middle is at
        // (640 + 460, 360 + 240) = (1100, 600), where the tap goes.
        button.Transform.LocalPosition = new Vector3(460f, 240f, 0f);
        button.AddComponent(new UISprite { Size = new Vector2(120f) });
        button.AddComponent(new BoxCollider { Size = new Vector2(120f) });
        // A finger is ignored before flying, so without this wait the test would pass whatever the
        // button did.
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "flying", 5f);
        var before = m.XunMengLongDingWei_Fly.Transform.Position;

        // The point lies inside the band, so without the button the anchor would move there.
        scene.Host.Tap(1100f, 600f);
        scene.Host.Step();

        Assert.Equal(before, m.XunMengLongDingWei_Fly.Transform.Position);
    }

    [Theory]
    [InlineData(PlaneName.XiaoGou, 0)]
    [InlineData(PlaneName.XiaoGou, 1)]
    [InlineData(PlaneName.XiaoGou, 2)]
    [InlineData(PlaneName.JingYu, 0)]
    [InlineData(PlaneName.JingYu, 1)]
    [InlineData(PlaneName.JingYu, 2)]
    public void A_fault_is_repaired_by_the_clock_and_its_fix_shows(PlaneName plane, int fault)
    {
        using var scene = Open(plane);
        var m = scene.Manager;
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "flying", 5f);

        scene.TapAt(m.gameObject_error[fault]);
        // One step handles the tap, so all that follows up to the wait must happen in the same
        // frame.
        scene.Host.Step();
        Assert.Equal((XunMengLongType.GoToTarget, fault), (m.m_xunMengLongType, m.index));
        // With its collider off, a chosen fault cannot be tapped a second time.
        Assert.False(m.boxCollider2D_error[fault].Enabled);
        Assert.True(m.hintDians[fault].IsHidden);
        // The bob is stopped and its offset cleared, so the child that the dinosaur follows sits
        // exactly on the anchor, which has moved to the work point.
        Assert.False(m.XunMengLongDingWei_TweenPosition.Enabled);
        Assert.Equal(Vector3.Zero, m.XunMengLongDingWei_UpDown.Transform.LocalPosition);
        Assert.Equal(m.gameObject_target[fault].Transform.Position, m.XunMengLongDingWei_Fly.Transform.Position);
        Assert.Equal(1, scene.PlayCount("click_repair"));

        // The time of arrival is the zero of the repair; each later mark is measured from it and
        // not from the previous one.
        var arrived = scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.RepairProblems, "at work", 5f);
        Assert.True(Vector3.Distance(m.xunMengLongDingWei.Transform.Position, m.gameObject_target[fault].Transform.Position) < AtWorkDistance);
        Assert.Equal(RepairBeginAnimation, m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Name);
        Assert.Equal(1, scene.PlayCount(RepairSound));
        Assert.Equal(BeginSeconds, scene.RunUntil(() => m.texiao[fault].ActiveSelf, "working") - arrived, 2 * Frame);
        Assert.Equal(RepairLoopAnimation, m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Name);

        Assert.Equal(BeginSeconds + EffectSeconds + FixSeconds, scene.RunUntil(() => m.gameObjects_shan[fault].ActiveSelf, "sparkling") - arrived, 2 * Frame);
        Assert.Equal(RepairEndAnimation, m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Name);
        // The fade has already run for FixSeconds when the sparkle shows, so only the rest is
        // waited for, plus 0.05 s to be past its end.
        scene.Host.RunFor(FadeSeconds - FixSeconds + 0.05f);
        foreach (var (part, fixedWhen) in Fixes(m, plane, fault))
        {
            Assert.True(fixedWhen(part), $"{part.Name} does not show its fix");
        }
        Assert.Equal(6.49f, scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "flying again") - arrived, 2 * Frame);
        // allNumber counts the faults still to repair, so the first repair takes it from 3 to 2.
        Assert.Equal((2, FlyAnimation), (m.allNumber, m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Name));
        Assert.All(Enumerable.Range(0, 3).Where(i => i != fault), i => Assert.False(m.gameObjects_shan[i].ActiveSelf));
    }

    [Fact]
    public void With_XiaoGou_the_throttle_fault_keeps_its_hatch_and_only_its_screws_and_cover_move()
    {
        using var scene = Open(PlaneName.XiaoGou);
        var m = scene.Manager;
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "flying", 5f);
        scene.TapAt(m.gameObject_error[2]);
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "repaired", 15f);

        // The fault's own sprite stays opaque, where most other faults show their fix by fading it
        // out.
        Assert.Equal(1f, m.gameObject_error[2].GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(0f, m.gameObject_youmen_xiaoguo.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(PlaneName.XiaoGou, CheckSceneName.zhuanghuo)]
    [InlineData(PlaneName.JingYu, CheckSceneName.anjian)]
    public void Taps_while_it_works_are_queued_the_last_wins_and_the_mended_plane_flies_off_to_its_check_scene(PlaneName plane, CheckSceneName route)
    {
        // The two planes are given different routes, so the request at the end shows that the
        // route is followed and not a fixed scene.
        using var scene = Open(plane, route);
        var m = scene.Manager;
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "flying", 5f);
        scene.TapAt(m.gameObject_error[0]);
        // A short pause, so that the next taps fall while the dinosaur is still busy with fault 0.
        scene.Host.RunFor(0.3f);
        scene.TapAt(m.gameObject_error[2]);
        scene.Host.RunFor(0.3f);
        scene.TapAt(m.gameObject_error[1]);
        scene.Host.Step();
        // Only one fault can wait: tapping 1 replaces 2. The replaced fault keeps its collider and
        // can be tapped again later, which the end of this test needs.
        Assert.Equal(1, m.NextIndex);
        Assert.True(m.boxCollider2D_error[2].Enabled);

        Assert.Equal(0, m.index);
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.GoToTarget, "fault 1 sent", 15f);
        // The queued fault starts without another tap, and -1 marks the queue as empty again.
        Assert.Equal((1, -1), (m.index, m.NextIndex));
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Fly, "free again", 15f);

        // A fault already chosen cannot be tapped again.
        scene.TapAt(m.gameObject_error[0]);
        scene.Host.Step();
        Assert.Equal(XunMengLongType.Fly, m.m_xunMengLongType);

        // The last open fault: with none left, the state goes on to Happy and does not return to
        // Fly.
        scene.TapAt(m.gameObject_error[2]);
        var happy = scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Happy, "happy", 15f);
        Assert.Equal(0, m.allNumber);
        Assert.Equal(HappyAnimation, m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Name);
        Assert.Contains(scene.Audio.PlayedClipNames, n => n is "happy1" or "happy2");

        var leave = scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.Leave, "leaving", 5f);
        Assert.Equal(HappySeconds, leave - happy, 2 * Frame);
        Assert.Equal(FlyAnimation, m.skeletonAnimation_XunMengLong.State.GetCurrent(0)!.Name);
        // The bob, stopped for each repair, runs again while the dinosaur flies out.
        Assert.True(m.XunMengLongDingWei_TweenPosition.Enabled);
        Assert.Equal(JetPackFlight.ExitPoint(scene.Runtime), m.XunMengLongDingWei_Fly.Transform.Position);
        scene.RunUntil(() => m.m_xunMengLongType == XunMengLongType.End, "gone", 10f);
        Assert.False(m.xunMengLongDingWei.ActiveSelf);
        // The dinosaur need not reach the exit point exactly; it counts as gone once closer than
        // LeftDistance.
        Assert.True(Vector3.Distance(m.xunMengLongDingWei.Transform.Position, m.XunMengLongDingWei_UpDown.Transform.Position) < LeftDistance);
        var request = Assert.Single(scene.Requests);
        Assert.Equal((route.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync, true), (request.Scene, request.Delay, request.Mode, request.Accepted));
        // The scene is asked for in the frame the state becomes End; the delay is carried in the
        // request and not waited out beforehand.
        Assert.Equal(scene.Time, request.Time, Frame);

        // The jet goes out 2.5 s into the leaving, here before the scene switches.
        Assert.Equal(JetPackFlight.FlameStopDelaySeconds, scene.RunUntil(() => scene.PlayCount("flame_end") == 1, "jet out", 5f) - leave, 2 * Frame);
        // The loop is looked for one step after the closing clip, by when it must have been
        // stopped.
        scene.Host.Step();
        Assert.Contains(scene.Audio.Stops, s => s.ClipName == "flame_loop");
    }

    [Theory]
    [InlineData(PlaneName.XiaoGou)]
    [InlineData(PlaneName.JingYu)]
    public void Random_taps_everywhere_never_stop_the_repair_from_finishing(PlaneName plane)
    {
        using var scene = Open(plane);
        var m = scene.Manager;
        // A fixed seed, so that a failing run can be repeated.
        var random = new Random(5);
        Assert.True(scene.Host.RunUntil(() =>
        {
            // Taps on every seventh frame: about one in three at a random fault, the others
            // anywhere on the 1280 by 720 screen.
            if (scene.Runtime.Clock.FrameCount % 7 == 0)
            {
                if (random.Next(3) == 0)
                {
                    scene.TapAt(m.gameObject_error[random.Next(3)]);
                }
                else
                {
                    scene.Host.Tap(random.Next(1280), random.Next(720));
                }
            }

            // End is reached only after all three repairs and the flight out, so a state stuck
            // anywhere uses up the 60 s and fails the test.
            return m.m_xunMengLongType == XunMengLongType.End;
        }, 60f));
        Assert.Equal(0, m.allNumber);
        Assert.All(m.gameObjects_shan, s => Assert.True(s.ActiveSelf));
    }

    private static JetPackScene<WeiXiuManager> Open(PlaneName plane, CheckSceneName route = CheckSceneName.anjian)
        => new(WeiXiuLayout.SceneName, plane, route);

    /// <summary>
    /// Drops the depth, which the anchor test checks by itself against AnchorZ.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance)
        => Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");

    /// <summary>
    /// Names the parts that show a given fault as repaired, each with its own test, so that the
    /// repair test can treat all faults alike. Faults without an arm of their own, 0 and 1 of
    /// XiaoGou and 0 of JingYu, show it by fading their own sprite.
    /// </summary>
    private static IEnumerable<(SceneObject Part, Func<SceneObject, bool> Fixed)> Fixes(WeiXiuManager m, PlaneName plane, int fault)
    {
        // Both tests compare with exactly 0, so they hold only once the change has run to its end;
        // the caller waits out the fade first.
        static bool Shrunk(SceneObject o) => o.Transform.LocalScale.Y == 0f;
        static bool Faded(SceneObject o) => o.GetComponent<SpriteRenderer>()!.Color.A == 0f;
        return (plane, fault) switch
        {
            (PlaneName.XiaoGou, 2) => [(m.gameObject_luosi1_xiaogou, Shrunk), (m.gameObject_luosi2_xiaoguo, Shrunk), (m.gameObject_youmen_xiaoguo, o => o.Transform.LocalPosition.X == 0f)],
            (PlaneName.JingYu, 1) => [(m.gameObject_luosi1_jingyu, Shrunk), (m.gameObject_luosi2_jingyu, Shrunk), (m.gameObject_keng1_jingyu, Faded)],
            (PlaneName.JingYu, 2) => [(m.gameObject_luosi3_jingyu, Shrunk), (m.gameObject_luosi4_jingyu, Shrunk), (m.gameObject_keng2_jingyu, Faded)],
            _ => [(m.gameObject_error[fault], Faded)],
        };
    }
}
