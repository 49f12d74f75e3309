/*
 * Drags a passenger sideways with a simulated finger and checks how the whole row responds. The
 * same gesture is tried twice: before the search opens, when the row must not move, and after,
 * when it must follow the finger up to its limits. After release the row must return to its
 * narrower resting range without the drag counting as a tap.
 */
using System.Numerics;
using Tarmac.Game.Terminal.Anjianren;

namespace Tarmac.Game.Tests.Terminal.Anjianren;

public sealed class PassengerRowDragTests
{
    [Theory]
    [InlineData(1, 900f)]
    [InlineData(1, -900f)]
    [InlineData(2, 900f)]
    public void Dragging_a_passenger_moves_the_whole_row_within_its_limits_and_it_eases_back_when_let_go(int passenger, float pixels)
    {
        using var game = new AnJianRenGame();
        var row = game.Flow.anJianDragHelpScript;

        // Before the search the row stays put.
        game.RunUntil(() => game.Flow.m_peopleItems[3] is { m_state: PeopleItem.State.Idle }, "the queue being in place", 8f);
        var people = game.Flow.m_peopleItems[passenger]!;
        // Picks a neighbour, index 0 for passenger 1 and index 1 for passenger 2, to prove that
        // the row moves as one.
        var other = game.Flow.m_peopleItems[passenger == 1 ? 0 : 1]!;
        Drag(game, people, pixels);
        Assert.Equal(0f, row.Transform.Position.X, 3);

        game.RunUntil(() => game.SelectionOpen, "the search", 10f);
        var gap = other.Transform.Position - people.Transform.Position;
        var from = game.ScreenOf(people.ClickHelpObj.Transform.Position + new Vector3(-0.1f, 1.55f, 0f));
        // The gesture is written out here because the row must be checked after each step and
        // before the finger lifts. The 900 pixels are covered in twelve moves of 75.
        game.Host.TouchDown(0, from.X, from.Y);
        game.Host.Step();
        for (var i = 1; i <= 12; i++)
        {
            game.Host.TouchMove(0, from.X + pixels * i / 12f, from.Y);
            game.Host.Step();
            Assert.InRange(row.Transform.Position.X, row.limtminX, row.limtmaxX);
        }

        // The drag is long enough to reach the limit on its side, and the finger is still down.
        Assert.Equal(pixels > 0 ? row.limtmaxX : row.limtminX, row.Transform.Position.X, 3);
        Assert.Equal(0f, row.Transform.Position.Y, 3);
        Assert.True(Vector3.Distance(gap, other.Transform.Position - people.Transform.Position) < 1e-3f);
        game.Host.TouchUp(0, from.X + pixels, from.Y);
        game.RunFor(2f);
        Assert.InRange(row.Transform.Position.X, row.normallminX - 0.01f, row.normallmaxX + 0.01f);
        Assert.Equal(PeopleScript.State.CheckDaiBu, game.Flow.m_state);
    }

    private static void Drag(AnJianRenGame game, PeopleItem people, float pixels)
    {
        var from = game.ScreenOf(people.ClickHelpObj.Transform.Position + new Vector3(-0.1f, 1.55f, 0f));
        game.Host.TouchDown(0, from.X, from.Y);
        game.Host.Step();
        for (var i = 1; i <= 12; i++)
        {
            game.Host.TouchMove(0, from.X + pixels * i / 12f, from.Y);
            game.Host.Step();
        }

        game.Host.TouchUp(0, from.X + pixels, from.Y);
        game.Host.Step();
    }
}
