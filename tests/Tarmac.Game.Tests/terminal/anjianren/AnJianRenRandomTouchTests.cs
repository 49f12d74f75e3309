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
        RandomChildTouches.Scatter(game.Host, seed, seconds: 40f, tapOneIn: 2, verticalStepPixels: 30);
        game.PlayThrough(150f);
        Assert.DoesNotContain(game.Runtime.Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Equal(PeopleScript.State.End, game.Flow.m_state);
        Assert.Equal([Tarmac.Game.Core.App.GetData().sceneName.ToString()], game.SceneRequests.Select(r => r.Scene));
    }
}
