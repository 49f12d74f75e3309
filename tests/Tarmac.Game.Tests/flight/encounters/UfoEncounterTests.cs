/*
 * Follows the saucer of the egypt route from its trigger to its leaving and checks what it does to
 * the plane, the camera, the trails and the sounds. FlyInUntil puts the plane just short of the
 * trigger and records states up to the one asked for, and FlyOnUntil carries on from Move, so the
 * two lists join into one sequence. Between those runs the tests disturb the plane or the saucer
 * to see what holds. Other tests call Begin directly or send a tagged box through the trigger
 * instead of the plane.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Kit;
using static Tarmac.Game.Flight.Encounters.UFOScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class UfoEncounterTests : IDisposable
{
    private readonly RouteFlight _route = new();

    public void Dispose() => _route.Dispose();

    private UFOScript Ufo => _route.Ufo!;

    /// <summary>Flies the plane into the trigger and records each state the saucer stores, until it reaches the state.</summary>
    private List<State> FlyInUntil(State last, float maxSeconds = 20f)
    {
        // 3 units short of the trigger, so that the plane flies in by itself and sets it off as in
        // play.
        _route.PutPlane(_route.UfoTriggerX - 3f, 30f);
        var seen = new List<State> { Ufo.m_uFOState };
        Assert.True(_route.Flight.Host.RunUntil(() =>
        {
            if (seen[^1] != Ufo.m_uFOState)
            {
                seen.Add(Ufo.m_uFOState);
            }

            return Ufo.m_uFOState == last;
        }, maxSeconds), $"the saucer never reached {last}; it is in {Ufo.m_uFOState}");
        return seen;
    }

    [Fact]
    public void The_saucer_swoops_in_beams_the_plane_up_carries_it_and_sets_it_down_level_in_the_low_band()
    {
        var seen = FlyInUntil(State.Move);
        var plane = _route.Plane;
        // It came from 20 above and 20 behind where the plane's nose met the trigger.
        Assert.Equal(50f, Ufo.TargetPos.Y, 0.01f);
        // The offset counts from the plane's own position, which is still short of the trigger
        // when its nose touches. A plane 3 units short gives -3 - 20 = -23.
        Assert.InRange(Ufo.TargetPos.X - _route.UfoTriggerX, -25f, -20f);
        Assert.Equal(PlayerState.UFOSystemControl, plane.m_playerState);
        Assert.Same(Ufo.UFODingWei.Transform, plane.Transform.Parent);
        // LossyScale takes in the parents' scales, so this is the size in the world and not just
        // the plane's own scale.
        Assert.True(plane.Transform.LossyScale.X < 0.01f, "the plane has shrunk into the saucer");

        // Carried, the plane neither moves nor turns by itself: it stays at the saucer's centre.
        plane.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        _route.Flight.Host.RunFor(1f);
        Assert.Equal(Ufo.UFODingWei.Transform.Position, plane.Transform.Position, new Vector3Near(0.01f));
        // While it is carried the plane's height limits are wide open; the low band's 5 to 20
        // apply once it is set down.
        Assert.Equal((0f, 100f), (plane.m_MinHeight, plane.m_MaxHeight));

        seen.AddRange(FlyOnUntil(State.Leave));
        Assert.Equal([State.None, State.GoToTarget, State.Fllower_Change, State.Move, State.Leave_Change, State.Leave], seen);
        Assert.Equal(PlayerState.Inertia, plane.m_playerState);
        Assert.Null(plane.Transform.Parent);
        Assert.Equal(Vector3.Zero, plane.Transform.LocalEulerAngles);
        // The plane is already flying again when Leave is seen, so it may be a little way off the
        // drop point.
        Assert.Equal(Ufo.UFOOutDian.Transform.Position, plane.Transform.Position, new Vector3Near(0.3f));
        Assert.Equal((5f, 20f), (plane.m_MinHeight, plane.m_MaxHeight));
        Assert.Equal((10.8f, 12f), (_route.Flight.Camera.MinCameraY, _route.Flight.Camera.MaxCameraY));
        Assert.All(plane.m_trailScirpt!.trailRandererBigTools, t => Assert.Equal(TrailRandererBigTool.TrailState.Open, t.trailRendererState));

        _route.Flight.Host.RunFor(2f);
        // The plane grows back after it is let go, so its full size is checked 2 s later.
        Assert.Equal(Vector3.One, plane.Transform.LocalScale);
        Assert.InRange(plane.Transform.Position.Y, 5f, 20f);
        var recording = Assert.IsType<RecordingAudioBackend>(_route.Flight.Runtime.Audio.Backend);
        // No Distinct here: each clip must be played exactly once and in this order.
        Assert.Equal(["ufo_in", "ufo_absorb", "ufo_loop", "ufo_relax", "ufo_out"], recording.PlayedClipNames.Where(n => n.StartsWith("ufo_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The child holds a finger ahead of the plane into the saucer. With a swoop of 2 s the boost camera has taken
    /// its step ahead before the saucer takes the plane; with 0.2 s the step is still pending then.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(0.2f)]
    public void A_plane_taken_while_boosting_keeps_the_saucer_on_screen(float swoopSeconds)
    {
        var flight = _route.Flight;
        var camera = Tarmac.Engine.Rendering.Camera.MainOf(flight.Runtime)!;
        Ufo.GotoTime = swoopSeconds;
        _route.PutPlane(_route.UfoTriggerX - 3f, 30f);
        // The teleport reaches the plane's body in this step, before the finger goes down.
        flight.Host.Step();
        // 6 units ahead of the plane. The finger is not lifted again, so the boost is still asked
        // for when the saucer arrives.
        flight.FingerDown(flight.ScreenBeside(6f, 0f));
        flight.Host.Step();
        Assert.Equal(PlayerState.Hasten, _route.Plane.m_playerState);

        var offScreen = new List<string>();
        Assert.True(flight.Host.RunUntil(() =>
        {
            // These are the states in which the saucer carries the plane and sets it down; the
            // swoop in and the flight away may cross the screen's edge.
            if (Ufo.m_uFOState is State.Move or State.Leave_Change)
            {
                var saucer = Ufo.m_skeletonanimation.WorldBounds()!.Value;
                var z = Ufo.UFODingWei.Transform.Position.Z;
                // The saucer's left and right edges are projected at its own depth, and both must
                // lie between 0 and 1, the visible width.
                var left = camera.WorldToViewportPoint(new Vector3(saucer.X, saucer.Y, z)).X;
                var right = camera.WorldToViewportPoint(new Vector3(saucer.X + saucer.Width, saucer.Y, z)).X;
                if (left < 0f || right > 1f)
                {
                    // Collected rather than asserted on the spot, so that a failure lists every
                    // step at which the saucer stuck out.
                    offScreen.Add($"{Ufo.m_uFOState} from {left:F2} to {right:F2}");
                }
            }

            return Ufo.m_uFOState == State.Leave;
        }, 20f));

        Assert.Empty(offScreen);
        // The camera is back at its cruise offset although the finger is still down.
        Assert.Equal(CruiseCameraOffset, flight.Camera.AddPos);
    }

    [Fact]
    public void The_saucer_is_used_once_whatever_enters_its_trigger_later()
    {
        FlyInUntil(State.Move);
        var target = Ufo.TargetPos;
        // A second Begin while the saucer is busy must change neither its state nor its target,
        // even with a different point.
        Ufo.Begin(Vector3.Zero);
        Assert.Equal((State.Move, target), (Ufo.m_uFOState, Ufo.TargetPos));

        FlyOnUntil(State.Leave);
        _route.Flight.Host.RunFor(3.5f);
        // Height 10 lies within the low band, where the plane's limits now hold it.
        _route.PutPlane(_route.UfoTriggerX - 3f, 10f);
        _route.Flight.Host.RunFor(1.5f);
        Assert.Equal(State.Leave, Ufo.m_uFOState);
        Assert.Equal(PlayerState.Inertia, _route.Plane.m_playerState);
        Assert.Equal(target, Ufo.TargetPos);
    }

    [Fact]
    public void Only_an_object_tagged_player_calls_the_saucer_and_from_where_it_entered()
    {
        var x = _route.UfoTriggerX;
        _route.Intruder(TagNames.Enemy, new Vector3(x, 40f, 0f));
        _route.Flight.Host.RunFor(0.2f);
        Assert.Equal(State.None, Ufo.m_uFOState);

        // Far above the plane, so that the target worked out below can come from this box alone.
        var player = _route.Intruder(TagNames.Player, new Vector3(x, 50f, 0f));
        _route.Flight.Host.RunFor(0.1f);
        Assert.NotEqual(State.None, Ufo.m_uFOState);
        Assert.Equal(player.Transform.Position + UFOScript.SwoopOffset, Ufo.TargetPos);
    }

    [Fact]
    public void A_swoop_of_no_time_reaches_the_plane_on_the_first_step()
    {
        Ufo.GotoTime = 0f;
        Ufo.Begin(_route.Plane.Transform.Position);
        // Begin changes the state at once, before any step has run.
        Assert.Equal(State.GoToTarget, Ufo.m_uFOState);
        // With no time to swoop, one step must both end the approach and take hold of the plane.
        _route.Flight.Host.Step(0.02f);
        Assert.Equal(State.Fllower_Change, Ufo.m_uFOState);
        Assert.Equal(PlayerState.UFOSystemControl, _route.Plane.m_playerState);
    }

    /// <summary>
    /// Call it while the saucer is in Move: an empty list stands for that state, so Move is not
    /// recorded again and the first entry is the change after it.
    /// </summary>
    private List<State> FlyOnUntil(State last)
    {
        var seen = new List<State>();
        Assert.True(_route.Flight.Host.RunUntil(() =>
        {
            if ((seen.Count == 0 ? State.Move : seen[^1]) != Ufo.m_uFOState)
            {
                seen.Add(Ufo.m_uFOState);
            }

            return Ufo.m_uFOState == last;
        }, 20f));
        return seen;
    }
}
