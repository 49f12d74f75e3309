/*
 * Plays the ice-clearing scene from load to the next scene and checks the manager's states, timing
 * and sounds. ChuBingScene supplies the taps and the clock: its RunUntil returns the game time at
 * which a state was seen, and the tests subtract two such times to measure a phase. A patch takes
 * the state from Play through GoToTarget and Clean, then back to Play, straight to GoToTarget if
 * another patch is queued, or to Happy and End once none is left. Taps count from Play onwards, so
 * most tests run to that state first.
 */
using Tarmac.Engine.UI;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Core;
using static Tarmac.Game.Apron.ChuBing.ChuBingManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ChuBing;

public sealed class ChuBingManagerTests
{
    /// <summary>
    /// One step at 60 frames a second, the unit of the timing tolerances. Longer chains of waits
    /// are allowed more frames, since each wait can end a frame late.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(PlaneName.XiongMao, "ChuBingPlane_XiongMao", false)]
    [InlineData(PlaneName.Yu, "ChuBingPlane_Yu", true)]
    [InlineData(PlaneName.YuMi, "ChuBingPlane_YuMi", true)]
    [InlineData(PlaneName.XiaoHong, "ChuBingPlane_YuMi", true)]
    [InlineData(PlaneName.DaBAI, "ChuBingPlane_YuMi", true)]
    public void The_plane_takes_its_own_layout_and_only_XiongMao_hides_the_terminal(PlaneName plane, string holder, bool terminalShown)
    {
        using var scene = new ChuBingScene(plane);
        var m = scene.Manager;

        // Single also fails when two holders are active at once, so this proves the other layouts
        // are switched off.
        var chosen = new[] { m.chuBingPlane_Yu, m.chuBingPlane_YuMi, m.chuBingPlane_XiongMao }.Single(h => h.Object.ActiveSelf);
        Assert.Equal(holder, chosen.Object.Name);
        Assert.Same(chosen.gameObjects_Bing, m.gameObjects_Bing);
        Assert.Same(chosen.chuBingMoveScript, m.chuBingMoveScript);
        Assert.Equal(terminalShown, m.obj_hangzhanlou.ActiveSelf);
        // XiaoHong and DaBAI use the YuMi layout, and that must not be logged as a missing plane.
        Assert.DoesNotContain(scene.Host.Log, e => e.Text.Contains(MissingPlaneLog, StringComparison.Ordinal));
    }

    [Fact]
    public void The_scene_begins_half_a_second_in_shows_its_targets_a_second_later_and_plays_a_second_after_that()
    {
        using var scene = new ChuBingScene(PlaneName.YuMi);
        var m = scene.Manager;
        // Times are measured from the first frame, not from the load, so one step is taken before
        // the clock is read.
        scene.Host.Step();
        var firstFrame = scene.Time;

        Assert.Equal(0.5f, scene.RunUntil(GameType.GetIn) - firstFrame, 2 * Frame);
        Assert.Contains("bgm_plane_drag", scene.Audio.PlayedClipNames);
        Assert.Contains(scene.Audio.Plays, p => p.ClipName == "amb_car_idle" && p.Loop);
        Assert.All(m.gameObjects_shan, mark => Assert.False(mark.ActiveSelf));

        Assert.True(scene.Host.RunUntil(() => m.boxCollider2Ds_Bing.All(c => c.Enabled), 2f));
        // Half a second to GetIn plus one more to the targets makes 1.5. The state is still GetIn
        // here, with Play due another second later, at 2.5.
        Assert.Equal(1.5f, scene.Time - firstFrame, 3 * Frame);
        Assert.All(m.gameObjects_shan, mark => Assert.True(mark.ActiveSelf));
        Assert.Equal(GameType.GetIn, scene.State);

        Assert.Equal(2.5f, scene.RunUntil(GameType.Play) - firstFrame, 4 * Frame);
        Assert.All(m.gameObjects_Bing, patch => Assert.NotNull(patch.GetComponent<UIEventListener>()?.onClick));
    }

    [Theory]
    [InlineData(PlaneName.XiongMao)]
    [InlineData(PlaneName.Yu)]
    [InlineData(PlaneName.LuoBo)]
    public void A_tap_in_play_sends_the_arm_and_the_ice_melts_away_in_seven_seconds(PlaneName plane)
    {
        using var scene = new ChuBingScene(plane);
        var m = scene.Manager;
        scene.RunUntil(GameType.Play);

        scene.TapPatch(1);
        var tapped = scene.RunUntil(GameType.GoToTarget, 0.1f);
        Assert.Equal(1, m.index);
        Assert.False(m.boxCollider2Ds_Bing[1].Enabled);
        Assert.True(m.hintDians[1].IsHidden);
        Assert.Equal(PullAnimation, m.skeletonAnimiaton_bawanglong.State.GetCurrent(0)!.Name);
        Assert.Contains("click_repair", scene.Audio.PlayedClipNames);
        Assert.Contains("servo_mech_big", scene.Audio.PlayedClipNames);
        Assert.Contains(scene.Audio.PlayedClipNames, m.voiceNames.Contains);
        scene.Host.RunFor(0.5f);
        // The lever is tilted about 20 degrees while the arm travels and must be back at zero once
        // cleaning starts.
        Assert.Equal(20f, m.Obj_BaShouControl.Transform.LocalEulerAngles.Z, 1f);

        Assert.Equal(3f, scene.RunUntil(GameType.Clean) - tapped, 2 * Frame);
        Assert.Equal(0f, m.Obj_BaShouControl.Transform.LocalEulerAngles.Z, 0.01f);
        // Driving may still wait behind the pull animation or may already be playing, so the queue
        // and the current entry are searched together.
        Assert.Contains(m.skeletonAnimiaton_bawanglong.State.GetQueue(0).Append(m.skeletonAnimiaton_bawanglong.State.GetCurrent(0)!), e => e.Name == DrivingAnimation && e.Loop);
        Assert.True(m.particleSystem.IsPlaying);
        Assert.Contains("air_blow_loop2", scene.Audio.PlayedClipNames);
        AssertInside(scene.BlowPoint, m, 1);

        // Counted from the tap: three seconds of arm travel, then four of blowing and melting.
        Assert.Equal(7f, scene.RunUntil(GameType.Play) - tapped, 3 * Frame);
        Assert.Equal(0f, m.spriteRenderer_Bing[1].Color.A);
        Assert.True(m.gameObjects_liushan[1].ActiveSelf);
        Assert.False(m.gameObjects_liushan[0].ActiveSelf);
        // allNumber counts the patches still iced, so one cleared out of three leaves 2.
        Assert.Equal(2, m.allNumber);
    }

    [Theory]
    [InlineData(PlaneName.YuMi, CheckSceneName.anjian)]
    [InlineData(PlaneName.Yu, CheckSceneName.anjian)]
    [InlineData(PlaneName.XiongMao, CheckSceneName.zhuanghuo)]
    public void Taps_while_the_arm_works_are_queued_the_last_one_wins_and_the_cleared_plane_goes_to_its_check_scene(PlaneName plane, CheckSceneName route)
    {
        using var scene = new ChuBingScene(plane, route);
        var m = scene.Manager;
        scene.RunUntil(GameType.Play);
        scene.TapPatch(0);
        scene.RunUntil(GameType.GoToTarget, 0.1f);
        scene.Host.RunFor(0.5f);
        scene.TapPatch(1);
        scene.Host.RunFor(0.5f);
        scene.TapPatch(2);
        scene.Host.RunFor(0.2f);
        // There is a single waiting place, so the tap on patch 2 replaces the one on patch 1.
        Assert.Equal((2, GameType.GoToTarget), (m.NextIndex, scene.State));

        var seen = new List<GameType>();
        // Record comes first in the condition so that it runs on every check, also while the index
        // is not yet 2; placed later, it would miss the earlier states.
        Assert.True(scene.Host.RunUntil(() => Record(seen, scene.State) && m.index == 2 && scene.State == GameType.Clean, 20f));
        // Play is absent between the two rounds: a queued patch sends the arm on directly.
        Assert.Equal([GameType.GoToTarget, GameType.Clean, GameType.GoToTarget, GameType.Clean], seen);
        Assert.Equal(-1, m.NextIndex);
        // Patch 1 lost its place in the queue, so its collider has to be on for the tap that
        // follows.
        Assert.True(m.boxCollider2Ds_Bing[1].Enabled);

        scene.RunUntil(GameType.Play);
        scene.TapPatch(1);
        var happy = scene.RunUntil(GameType.Happy);
        Assert.Equal(0, m.allNumber);
        Assert.Equal(JoyfulAnimation, m.skeletonAnimiaton_bawanglong.State.GetCurrent(0)!.Name);
        Assert.Contains(scene.Audio.PlayedClipNames, n => n is "happy1" or "happy2");

        Assert.Equal(1.66f, scene.RunUntil(GameType.End) - happy, 2 * Frame);
        // The exact time match means the request is made in the same step that enters End.
        Assert.Equal([new LoadRequest(route.ToString(), 0.5f, LoadMode.LoadingCacheStreamFadeInAsync, scene.Time, true)], scene.Requests);
        Assert.True(scene.Host.RunUntil(() => scene.Arrivals.Any(a => a.Scene is not ("Loading" or "chubing")), 10f));
        var loading = scene.Arrivals.Single(a => a.Scene == "Loading");
        Assert.True(loading.Time - scene.Requests[0].Time >= 0.5f - Frame);
        var next = scene.Arrivals.Last();
        // The next scene must arrive fully covered by the fade, with alpha 1.
        Assert.Equal((route.ToString(), 1f), (next.Scene, next.FadeAlpha));
    }

    [Fact]
    public void Taps_in_quick_succession_clear_every_patch_exactly_once()
    {
        using var scene = new ChuBingScene(PlaneName.YuMi);
        var m = scene.Manager;
        scene.RunUntil(GameType.Play);

        Assert.True(scene.Host.RunUntil(() =>
        {
            var frame = scene.Runtime.Clock.FrameCount;
            // Taps every sixth frame, going round the patches: frame 6 taps patch 1, frame 12
            // patch 2, frame 18 patch 0. Many of these land on patches that are busy or already
            // clear.
            if (frame % 6 == 0)
            {
                scene.TapPatch((int)(frame / 6 % 3));
            }

            return scene.State == GameType.End;
        }, 60f));

        Assert.Equal(0, m.allNumber);
        // One air sound per patch shows that none was blown twice.
        Assert.Equal(3, scene.Audio.PlayedClipNames.Count(n => n == "air_blow_loop2"));
        Assert.All(m.gameObjects_liushan, clean => Assert.True(clean.ActiveSelf));
        Assert.All(m.spriteRenderer_Bing, ice => Assert.Equal(0f, ice.Color.A));
        // Loading waits half a second after the request, so after 0.2 the manager is still there
        // to be set to End again. Requests also lists refused ones, so a repeat would show.
        scene.Host.RunFor(0.2f);
        m.SetState((int)GameType.End);
        Assert.Single(scene.Requests);
    }

    [Fact]
    public void Patches_tapped_in_turn_while_the_arm_works_keep_their_size()
    {
        using var scene = new ChuBingScene(PlaneName.YuMi);
        var m = scene.Manager;
        // Taken before any tap, since a tap makes a patch bounce by changing its scale.
        var sizes = m.gameObjects_Bing.Select(p => p.Transform.LocalScale).ToArray();
        scene.RunUntil(GameType.Play);
        scene.TapPatch(0);
        scene.RunUntil(GameType.GoToTarget, 0.1f);

        // A child drumming on the two other patches while the arm is busy.
        for (var tap = 0; tap < 24; tap++)
        {
            scene.TapPatch(1 + (tap % 2));
            scene.Host.RunFor(0.12f);
        }

        // Lets the last bounce finish. The sizes must then match exactly; a bounce that took a
        // half-scaled patch as its resting size would leave a difference.
        scene.Host.RunFor(1f);
        Assert.Equal(sizes, m.gameObjects_Bing.Select(p => p.Transform.LocalScale));
    }

    [Fact]
    public void Setting_the_current_state_again_pulls_no_second_lever()
    {
        using var scene = new ChuBingScene(PlaneName.YuMi);
        var m = scene.Manager;
        scene.RunUntil(GameType.Play);
        scene.TapPatch(0);
        scene.RunUntil(GameType.GoToTarget, 0.1f);

        // The servo sound goes with the lever pull, so hearing it once shows that the repeated
        // state did not start the work again.
        m.SetState((int)GameType.GoToTarget);
        scene.Host.Step();

        Assert.Single(scene.Audio.PlayedClipNames, n => n == "servo_mech_big");
    }

    [Fact]
    public void A_touch_on_a_patch_before_play_does_nothing_and_the_same_touch_in_play_sends_the_arm()
    {
        using var scene = new ChuBingScene(PlaneName.YuMi);
        var m = scene.Manager;
        scene.RunUntil(GameType.GetIn);
        // With the collider on, the early tap does reach the patch, so it is the GetIn state that
        // has to turn it down.
        Assert.True(scene.Host.RunUntil(() => m.boxCollider2Ds_Bing[2].Enabled, 2f));
        var patch = m.gameObjects_Bing[2].Transform;
        var size = patch.LocalScale;

        scene.TapPatch(2);
        // RunUntil gives false when the time runs out, which here means the scale never changed
        // within 0.3 seconds.
        Assert.False(scene.Host.RunUntil(() => patch.LocalScale != size, 0.3f), "the patch bounced");

        Assert.Equal((-1, GameType.GetIn), (m.NextIndex, scene.State));
        Assert.DoesNotContain(ChuBingManager.TapSound, scene.Audio.PlayedClipNames);
        scene.RunUntil(GameType.Play);
        scene.TapPatch(2);
        Assert.Equal((2, GameType.GoToTarget), (m.index, scene.State));
        Assert.Contains(ChuBingManager.TapSound, scene.Audio.PlayedClipNames);
    }

    /// <summary>
    /// Treats the patch as an upright box around its centre and ignores depth. The layout tests use
    /// it too.
    /// </summary>
    internal static void AssertInside(System.Numerics.Vector3 point, ChuBingManager m, int i)
    {
        var centre = m.gameObjects_Bing[i].Transform.Position;
        var half = ChuBingPlaneBuilder.PatchSize / 2f;
        Assert.True(MathF.Abs(point.X - centre.X) <= half.X && MathF.Abs(point.Y - centre.Y) <= half.Y, $"the air reaches {point}, patch {i} is at {centre}");
    }

    /// <summary>
    /// Adds a state when it differs from the last one, so a phase lasting many frames appears once.
    /// The result is always true, which lets the call sit inside a wait condition without affecting
    /// it.
    /// </summary>
    private static bool Record(List<GameType> seen, GameType state)
    {
        if (seen.Count == 0 || seen[^1] != state)
        {
            seen.Add(state);
        }

        return true;
    }
}
