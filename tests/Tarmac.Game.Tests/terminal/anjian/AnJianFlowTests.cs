/*
 * Plays the luggage check in a headless AnJianGame: the packing of the bags, the timing of belt,
 * lamp and sounds, the stored states and the way on to the passenger check. The articles argument
 * steers which bag templates come up, so a test can ask for a clear bag or one with contraband.
 * Flow is the XingLiScript under test; its CheckIndex is the slot in hand and its m_state the last
 * stored state, which keeps its old value while the belt moves. Tests wait on that state and then
 * compare game times.
 */
using Tarmac.Game.Core;
using Tarmac.Game.Terminal;
using Tarmac.Game.Terminal.Anjian;
using State = Tarmac.Game.Terminal.Anjian.XingLiScript.State;

namespace Tarmac.Game.Tests.Terminal.Anjian;

public sealed class AnJianFlowTests
{
    /// <summary>
    /// The article number of a template without contraband; its bag comes out as type D0 and gets
    /// the green lamp.
    /// </summary>
    private const int ClearTemplate = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Six_different_bags_are_packed_each_with_its_picture_and_name(int seed)
    {
        using var game = new AnJianGame(seed);
        var flow = game.Flow;

        Assert.All(flow.XingLiBoxs, Assert.NotNull);
        Assert.Equal(6, flow.keyValuePairs.Count);
        Assert.Equal(6, flow.m_tipCount);
        var names = App.GetData().XiangZi_Name;
        for (var slot = 0; slot < 6; slot++)
        {
            var bag = flow.XingLiBoxs[slot]!;
            // The digits after XingLi are the bag's key, which ties its other names together:
            // XingLi7 goes with the picture t17_1 and the target _Dangerous7_.
            var key = int.Parse(bag.Object.Name["XingLi".Length..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal($"t1{key}_1", names[slot]);
            Assert.Same(flow.XingLiBox_Target[slot].Transform, bag.Transform.Parent);
            // A clear bag has no items, so it has no target or tip position to compare.
            if (bag.dangerousDrags.Count > 0)
            {
                Assert.Equal($"_Dangerous{key}_", bag.dangerousDrags[0].targetPos!.Name);
                Assert.Same(flow.tipsPosHelps[slot], bag.dangerousDrags[0].tipsPosHelp);
            }
        }

        // Compares the bags themselves, so one bag placed in two slots would be caught.
        Assert.Equal(flow.XingLiBoxs.Count, flow.XingLiBoxs.Distinct().Count());
    }

    [Fact]
    public void With_too_few_bags_the_redraws_run_out_the_empty_slots_count_as_clear_and_the_hall_still_finishes()
    {
        // Three articles cannot fill six slots without repeats: three bags are placed, and the
        // other slots stay null once the redraws pass MaxRedraws.
        using var game = new AnJianGame(seed: 3, articles: [0, 5, ClearTemplate]);
        var flow = game.Flow;

        Assert.True(flow.m_redrawCount > XingLiScript.MaxRedraws);
        Assert.Equal(3, flow.XingLiBoxs.Count(b => b is not null));
        Assert.Equal(3, flow.m_tipCount);
        // An unfilled slot must hold an empty name and not null, as Length would throw on null.
        Assert.Equal(3, App.GetData().XiangZi_Name.Count(n => n.Length > 0));

        // The null slots must be passed over as if they were clear, or the hall would never reach
        // its end.
        game.PlayThrough();
        Assert.DoesNotContain(game.Runtime.Log.Entries, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Error);
    }

    [Fact]
    public void The_belt_brings_the_first_bag_in_five_seconds_while_start_stays_stored_and_the_board_slides_in()
    {
        using var game = new AnJianGame(articles: [ClearTemplate, 0, 1, 2, 3, 4]);
        var flow = game.Flow;

        game.RunFor(1f);
        // The belt is already moving, yet Start stays stored until the bag arrives and Check
        // replaces it.
        Assert.Equal(State.Start, flow.m_state);
        Assert.Contains("conveyor_start", game.Audio.PlayedClipNames);
        Assert.Contains("conveyor_loop", game.Audio.PlayedClipNames);
        game.RunUntil(() => game.Audio.PlayedClipNames.Contains("conveyor_down"), "the conveyor stopping");
        // The stopping sound comes about 0.7 s before the bag arrives, so it is timed apart from
        // the change to Check.
        Assert.InRange(game.Elapsed, 4.25f, 4.4f);

        game.RunUntilState(State.Check);
        Assert.InRange(game.Elapsed, 4.95f, 5.1f);
        // The comparison is exact: the belt must end on its mark, not merely near it.
        Assert.Equal(flow.XingLiXiangDingWei[0], flow.XingLiMoveObj.Transform.Position);
        Assert.Contains("card_sild", game.Audio.PlayedClipNames);
        // Leaves time for the board and the camera to finish their moves, as both are compared
        // exactly.
        game.RunFor(2.1f);
        Assert.Equal(XingLiScript.BoardShownPosition, flow.TiShiBanMoveObj.Transform.Position);
        Assert.Equal(flow._Camera_Target.view2!.Position, flow._Camera_Target.Transform.Position);
    }

    [Fact]
    public void A_clear_bag_turns_the_lamp_green_and_the_next_bag_moves_two_seconds_later_with_next_one_stored()
    {
        using var game = new AnJianGame(articles: [ClearTemplate]);
        var lamp = game.Flow.m_anJian_Light;
        Assert.Equal(XingLiItem.BagType.D0, game.Flow.XingLiBoxs[0]!.m_type);

        game.RunUntilState(State.Check);
        var checkedAt = game.Time;
        Assert.True(lamp.animator.GetBool(AnJian_Light.GreenParameter));
        Assert.False(lamp.animator.GetBool(AnJian_Light.WarningParameter));
        Assert.Contains("alarm_green", game.Audio.PlayedClipNames);
        Assert.DoesNotContain("alarm_red", game.Audio.PlayedClipNames);

        game.RunUntil(() => game.Flow.CheckIndex == 1, "the next bag");
        Assert.InRange(game.Time - checkedAt, 1.95f, 2.05f);
        // NextOne is stored in the same frame as the index moves on, before the belt has brought
        // the bag in.
        Assert.Equal(State.NextOne, game.Flow.m_state);
        // The lamp must go dark as the next bag sets off, or green would seem to apply to a bag
        // not yet checked.
        Assert.False(lamp.animator.GetBool(AnJian_Light.GreenParameter));
        Assert.Equal("off", lamp.animator.Current!.Name);
    }

    [Fact]
    public void A_bag_with_contraband_sounds_the_alarm_and_wakes_its_item_a_second_later()
    {
        using var game = new AnJianGame(articles: [5]);
        var bag = game.Flow.XingLiBoxs[0]!;
        var item = bag.dangerousDrags[0];
        game.RunUntilState(State.Check);
        var alarmAt = game.Time;

        Assert.True(game.Flow.m_anJian_Light.animator.GetBool(AnJian_Light.WarningParameter));
        Assert.Equal("alarm", game.Flow.m_anJian_Light.animator.Current!.Name);
        // Exactly one looping alarm at volume 0.75 may have been started; the small margin allows
        // for float rounding.
        Assert.Single(game.Audio.Plays, p => p.ClipName == "alarm_red" && p.Loop && Math.Abs(p.Volume - 0.75f) < 1e-4f);
        // The item waits through the first second of the alarm and leaves wait only when
        // GetDangerous is stored.
        Assert.Equal(DangerousDrag.State.wait, item.m_state);

        game.RunUntilState(State.GetDangerous);
        Assert.InRange(game.Time - alarmAt, 0.95f, 1.05f);
        Assert.Equal(DangerousDrag.State.none, item.m_state);
    }

    [Fact]
    public void The_stored_state_after_each_step_follows_the_setter_rules()
    {
        using var game = new AnJianGame(articles: [0, 1, 2, 3, 4, 5]);
        var flow = game.Flow;
        // Holds each pair of slot and state once per change, not once per frame, so that it can be
        // compared with the expected order.
        var seen = new List<(int Slot, State State)>();
        // Stops the loop if the hall gets stuck; the lists below then come out short and fail.
        var deadline = game.Time + 150f;
        while (game.Manager.m_state != AnJianGameManager.State.结束 && game.Time < deadline)
        {
            if (seen.Count == 0 || seen[^1] != (flow.CheckIndex, flow.m_state))
            {
                seen.Add((flow.CheckIndex, flow.m_state));
            }

            // Bags are emptied only in GetDangerous, and the count keeps a bag from being emptied
            // again while that state is still stored.
            if (flow.m_state == State.GetDangerous && flow.CurrentBag is { DangerousCount: > 0 } bag)
            {
                game.EmptyBag(bag);
            }

            game.Host.Step();
        }

        // The loop leaves as soon as the manager is done, before it can note the state of that
        // last frame, so End is added here.
        seen.Add((flow.CheckIndex, flow.m_state));
        Assert.Equal((0, State.Start), seen[0]);
        // The first slot is the only one that begins with Start; the later ones are entered
        // through NextOne.
        Assert.Equal([State.Start, State.Check, State.GetDangerous], seen.Where(s => s.Slot == 0).Select(s => s.State));
        for (var slot = 1; slot < 5; slot++)
        {
            Assert.Equal([State.NextOne, State.Check, State.GetDangerous], seen.Where(s => s.Slot == slot).Select(s => s.State));
        }

        // The last NextOne stores nothing: GetDangerous stays until End.
        Assert.Equal([State.NextOne, State.Check, State.GetDangerous, State.End], seen.Where(s => s.Slot == 5).Select(s => s.State));

        // Asked again after the end, neither a new start nor a second end does anything: no belt, no second load.
        var played = game.Audio.Plays.Count();
        flow.Begin();
        flow.SetState(State.End);
        game.Host.Step();
        // The index stays on the last slot, 5, and does not run on to 6.
        Assert.Equal((State.End, 5), (flow.m_state, flow.CheckIndex));
        Assert.Equal(played, game.Audio.Plays.Count());
        Assert.Single(game.SceneRequests);
    }

    [Fact]
    public void After_the_last_bag_the_belt_runs_out_and_anjianren_is_asked_for_in_mode_seven_after_0_8_s()
    {
        using var game = new AnJianGame(articles: [ClearTemplate, ClearTemplate, ClearTemplate, ClearTemplate, ClearTemplate, ClearTemplate, 0]);
        game.PlayThrough();
        var endAt = game.Time;

        Assert.Equal(State.End, game.Flow.m_state);
        Assert.False(game.Flow.XingLiMoveObj.ActiveSelf);
        Assert.Equal(game.Flow._Camera_Target.view1!.Position, game.Flow._Camera_Target.Transform.Position);
        // The request must be the only one and bear the very time at which PlayThrough returned.
        // The 0.8 s is its delay, not yet elapsed here.
        Assert.Equal([new LoadRequest("anjianren", 0.8f, LoadMode.LoadingCacheStreamFadeInAsync, endAt, true)], game.SceneRequests);
        var played = game.Audio.PlayedClipNames.ToList();
        // The win sound has to follow the last green lamp. A win sound that was not played gives
        // -1 and fails, whether or not a green lamp sounded.
        Assert.True(played.IndexOf("soft_win") > played.LastIndexOf("alarm_green"));

        game.RunUntil(() => game.ScenesLoaded.Any(s => s.Scene == Tarmac.Game.Core.MgrLevel.LoadingSceneName), "the loading scene", 5f);
        // Counts from the request: the load may begin no earlier than its 0.8 s delay and has half
        // a second of slack after it.
        Assert.InRange(game.ScenesLoaded.First(s => s.Scene == MgrLevel.LoadingSceneName).Time - endAt, 0.8f, 1.3f);
        game.RunUntil(() => game.Runtime.Scenes.ActiveSceneName == "anjianren", "the passenger check", 10f);

        // Mode 7 leaves the screen white for the passenger hall, which clears it itself 0.5 s after its first frame.
        var fade = Tarmac.Game.Kit.FadeScene.Instance!;
        // The checks fall about 0.45, 0.55 and 0.95 s after the hall becomes active: still white,
        // just turned to fading out, and fully clear.
        game.RunFor(0.45f);
        Assert.Equal((1f, 1f), (fade.Alpha, fade.Speed));
        game.RunFor(0.1f);
        Assert.Equal(-1f, fade.Speed);
        game.RunFor(0.4f);
        Assert.Equal(0f, fade.Alpha);
    }
}
