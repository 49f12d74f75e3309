/*
 * Puts the service trucks through their move states and checks which clips start, in what order,
 * how long after the change and whether they loop. Each test builds its own rig, sets a state on
 * the truck, runs the host for a while and reads the rig's log of heard clips. AssertHeard
 * compares that log with the expected list, counting from a time noted before the change. The
 * driver's state is checked alongside, since truck and driver have to agree.
 */
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Apron.Trucks.Driver;
using Tarmac.Game.Core;
using State = Tarmac.Game.Kit.CarMoveTool2D.MoveState;

namespace Tarmac.Game.Tests.Apron.Trucks;

public sealed class TruckRoutineTests
{
    /// <summary>
    /// Tolerance in seconds on either side of a start time: a clip due at 0.85 s passes from 0.81
    /// to 0.89 s.
    /// </summary>
    private const float Slack = 0.04f;

    [Theory]
    [InlineData(nameof(ChangeWheelCarScript), true)]
    [InlineData(nameof(QianYinCarScript), true)]
    [InlineData(nameof(ChouShuiCarScript), false)]
    [InlineData(nameof(JiaYouCarScript), false)]
    [InlineData(nameof(ZhuangHuoCarScript), false)]
    public void Each_hook_plays_its_clips_in_order_and_only_two_trucks_idle_after_a_brake(string name, bool idlesAfterBrake)
    {
        using var rig = Trucks.Rig(name);
        rig.Heard.Clear();

        var t = rig.Host.Time;
        rig.Truck.SetState(State.MoveLeft);
        rig.Run(1.5f);
        AssertHeard(rig, t, ("car_start", 0.05f, false), ("car_high_speed", 0.85f, true));

        t = rig.Host.Time;
        rig.Truck.SetState(State.Inertia);
        rig.Run(1.5f);
        AssertHeard(rig, t, ("car_stop", 0.05f, false), ("car_engin", 0.87f, true));
        Assert.False(App.GetAudio().IsPlaying("car_high_speed"));

        t = rig.Host.Time;
        rig.Truck.SetState(State.Brake);
        rig.Run(1.5f);
        // The shorter list is a check too: AssertHeard compares whole sequences, so an engine clip
        // from a truck that should stay silent fails the test.
        AssertHeard(rig, t, idlesAfterBrake ? [("car_brake", 0.05f, false), ("car_engin", 0.47f, true)] : [("car_brake", 0.05f, false)]);
        Assert.Equal(idlesAfterBrake, App.GetAudio().IsPlaying("car_engin"));
        Assert.Equal(DriverScript.DriveState.Idle, rig.Truck.driver.driverState);
    }

    [Fact]
    public void A_move_within_the_first_twentieth_of_a_second_of_a_brake_plays_no_brake_clip()
    {
        using var rig = Trucks.Rig(nameof(QianYinCarScript));
        rig.Truck.SetState(State.Brake);
        rig.Heard.Clear();
        // The brake clip is due 0.05 s after the brake, so at 0.02 s it is still pending and the
        // move has to cancel it.
        rig.Run(0.02f);
        rig.Truck.SetState(State.MoveRight);
        rig.Run(1f);

        Assert.Equal(["car_start", "car_high_speed"], rig.Heard.Select(h => h.Clip));
        Assert.Equal(DriverScript.DriveState.Drive, rig.Truck.driver.driverState);
    }

    [Fact]
    public void Held_at_a_left_end_the_truck_sounds_like_a_brake_and_its_driver_stands()
    {
        using var rig = Trucks.Rig(nameof(ChangeWheelCarScript));
        rig.Truck.SetState(State.MoveLeft);
        // Leaves car_high_speed pending, due 0.85 s after the move; the 1 s run below would let it
        // through if blocking did not cancel it.
        rig.Run(0.2f);
        rig.Heard.Clear();

        var t = rig.Host.Time;
        rig.Truck.SetBlockedLeft(true);
        rig.Run(1f);

        AssertHeard(rig, t, ("car_brake", 0.05f, false), ("car_engin", 0.47f, true));
        Assert.Equal((State.Brake, DriverScript.DriveState.Idle), (rig.Truck.m_state, rig.Truck.driver.driverState));
    }

    private static void AssertHeard(TruckRig rig, float from, params (string Clip, float After, bool Loop)[] expected)
    {
        var heard = rig.Heard.Where(h => h.Time > from).ToList();
        // Comparing the whole sequences first also proves the lengths equal, so the index below
        // cannot run past the end of heard.
        Assert.Equal(expected.Select(e => (e.Clip, e.Loop)), heard.Select(h => (h.Clip, h.Loop)));
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.InRange(heard[i].Time - from, expected[i].After - Slack, expected[i].After + Slack);
        }
    }
}
