/*
 * Follows the dinosaur that drops onto the plane, on the china route and once on the america
 * route. A test flies to the JiaLongHelp trigger and samples him while the host runs, recording
 * two values that change separately: m_jiaLongType, the stage of the encounter from None to End,
 * and m_jiaLongState, his pose. Left alone he passes through the stages by time; taps change his
 * pose, and the second counted one sends him off early. The plane, the camera and the cry must be
 * back to normal afterwards.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.Encounters.JiaLongScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>The grasping dino on the china route (dropped from the upper right a moment after the trigger).</summary>
public sealed class GraspingDinoTests : IDisposable
{
    private readonly EgyptFlight _flight = new(scene: "china");

    public void Dispose() => _flight.Dispose();

    private JiaLongScript Dino => _flight.Runtime.FindComponent<JiaLongScript>()!;

    private PlaneScript Plane => _flight.Plane;

    private RecordingAudioBackend Recording => Assert.IsType<RecordingAudioBackend>(_flight.Runtime.Audio.Backend);

    [Fact]
    public void Left_alone_he_drops_onto_the_plane_sits_eight_seconds_blinking_then_floats_off_and_gives_the_plane_and_camera_back()
    {
        // Must stop short of the trigger: the next line records his stage as the first entry, and
        // the expected list starts with None.
        LowStretch.FlyTo(_flight, "JiaLongHelp");
        var seen = new List<JiaLongType> { Dino.m_jiaLongType };
        var held = new List<(FlightEffect Effect, PlayerState State, bool UserControl, float Cruise)>();
        var times = new Dictionary<JiaLongType, float>();
        var blinks = 0;
        Assert.True(_flight.Host.RunUntil(() =>
        {
            // Only changes are stored, each with its time, so the list reads as the order of the
            // stages. The first entry has no time, because it was there before the watch began.
            if (Dino.m_jiaLongType != seen[^1])
            {
                seen.Add(Dino.m_jiaLongType);
                times[Dino.m_jiaLongType] = _flight.Time;
            }

            // In these two stages he has hold of the plane, so each sample must show the same
            // effect, state, lack of user control and reduced speed.
            if (Dino.m_jiaLongType is JiaLongType.InPlane or JiaLongType.GameOver)
            {
                held.Add((Plane.m_FlightEffect, Plane.m_playerState, Plane.m_UserControl, Plane.m_NormalVelocity.X));
            }

            // Adds one for each sample that shows the blink animation, so a single blink may count
            // many times; only more than zero matters below.
            blinks += Dino.JiaLong_SkeletonAnimation.State.GetCurrent(0)?.Animation.Name == BlinkAnimation ? 1 : 0;
            return Dino.m_jiaLongType == JiaLongType.End;
        }, 40f), $"he never left; he is in {Dino.m_jiaLongType}");

        Assert.Equal([JiaLongType.None, JiaLongType.Drop, JiaLongType.GoToPlane, JiaLongType.InPlane, JiaLongType.GameOver, JiaLongType.Leave, JiaLongType.End], seen);
        Assert.Equal(OnBoardSeconds, times[JiaLongType.GameOver] - times[JiaLongType.InPlane], 0.05f);
        Assert.Equal(3f, times[JiaLongType.InPlane] - times[JiaLongType.GoToPlane], 0.05f);
        Assert.True(blinks > 0, "he blinks while he sits");
        // While he sits, the plane cruises at 0.8 of its starting speed: 10 would become 8.
        Assert.All(held, h => Assert.Equal((FlightEffect.JiaLongIn, PlayerState.Inertia, false, 0.8f * Plane.startNormalVelocity.X), h));
        Assert.Equal(JiaLongState.Fly, Dino.m_jiaLongState);
        Assert.False(Dino.JiaLongDingWei.ActiveSelf);

        // The plane goes back to the child 1 s after he leaves, the camera to the limits of the stretch.
        _flight.Host.RunFor(1.1f - (_flight.Time - times[JiaLongType.Leave]));
        // The run just above ends 1.1 s after Leave began, whatever time the wait for End took,
        // which is 0.1 s past the handover.
        Assert.Equal((FlightEffect.Nnormal, PlayerState.Inertia, true), (Plane.m_FlightEffect, Plane.m_playerState, Plane.m_UserControl));
        Assert.Equal(Plane.startNormalVelocity, Plane.m_NormalVelocity);
        // The camera is given 3 s more, so these checks say that its limits return, not exactly
        // when.
        _flight.Host.RunFor(3f);
        Assert.Equal((LowStretch.CameraMinY, LowStretch.CameraMaxY), (_flight.Camera.MinCameraY, _flight.Camera.MaxCameraY));
        Assert.Equal(CruiseCameraOffset, _flight.Camera.AddPos);
        // The dinosaur by the take-off runway roars his own greeting before any of these.
        var his = Recording.PlayedClipNames.Where(n => n.StartsWith("dino_", StringComparison.Ordinal) && n != Tarmac.Game.Kit.OnColliderTweenShark.MeetSound);
        // Compares the whole list, so an extra sound, a repeated one or a different order fails
        // too.
        Assert.Equal(["dino_fall_plane", "dino_yellow_yell", "dino_parachute"], his);
    }

    [Fact]
    public void His_fall_waits_for_his_placement_above_the_screen_even_when_the_scene_put_him_on_the_plane()
    {
        // Leaves some flight before the trigger, so that the wrong placement below is there when
        // he is set off.
        LowStretch.FlyTo(_flight, "JiaLongHelp", before: 3f);
        // Puts him exactly on his drop point and gives him a speed of about 71. A fall begun from
        // this position would be over at once, so a proper fall shows that both were replaced.
        Dino.JiaLongDingWei.Transform.SetParent(Plane.Transform, keepWorld: false);
        Dino.JiaLongDingWei.Transform.LocalPosition = Plane.JiaLongDingWei_Drop!.Transform.LocalPosition;
        Dino.currentVelocity = new Vector3(50f, -50f, 0f);
        Assert.True(_flight.Host.RunUntil(() => Dino.m_jiaLongType == JiaLongType.Drop, 2f));
        var drop = _flight.Time;
        Assert.True(_flight.Host.RunUntil(() => Dino.JiaLongDingWei.ActiveSelf, 1.5f));
        // He stays hidden for the first second of Drop and is shown once he has been placed.
        Assert.Equal(1f, _flight.Time - drop, 0.05f);
        Assert.Equal(JiaLongType.Drop, Dino.m_jiaLongType);

        // Placed beyond the upper right corner, he falls from rest.
        var camera = Camera.MainOf(_flight.Runtime)!;
        var placed = camera.WorldToViewportPoint(Dino.m_leavePos);
        // The view runs from 0 to 1 on both axes, so both values over 1 mean beyond its upper
        // right corner, as (1.2, 1.1) would be.
        Assert.True(placed.X > 1f && placed.Y > 1f, $"placed at {placed} of the view");
        Assert.True(Dino.currentVelocity.Length() < 10f, $"he starts falling at {Dino.currentVelocity}");
        Assert.True(_flight.Host.RunUntil(() => Dino.m_jiaLongType == JiaLongType.GoToPlane, 5f));
        // More than the 1 s wait, so he really spent time falling before he reached the plane.
        Assert.True(_flight.Time - drop > 1.2f);
    }

    [Fact]
    public void A_tap_makes_him_grasp_and_cry_until_he_sits_again_and_the_second_counted_tap_sends_him_off_without_the_cry()
    {
        LowStretch.FlyTo(_flight, "JiaLongHelp");
        Assert.True(_flight.Host.RunUntil(() => Dino.m_jiaLongType == JiaLongType.InPlane, 20f));
        _flight.Host.Step();
        var poses = new List<JiaLongState> { Dino.m_jiaLongState };
        // Appends each new pose to the one shared list, so later comparisons hold the full history
        // since he sat down. With a condition that stays false it simply watches for the given
        // time.
        void WatchUntil(Func<bool> done, float seconds) => _flight.Host.RunUntil(() =>
        {
            if (Dino.m_jiaLongState != poses[^1])
            {
                poses.Add(Dino.m_jiaLongState);
            }

            return done();
        }, seconds);

        Tap();
        Assert.Equal((1, JiaLongState.StartGrasp_TweenShark), (Dino.ClickIndex, Dino.m_jiaLongState));
        WatchUntil(() => false, 2.1f);

        Assert.Equal([JiaLongState.Droping, JiaLongState.StartGrasp_TweenShark, JiaLongState.StartGrasp, JiaLongState.Grasping], poses);
        Assert.True(App.GetAudio().IsPlaying(CrySound), "he cries while he grasps");

        // Counted while he grasps, the second tap holds the grasp 2 s more and sends him off 2.5 s later; left alone
        // meanwhile he lets go and sits again, and the cry stops.
        Tap();
        Assert.Equal((2, GraspHoldSeconds), (Dino.ClickIndex, Dino.GraspingTime), new TupleNear());
        // He must sit again before the second tap's 2.5 s are up; the short time left is where the
        // third tap falls.
        WatchUntil(() => Dino.m_jiaLongState == JiaLongState.Droping, 3f);

        Assert.Equal([JiaLongState.Droping, JiaLongState.StartGrasp_TweenShark, JiaLongState.StartGrasp, JiaLongState.Grasping, JiaLongState.StartDrop, JiaLongState.Droping], poses);
        Assert.False(App.GetAudio().IsPlaying(CrySound));

        // A quick extra tap makes him grasp once more just before he goes: its delayed steps come after the parachute
        // has opened, and must neither change his pose nor start the cry again.
        Tap();
        Assert.Equal(JiaLongState.StartGrasp_TweenShark, Dino.m_jiaLongState);
        // His pose turns to Fly while the stage is still InPlane: the parachute opens before he
        // leaves the plane.
        Assert.True(_flight.Host.RunUntil(() => Dino.m_jiaLongState == JiaLongState.Fly, 0.5f));
        Assert.Equal(JiaLongType.InPlane, Dino.m_jiaLongType);
        _flight.Host.RunFor(1f);
        Assert.Equal(JiaLongState.Fly, Dino.m_jiaLongState);
        Assert.True(_flight.Host.RunUntil(() => Dino.m_jiaLongType == JiaLongType.End, 10f));
        Assert.Equal(JiaLongState.Fly, Dino.m_jiaLongState);
        Assert.False(App.GetAudio().IsPlaying(CrySound), "the cry ends with the encounter");
        // Three seconds past the end, so that a step still pending from the last tap would show by
        // starting the cry again.
        _flight.Host.RunFor(3f);
        Assert.False(App.GetAudio().IsPlaying(CrySound));
    }

    /// <summary>Flown untouched, so the camera is as low as the route keeps it there, well below the trigger's middle.</summary>
    [Fact]
    public void On_the_america_route_he_yells_waits_for_the_trigger_to_leave_the_screen_and_drops_from_the_upper_left()
    {
        // A second flight of its own, disposed with the test; the china flight of the class plays
        // no part here.
        using var america = new EgyptFlight(scene: "america");
        var dino = america.Runtime.FindComponent<JiaLongScript>()!;
        var help = america.Runtime.FindObject("JiaLongHelp")!.GetComponent<JiaLongHelp>()!;
        // The plane is left to fly from the start of the route, hence the long limit of 120 s.
        Assert.True(america.Host.RunUntil(() => help.play, 120f));
        // The trigger has already played and yelled while his stage is still None, so the yell
        // comes before the drop.
        Assert.Equal(JiaLongType.None, dino.m_jiaLongType);
        Assert.Contains(JiaLongHelp.YellSound, Assert.IsType<RecordingAudioBackend>(america.Runtime.Audio.Backend).PlayedClipNames);

        Assert.True(america.Host.RunUntil(() => dino.JiaLongDingWei.ActiveSelf, 10f));
        var camera = Camera.MainOf(america.Runtime)!;
        var placed = camera.WorldToViewportPoint(dino.m_leavePos);
        // Below 0 across and above 1 up is beyond the upper left corner, the opposite side from
        // the china route.
        Assert.True(placed.X < 0f && placed.Y > 1f, $"placed at {placed} of the view");
    }

    /// <summary>A tap count and a number of seconds, the seconds within a physics step.</summary>
    private sealed class TupleNear : IEqualityComparer<(int, float)>
    {
        /// <summary>
        /// The count must match exactly; the seconds may differ by up to 0.021, because the timer
        /// may already have run a little when it is read.
        /// </summary>
        public bool Equals((int, float) a, (int, float) b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) <= 0.021f;

        /// <summary>
        /// Leaves the seconds out, since two pairs that count as equal must have the same hash: (2,
        /// 1.99) and (2, 2) do.
        /// </summary>
        public int GetHashCode((int, float) obj) => obj.Item1;
    }

    /// <summary>
    /// His position is read at the moment of the tap, because he moves with the plane; the point is
    /// 1 unit above it.
    /// </summary>
    private void Tap() => LowStretch.TapOn(_flight, Dino.JiaLong_SkeletonAnimation.Transform.Position + new Vector3(0f, 1f, 0f));
}
