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
        RandomChildTouches.Scatter(game.Host, seed, seconds: 45f, tapOneIn: 3, verticalStepPixels: 60);
        game.PlayThrough(200f);
        Assert.DoesNotContain(game.Runtime.Log.Entries, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Error);
        Assert.All(game.Flow.XingLiBoxs, b => Assert.True(b is null || b.DangerousCount == 0));
        Assert.Equal(XingLiScript.State.End, game.Flow.m_state);
    }
}
