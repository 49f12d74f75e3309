/*
 * Plays the "qingxi" scene, in which a dinosaur with a jet pack washes five spots off a plane, and
 * checks its states in order: GetIn, Fly, GoToTarget, Clean, then Happy, Leave and End once no
 * spot is left. Open builds the headless scene, taps go in through the screen as a finger's would,
 * and RunUntil returns the game time at which a state or sound appears. The manager's index is the
 * spot being washed and NextIndex the one waiting, with -1 for none. Taps on spots count only once
 * the dinosaur is flying, so the tests wait for Fly first.
 */
using System.Numerics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Apron.QingXi;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using Tarmac.Game.Tests.Apron.JetPack;
using static Tarmac.Game.Apron.QingXi.QingXiManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.QingXi;

public sealed class QingXiManagerTests
{
    /// <summary>
    /// Length of one frame; phase changes are seen only once per frame, so the timings allow two.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(PlaneName.LuoBo, "QingXiPlane_LuoBo")]
    [InlineData(PlaneName.ShaYu, "QingXiPlane_ShaYu")]
    [InlineData(PlaneName.XiaoHong, "QingXiPlane_ShaYu")]
    public void The_plane_takes_its_own_layout_and_any_other_washes_ShaYus_spots_keeping_its_name(PlaneName plane, string holder)
    {
        using var scene = Open(plane);
        var m = scene.Manager;

        var chosen = new[] { m.qingXiPlane_luobo, m.qingXiPlane_shayu }.Single(h => h.Object.ActiveSelf);
        Assert.Equal(holder, chosen.Object.Name);
        // The manager must use the chosen layout's own lists, the same instances, so both always
        // agree on the spots.
        Assert.Same(chosen.gameObjects_WuZi, m.gameObjects_WuZi);
        Assert.Same(chosen.skeletonAnimations_Dusts, m.skeletonAnimations_Dusts);
        Assert.Equal(plane, App.GetData().planeName);
        Assert.Equal(plane == PlaneName.XiaoHong, scene.Host.Log.Any(e => e.Text == JetPackFlight.MissingPlaneLog + plane));
    }

    [Fact]
    public void The_dinosaur_starts_active_GetIn_shows_its_anchor_and_it_hovers_after_the_finger()
    {
        using var scene = Open(PlaneName.ShaYu);
        var m = scene.Manager;
        Assert.True(m.fuZhiLongDingWei.ActiveSelf);
        Assert.False(m.FuZhiLongDingWei_Fly.ActiveSelf);
        // The first step starts the scene's clock, and the times below are all measured from here.
        scene.Host.Step();
        var first = scene.Time;
        var hover = m.FuZhiLongDingWei_Fly.Transform.Position;
        // This tap comes during GetIn and must do nothing: the state stays GetIn, and the anchor
        // is still at its hover position when flying begins.
        scene.TapAt(m.gameObjects_WuZi[0]);

        Assert.Equal(FuZhiLongType.GetIn, m.m_fuZhiLongType);
        Assert.True(m.FuZhiLongDingWei_Fly.ActiveSelf);
        // A negative fade speed means that the black screen has begun to clear, half a second in.
        Assert.Equal(0.5f, scene.RunUntil(() => FadeScene.Instance!.Speed < 0f, "faded in") - first, 2 * Frame);
        Assert.Equal(1f, scene.RunUntil(() => scene.PlayCount("flame_start") == 1, "lit") - first, 2 * Frame);
        scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Fly, "flying", 5f);
        Assert.Equal(hover, m.FuZhiLongDingWei_Fly.Transform.Position);
        Assert.All(m.boxCollider2Ds_WuZi, c => Assert.True(c.Enabled));
        Assert.All(m.gameObjects_WuZi, s => Assert.NotNull(s.GetComponent<UIEventListener>()?.onClick));

        var to = scene.ScreenOf(new Vector3(-6f, -2f, 0f));
        scene.Host.Tap(to.X, to.Y);
        scene.Host.Step();
        Assert.True(Vector2.Distance(new Vector2(-6f, -2f), new Vector2(m.FuZhiLongDingWei_Fly.Transform.Position.X, m.FuZhiLongDingWei_Fly.Transform.Position.Y)) < 0.01f);
        // A tap in the bottom right corner shows the limits of the flying area. It is held to 8/9
        // of the width and 1/8 of the height, so (1279, 1) becomes (1137, 90) on a 1280 by 720
        // screen.
        scene.Host.Tap(1279f, 1f);
        scene.Host.Step();
        Assert.True(Vector2.Distance(new Vector2(1137f, 90f), scene.ScreenOf(m.FuZhiLongDingWei_Fly.Transform.Position)) < 0.5f);
    }

    [Theory]
    [InlineData(PlaneName.LuoBo, 0)]
    [InlineData(PlaneName.LuoBo, 1)]
    [InlineData(PlaneName.LuoBo, 2)]
    [InlineData(PlaneName.LuoBo, 3)]
    [InlineData(PlaneName.LuoBo, 4)]
    [InlineData(PlaneName.ShaYu, 0)]
    [InlineData(PlaneName.ShaYu, 1)]
    [InlineData(PlaneName.ShaYu, 2)]
    [InlineData(PlaneName.ShaYu, 3)]
    [InlineData(PlaneName.ShaYu, 4)]
    public void A_spot_is_washed_by_the_clock_its_dirt_blown_into_a_dust_cloud_that_bursts(PlaneName plane, int spot)
    {
        using var scene = Open(plane);
        var m = scene.Manager;
        scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Fly, "flying", 5f);

        scene.TapAt(m.gameObjects_WuZi[spot]);
        scene.Host.Step();
        // The spot becomes the current target and nothing is queued, which NextIndex shows as -1.
        Assert.Equal((FuZhiLongType.GoToTarget, spot, -1), (m.m_fuZhiLongType, m.index, m.NextIndex));
        // The spot's collider goes off as soon as it is chosen, so the same spot cannot be tapped
        // again during its wash.
        Assert.False(m.boxCollider2Ds_WuZi[spot].Enabled);
        Assert.True(m.hintDians[spot].IsHidden);
        // The hover tween must be off, or it would keep moving the anchor away from the work
        // point.
        Assert.False(m.FuZhiLongDingWei_TweenPosition.Enabled);
        Assert.Equal(m.gameObject_target[spot].Transform.Position, m.FuZhiLongDingWei_Fly.Transform.Position);

        // Arrival is the zero point for the phase times below; they are sums from here, so errors
        // do not add up from step to step.
        var arrived = scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Clean, "at work", 5f);
        Assert.Equal(ScatterBeginAnimation, m.skeletonAnimation_FuZhiLong.State.GetCurrent(0)!.Name);
        Assert.True(m.m_particleSystem.IsPlaying);
        Assert.Equal(1, scene.PlayCount(SpraySound));
        var dust = m.skeletonAnimations_Dusts[spot];
        Assert.False(dust.Object.ActiveSelf);

        // The dust cloud stays hidden while the spray starts up and appears with the looping
        // spray.
        Assert.Equal(SprayBeginSeconds, scene.RunUntil(() => dust.Object.ActiveSelf, "dust rising") - arrived, 2 * Frame);
        Assert.Equal((ScatterLoopAnimation, DustKeepingAnimation), (m.skeletonAnimation_FuZhiLong.State.GetCurrent(0)!.Name, dust.State.GetCurrent(0)!.Name));
        scene.Host.RunFor(DirtFadeSeconds + 0.05f);
        Assert.Equal(0f, m.gameObjects_Dusts[spot].GetComponent<SpriteRenderer>()!.Color.A);

        scene.RunUntil(() => m.skeletonAnimation_FuZhiLong.State.GetCurrent(0)!.Name == ScatterEndAnimation, "spray lifted", 2f);
        Assert.Equal(SprayBeginSeconds + BlowSeconds, scene.Time - arrived, 2 * Frame);
        // No exact time is checked here, because the burst is queued behind the swirl and waits
        // for that animation to play out.
        scene.RunUntil(() => dust.State.GetCurrent(0)?.Name == DustVanishAnimation, "dust bursting", 1f);
        Assert.Equal(SprayBeginSeconds + BlowSeconds + SprayEndSeconds, scene.RunUntil(() => m.gameObjects_shan[spot].ActiveSelf, "sparkling") - arrived, 2 * Frame);
        // The whole wash takes 4.367 s from arrival, and the count of dirty spots drops from five
        // to four.
        Assert.Equal(4.367f, scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Fly, "flying again") - arrived, 2 * Frame);
        Assert.Equal((4, FlyAnimation), (m.allNumber, m.skeletonAnimation_FuZhiLong.State.GetCurrent(0)!.Name));
    }

    [Theory]
    [InlineData(PlaneName.LuoBo, CheckSceneName.zhuanghuo)]
    [InlineData(PlaneName.ShaYu, CheckSceneName.anjian)]
    public void Taps_while_it_washes_are_queued_the_last_wins_and_the_clean_plane_goes_on_to_its_check_scene(PlaneName plane, CheckSceneName route)
    {
        using var scene = Open(plane, route);
        var m = scene.Manager;
        scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Fly, "flying", 5f);
        scene.TapAt(m.gameObjects_WuZi[0]);
        scene.Host.RunFor(0.3f);
        // Spot 3 is tapped while spot 0 is still being served, so it only goes into the queue.
        scene.TapAt(m.gameObjects_WuZi[3]);
        scene.Host.RunFor(1f);
        scene.TapAt(m.gameObjects_WuZi[2]);
        scene.Host.Step();
        // The queue holds a single spot: the tap on 2 has replaced 3, and spot 3's collider is on
        // so that it can be chosen again later.
        Assert.Equal((FuZhiLongType.Clean, 2), (m.m_fuZhiLongType, m.NextIndex));
        Assert.True(m.boxCollider2Ds_WuZi[3].Enabled);

        // No new tap is needed: when spot 0 is done the queued spot 2 becomes the target and the
        // queue is empty again.
        scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.GoToTarget, "spot 2 sent", 10f);
        Assert.Equal((2, -1), (m.index, m.NextIndex));
        // Spot 3 is in this list because its queued tap was lost to spot 2; with 0 and 2 these
        // make up all five.
        foreach (var spot in new[] { 1, 3, 4 })
        {
            scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Fly, "free again", 10f);
            scene.TapAt(m.gameObjects_WuZi[spot]);
        }

        var happy = scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Happy, "happy", 10f);
        Assert.Equal(0, m.allNumber);
        Assert.Equal(HappyAnimation, m.skeletonAnimation_FuZhiLong.State.GetCurrent(0)!.Name);
        Assert.Contains(scene.Audio.PlayedClipNames, n => n is "happy1" or "happy2");
        var leave = scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.Leave, "leaving", 5f);
        Assert.Equal(HappySeconds, leave - happy, 2 * Frame);
        // The position tween that was off during the work is on again to carry the dinosaur out.
        Assert.True(m.FuZhiLongDingWei_TweenPosition.Enabled);

        scene.RunUntil(() => m.m_fuZhiLongType == FuZhiLongType.End, "gone", 10f);
        Assert.False(m.fuZhiLongDingWei.ActiveSelf);
        var request = Assert.Single(scene.Requests);
        Assert.Equal((route.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync, true), (request.Scene, request.Delay, request.Mode, request.Accepted));
        // The delay counts from the start of Leave, but the wait begins only after End, so a flame
        // that went out well before then would fail here too.
        Assert.Equal(JetPackFlight.FlameStopDelaySeconds, scene.RunUntil(() => scene.PlayCount("flame_end") == 1, "jet out", 5f) - leave, 2 * Frame);
        // One spray per spot: the replaced tap on spot 3 did not cause an extra wash.
        Assert.Equal(5, scene.PlayCount(SpraySound));
    }

    [Theory]
    [InlineData(PlaneName.LuoBo)]
    [InlineData(PlaneName.ShaYu)]
    public void Random_taps_everywhere_never_stop_the_wash_from_finishing(PlaneName plane)
    {
        using var scene = Open(plane);
        var m = scene.Manager;
        var random = new Random(9);
        Assert.True(scene.Host.RunUntil(() =>
        {
            // The taps are made inside the condition that the host checks as it runs, on frames
            // divisible by seven, so they fall into every phase of the wash.
            if (scene.Runtime.Clock.FrameCount % 7 == 0)
            {
                // About one tap in three aims at a spot, which lets the wash make progress; the
                // others land anywhere on the screen.
                if (random.Next(3) == 0)
                {
                    scene.TapAt(m.gameObjects_WuZi[random.Next(5)]);
                }
                else
                {
                    scene.Host.Tap(random.Next(1280), random.Next(720));
                }
            }

            return m.m_fuZhiLongType == FuZhiLongType.End;
        }, 90f));
        // Reaching End is not enough: no spot may be left over, and each must have its sparkle.
        Assert.Equal(0, m.allNumber);
        Assert.All(m.gameObjects_shan, s => Assert.True(s.ActiveSelf));
    }

    /// <summary>
    /// The route defaults to anjian, so only the test that checks the next scene has to name one.
    /// </summary>
    private static JetPackScene<QingXiManager> Open(PlaneName plane, CheckSceneName route = CheckSceneName.anjian)
        => new(QingXiLayout.SceneName, plane, route);
}
