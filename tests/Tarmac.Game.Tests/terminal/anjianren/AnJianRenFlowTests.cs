/*
 * Plays the passenger check from the queue to the departure: a wanted passenger is searched for
 * and arrested, the queue closes up, and the others pass the gate one by one, giving up their item
 * by a tap. The tests drive AnJianRenGame through touches and wait on PeopleScript's stored state,
 * then compare game time with narrow windows, since the steps are chained by delays. The windows
 * are a little wider than the nominal times to allow for whole frames. Later tests reach their
 * starting point by playing the earlier stages, so a change in an early delay can move more than
 * one test.
 */
using Tarmac.Engine.Logging;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using Tarmac.Game.Terminal;
using Tarmac.Game.Terminal.Anjianren;
using State = Tarmac.Game.Terminal.Anjianren.PeopleScript.State;

namespace Tarmac.Game.Tests.Terminal.Anjianren;

public sealed class AnJianRenFlowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Four_passengers_queue_the_wanted_one_first_or_second_and_three_different_innocent_ones(int seed)
    {
        using var game = new AnJianRenGame(seed);
        var flow = game.Flow;
        // The line is complete by the time the flow stores CheckDaiBu, which is also where it
        // waits for the arrest.
        game.RunUntilState(State.CheckDaiBu, 2f);

        Assert.InRange(flow.badIndex, 0, 1);
        Assert.Equal(4, flow.personsName.Count);
        Assert.StartsWith("bad", flow.personsName[flow.badIndex], StringComparison.Ordinal);
        var good = flow.personsName.Where((_, i) => i != flow.badIndex).ToList();
        Assert.All(good, n => Assert.StartsWith("good", n, StringComparison.Ordinal));
        Assert.Equal(3, good.Distinct().Count());
        // goodIndex holds the numbers not yet drawn. Three have been taken out, so none of those
        // left may belong to a passenger in the line; this is what keeps the innocent ones
        // different.
        Assert.Equal(AnJianRenLayout.GoodNumbers.Length - 3, flow.goodIndex.Count);
        Assert.DoesNotContain(flow.goodIndex, n => good.Contains("good" + n));
        Assert.Equal(flow.personsName, flow.m_peopleItems.Select(p => p!.Object.Name));
        // The name ends in a number counted from one: for "bad2", [3..] gives "2" and the poster
        // must show Bad_sprites[1].
        Assert.Same(flow.Bad_sprites[int.Parse(flow.personsName[flow.badIndex][3..], System.Globalization.CultureInfo.InvariantCulture) - 1], flow.spriteRenderer.Sprite);
        Assert.Equal(flow.startPos, flow.m_peopleItems[0]!.Transform.Position);
        Assert.All(flow.m_peopleItems, p => Assert.Same(flow.anJianDragHelpScript.Transform, p!.Transform.Parent));
        // Single throws unless exactly one item is active, so each innocent passenger is shown to
        // carry one item and to refer to it; the wanted one has none.
        Assert.All(flow.m_peopleItems, p => Assert.Equal(p!.m_type == PeopleItem.Kind.Bad ? null : p.dangerousDrags.Single(d => d.Object.ActiveSelf), p.dangerousDrag_Ren));

        // Asking again, or for the stored state, changes nothing.
        var names = flow.personsName.ToList();
        flow.StartQueue();
        flow.SetState(State.CheckDaiBu);
        game.RunFor(0.5f);
        Assert.Equal(names, flow.personsName);
        Assert.Equal(State.CheckDaiBu, flow.m_state);
    }

    [Fact]
    public void The_last_passenger_walks_in_the_camera_pans_and_the_tip_board_opens_the_search()
    {
        using var game = new AnJianRenGame();
        var flow = game.Flow;
        game.RunUntilState(State.CheckDaiBu, 2f);
        var t0 = game.Time;
        var last = flow.m_peopleItems[3]!;
        var before = flow.m_peopleItems[2]!;
        // The flow already reports CheckDaiBu while the last passenger is still walking, so the
        // state alone does not mean that taps are accepted; SelectionOpen does.
        Assert.Equal(PeopleItem.State.Walk, last.m_state);
        Assert.Contains(game.Audio.Plays, p => p.ClipName == "footstop_check" && p.Loop);
        Assert.False(game.SelectionOpen);

        game.RunUntil(() => last.m_state == PeopleItem.State.Idle, "the last passenger arriving", 6f);
        // The walk takes about four seconds from CheckDaiBu.
        Assert.InRange(game.Time - t0, 3.95f, 4.1f);
        var p = before.Transform.Position;
        // The stopping place is worked out from the passenger in front: its position plus its left
        // edge, minus the newcomer's right edge, so the two stand edge to edge whatever their
        // widths. The newcomer stands 0.2 lower.
        Assert.Equal(p.X + before.leftPos - last.rightPos, last.Transform.Position.X, 3);
        Assert.Equal(p.Y - 0.2f, last.Transform.Position.Y, 3);

        game.RunUntil(() => game.SelectionOpen, "the search opening", 6f);
        // The pan and the board add about 3.2 seconds after the arrival, and the search opens only
        // when both are done.
        Assert.InRange(game.Time - t0, 7.15f, 7.3f);
        Assert.Equal(PeopleScript.BoardShownPosition, flow.TiShiBanMoveObj.Transform.Position);
        // The board hangs on the camera target, so it keeps its place on screen when the camera
        // moves.
        Assert.Same(flow._Camera_Target.Transform, flow.TiShiBanMoveObj.Transform.Parent);
        Assert.Equal(flow._Camera_Target.view3.Position, flow._Camera_Target.Transform.Position);
        Assert.Contains("card_sild", game.Audio.PlayedClipNames);
        Assert.True(flow.anJianDragHelpScript.m_boxCollider2D.Enabled);
        Assert.All(flow.m_peopleItems, x => Assert.True(x!.dragOtherHelp.Enabled));
    }

    [Fact]
    public void An_innocent_passenger_tapped_looks_puzzled_and_nothing_else_changes()
    {
        using var game = new AnJianRenGame();
        var flow = game.Flow;
        game.RunUntil(() => game.SelectionOpen, "the search", 20f);
        var innocent = flow.m_peopleItems.First(p => p!.m_type == PeopleItem.Kind.Goold)!;
        game.Tap(innocent);
        // The state changes within the tap itself, so the time read next marks the start of the
        // puzzled spell.
        Assert.Equal(PeopleItem.State.Doubt, innocent.m_state);
        var doubtAt = game.Time;
        Assert.Contains(game.Audio.PlayedClipNames, n => n is "question1" or "question2" or "question3");
        // Two sounds go with a wrong tap: one of three question sounds and the voice that belongs
        // to this passenger's name.
        Assert.Contains(PeopleItem.VoiceOf(innocent.m_name), game.Audio.PlayedClipNames);
        Assert.Equal("4yiwen", innocent.m_skeletonAnimation_W.State.GetCurrent(0)!.Animation.Name);

        // A second tap while puzzled is ignored; 1.767 s later the passenger can be tapped again.
        var questions = game.Audio.PlayedClipNames.Count(n => n.StartsWith("question", StringComparison.Ordinal));
        game.Tap(innocent);
        Assert.Equal(questions, game.Audio.PlayedClipNames.Count(n => n.StartsWith("question", StringComparison.Ordinal)));
        game.RunUntil(() => innocent.m_state == PeopleItem.State.Idle, "the passenger calming down", 3f);
        Assert.InRange(game.Time - doubtAt, 1.7f, 1.85f);
        // The extra two seconds would let a delayed arrest show itself: the flow must still be
        // searching, the police hidden and the line four long.
        game.RunFor(2f);
        Assert.Equal(State.CheckDaiBu, flow.m_state);
        Assert.False(flow.jingcha.Object.ActiveSelf);
        Assert.Equal(4, flow.m_peopleItems.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void During_the_search_a_hand_taps_the_wanted_passenger_until_it_is_found(int seed)
    {
        using var game = new AnJianRenGame(seed);
        // Fetched before the search opens, because the same object is compared later to show that
        // it was kept and finally destroyed.
        var guide = game.Manager.WantedGuide!;
        Assert.False(guide.Object.ActiveSelf);
        game.RunUntil(() => game.SelectionOpen, "the wanted search", 20f);
        var wanted = game.Wanted!;

        Assert.True(guide.Object.ActiveInHierarchy);
        Assert.True(guide.Transform.IsChildOf(wanted.Transform), "the guide rides with the wanted passenger");
        // The rings belong on the body, not on the click object's origin, hence the offset that
        // the templates define.
        var body = wanted.ClickHelpObj.Transform.Position + PassengerTemplates.BodyCentre;
        Assert.True(System.Numerics.Vector3.Distance(body, guide.circular1.Transform.Position) < 0.01f, "its rings are on the wanted passenger's body");
        var seen = Tarmac.Engine.Rendering.Camera.MainOf(game.Runtime)!.WorldToViewportPoint(body);
        Assert.True(seen.X is > 0f and < 1f && seen.Y is > 0f and < 1f, $"the tapped spot is on screen ({seen})");

        game.Tap(game.Flow.m_peopleItems.First(p => p is { m_type: PeopleItem.Kind.Goold })!);
        // A wrong tap leaves the hand in place; finding the wanted passenger clears the reference
        // at once and the object shortly after.
        Assert.Same(guide, game.Manager.WantedGuide);
        game.RunFor(2f);
        game.Tap(wanted);
        Assert.Null(game.Manager.WantedGuide);
        game.RunFor(0.4f);
        Assert.True(guide.Object.IsDestroyed);
    }

    [Fact]
    public void The_wanted_passenger_runs_the_police_chase_the_bars_close_and_the_queue_closes_up()
    {
        using var game = new AnJianRenGame();
        var flow = game.Flow;
        // The index is kept from before the arrest. The wanted passenger is still in the list
        // right after the tap, so it can be fetched by index here, but it is gone by Restart.
        var bad = flow.badIndex;
        game.ArrestWanted();
        var t0 = game.Time;
        var wanted = flow.m_peopleItems[bad]!;
        Assert.Contains("dino_wanted", game.Audio.PlayedClipNames);
        Assert.Equal("4runscare", wanted.m_skeletonAnimation_W.State.GetCurrent(0)!.Animation.Name);
        Assert.True(flow.jingcha.Object.ActiveSelf);
        Assert.Equal("paodaigaodu", flow.jingcha.State.GetCurrent(0)!.Animation.Name);
        Assert.True(flow.jingcha.State.GetCurrent(0)!.Loop);
        // Dragging the line and tapping its passengers are both switched off with the arrest, so
        // no touch can disturb the chase.
        Assert.False(flow.anJianDragHelpScript.m_boxCollider2D.Enabled);
        Assert.All(flow.m_peopleItems.Where(p => p != wanted), p => Assert.False(p!.ClickHelpObj.ActiveSelf));

        // Bars from 4 s, one after another 0.25 s apart, each in 1 s.
        game.RunUntil(() => game.Time - t0 >= 5.05f, "time", 6f);
        // At 5.05 s the first bar, moving from 4 s to 5 s, has closed, while the third starts at
        // 4.5 s and has about half a second to go.
        Assert.Equal(JianYuScript.ClosedScale, flow.m_jianYuScript.Tie1.Transform.LocalScale);
        Assert.NotEqual(JianYuScript.ClosedScale, flow.m_jianYuScript.Tie3.Transform.LocalScale);
        Assert.False(flow.jingcha.Object.ActiveSelf);
        Assert.Equal(flow.LeavePos, wanted.Transform.Position);

        game.RunUntilState(State.Restart, 2f);
        // Restart comes at about six seconds, after the last bar has closed, and the wanted
        // passenger has left the list by then.
        Assert.InRange(game.Time - t0, 5.95f, 6.1f);
        Assert.Equal(JianYuScript.ClosedScale, flow.m_jianYuScript.Tie3.Transform.LocalScale);
        Assert.Equal(3, flow.m_peopleItems.Count);
        Assert.DoesNotContain(wanted, flow.m_peopleItems);

        game.RunUntilState(State.Move, 5f);
        // Another 3.5 seconds pass while the camera moves on, the line returns to the middle and
        // the board slides out of view.
        Assert.InRange(game.Time - t0, 9.45f, 9.6f);
        Assert.Equal(flow._Camera_Target.view4.Position, flow._Camera_Target.Transform.Position);
        Assert.Equal(0f, flow.anJianDragHelpScript.Transform.Position.X, 3);
        Assert.Equal(PeopleScript.BoardHiddenY, flow.TiShiBanMoveObj.Transform.Position.Y, 3);
    }

    [Fact]
    public void In_the_gate_the_item_blinks_the_lamp_alarms_and_a_tap_sends_it_to_the_tray_and_the_passenger_on()
    {
        using var game = new AnJianRenGame();
        var flow = game.Flow;
        game.ArrestWanted();
        game.RunUntilState(State.Move, 12f);
        var moveAt = game.Time;
        // The passenger at the gate is held in checkPeople and is no longer in the list, which is
        // why two remain of the three.
        var people = flow.checkPeople!;
        var item = people.dangerousDrag_Ren!;
        Assert.Equal(2, flow.m_peopleItems.Count);
        Assert.Equal(PeopleItem.State.Walk, people.m_state);

        // Before the alarm the item ignores taps.
        game.RunFor(1.6f);
        Assert.Equal(people.targetPos, people.Transform.Position);
        Assert.Equal(PeopleItem.State.Idle, people.m_state);
        game.Tap(item);
        // An item in wait does not react. It becomes none when Check begins, and from then on a
        // tap counts.
        Assert.Equal(DangerousDrag_Ren.State.wait, item.m_state);

        game.RunUntilState(State.Check, 1f);
        // Both windows are measured from Move: Check at about two seconds and SelectDangerous at
        // about three.
        Assert.InRange(game.Time - moveAt, 1.95f, 2.1f);
        Assert.True(flow.m_anJian_Light.animator.GetBool(AnJian_Light.WarningParameter));
        // The guide shows with the first alarm, and the tap that sends off the item also clears
        // needGuide.
        Assert.True(flow.anJianGameManager.guideObj!.Object.ActiveSelf);
        Assert.Equal(DangerousDrag_Ren.State.none, item.m_state);
        game.RunUntilState(State.SelectDangerous, 1.2f);
        Assert.InRange(game.Time - moveAt, 2.95f, 3.1f);

        game.Tap(item);
        Assert.Equal(DangerousDrag_Ren.State.end, item.m_state);
        Assert.Contains("click_red", game.Audio.PlayedClipNames);
        Assert.False(flow.anJianGameManager.needGuide);
        // The tap ends the item's part at once, but the passenger's count falls only when the item
        // lands, so the lamp and the departure hang on the landing.
        game.RunUntil(() => people.dangerouscount == 0, "the item landing", 2f);
        var landedAt = game.Time;
        // On landing the item turns from a touch object into a physical one: its script is off,
        // its shape is solid and it has a body, so it can fall into the tray.
        Assert.False(item.Enabled);
        Assert.True(item.SolidShape is { Enabled: true, IsTrigger: false });
        Assert.NotNull(item.Object.GetComponent<Tarmac.Engine.Physics.RigidBody>());

        game.RunUntil(() => people.m_state == PeopleItem.State.Leave, "the passenger leaving", 3f);
        Assert.InRange(game.Time - landedAt, 1.45f, 1.6f);
        Assert.False(flow.m_anJian_Light.animator.GetBool(AnJian_Light.WarningParameter));
        Assert.Equal(State.NextOne, flow.m_state);
        // The next passenger is already in checkPeople while this one walks off, so the old
        // reference has to be kept to follow it.
        Assert.NotSame(people, flow.checkPeople);

        // The item rests in the tray once it has fallen.
        game.RunFor(2f);
        var tray = flow.targetPos.Transform.Position;
        // The resting place comes out of the physics, so the item is looked for in a box around
        // the tray and not at a point.
        Assert.InRange(item.Transform.Position.X, tray.X - 1.5f, tray.X + 1.5f);
        Assert.InRange(item.Transform.Position.Y, tray.Y - 1.5f, tray.Y + 1f);
    }

    [Fact]
    public void A_passenger_with_nothing_left_gets_the_green_lamp_and_leaves_two_seconds_after_the_check()
    {
        using var game = new AnJianRenGame();
        var flow = game.Flow;
        game.ArrestWanted();
        game.RunUntilState(State.Restart, 8f);
        var people = flow.m_peopleItems[0]!;
        // The count is cleared while the passenger is still in the line, before Check reads it to
        // choose between the red and the green lamp.
        people.dangerouscount = 0;
        game.RunUntilState(State.Check, 6f);
        var checkAt = game.Time;
        Assert.True(flow.m_anJian_Light.animator.GetBool(AnJian_Light.GreenParameter));
        // The item is still on the passenger, but with no alarm it is never offered for a tap.
        Assert.Equal(DangerousDrag_Ren.State.wait, people.dangerousDrag_Ren!.m_state);
        game.RunUntil(() => people.m_state == PeopleItem.State.Leave, "the passenger leaving", 3f);
        // No tap is needed on this path: the departure follows Check by about two seconds.
        Assert.InRange(game.Time - checkAt, 1.95f, 2.1f);
        Assert.Equal(State.NextOne, flow.m_state);
    }

    [Fact]
    public void The_stored_states_follow_the_setter_rules_and_the_last_next_one_stores_nothing()
    {
        using var game = new AnJianRenGame();
        var flow = game.Flow;
        // Collects the states as they change, without repeats in a row. They are read once after
        // each frame, so a state replaced within the same frame would not be recorded.
        var seen = new List<State> { flow.m_state };
        var deadline = game.Time + 120f;
        while (game.Manager.m_state != AnJianRenGameManager.State.结束 && game.Time < deadline)
        {
            // The taps wait until their target can take them: the wanted passenger must be idle,
            // and the item must be past wait with its collider on.
            if (game.SelectionOpen && game.Wanted is { m_state: PeopleItem.State.Idle } wanted)
            {
                game.Tap(wanted);
            }
            else if (flow.checkPeople?.dangerousDrag_Ren is { m_state: DangerousDrag_Ren.State.none } item && item.m_boxCollider.Enabled)
            {
                game.Tap(item);
            }

            game.Host.Step();
            if (seen[^1] != flow.m_state)
            {
                seen.Add(flow.m_state);
            }
        }

        // Move occurs once, before the first passenger; the second and third go straight from
        // NextOne to Check. After the third, End follows SelectDangerous directly, with no NextOne
        // between. Leading None values are skipped because the flow may not have started when the
        // list is begun.
        Assert.Equal(
            [State.Create, State.CheckDaiBu, State.Restart, State.Move, State.Check, State.SelectDangerous,
             State.NextOne, State.Check, State.SelectDangerous, State.NextOne, State.Check, State.SelectDangerous, State.End],
            seen.SkipWhile(s => s == State.None));
        Assert.Empty(flow.m_peopleItems);
    }

    [Theory]
    [InlineData(GameEnums.MapCountry.egypt)]
    [InlineData(GameEnums.MapCountry.china)]
    public void After_the_last_passenger_the_win_sound_plays_and_the_flight_of_the_destination_loads_through_the_loading_scene_after_0_8_s(GameEnums.MapCountry destination)
    {
        using var game = new AnJianRenGame(destination: destination);
        float? winAt = null;
        // The assignment takes effect only while winAt is null, so it keeps the first frame in
        // which the sound is found and ignores the later ones.
        game.PlayThrough(afterEachFrame: () => winAt ??= game.Audio.PlayedClipNames.Contains("soft_win") ? game.Time : null);
        var endAt = game.Time;
        var played = game.Audio.PlayedClipNames.ToList();
        var win = played.IndexOf("soft_win");
        // The win sound must come directly after the last passenger's departing footsteps, with no
        // other clip between them.
        Assert.Equal("dino_footstep_go", played[win - 1]);
        Assert.NotNull(winAt);
        Assert.InRange(endAt - winAt.Value, 2.95f, 3.1f);
        Assert.Equal(PeopleScript.State.End, game.Flow.m_state);
        // The whole list is compared, so a second request would fail as well. The request's time
        // must equal endAt exactly, which works because no frame has run since the game ended.
        Assert.Equal([new LoadRequest(destination.ToString(), 0.8f, LoadMode.LoadingCacheStreamFadeInAsync, endAt, true)], game.SceneRequests);
        Assert.Equal("off", game.Flow.m_anJian_Light.animator.Current!.Name);

        game.RunUntil(() => game.ScenesLoaded.Any(s => s.Scene == MgrLevel.LoadingSceneName), "the loading scene", 5f);
        // The lower bound is the 0.8 s delay of the request; the upper one leaves half a second
        // for the scene change itself.
        Assert.InRange(game.ScenesLoaded.First(s => s.Scene == MgrLevel.LoadingSceneName).Time - endAt, 0.8f, 1.3f);
        game.RunUntil(() => game.Runtime.Scenes.ActiveSceneName == destination.ToString(), "the flight scene", 15f);

        // The screen is still covered when the flight scene takes over; the flight clears it itself as it is built.
        var fade = FadeScene.Instance!;
        // Fully covered and with a negative speed, so the screen is about to clear; 0.4 s later
        // nothing of the cover may be left.
        Assert.Equal((1f, -1f), (fade.Alpha, fade.Speed));
        game.RunFor(0.4f);
        Assert.Equal(0f, fade.Alpha);
        Assert.DoesNotContain(game.Runtime.Log.Entries, e => e.Level >= LogLevel.Error);
    }
}
