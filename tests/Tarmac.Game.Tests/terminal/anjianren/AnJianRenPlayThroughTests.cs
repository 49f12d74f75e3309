/*
 * Plays the hall from the queue's arrival to the request for the flight scene, on a headless game
 * whose seed decides the passengers drawn. The first test goes through the stages in order: an
 * early tap, an innocent passenger, the wanted one, then three item checks. Its taps are followed
 * by state checks or timed runs, so changing a delay in the hall can require changing the times
 * here. The second lets the game helper do the tapping and looks only at where the collected items
 * settle.
 */
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;
using Tarmac.Game.Terminal.Anjianren;
using State = Tarmac.Game.Terminal.Anjianren.PeopleScript.State;

namespace Tarmac.Game.Tests.Terminal.Anjianren;

public sealed class AnJianRenPlayThroughTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void The_queue_finds_the_wanted_passenger_checks_the_others_and_loads_the_flight(int seed)
    {
        using var game = new AnJianRenGame(seed);
        var flow = game.Flow;
        Assert.Equal(AnJianRenGameManager.State.开始人物安检, game.Manager.m_state);
        Assert.True(game.Manager.camera_ren.ActiveSelf);
        // The queue must start its search within two seconds; only then are the names drawn and
        // checked below.
        game.RunUntilState(State.CheckDaiBu, 2f);
        Assert.Equal(4, flow.personsName.Count);
        Assert.StartsWith(PeopleScript.BadPrefix, flow.personsName[flow.badIndex]);
        // The wanted passenger is expected at one of the first two places in the list of names.
        Assert.InRange(flow.badIndex, 0, 1);
        Assert.Equal(3, flow.personsName.Where(n => n.StartsWith(PeopleScript.GoodPrefix, StringComparison.Ordinal)).Distinct().Count());
        Assert.Contains(PeopleScript.FootstepCheckSound, game.Audio.PlayedClipNames);

        // No tap counts until the board has slid in.
        var wanted = game.Wanted!;
        game.Tap(wanted);
        Assert.Equal(PeopleItem.State.Idle, wanted.m_state);
        // A fixed wait, not a wait for the selection to open, so it also verifies that the board
        // arrives in time.
        game.RunFor(7.5f);
        Assert.Equal(PeopleScript.BoardShownPosition.X, flow.TiShiBanMoveObj.Transform.Position.X, 0.05f);

        // Tapping an innocent passenger gives a brief doubt and a voice line but must not advance
        // the queue; after two seconds the passenger is idle and can be tapped again.
        var innocent = flow.m_peopleItems.First(p => p is { m_type: PeopleItem.Kind.Goold })!;
        game.Tap(innocent);
        Assert.Equal(PeopleItem.State.Doubt, innocent.m_state);
        Assert.Equal(State.CheckDaiBu, flow.m_state);
        Assert.Contains(PeopleItem.VoiceOf(innocent.m_name), game.Audio.PlayedClipNames);
        game.RunFor(2f);
        Assert.Equal(PeopleItem.State.Idle, innocent.m_state);

        game.Tap(wanted);
        Assert.Equal(PeopleItem.State.Run, wanted.m_state);
        Assert.True(flow.jingcha.Object.ActiveSelf);
        Assert.Contains(PeopleItem.WantedSound, game.Audio.PlayedClipNames);
        // By now the bars must have closed, to within 0.5 of their final vertical scale, and the
        // officer must be inactive again.
        game.RunFor(5.5f);
        Assert.Equal(JianYuScript.ClosedScale.Y, flow.m_jianYuScript.Tie3.Transform.LocalScale.Y, 0.5f);
        Assert.False(flow.jingcha.Object.ActiveSelf);

        for (int checkedCount = 0; checkedCount < 3; checkedCount++)
        {
            game.RunUntilState(State.SelectDangerous, 15f);
            var people = flow.checkPeople!;
            // The passenger being checked has already left the list, and the wanted one left
            // before the loop, so the counts are 2, 1 and 0.
            Assert.Equal(3 - checkedCount - 1, flow.m_peopleItems.Count);
            // The guide is still needed for the first item only; tapping that item clears the flag
            // for the rest of the run.
            Assert.Equal(checkedCount == 0, game.Manager.needGuide);
            var item = people.dangerousDrag_Ren!;
            game.Tap(item);
            Assert.Equal(DangerousDrag_Ren.State.end, item.m_state);
            Assert.False(game.Manager.needGuide);
            game.RunUntil(() => people.m_state == PeopleItem.State.Leave, "the checked passenger leaving", 5f);
            Assert.Equal(0, people.dangerouscount);
            Assert.NotNull(item.Object.GetComponent<RigidBody>());
        }

        game.RunUntil(() => game.SceneRequests.Count > 0, "the flight load", 10f);
        // The request list includes refused requests, so a second attempt to load the flight would
        // fail here even if the loader ignored it.
        var flight = Assert.Single(game.SceneRequests);
        Assert.Equal((App.GetData().sceneName.ToString(), 0.8f, LoadMode.LoadingCacheStreamFadeInAsync), (flight.Scene, flight.Delay, flight.Mode));
        Assert.Equal(State.End, flow.m_state);
        Assert.Equal(AnJianRenGameManager.State.结束, game.Manager.m_state);
        Assert.Contains(PeopleScript.WinSound, game.Audio.PlayedClipNames);
    }

    /// <summary>Whatever passengers a play-through draws, the three collected items come to rest inside the tray.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    public void Every_collected_item_rests_in_the_tray(int seed)
    {
        using var game = new AnJianRenGame(seed);
        var collected = new List<DangerousDrag_Ren>();
        game.PlayThrough(afterEachFrame: () =>
        {
            // An item stays with the current passenger for several frames after it is tapped, so
            // the Contains check keeps it from being added twice. Looking after each frame catches
            // it before the next passenger takes over.
            if (game.Flow.checkPeople?.dangerousDrag_Ren is { m_state: DangerousDrag_Ren.State.end } item && !collected.Contains(item))
            {
                collected.Add(item);
            }
        });

        // Gives the last item a second to settle before positions and speeds are read.
        game.RunFor(1f);
        Assert.Equal(3, collected.Count);
        Assert.All(collected, item =>
        {
            // Inside the sides, on the floor or on another item, and below the basin's back rim.
            var at = item.Transform.Position - HallBuilder.TrayPosition;
            // Measures the item's position relative to the tray, not its outline: sideways within
            // half the inner width, and in height above the floor but under 0.6.
            Assert.True(MathF.Abs(at.X) < HallBuilder.TrayInnerWidth / 2f && at.Y > HallBuilder.TrayFloorY && at.Y < 0.6f, $"{item.Object.Name} rests at {at} from the tray");
            Assert.True(item.GetComponent<RigidBody>()!.Velocity.Length() < 0.05f, $"{item.Object.Name} still moves");
        });
    }
}
