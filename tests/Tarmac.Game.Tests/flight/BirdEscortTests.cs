/*
 * Flies a headless flight and checks the three birds in two phases, near the plane during the
 * climb and then standing still at one x once the plane has flown past it.
 */
using System.Numerics;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Countries;

namespace Tarmac.Game.Tests.Flight;

public sealed class BirdEscortTests
{
    [Fact]
    public void The_birds_keep_up_with_the_plane_off_the_runway_and_drop_back_before_the_first_encounter()
    {
        using var flight = new EgyptFlight();
        var birds = flight.Runtime.FindComponents<FollowerCar>();
        // This x lies EscortLeavesBeforeClearX short of the end of the clear stretch, and both
        // waits are measured from it.
        var leaveBehind = FlightRoute.DefaultClearUntilX - FlightLayout.EscortLeavesBeforeClearX;
        Assert.Equal(3, birds.Count);
        Assert.All(birds, b => Assert.Same(flight.Plane.Transform, b.player));

        // Climbing away from the runway, each stays within a few units of its place beside the plane.
        Assert.True(flight.Host.RunUntil(() => flight.PlanePosition.X > leaveBehind - 20f, 30f));
        Assert.True(flight.PlanePosition.Y > FlightLayout.PlaneStartY + 1f, "the plane should have lifted off by now");
        Assert.All(birds, b => Assert.InRange(Vector3.Distance(b.Transform.Position, flight.PlanePosition + b.AddPos), 0f, 4f));

        Assert.True(flight.Host.RunUntil(() => flight.PlanePosition.X > leaveBehind + 30f, 30f));
        // The plane is 30 units further on, so an x that still matches to three decimals shows the
        // birds stopped.
        Assert.All(birds, b => Assert.Equal(leaveBehind, b.Transform.Position.X, 3));
    }
}
