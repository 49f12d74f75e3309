/*
 * Checks the landing from the trigger to the finished flight: the script takes control of the
 * plane, sends it down at an angle, levels it off near TargetH and leaves it to roll to its stop.
 * Only the first test flies through the trigger. The others place the plane first and then call
 * BeginApproach, so that each starts from a chosen height or distance. They pass a fixed step to
 * the host, which makes movement per step and step counts repeatable.
 */
using System.Numerics;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Kit;
using static Tarmac.Game.Flight.Encounters.JiangLuoScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class LandingApproachTests : IDisposable
{
    private const float Step = 0.02f;

    private readonly RouteFlight _route = new();

    public void Dispose() => _route.Dispose();

    private JiangLuoScript Landing => _route.Landing;

    private PlaneScript Plane => _route.Plane;

    [Fact]
    public void The_plane_crossing_the_trigger_is_taken_out_of_the_childs_hands_and_sent_down_once()
    {
        var x = _route.LandingTriggerX;
        // An enemy placed right on the trigger must not start the landing, which shows that it
        // reacts to who crosses it.
        _route.Intruder(TagNames.Enemy, new Vector3(x, 30f, 0f));
        _route.Flight.Host.RunFor(0.2f);
        Assert.Equal(State.None, Landing.m_State);

        _route.PutPlane(x - 4.5f, 30f);
        Assert.True(_route.Flight.Host.RunUntil(() => Landing.m_State != State.None, 2f));
        Assert.Equal(State.GoToTargetH, Landing.m_State);
        Assert.Equal(PlayerState.GotoEndH, Plane.m_playerState);
        Assert.False(Plane.m_UserControl);
        Assert.False(Plane.m_Check);
        Assert.Equal((Landing.m_JiangLuoDian.Transform.Position.X, Landing.m_TingDian.Transform.Position.X), (Plane.EndX, Plane.TingX));
        Assert.Equal(Plane.m_HastenVelocity.X, Plane.SystemControlVelocity.X);
        Assert.Equal(Landing.m_angle, Plane.SystemTargetAngle);
        // The pattern is also false for null, so the check passes whether the trigger was switched
        // off or can no longer be found.
        Assert.False(_route.Flight.Runtime.FindObject("JiangLuoScriptHelp") is { ActiveSelf: true }, "the trigger is spent");
    }

    // The descent flattens linearly over the last 8 units above TargetH and holds its full angle above them.
    [Theory]
    [InlineData(12f, 1f)]
    [InlineData(7f, 0.875f)]
    [InlineData(4f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void The_descent_angle_ramps_down_over_the_last_eight_units(float above, float fraction)
    {
        _route.PutPlane(_route.LandingTriggerX + 10f, Landing.TargetH + above);
        Landing.BeginApproach();
        _route.Flight.Host.Step(Step);

        // The plane sinks a little within the step, so the angle is measured from where it is now.
        var expected = Math.Min(fraction, (Plane.Transform.Position.Y - Landing.TargetH) / FlareHeight);
        // At 12 units above, the full angle is expected. At 7 it is 7 / 8 = 0.875 of it, less the
        // little the plane sank during the step.
        Assert.Equal(Landing.m_angle * (above >= FlareHeight ? 1f : expected), Plane.SystemTargetAngle, 0.15f);
        Assert.Equal(State.GoToTargetH, Landing.m_State);
    }

    /// <summary>
    /// Half a unit above, the ramp would still give 0.5 / 8 of the angle, yet the plane goes
    /// straight to PingFei with angle 0. At 2 units, in the test before, it is still descending, so
    /// the switch lies between the two.
    /// </summary>
    [Fact]
    public void A_plane_already_low_levels_off_at_once_settles_onto_the_approach_height_and_starts_its_roll()
    {
        _route.PutPlane(_route.LandingTriggerX + 10f, Landing.TargetH + 0.5f);
        Landing.BeginApproach();
        _route.Flight.Host.Step(Step);
        Assert.Equal(State.PingFei, Landing.m_State);
        Assert.Equal(0f, Plane.SystemTargetAngle);
        Assert.Equal(3f * Plane.startAccelerationIncreaseRotationZ, Plane.m_AccelerationIncreaseRotationZ);

        // Half a unit at 0.01 a step, helped by the nose still coming up: many steps, never a jump.
        var steps = 0;
        Assert.True(_route.Flight.Host.RunUntil(() =>
        {
            steps++;
            return Landing.m_State == State.End;
        }, 5f, Step));
        // At 0.01 a step alone, half a unit takes 50 steps. The upper bound leaves a little room
        // and the lower one rules out a snap to the height.
        Assert.InRange(steps, 10, 60);
        Assert.Equal(Landing.TargetH, Plane.Transform.Position.Y, 0.02f);
        Assert.Equal(PlayerState.End_Slow, Plane.m_playerState);
        Assert.Equal(CaptainScript.Expression.KaiXin, Plane.captainScript!.m_Expression);
    }

    [Fact]
    public void A_roll_that_begins_at_or_past_the_stop_point_stops_at_once_and_finishes_the_flight_once()
    {
        // The plane starts 1 unit beyond the stop point, so there is no distance left in which to
        // slow down. The checks below make sure that this gives a standstill and finite positions.
        _route.PutPlane(Landing.m_TingDian.Transform.Position.X + 1f, Landing.TargetH + 0.5f);
        Landing.BeginApproach();
        Assert.True(_route.Flight.Host.RunUntil(() => Plane.m_playerState == PlayerState.End_Slow, 5f, Step));
        var x = Plane.Transform.Position.X;
        _route.Flight.Host.Step(Step);
        _route.Flight.Host.Step(Step);
        Assert.Equal(0f, Plane.m_Velocity.X);
        Assert.Equal(x, Plane.Transform.Position.X, 0.3f);
        Assert.True(float.IsFinite(Plane.Transform.Position.X) && float.IsFinite(Plane.Transform.Position.Y));

        _route.Flight.RunUntil(PlayerState.End, 2f);
        // Another second after End gives a repeated finish the chance to show up in FinishCount.
        _route.Flight.Host.RunFor(1f);
        Assert.Equal(1, Plane.FinishCount);
    }
}
