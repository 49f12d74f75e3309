using Tarmac.Game.Terminal.Anjian;

namespace Tarmac.Game.Tests.Terminal.Anjian;

public sealed class AnJianRandomTouchTests
{
    /// <summary>Random taps and drags all over the hall, then a child who knows what to do: the hall still finishes.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(23)]
    public void Random_touches_never_leave_the_hall_unable_to_finish(int seed)
    {
        using var game = new AnJianGame(seed);
        var random = new Random(seed);
        var until = game.Time + 45f;
        while (game.Time < until)
        {
            var x = random.Next(1280);
            var y = random.Next(720);
            if (random.Next(3) == 0)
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
                y = Math.Clamp(y + random.Next(-60, 61), 0, 719);
                game.Host.TouchMove(0, x, y);
                game.Host.Step();
            }

            game.Host.TouchUp(0, x, y);
            game.RunFor(random.Next(0, 40) / 60f);
        }

        game.PlayThrough(200f);
        Assert.DoesNotContain(game.Runtime.Log.Entries, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Error);
        Assert.All(game.Flow.XingLiBoxs, b => Assert.True(b is null || b.DangerousCount == 0));
        Assert.Equal(XingLiScript.State.End, game.Flow.m_state);
    }
}
