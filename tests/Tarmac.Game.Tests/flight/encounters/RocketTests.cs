/*
 * Checks the rocket booster of the russia route: it appears when the plane crosses the RocketHelp
 * trigger, waits to be touched, docks, plugs in, boosts the plane and drops away. The first test
 * goes through these stages in order and measures each from the time the one before it ended, so a
 * late stage is not blamed on the next. The second keeps the plane clear of the booster and checks
 * that it stays in Wait and leaves the plane as it was.
 */
using System.Numerics;
using Tarmac.Engine.Physics;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.Encounters.RocketScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class RocketTests : IDisposable
{
    private readonly RouteFlight _route = new("russia");

    public void Dispose() => _route.Dispose();

    private RocketScript Rocket => _route.Flight.Runtime.FindComponent<RocketScript>()!;

    private float TriggerX => _route.Flight.Runtime.FindObject("RocketHelp")!.Transform.Position.X;

    /// <summary>
    /// Turns an angle from 0 up to 360 into one from -180 up to 180: 350 becomes -10, while 10
    /// stays 10.
    /// </summary>
    private static float Signed(float degrees) => degrees >= 180f ? degrees - 360f : degrees;

    [Fact]
    public void The_booster_docks_boosts_the_plane_five_seconds_and_falls_away_with_its_velocity()
    {
        var plane = _route.Plane;
        _route.PutPlane(TriggerX - 2f, 30f);
        Assert.True(_route.Flight.Host.RunUntil(() => Rocket.m_rocketState == RocketState.Wait, 1f));
        var at = _route.Plane.Transform.Position;
        var booster = Rocket.RocketDingWei;
        Assert.True(booster.ActiveSelf);
        // The direction is the plane's own position vector, seen from the world origin, not its
        // velocity. With the plane at (300, 30) it is about (0.995, 0.1), so the booster appears
        // ahead and slightly higher.
        Assert.Equal(at + (Vector3.Normalize(at) * AheadDistance), booster.Transform.Position, new Vector3Near(0.01f));

        // A small tilt straightens the short way round, within exactly the docking time.
        booster.Transform.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        Assert.True(_route.Flight.Host.RunUntil(() => Rocket.m_rocketState == RocketState.GotoTarget, 4f));
        var docked = _route.Flight.Time;
        // The tilt of 350 is stored as -10, so straightening it turns 10 degrees and not 350.
        Assert.Equal(new Vector3(0f, 0f, -10f), Rocket.m_startAngles, new Vector3Near(0.01f));
        var tilts = new List<float>();
        _route.Flight.Host.RunUntil(() =>
        {
            tilts.Add(Signed(booster.Transform.LocalEulerAngles.Z));
            return Rocket.m_rocketState == RocketState.StartFly;
        }, 2f);
        Assert.Equal(DockSeconds, _route.Flight.Time - docked, 0.05f);
        // A turn the long way round would pass through angles far outside this range. One degree
        // of slack is left at each end.
        Assert.All(tilts, t => Assert.InRange(t, -11f, 1f));
        Assert.Same(plane.RocketDingWei!.Transform, booster.Transform.Parent);
        Assert.Equal(Vector3.Zero, booster.Transform.LocalPosition, new Vector3Near(0.1f));
        // Docking alone does not boost: the effect starts only once the connector is plugged in.
        Assert.Equal(FlightEffect.Nnormal, plane.m_FlightEffect);

        Assert.True(_route.Flight.Host.RunUntil(() => Rocket.m_rocketState == RocketState.Fly, 1f));
        var boosted = _route.Flight.Time;
        Assert.Equal(PlugSeconds, boosted - docked - DockSeconds, 0.05f);
        Assert.Equal(PluggedConnector, Rocket.USB.Transform.LocalPosition, new Vector3Near(0.01f));
        Assert.True(Rocket.m_WeiYanFly!.Enabled);
        Assert.Equal(FlightEffect.Rocket, plane.m_FlightEffect);
        // All three speeds get the same value, twice the start boost speed, so the plane is just
        // as fast whichever of them it flies by.
        Assert.All([plane.m_NormalVelocity, plane.m_HastenVelocity, plane.m_SlowVelocity], v => Assert.Equal(plane.startHastenVelocity * 2f, v));
        Assert.Equal(plane.startAccelerationIncreaseRotationZ * 2f, plane.m_AccelerationIncreaseRotationZ);
        Assert.Equal(PlayerState.Inertia, plane.m_playerState);

        Assert.True(_route.Flight.Host.RunUntil(() => Rocket.m_rocketState == RocketState.End, 6f));
        Assert.Equal(BoostSeconds, _route.Flight.Time - boosted, 0.05f);
        Assert.Equal(FlightEffect.Nnormal, plane.m_FlightEffect);
        Assert.Null(booster.Transform.Parent);
        var body = booster.GetComponent<RigidBody>()!;
        Assert.Equal(BodyType.Dynamic, body.Type);
        Assert.True(plane.m_FlightVelocity.X > plane.startHastenVelocity.X, $"the plane flew at {plane.m_FlightVelocity}");
        // The released booster becomes a dynamic body that starts with the plane's velocity.
        // Without that it would drop straight down and not travel on as the checks below require.
        Assert.Equal(plane.m_FlightVelocity.X, body.Velocity.X, 1f);
        var dropped = booster.Transform.Position;

        _route.Flight.Host.RunFor(1f);
        Assert.True(booster.Transform.Position.Y < dropped.Y - 2f, "the booster falls");
        Assert.True(booster.Transform.Position.X > dropped.X + 10f, "the booster keeps the plane's momentum");
        Assert.True(_route.Flight.Host.RunUntil(() => !booster.ActiveSelf, 3f));
        // Counted from the end of the boost, hence the subtraction of BoostSeconds from the time
        // since it began.
        Assert.Equal(HideAfterSeconds, _route.Flight.Time - boosted - BoostSeconds, 0.05f);
    }

    [Fact]
    public void A_booster_the_plane_never_touches_waits_and_later_triggers_change_nothing()
    {
        var plane = _route.Plane;
        _route.PutPlane(TriggerX - 2f, 30f);
        Assert.True(_route.Flight.Host.RunUntil(() => Rocket.m_rocketState == RocketState.Wait, 1f));
        var placed = Rocket.RocketDingWei.Transform.Position;
        // Crosses the trigger a second time while the booster waits; it must stay where it was
        // first placed.
        _route.PutPlane(TriggerX - 2f, 30f);
        _route.Flight.Host.RunFor(0.5f);
        Assert.Equal(placed, Rocket.RocketDingWei.Transform.Position);

        // The booster is left behind: the plane goes on above it.
        _route.PutPlane(placed.X + 10f, placed.Y + 20f);
        _route.Flight.Host.RunFor(3f);
        Assert.Equal(RocketState.Wait, Rocket.m_rocketState);
        Assert.Equal(FlightEffect.Nnormal, plane.m_FlightEffect);
        // An unchanged cruising speed shows that no part of the boost was applied.
        Assert.Equal(plane.startNormalVelocity, plane.m_NormalVelocity);
    }
}
