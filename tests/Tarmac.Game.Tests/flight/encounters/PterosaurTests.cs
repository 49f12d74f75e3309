/*
 * Follows the pterosaur through its encounter with the plane, on the egypt route in the shared
 * flight and on the brazil route in flights of their own. LowStretch.FlyTo sets up each encounter
 * 10 units before the YiLongHelp trigger, and the tests then run the host until m_yiLongType or
 * m_yiLongState reaches the stage they need. They compare the plane's control, the camera limits
 * and the recorded sounds with that stage. Left alone he stays on board for OnBoardSeconds; a tap
 * ends the ride sooner.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.Encounters.YiLongScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>The pterosaur on the egypt route (crashing on from the right with a companion) and the brazil route (grasping from the upper left).</summary>
public sealed class PterosaurTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no encounter carries over from one
    /// to the next.
    /// </summary>
    private readonly EgyptFlight _flight = new();

    public void Dispose() => _flight.Dispose();

    private YiLongScript Reptile => _flight.Runtime.FindComponent<YiLongScript>()!;

    private PlaneScript Plane => _flight.Plane;

    private RecordingAudioBackend Recording => Assert.IsType<RecordingAudioBackend>(_flight.Runtime.Audio.Backend);

    [Fact]
    public void Left_alone_he_crashes_onto_the_plane_rides_seven_seconds_and_leaves_with_the_flock_and_companion_gone()
    {
        var flock = _flight.Runtime.FindComponents<YiLong_SuiJiFly>().Select(f => f.Transform).ToArray();
        // Copies the X values before the run, because the transforms are live and would later give
        // only the new positions.
        var flockAt = flock.Select(f => f.Position.X).ToArray();
        LowStretch.FlyTo(_flight, "YiLongHelp", before: 10f);
        var seen = new List<YiLongType> { Reptile.m_yiLongType };
        var times = new Dictionary<YiLongType, float>();
        var held = new List<(FlightEffect, PlayerState, bool)>();
        // Held from before the run, so that it can still be asked about its destruction
        // afterwards.
        var companion = Reptile.PeiPaoDingWei!;
        // The predicate records while it waits: a type is added only when it differs from the last
        // one, together with the time it was first seen, which gives the order and the length of
        // the stages.
        Assert.True(_flight.Host.RunUntil(() =>
        {
            if (Reptile.m_yiLongType != seen[^1])
            {
                seen.Add(Reptile.m_yiLongType);
                times[Reptile.m_yiLongType] = _flight.Time;
            }

            if (Reptile.m_yiLongType is YiLongType.InPlane)
            {
                // Sampled at each check of the ride, so even a brief return of control to the
                // child would be caught.
                held.Add((Plane.m_FlightEffect, Plane.m_playerState, Plane.m_UserControl));
            }

            return Reptile.m_yiLongType == YiLongType.End;
        }, 40f), $"he never left; he is in {Reptile.m_yiLongType}");

        Assert.Equal([YiLongType.None, YiLongType.Start, YiLongType.GetInto, YiLongType.GoToPlane, YiLongType.InPlane, YiLongType.GameOver, YiLongType.Leave, YiLongType.End], seen);
        Assert.Equal(OnBoardSeconds, times[YiLongType.GameOver] - times[YiLongType.InPlane], 0.05f);
        Assert.All(held, h => Assert.Equal((FlightEffect.YiLongInPanle, PlayerState.Inertia, false), h));
        Assert.True(Reptile.m_downEvent, "he rode the plane's bob");
        Assert.All(flock.Zip(flockAt), f => Assert.True(f.First.Position.X < f.Second - 10f, "the flock flew across"));
        Assert.True(companion.IsDestroyed, "the companion removed itself on arrival");
        _flight.Host.Step();
        Assert.True(Reptile.YiLongDingWei.IsDestroyed);

        // Runs only what is left of 1.1 s since Leave: with 0.4 s already gone it runs another 0.7
        // s. By then the plane must be back in the child's hands.
        _flight.Host.RunFor(1.1f - (_flight.Time - times[YiLongType.Leave]));
        Assert.Equal((FlightEffect.Nnormal, PlayerState.Inertia, true), (Plane.m_FlightEffect, Plane.m_playerState, Plane.m_UserControl));
        _flight.Host.RunFor(3f);
        // These are the limits FlyTo set before the encounter, so whatever the ride did to the
        // camera has to be undone.
        Assert.Equal((LowStretch.CameraMinY, LowStretch.CameraMaxY), (_flight.Camera.MinCameraY, _flight.Camera.MaxCameraY));
        Assert.False(App.GetAudio().IsPlaying(HaloSound), "the dizzy stars stop with him");
        Assert.Contains(YiLongHelp.YellSound, Recording.PlayedClipNames);
        Assert.Contains(HaloSound, Recording.PlayedClipNames);
        Assert.Contains(Recording.PlayedClipNames, n => n.StartsWith("dino_wing", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tap_makes_him_laugh_and_the_first_counted_one_sends_him_off_two_seconds_later()
    {
        LowStretch.FlyTo(_flight, "YiLongHelp", before: 10f);
        Assert.True(_flight.Host.RunUntil(() => Reptile.m_yiLongType == YiLongType.InPlane, 20f));
        _flight.Host.Step();
        LowStretch.TapOn(_flight, Reptile.YiLong_SkeletonAnimation.Transform.Position);
        Assert.Equal((YiLongState.Laugh, 1), (Reptile.m_yiLongState, Reptile.ClickIndex));
        // The clock starts after the tap, and the 2 s until he flies off are measured from here.
        var tapped = _flight.Time;

        _flight.Host.RunFor(0.6f);
        Assert.Equal(CrashFirstClickAnimation, Reptile.YiLong_SkeletonAnimation.State.GetCurrent(0)!.Animation.Name);
        Assert.False(App.GetAudio().IsPlaying(HaloSound));
        Assert.Contains("dino_bird_eye", Recording.PlayedClipNames);
        Assert.Contains(Recording.PlayedClipNames, n => n.StartsWith("dino_bird_cry", StringComparison.Ordinal));

        // Two fields change one after the other: his state turns to Fly first, and only then does
        // his type move on to Leave and End.
        Assert.True(_flight.Host.RunUntil(() => Reptile.m_yiLongState == YiLongState.Fly, 3f));
        Assert.Equal(2f, _flight.Time - tapped, 0.05f);
        Assert.True(_flight.Host.RunUntil(() => Reptile.m_yiLongType == YiLongType.Leave, 5f));
        Assert.True(_flight.Host.RunUntil(() => Reptile.m_yiLongType == YiLongType.End, 10f));
        Assert.True(Plane.m_UserControl);
    }

    /// <summary>From the upper left he has to catch up with the plane from behind, however fast it flies.</summary>
    [Fact]
    public void He_catches_the_plane_from_behind_even_at_its_top_speed()
    {
        using var brazil = new EgyptFlight(scene: "brazil");
        var reptile = brazil.Runtime.FindComponent<YiLongScript>()!;
        var plane = brazil.Plane;
        LowStretch.FlyTo(brazil, "YiLongHelp", before: 10f);
        Assert.True(brazil.Host.RunUntil(() => reptile.m_yiLongType == YiLongType.GetInto, 10f));
        // At more than twice the plane's boosted speed he gains on it by more than that speed
        // itself, which leaves room to catch up from behind.
        Assert.True(reptile.maxSpped > 2f * plane.startHastenVelocity.X);
        // Both the normal and the current velocity are raised, so the plane does not fall back to
        // its slower cruise during the chase. The last check confirms that it kept the speed.
        plane.m_NormalVelocity = plane.startHastenVelocity;
        plane.m_Velocity = plane.startHastenVelocity;
        Assert.True(brazil.Host.RunUntil(() => reptile.m_yiLongType == YiLongType.GoToPlane, 5f), "he never reached the plane");
        Assert.Equal(plane.startHastenVelocity.X, plane.m_Velocity.X, 0.01f);
    }

    [Fact]
    public void On_the_brazil_route_he_comes_from_the_left_and_leaves_to_the_upper_right_three_times_as_fast()
    {
        using var brazil = new EgyptFlight(scene: "brazil");
        var reptile = brazil.Runtime.FindComponent<YiLongScript>()!;
        Assert.Null(reptile.PeiPaoDingWei);
        LowStretch.FlyTo(brazil, "YiLongHelp", before: 10f);
        Assert.True(brazil.Host.RunUntil(() => reptile.m_yiLongType == YiLongType.GetInto, 10f));
        var camera = Camera.MainOf(brazil.Runtime)!;
        // In viewport coordinates the view runs from 0 to 1 on both axes, so a negative X lies
        // beyond its left edge.
        var from = camera.WorldToViewportPoint(reptile.tempV3pos);
        Assert.True(from.X < 0f && from.Y > 0.4f, $"he comes from {from} of the view");
        // Read before he leaves, because leaving triples the same field and the old value is
        // needed for comparison.
        var limit = reptile.maxSpped;
        Assert.True(brazil.Host.RunUntil(() => reptile.m_yiLongType == YiLongType.Leave, 30f));
        // The same field now holds the point he heads for. Both values above 1 put it beyond the
        // upper right corner.
        var to = camera.WorldToViewportPoint(reptile.tempV3pos);
        Assert.True(to.X > 1f && to.Y > 1f, $"he leaves toward {to} of the view");
        Assert.Equal(3f * limit, reptile.maxSpped);
        // Asks the brazil flight's own backend, since the Recording property belongs to the egypt
        // flight.
        Assert.DoesNotContain(HaloSound, Assert.IsType<RecordingAudioBackend>(brazil.Runtime.Audio.Backend).PlayedClipNames);
    }
}
