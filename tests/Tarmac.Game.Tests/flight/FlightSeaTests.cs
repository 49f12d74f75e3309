using Tarmac.Game.Apron.Water;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Tests.Flight;

/// <summary>The flights over the sea: their bays wave and hold their boats up, apart from the plane's physics.</summary>
public sealed class FlightSeaTests
{
    [Theory]
    [InlineData("america", 5)]
    [InlineData("brazil", 7)]
    public void The_bay_waves_and_every_float_rides_on_it_while_the_flight_goes_on(string scene, int floats)
    {
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow(scene);

        game.Host.RunFor(20f);

        var sea = Assert.Single(game.Runtime.FindComponents<Water>());
        Assert.Equal(floats, sea.Bodies.Count);
        var surface = sea.Transform.Position.Y + (sea._Size.Y / 2f);
        Assert.All(sea.Bodies, body => Assert.InRange(body.Position.Y, surface - (2f * body.Transform.LossyScale.Y), surface + body.Transform.LossyScale.Y));
        var (start, end) = sea.ActiveRange;
        Assert.True(end > start, "the sea near the camera is simulated");
        Assert.Contains(sea._NodeYs.Skip(start).Take(end - start), y => MathF.Abs(y - (sea._Size.Y / 2f)) > 0.01f);

        var plane = game.Runtime.FindComponent<MainGameManager>()!.m_planeScript!;
        Assert.All(sea.Bodies, body => Assert.Equal(SeaBuilder.SeaLayer, body.Object.Layer));
        Assert.False(game.Runtime.Physics.Layers.Collides(SeaBuilder.SeaLayer, plane.Object.Layer));
    }
}
