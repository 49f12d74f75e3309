/*
 * Flies the plane into the HeiDongHelp trigger and follows HeiDongScript through gototarget and
 * gotoout to end. During that time the script owns both plane and camera, so the first test holds
 * a finger down throughout to show that steering is ignored until the handover. Samples are taken
 * inside the run's stop condition, and the checks on them follow once the end is reached. The
 * second test covers the height at which the hole opens and that a later crossing does nothing.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.Encounters.HeiDongScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class HeiDongTests : IDisposable
{
    private readonly RouteFlight _route = new();

    public void Dispose() => _route.Dispose();

    private HeiDongScript Hole => _route.Flight.Runtime.FindComponent<HeiDongScript>()!;

    private float TriggerX => _route.Flight.Runtime.FindObject("HeiDongHelp")!.Transform.Position.X;

    /// <summary>Flies the plane into the trigger with a finger held ahead of it, recording the stored states and what the finger and the camera did.</summary>
    [Fact]
    public void The_hole_swallows_the_plane_holds_the_camera_and_sends_the_plane_out_at_the_exit_where_the_child_steers_again()
    {
        var flight = _route.Flight;
        var plane = _route.Plane;
        _route.PutPlane(TriggerX - 8f, 30f);
        flight.Host.Step();
        var finger = flight.ScreenBeside(6f, 4f);
        flight.FingerDown(finger);
        flight.Host.Step();
        // Proves that the finger steers before the hole takes over; without this, its having no
        // effect later would mean nothing.
        Assert.Equal(PlayerState.Hasten, plane.m_playerState);

        var seen = new List<State> { Hole.m_State };
        // NaN until the hole opens. The elapsed time is then NaN too, and a range test on NaN is
        // false, so no camera sample is taken early.
        var start = float.NaN;
        var cameraAtHold = Vector3.Zero;
        var cameraMoves = new List<float>();
        var steered = false;
        var comeOut = Vector3.Zero;
        Assert.True(flight.Host.RunUntil(() =>
        {
            if (Hole.m_State != seen[^1])
            {
                seen.Add(Hole.m_State);
                // Stored in the frame the state changes, before the plane has flown on from where
                // it came out.
                if (Hole.m_State == State.gotoout)
                {
                    comeOut = plane.Transform.Position;
                }
            }

            // Runs once, in the first frame after the opening, since start is a number from then
            // on.
            if (Hole.m_State != State.none && float.IsNaN(start))
            {
                start = flight.Time;
                Assert.Equal(PlayerState.HeiDongSystemControl, plane.m_playerState);
                Assert.Equal(CruiseCameraOffset, flight.Camera.AddPos);
            }

            // Once true it stays true, so one steered frame is enough to fail. The state end is
            // left out because control has been given back by then.
            steered |= Hole.m_State != State.none && plane.m_playerState != PlayerState.HeiDongSystemControl && Hole.m_State != State.end;
            var held = flight.Time - start;
            // A window with margins inside the time the camera is held. The first sample becomes
            // the reference, with zero meaning none taken yet, and later ones are measured against
            // it.
            if (held is > 1.05f and < 2.9f)
            {
                cameraAtHold = cameraAtHold == Vector3.Zero ? flight.Camera.Transform.Position : cameraAtHold;
                cameraMoves.Add(Vector3.Distance(cameraAtHold, flight.Camera.Transform.Position));
            }

            if (Hole.m_State == State.gotoout)
            {
                Assert.False(plane.TrailObj!.ActiveSelf, "the trails are hidden while the plane comes out");
            }

            return Hole.m_State == State.end;
        }, 10f));

        Assert.Equal([State.none, State.gototarget, State.gotoout, State.end], seen);
        Assert.False(steered, "the finger never steers during the encounter");
        Assert.All(cameraMoves, d => Assert.True(d < 0.001f, $"the camera moved {d} while held"));
        Assert.Equal(Hole.OutHeiDongDingWei.Transform.Position - ComeOutBehind, comeOut, new Vector3Near(0.3f));
        Assert.Equal(Hole.OutHeiDongDingWei_Camera.Transform.Position, flight.Camera.Transform.Position, new Vector3Near(0.01f));
        Assert.Equal(-15f, flight.Camera.Transform.Position.Z, 0.01f);

        // Handed back: cruising level at the exit's height, the child steering, the trails out and the camera following in the low band.
        Assert.Equal(PlayerState.Inertia, plane.m_playerState);
        Assert.True(plane.m_UserControl);
        Assert.True(plane.TrailObj!.ActiveSelf);
        Assert.Equal(FollowPlayer.CameraState.Follow, flight.Camera.m_CameraState);
        Assert.Equal((LowBandMinHeight, LowBandMaxHeight), (plane.m_MinHeight, plane.m_MaxHeight));
        Assert.Equal((10.8f, 12f), (flight.Camera.MinCameraY, flight.Camera.MaxCameraY));
        Assert.Equal(comeOut.Y, plane.Transform.Position.Y, 0.01f);
        Assert.InRange(plane.Transform.EulerAngles.Z, -0.01f, 0.01f);
        Assert.False(Hole.InHeiDongDingWei.ActiveSelf);
        Assert.Equal(CaptainScript.Expression.ShangXiaZhangWang, plane.captainScript!.m_Expression);
        // The finger is still down, so one step after the handover is enough to turn Inertia back
        // into Hasten.
        flight.Host.Step();
        Assert.Equal(PlayerState.Hasten, plane.m_playerState);

        flight.FingerUp(finger);
        // The exit stays behind the plane for a while; by 5.1 s after the finger is lifted it must
        // be hidden.
        flight.Host.RunFor(5.1f);
        Assert.False(Hole.OutHeiDongDingWei.ActiveSelf);
        var recording = Assert.IsType<RecordingAudioBackend>(flight.Runtime.Audio.Backend);
        Assert.Equal([InSound, WhooshSound, OutSound], recording.PlayedClipNames.Where(n => n.StartsWith("black_", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_hole_opens_level_with_the_plane_and_only_once()
    {
        _route.PutPlane(TriggerX - 4f, 30f);
        Assert.True(_route.Flight.Host.RunUntil(() => Hole.m_State == State.gototarget, 1f));
        // The plane starts 4 units short of the trigger and may set it off anywhere along that
        // run, hence the wide tolerance.
        Assert.Equal(TriggerX + OpenAhead.X, Hole.TargetPos.X, 4f);
        // Lifts the plane after the hole has opened: the entrance must follow it to the new height
        // and not keep the first one.
        _route.Plane.Transform.Position += new Vector3(0f, 2f, 0f);
        _route.Flight.Host.RunFor(0.1f);
        Assert.Equal(_route.Plane.Transform.Position.Y, Hole.InHeiDongDingWei.Transform.Position.Y, 0.01f);

        _route.Flight.Host.RunUntil(() => Hole.m_State == State.end, 10f);
        // Crosses the trigger again after the end. The state must stay there and the plane in
        // Inertia, not in HeiDongSystemControl.
        _route.PutPlane(TriggerX - 4f, 30f);
        _route.Flight.Host.RunFor(1f);
        Assert.Equal(State.end, Hole.m_State);
        Assert.Equal(PlayerState.Inertia, _route.Plane.m_playerState);
    }
}
