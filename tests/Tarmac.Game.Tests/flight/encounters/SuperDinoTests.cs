/*
 * Plays the super-dino's encounter from the trigger to his leaving and checks his states, the
 * plane he holds, the camera and the sounds. LowStretch.FlyTo brings the flight to the trigger,
 * then the host runs until he reaches the state a test needs. He takes over the plane in Fly and
 * keeps it through LeaveLaugh; steering returns to the child after that. Taps work through two
 * values on him: CanClick says whether a tap counts, and flytime holds the seconds of carrying
 * left.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.Encounters.BaWangLongChaoRenScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>
/// The super-dino on the italy route (a delayed start) and the thailand route (a start once the trigger has left the
/// screen); on both he stands past the saucer or the black hole, in the low band.
/// </summary>
public sealed class SuperDinoTests : IDisposable
{
    private readonly EgyptFlight _flight;

    public SuperDinoTests() => _flight = new EgyptFlight(scene: "ltaly");

    public void Dispose() => _flight.Dispose();

    private BaWangLongChaoRenScript Dino => _flight.Runtime.FindComponent<BaWangLongChaoRenScript>()!;

    private PlaneScript Plane => _flight.Plane;

    private float TriggerX => _flight.Runtime.FindObject("BaWangLongChaoRenHelp")!.Transform.Position.X;

    [Fact]
    public void Left_alone_he_greets_grabs_carries_the_plane_bouncing_for_six_seconds_then_lets_go_and_the_camera_limits_come_back()
    {
        LowStretch.FlyTo(_flight, "BaWangLongChaoRenHelp");
        // Read before he takes the plane, to compare with the limits once he has let go.
        var limitsBefore = (_flight.Camera.MinCameraY, _flight.Camera.MaxCameraY);
        var seen = new List<State> { Dino.m_State };
        var carried = new List<(float Y, PlayerState State, bool UserControl, float Speed)>();
        // NaN makes the duration check below fail if he skips a state; a zero could pass for a
        // real time.
        var flyStart = float.NaN;
        var flyEnd = float.NaN;
        Assert.True(_flight.Host.RunUntil(() =>
        {
            // Stores changes of state, not every step, so the list can be compared with the whole
            // expected sequence.
            if (Dino.m_State != seen[^1])
            {
                seen.Add(Dino.m_State);
                flyStart = Dino.m_State == State.Fly ? _flight.Time : flyStart;
                flyEnd = Dino.m_State == State.LeaveLaugh ? _flight.Time : flyEnd;
            }

            // The first 1.5 s of the carrying are left out, so the samples show the steady swing
            // and not the way into it.
            if (Dino.m_State == State.Fly && _flight.Time - flyStart > 1.5f)
            {
                carried.Add((Plane.Transform.Position.Y, Plane.m_playerState, Plane.m_UserControl, Plane.m_Velocity.X));
            }

            // Waits for his body to be switched off as well as for Leave, because the checks on
            // what he puts back come after that.
            return Dino.m_State == State.Leave && !Dino.BaWangLongDingWei1.ActiveSelf;
        }, 40f), $"he never let go; he is in {Dino.m_State}");

        Assert.Equal([State.None, State.GotoTarget_Hi, State.GotoTarget_Zhua, State.ZhuaFeiJi, State.Fly, State.LeaveLaugh, State.Leave], seen);
        Assert.Equal(FlySeconds, flyEnd - flyStart, 0.05f);
        Assert.All(carried, c => Assert.Equal((PlayerState.BaWangLongSystemControl, false), (c.State, c.UserControl)));
        // The last sample is the one compared, so the speed may still be building up in earlier
        // ones.
        Assert.Equal(2f * Plane.startHastenVelocity.X, carried[^1].Speed, 0.01f);
        // He turns the plane down above his upper height and up below his lower one: it swings between the two.
        Assert.InRange(carried.Max(c => c.Y), Dino.maxHeight, Dino.maxHeight + 4f);
        // The 4 units on either side allow for overshoot: the plane passes a height first and is
        // turned back after that.
        Assert.InRange(carried.Min(c => c.Y), Dino.minHeight - 4f, Dino.minHeight);

        Assert.Equal(PlayerState.Inertia, Plane.m_playerState);
        Assert.True(Plane.m_UserControl);
        Assert.Same(Dino.Transform, Dino.BaWangLongDingWei1.Transform.Parent);
        Assert.Equal(limitsBefore.MinCameraY, _flight.Camera.MinCameraY, 0.001f);
        Assert.Equal(limitsBefore.MaxCameraY, _flight.Camera.MaxCameraY, 0.001f);
        Assert.Equal(CruiseCameraOffset, _flight.Camera.AddPos);
        Assert.Equal(1f, Plane.skeletonAnimation_Plane!.TimeScale);
        var recording = Assert.IsType<RecordingAudioBackend>(_flight.Runtime.Audio.Backend);
        // Distinct keeps the order of first plays, so this checks the sequence while letting a
        // clip repeat.
        Assert.Equal(["superdino_in", "superdino_laugh", "superdino_fly_down", "superdino_tired", "superdino_plane", "superdino_power", "superdino_go"],
            recording.PlayedClipNames.Where(n => n.StartsWith("superdino_", StringComparison.Ordinal)).Distinct());
        // The tap sound lacks the superdino_ prefix and so escapes the list above; with no taps it
        // must not be heard.
        Assert.DoesNotContain("click_dino", recording.PlayedClipNames);
    }

    [Fact]
    public void Two_taps_on_him_end_the_carrying_early_and_never_steer_the_plane()
    {
        LowStretch.FlyTo(_flight, "BaWangLongChaoRenHelp");
        Assert.True(_flight.Host.RunUntil(() => Dino.m_State == State.Fly, 20f));
        var flyStart = _flight.Time;

        // Too early: he takes taps only 2 s into the carrying.
        TapDino();
        Assert.Equal(0f, Dino.ClickCount);

        Assert.True(_flight.Host.RunUntil(() => Dino.CanClick, 3f));
        TapDino();
        Assert.Equal((1f, false), (Dino.ClickCount, Dino.CanClick));
        // A tap that counts adds a second to the time left. With six seconds of carrying and a tap
        // 2 s in, 6 + 1 - 2 = 5 s remain.
        Assert.Equal(FlySeconds + 1f - (_flight.Time - flyStart), Dino.flytime, 0.05f);
        // CanClick is still false from the tap before, so this one must change nothing.
        TapDino();
        Assert.Equal(1f, Dino.ClickCount);

        Assert.True(_flight.Host.RunUntil(() => Dino.CanClick, 2f));
        TapDino();
        var secondTap = _flight.Time;
        Assert.True(_flight.Host.RunUntil(() => Dino.m_State == State.LeaveLaugh, 3f));
        // The second tap that counts does not end the carrying at once: 1.8 s pass before he moves
        // on to LeaveLaugh.
        Assert.Equal(1.8f, _flight.Time - secondTap, 0.05f);
        Assert.True(Dino.flytime > 0f, "the second tap ended it with time left");
        // He still holds the plane while he laughs; the wait below sees it freed.
        Assert.Equal(PlayerState.BaWangLongSystemControl, Plane.m_playerState);

        Assert.True(_flight.Host.RunUntil(() => Plane.m_playerState == PlayerState.Inertia, 4f));
        Assert.True(Plane.m_UserControl);
        var recording = Assert.IsType<RecordingAudioBackend>(_flight.Runtime.Audio.Backend);
        // Four taps were made and two counted, so an ignored tap makes no sound either.
        Assert.Equal(2, recording.PlayedClipNames.Count(n => n == "click_dino"));
    }

    [Fact]
    public void A_tap_pending_when_his_time_runs_out_finds_him_leaving_and_does_nothing()
    {
        LowStretch.FlyTo(_flight, "BaWangLongChaoRenHelp");
        Assert.True(_flight.Host.RunUntil(() => Dino.CanClick, 20f));
        // The tap adds a second: he runs out 1.5 s later, before the tap's laugh is over.
        Dino.flytime = 0.5f;
        TapDino();
        // 1.9 s is past both the 1.5 s he had left and the 1.8 s a tap takes to play out, so a tap
        // still acting after his time ran out would show here.
        _flight.Host.RunFor(1.9f);
        Assert.Equal((State.LeaveLaugh, false), (Dino.m_State, Dino.CanClick));
        Assert.True(_flight.Host.RunUntil(() => Dino.m_State == State.Leave, 1f));
        Assert.False(Dino.CanClick);
    }

    [Fact]
    public void When_his_time_runs_out_above_his_upper_height_he_lets_the_plane_go_level()
    {
        LowStretch.FlyTo(_flight, "BaWangLongChaoRenHelp");
        Assert.True(_flight.Host.RunUntil(() => Dino.m_State == State.Fly, 20f));
        // Above his upper height he would turn the plane down, so a level target angle can come
        // from the letting go alone.
        Plane.Transform.Position = Plane.Transform.Position with { Y = Dino.maxHeight + 1f };
        // Less than one step of 0.02 s, so the single step below uses it up.
        Dino.flytime = 0.001f;
        _flight.Host.Step(0.02f);
        Assert.Equal((State.LeaveLaugh, 0f), (Dino.m_State, Plane.SystemTargetAngle));
    }

    [Fact]
    public void On_the_thailand_route_he_waits_until_the_trigger_has_left_the_screen()
    {
        // A second flight besides the italy one that the constructor made; the using disposes it
        // with the test.
        using var thailand = new EgyptFlight(scene: "thailand");
        var dino = thailand.Runtime.FindComponent<BaWangLongChaoRenScript>()!;
        var trigger = thailand.Runtime.FindObject("BaWangLongChaoRenHelp")!;
        var help = trigger.GetComponent<BaWangLongChaoRenHelp>()!;
        LowStretch.FlyTo(thailand, "BaWangLongChaoRenHelp");
        // play turns true when the plane has set off the trigger, and stays so while the dino
        // waits for the trigger to leave the screen.
        Assert.True(thailand.Host.RunUntil(() => help.play, 10f));
        Assert.Equal(State.None, dino.m_State);
        var recording = Assert.IsType<RecordingAudioBackend>(thailand.Runtime.Audio.Backend);
        Assert.Contains(BaWangLongChaoRenHelp.CheerSound, recording.PlayedClipNames);

        var camera = Camera.MainOf(thailand.Runtime)!;
        Assert.True(thailand.Host.RunUntil(() => dino.m_State != State.None, 10f));
        // Viewport X runs from 0 at the left edge to 1 at the right; 0.05 leaves a little room for
        // the moment he starts.
        Assert.True(camera.WorldToViewportPoint(trigger.Transform.Position).X < 0.05f, "the trigger has gone off the left edge");
        Assert.False(help.play);
    }

    /// <summary>
    /// Looks up his position at each tap, since he moves with the plane while he carries it.
    /// </summary>
    private void TapDino() => LowStretch.TapOn(_flight, Dino.BaWangLongDingWei1.Transform.Position);
}
