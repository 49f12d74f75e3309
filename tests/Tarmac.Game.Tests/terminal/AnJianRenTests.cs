/*
 * Plays the whole passenger check for several seeds, from the queue to the request for the next
 * scene. The single test goes through the phases in order: a tap that comes too early, a tap on an
 * innocent passenger, the arrest, then three passengers at the alarm. Each phase starts from the
 * state the last one left, so the steps cannot be moved on their own.
 */
using Tarmac.Engine.Physics;
using Tarmac.Game.Core;
using Tarmac.Game.Terminal.Anjianren;
using State = Tarmac.Game.Terminal.Anjianren.PeopleScript.State;

namespace Tarmac.Game.Tests.Terminal;

public sealed class AnJianRenTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void The_queue_finds_the_wanted_passenger_checks_the_others_and_loads_the_flight(int seed)
    {
        using var scene = new AnJianRenScene(seed);
        var flow = scene.Flow;
        scene.Game.Host.Step();
        Assert.Equal(AnJianRenGameManager.State.开始人物安检, scene.Manager.m_state);
        Assert.True(scene.Manager.camera_ren.ActiveSelf);
        Assert.True(scene.RunUntil(() => flow.m_state == State.CheckDaiBu, 2f));
        Assert.Equal(4, flow.personsName.Count);
        Assert.StartsWith(PeopleScript.BadPrefix, flow.personsName[flow.badIndex]);
        // The wanted passenger's place varies with the seed, but only between the first two.
        Assert.InRange(flow.badIndex, 0, 1);
        // The other three names must all be good ones and differ from each other, or Distinct
        // would count fewer.
        Assert.Equal(3, flow.personsName.Where(n => n.StartsWith(PeopleScript.GoodPrefix, StringComparison.Ordinal)).Distinct().Count());
        Assert.Contains(PeopleScript.FootstepCheckSound, scene.Played);

        // No tap counts until the board has slid in.
        var wanted = scene.Wanted;
        scene.TapPassenger(wanted);
        Assert.Equal(PeopleItem.State.Idle, wanted.m_state);
        scene.Game.Host.RunFor(7.5f);
        Assert.Equal(PeopleScript.BoardShownPosition.X, flow.TiShiBanMoveObj.Transform.Position.X, 0.05f);

        var innocent = flow.m_peopleItems.First(p => p is { m_type: PeopleItem.Kind.Goold })!;
        scene.TapPassenger(innocent);
        Assert.Equal(PeopleItem.State.Doubt, innocent.m_state);
        // Tapping the wrong passenger only makes that one doubt; the flow keeps waiting for the
        // arrest.
        Assert.Equal(State.CheckDaiBu, flow.m_state);
        Assert.Contains(PeopleItem.VoiceOf(innocent.m_name), scene.Played);
        scene.Game.Host.RunFor(2f);
        Assert.Equal(PeopleItem.State.Idle, innocent.m_state);

        scene.TapPassenger(wanted);
        Assert.Equal(PeopleItem.State.Run, wanted.m_state);
        Assert.True(flow.jingcha.Object.ActiveSelf);
        Assert.Contains(PeopleItem.WantedSound, scene.Played);
        // Long enough for the arrest to play out: Tie3 has reached its closed height and jingcha,
        // switched on by the tap, is off again.
        scene.Game.Host.RunFor(5.5f);
        Assert.Equal(JianYuScript.ClosedScale.Y, flow.m_jianYuScript.Tie3.Transform.LocalScale.Y, 0.5f);
        Assert.False(flow.jingcha.Object.ActiveSelf);

        for (int checkedCount = 0; checkedCount < 3; checkedCount++)
        {
            Assert.True(scene.RunUntil(() => flow.m_state == State.SelectDangerous, 15f), $"passenger {checkedCount} never reached the alarm, state {flow.m_state}");
            var people = flow.checkPeople!;
            // The passenger being checked has already left the list, so it holds 2, then 1, then
            // 0.
            Assert.Equal(3 - checkedCount - 1, flow.m_peopleItems.Count);
            // The guide shows for the first passenger only; the tap on the item below must turn it
            // off, and it has to stay off.
            Assert.Equal(checkedCount == 0, scene.Manager.needGuide);
            var item = people.dangerousDrag_Ren!;
            scene.TapWorld(item.Transform.Position);
            Assert.Equal(DangerousDrag_Ren.State.end, item.m_state);
            Assert.False(scene.Manager.needGuide);
            Assert.True(scene.RunUntil(() => people.m_state == PeopleItem.State.Leave, 5f));
            Assert.Equal(0, people.dangerouscount);
            Assert.NotNull(item.Object.GetComponent<RigidBody>());
        }

        Assert.True(scene.RunUntil(() => scene.SceneRequests.Count > 0, 10f));
        // The scene to load is not fixed here but read from the game's data, as the flow is
        // expected to do.
        Assert.Equal(App.GetData().sceneName.ToString(), scene.SceneRequests[0].Scene);
        Assert.Equal(State.End, flow.m_state);
        Assert.Equal(AnJianRenGameManager.State.结束, scene.Manager.m_state);
        Assert.Contains(PeopleScript.WinSound, scene.Played);
    }
}
