/*
 * Follows one flight in the egypt scene through its phases and checks timing, steering, camera and
 * landing. Each test makes its own EgyptFlight, which loads the scene and steps once, then moves
 * forward with RunUntil to a plane state or RunFor for a set time. Finger positions are given as
 * offsets from the plane and turned into screen points at that moment. Because game time only runs
 * forward, a test must wait for states in the order in which the flight reaches them.
 */
using Tarmac.Engine.Audio;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Win;
using static Tarmac.Game.Core.GameEnums;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight;

public sealed class EgyptFlightTests
{
    [Fact]
    public void Take_off_runs_two_seconds_climbs_eight_levels_off_two_and_then_cruises_inside_the_band()
    {
        using var flight = new EgyptFlight();
        // All later times count from here, so the phases add up: 2 seconds of run, 8 of climb to
        // 10, and 2 of levelling off to 12.
        var start = flight.Time;
        Assert.Equal(PlayerState.TakeOff_JiaSu, flight.Plane.m_playerState);
        var groundY = flight.PlanePosition.Y;

        Assert.Equal(2f, flight.RunUntil(PlayerState.TakeOff_QiFei) - start, 0.05f);
        Assert.Equal(groundY, flight.PlanePosition.Y, 0.01f);
        Assert.True(flight.PlanePosition.X > 5f, "the plane rolls along the runway during the take-off run");

        Assert.Equal(10f, flight.RunUntil(PlayerState.TakeOff_ZhuanZheng) - start, 0.05f);
        // The band limits are already set when levelling off begins, but m_Check stays false until
        // cruise starts two seconds later.
        Assert.Equal((CruiseMinHeight, CruiseMaxHeight), (flight.Plane.m_MinHeight, flight.Plane.m_MaxHeight));
        Assert.False(flight.Plane.m_Check);

        Assert.Equal(12f, flight.RunUntil(PlayerState.Inertia) - start, 0.05f);
        Assert.True(flight.Plane.m_Check);
        // The camera limits and the wheels are read shortly after the change to cruise, not in the
        // same step.
        flight.Host.RunFor(0.1f);
        Assert.Equal((TakeOffCameraMinY, TakeOffCameraMaxY), (flight.Camera.MinCameraY, flight.Camera.MaxCameraY));
        Assert.False(flight.Plane.LunState, "the wheels are up");
        Assert.False(flight.Plane.TweenRotation_Lun1!.Object.ActiveSelf, "folded wheels are hidden");
        Assert.InRange(flight.PlanePosition.Y, CruiseMinHeight, CruiseMaxHeight);
        // Take-off must be over before the clear stretch ends, since encounters may begin beyond
        // it.
        Assert.InRange(flight.PlanePosition.X, 0f, EgyptLayout_ClearUntil);
    }

    [Fact]
    public void A_finger_ahead_boosts_and_behind_slows_and_lifting_it_returns_to_cruise()
    {
        using var flight = new EgyptFlight();
        flight.RunUntil(PlayerState.Inertia);
        // Speed changes gradually, so it gets time to settle before it is compared with the normal
        // velocity.
        flight.Host.RunFor(2f);
        Assert.Equal(flight.Plane.m_NormalVelocity.X, flight.Plane.m_Velocity.X, 0.01f);

        // The screen point is worked out once, and the finger then stays on it while the plane
        // flies on.
        var ahead = flight.ScreenBeside(8f, 3f);
        flight.FingerDown(ahead);
        flight.Host.RunFor(1.5f);
        Assert.Equal(PlayerState.Hasten, flight.Plane.m_playerState);
        Assert.Equal(flight.Plane.m_HastenVelocity.X, flight.Plane.m_Velocity.X, 0.01f);
        Assert.True(flight.Plane.Transform.EulerAngles.Z is > 1f and < 26f, "the nose turns up toward a finger above the plane, at most 25 degrees");
        // After 1.5 seconds the camera has moved on to the second boost offset. At 0.3 seconds it
        // is still at the first, as the next test shows.
        Assert.Equal(BoostCameraOffsetSecond, flight.Camera.AddPos);

        flight.FingerUp(ahead);
        flight.Host.Step();
        Assert.Equal(PlayerState.Inertia, flight.Plane.m_playerState);
        Assert.Equal(CruiseCameraOffset, flight.Camera.AddPos);
        flight.Host.RunFor(2f);
        Assert.Equal(flight.Plane.m_NormalVelocity.X, flight.Plane.m_Velocity.X, 0.01f);

        var behind = flight.ScreenBeside(-9f, 0f);
        flight.FingerDown(behind);
        flight.Host.RunFor(1.5f);
        Assert.Equal(PlayerState.Slow, flight.Plane.m_playerState);
        Assert.Equal(flight.Plane.m_SlowVelocity.X, flight.Plane.m_Velocity.X, 0.01f);
        flight.FingerUp(behind);
        flight.Host.Step();
        Assert.Equal(PlayerState.Inertia, flight.Plane.m_playerState);
    }

    [Fact]
    public void Lifting_the_finger_in_the_first_second_of_a_boost_puts_the_camera_back_for_good()
    {
        using var flight = new EgyptFlight();
        flight.RunUntil(PlayerState.Inertia);
        var ahead = flight.ScreenBeside(8f, 0f);
        flight.FingerDown(ahead);
        flight.Host.RunFor(0.3f);
        Assert.Equal(BoostCameraOffsetFirst, flight.Camera.AddPos);
        flight.FingerUp(ahead);
        // The second offset would be due about one second into the boost. Running past that moment
        // shows that the pending change no longer happens once the finger is up.
        flight.Host.RunFor(1.5f);
        Assert.Equal(CruiseCameraOffset, flight.Camera.AddPos);
    }

    [Fact]
    public void A_finger_on_the_plane_itself_does_not_steer()
    {
        using var flight = new EgyptFlight();
        flight.RunUntil(PlayerState.Inertia);
        // Half a unit from the plane's position still falls on the plane, unlike the 8 units ahead
        // used for a boost.
        var onPlane = flight.ScreenBeside(0.5f, 0f);
        flight.FingerDown(onPlane);
        flight.Host.RunFor(0.5f);
        Assert.Equal(PlayerState.Inertia, flight.Plane.m_playerState);
    }

    [Fact]
    public void Boosting_into_the_top_of_the_band_never_leaves_it()
    {
        using var flight = new EgyptFlight();
        flight.RunUntil(PlayerState.Inertia);
        var highest = float.MinValue;
        // Runs 240 steps and aims again every 20, so the target stays up and ahead as the plane
        // moves. The height is sampled after every step, which would catch even a brief overshoot.
        for (var i = 0; i < 240; i++)
        {
            if (i % 20 == 0)
            {
                flight.FingerDown(flight.ScreenBeside(6f, 8f));
            }

            flight.Host.Step();
            highest = MathF.Max(highest, flight.PlanePosition.Y);
        }

        Assert.Equal(PlayerState.Hasten, flight.Plane.m_playerState);
        Assert.InRange(highest, CruiseMinHeight, CruiseMaxHeight);
        Assert.InRange(flight.Plane.m_CheckAngel, 0f, MaxSteerAngle);
    }

    [Fact]
    public void The_flight_lands_on_the_runway_stops_at_the_stop_point_and_the_overlay_asks_for_the_title_three_seconds_later()
    {
        using var flight = new EgyptFlight();
        // Each wait goes on from where the last one ended and has its own time limit.
        // UFOSystemControl comes first, which shows that the flight met its encounter before the
        // landing.
        flight.RunUntil(PlayerState.UFOSystemControl, 60f);
        flight.RunUntil(PlayerState.GotoEndH, 60f);
        flight.RunUntil(PlayerState.End_Slow, 30f);
        Assert.True(flight.Plane.LunState, "the wheels come down for the roll");

        var end = flight.RunUntil(PlayerState.End, 30f);
        Assert.Equal(0f, flight.Plane.m_Velocity.X);
        // The stop point is allowed a quarter of a unit along the runway, while the height must
        // match EndH to a hundredth.
        Assert.Equal(flight.Plane.TingX, flight.PlanePosition.X, 0.25f);
        Assert.Equal(flight.Plane.EndH, flight.PlanePosition.Y, 0.01f);
        Assert.True(flight.Runtime.FindComponent<WinSceneHelp>() is not null, "the win overlay opened");
        Assert.True(flight.Plane.captainScript!.end);
        Assert.True(flight.Plane.TweenRotation_Lun2!.Object.ActiveSelf, "the wheels are out on the runway");
        Assert.False(flight.Plane.TweenRotation_Lun2.GetComponent<Tarmac.Engine.Physics.PolygonCollider>()!.Enabled, "past the touch-down point the wheels' colliders are off");

        // Runs half a second past the expected delay, so that a second finish or request shortly
        // after the first would also be caught.
        flight.Host.RunFor(3.5f);
        Assert.Equal(1, flight.Plane.FinishCount);
        var title = Assert.Single(flight.SceneRequests);
        Assert.Equal(("title", 0.8f, LoadMode.LoadingCacheStreamFadeAsync), (title.Scene, title.Delay, title.Mode));
        // The request keeps the time at which it was made, so the three seconds are measured from
        // the End state and not from the end of this run.
        Assert.Equal(3f, title.Time - end, 0.05f);
        var recording = Assert.IsType<RecordingAudioBackend>(flight.Runtime.Audio.Backend);
        // The recording is not cleared during the flight, so the wheel sound must have played
        // exactly once from take-off to standstill.
        Assert.Single(recording.PlayedClipNames, name => name == "plane_wheel");
    }

    [Theory]
    [InlineData(CheckSceneName.anjian, "Plane_A", "Plane_B")]
    [InlineData(CheckSceneName.zhuanghuo, "Plane_B", "Plane_A")]
    public void The_route_picks_the_plane_variant(CheckSceneName route, string flies, string stays)
    {
        using var flight = new EgyptFlight(route);
        Assert.Equal(flies, flight.Manager.m_Player!.Name);
        Assert.True(flight.Manager.m_Player.ActiveSelf);
        Assert.Same(flight.Manager.m_Player.Transform, flight.Camera.player);
        // The object search has to find the inactive variant too. Single also fails if the name is
        // missing or used twice.
        Assert.False(flight.Runtime.AllObjects().Single(o => o.Name == stays).ActiveSelf);
    }

    private const float EgyptLayout_ClearUntil = Tarmac.Game.Flight.Egypt.EgyptLayout.ClearUntilX;
}
