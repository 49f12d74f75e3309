/*
 * Tests the plane's own rules inside a running egypt flight: its states, flight effects, animation
 * freeze, landing roll and steering angle. Most tests create an EgyptFlight, bring the plane to
 * the state they need, then call the plane directly and advance the host to see the result.
 * Several first wait for Inertia, so that the take-off is over before they interfere. The steering
 * angle is a static calculation and needs no flight.
 */
using Tarmac.Engine.Audio;
using Tarmac.Game.Flight;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight;

public sealed class PlaneScriptTests
{
    [Fact]
    public void Asking_for_the_current_state_again_runs_no_entry_action()
    {
        using var flight = new EgyptFlight();
        flight.RunUntil(PlayerState.Inertia);
        flight.Plane.SetPlayerState(PlayerState.Hasten);
        flight.Host.RunFor(0.5f);
        // Asked for again half a second into the same state. If the entry action ran anew, it
        // would add another start sound to the count below.
        flight.Plane.SetPlayerState(PlayerState.Hasten);
        flight.Host.RunFor(1.5f);
        var recording = Assert.IsType<RecordingAudioBackend>(flight.Runtime.Audio.Backend);
        Assert.Equal(2, recording.PlayedClipNames.Count(n => n == JetStartSound));
    }

    /// <summary>
    /// The four numbers are factors on the start values for normal, fast and slow speed and for
    /// turning. Ice halves them all, while Dust leaves the turn rate at 1. The factors apply to the
    /// start values and not to the current ones, so effects do not multiply up and the normal
    /// effect can restore exact values.
    /// </summary>
    [Theory]
    [InlineData(FlightEffect.Ice, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(FlightEffect.Dust, 0.5f, 0.5f, 0.5f, 1f)]
    [InlineData(FlightEffect.JiaLongIn, 0.8f, 0.8f, 0.8f, 0.3f)]
    public void Effects_scale_the_start_speeds_and_the_normal_effect_restores_them_exactly(FlightEffect effect, float normal, float hasten, float slow, float turn)
    {
        using var flight = new EgyptFlight();
        var plane = flight.Plane;
        plane.SetFlightEffect(effect);
        Assert.Equal(plane.startNormalVelocity * normal, plane.m_NormalVelocity);
        Assert.Equal(plane.startHastenVelocity * hasten, plane.m_HastenVelocity);
        Assert.Equal(plane.startSlowVelocity * slow, plane.m_SlowVelocity);
        Assert.Equal(plane.startAccelerationIncreaseRotationZ * turn, plane.m_AccelerationIncreaseRotationZ);

        // This effect leaves the speed as the effect before it set it, so the factor of that
        // earlier effect is still expected.
        plane.SetFlightEffect(FlightEffect.JiaLongInPanle);
        Assert.Equal(plane.startNormalVelocity * normal, plane.m_NormalVelocity);

        plane.SetFlightEffect(FlightEffect.Nnormal);
        Assert.Equal(plane.startNormalVelocity, plane.m_NormalVelocity);
        Assert.Equal(plane.startHastenVelocity, plane.m_HastenVelocity);
        Assert.Equal(plane.startSlowVelocity, plane.m_SlowVelocity);
        Assert.Equal(plane.startAccelerationIncreaseRotationZ, plane.m_AccelerationIncreaseRotationZ);
    }

    [Fact]
    public void The_wind_restores_the_start_speeds_keeps_the_turn_rate_and_shakes_plane_and_camera_once_back_to_where_they_were()
    {
        using var flight = new EgyptFlight();
        flight.RunUntil(PlayerState.Inertia);
        var plane = flight.Plane;
        var camera = flight.Camera;
        // Ice comes first to give the wind something to undo: the speeds must return to their
        // start values, while the halved turn rate must stay at 0.5.
        plane.SetFlightEffect(FlightEffect.Ice);
        // With the camera not following and the plane in no flying state, the movement measured
        // below comes from the shake and not from the flight.
        camera.m_CameraState = FollowPlayer.CameraState.HeiDongSystemControl;
        plane.SetPlayerState(PlayerState.None);
        var cameraFrom = camera.Transform.Position;

        plane.SetFlightEffect(FlightEffect.Wind);
        Assert.Equal((plane.startNormalVelocity, plane.startHastenVelocity, plane.startSlowVelocity), (plane.m_NormalVelocity, plane.m_HastenVelocity, plane.m_SlowVelocity));
        Assert.Equal(plane.startAccelerationIncreaseRotationZ * 0.5f, plane.m_AccelerationIncreaseRotationZ);
        var yaws = new HashSet<float>();
        var heights = new HashSet<float>();
        // The condition returns false on purpose, so the host runs the full 2.2 s and the callback
        // serves only to take samples.
        flight.Host.RunUntil(() =>
        {
            // Rounding to two decimals merges tiny float differences, so the set holds real
            // positions only: at rest and 3 degrees off for the plane, at rest and 0.1 up for the
            // camera.
            yaws.Add(MathF.Round(plane.Transform.EulerAngles.Y, 2));
            heights.Add(MathF.Round(camera.Transform.Position.Y - cameraFrom.Y, 2));
            return false;
        }, 2.2f);
        Assert.Equal([0f, 3f], yaws.Order());
        Assert.Equal([0f, 0.1f], heights.Order());
        Assert.Equal(0f, plane.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(cameraFrom, camera.Transform.Position, new Encounters.Vector3Near(0.001f));

        // The shake belongs to the first wind only, so shortly after a second one the plane must
        // still point straight ahead.
        plane.SetFlightEffect(FlightEffect.Wind);
        flight.Host.RunFor(0.05f);
        Assert.Equal(0f, plane.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Freezing_the_animation_eases_its_time_scale_to_zero_and_unfreezing_eases_it_back()
    {
        using var flight = new EgyptFlight();
        var skeleton = flight.Plane.skeletonAnimation_Plane!;
        flight.Plane.FreezeAnimation(2f);
        flight.Host.RunFor(1f);
        // One second into a freeze of two, the time scale has fallen from 1 to a half. The next
        // 1.1 s pass the end, where it must be exactly 0.
        Assert.Equal(0.5f, skeleton.TimeScale, 0.05f);
        flight.Host.RunFor(1.1f);
        Assert.Equal(0f, skeleton.TimeScale);

        flight.Plane.UnfreezeAnimation(0.5f);
        flight.Host.RunFor(0.25f);
        // Halfway through the 0.5 s ease back; the tolerance is wider because a frame is a larger
        // share of so short an ease.
        Assert.Equal(0.5f, skeleton.TimeScale, 0.1f);
        flight.Host.RunFor(0.3f);
        Assert.Equal(1f, skeleton.TimeScale);
    }

    [Fact]
    public void A_landing_roll_that_begins_at_the_stop_point_stops_at_once_and_finishes_once()
    {
        using var flight = new EgyptFlight();
        flight.RunUntil(PlayerState.Inertia);
        var plane = flight.Plane;
        plane.m_Check = false;
        // The stop point is put under the plane and the end 100 units beyond it, so the roll has
        // no distance left to brake in and must not carry the plane onward.
        plane.TingX = plane.Transform.Position.X;
        plane.EndX = plane.TingX + 100f;
        var rollFrom = flight.Time;
        plane.SetPlayerState(PlayerState.End_Slow);
        flight.Host.RunFor(0.2f);
        Assert.Equal(0f, plane.m_Velocity.X);
        Assert.Equal(plane.TingX, plane.Transform.Position.X, 0.01f);
        var end = flight.RunUntil(PlayerState.End, 2f);
        // Another second after the end gives a repeated finish the chance to show up in the count.
        flight.Host.RunFor(1f);
        Assert.Equal(1, plane.FinishCount);

        // Stopped in its first step, the plane finishes half a second later.
        Assert.InRange(end - rollFrom, 0.5f, 0.5f + (3f / 60f));
    }

    /// <summary>
    /// Degrees count upwards from straight ahead, and inputs are normalized first, so (1, 1) gives
    /// 45 whatever its length. Behind and above stays at 135, but behind and below gives -45 where
    /// the plain angle would be -135.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(0f, -1f, -90f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(-1f, 1f, 135f)]
    [InlineData(-1f, -1f, -45f)] // behind and below folds onto ahead and below, so the clamped nose still points down
    public void The_steering_angle_is_measured_from_straight_ahead(float x, float y, float degrees)
        => Assert.Equal(degrees, SteeringAngle(System.Numerics.Vector3.Normalize(new(x, y, 0f))), 0.01f);
}
