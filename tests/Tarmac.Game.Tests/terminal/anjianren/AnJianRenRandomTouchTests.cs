using Tarmac.Engine.Logging;
using Tarmac.Game.Terminal.Anjianren;

namespace Tarmac.Game.Tests.Terminal.Anjianren;

public sealed class AnJianRenRandomTouchTests
{
    /// <summary>Random taps and row drags all over the hall, then a child who knows what to do: the check still finishes.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(23)]
    public void Random_touches_never_leave_the_hall_unable_to_finish(int seed)
    {
        using var game = new AnJianRenGame(seed);
        var random = new Random(seed);
        var until = game.Time + 40f;
        while (game.Time < until)
        {
            var x = random.Next(1280);
            var y = random.Next(720);
            if (random.Next(2) == 0)
            {
                game.Host.Tap(x, y);
                continue;
            }

            game.Host.TouchDown(0, x, y);
            game.Host.Step();
            var steps = random.Next(2, 25);
            for (var i = 0; i < steps; i++)
            {
                x = Math.Clamp(x + random.Next(-90, 91), 0, 1279);
                y = Math.Clamp(y + random.Next(-30, 31), 0, 719);
                game.Host.TouchMove(0, x, y);
                game.Host.Step();
            }

            game.Host.TouchUp(0, x, y);
            game.RunFor(random.Next(0, 40) / 60f);
        }

        game.PlayThrough(150f);
        Assert.DoesNotContain(game.Runtime.Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Equal(PeopleScript.State.End, game.Flow.m_state);
        Assert.Equal([Tarmac.Game.Core.App.GetData().sceneName.ToString()], game.SceneRequests.Select(r => r.Scene));
    }
}
