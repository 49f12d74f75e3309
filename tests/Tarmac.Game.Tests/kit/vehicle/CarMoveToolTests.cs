/*
 * Covers how finger input, rolling speed and blocked directions choose the state of a
 * CarMoveTool2D, and what each state does to the wheels and sounds. Tests drive the TestTruck in a
 * CarRig through Down and Up or set states directly, then read the state, the momentum in
 * speed_CarFoce, the wheels' drag and rotation lock, and the order of entries in Heard. Input
 * takes effect within the call, while coasting, decay and the delayed wheel lock need the host to
 * run.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;
using State = Tarmac.Game.Kit.CarMoveTool2D.MoveState;

namespace Tarmac.Game.Tests.Kit.Vehicle;

public sealed class CarMoveToolTests : IDisposable
{
    private readonly CarRig _car = new();

    /// <summary>
    /// Lets the truck settle first: the wheels start 0.05 above the ground. The test framework
    /// builds a new instance for each test, so each gets its own rig.
    /// </summary>
    public CarMoveToolTests() => _car.Scene.Game.Host.RunFor(0.5f);

    public void Dispose() => _car.Dispose();

    private TestTruck Truck => _car.Truck;

    [Fact]
    public void A_held_finger_right_of_a_standing_truck_drives_it_right_and_after_a_tap_it_coasts_on_the_next_frame()
    {
        var startX = _car.Body.Position.X;
        _car.Down(4f);
        Assert.Equal((State.MoveRight, 100f), (Truck.m_state, Truck.speed_CarFoce));
        _car.Scene.Game.Host.RunFor(1f);
        Assert.True(_car.Body.Position.X > startX + 0.5f, $"the truck only got to {_car.Body.Position.X}");
        Assert.True(Truck.CurrentSpeedInKmph > 0);

        _car.Up(4f);
        // Lifting the finger does not change the state by itself; the change to coasting comes
        // with the next frame.
        Assert.Equal(State.MoveRight, Truck.m_state);
        _car.Scene.Game.Host.Step();

        Assert.Equal(State.Inertia, Truck.m_state);
        // Each entry runs its hook before its sound, so "move" and "stop" come ahead of their
        // routines.
        Assert.Equal(["move", CarMoveTool2D.StartAudio, "stop", CarMoveTool2D.InertiaAudio], Truck.Heard);
        Assert.Equal((8f, false), (_car.Front.AngularDrag, _car.Back.FreezeRotation));
    }

    [Fact]
    public void Quick_taps_build_momentum_by_twenty_up_to_two_hundred_and_it_only_decays_while_no_finger_is_down()
    {
        var seen = new List<float>();
        // No frame runs between these taps, so nothing decays: the first gives 100, each further
        // one adds 20, and the seventh stays at the cap of 200.
        for (var i = 0; i < 7; i++)
        {
            _car.Down(4f);
            seen.Add(Truck.speed_CarFoce);
            _car.Up(4f);
        }

        Assert.Equal([100f, 120f, 140f, 160f, 180f, 200f, 200f], seen);
        _car.Down(4f);
        _car.Scene.Game.Host.RunFor(1f);
        // A whole second with the finger down leaves the momentum untouched.
        Assert.Equal(200f, Truck.speed_CarFoce);

        _car.Up(4f);
        _car.Scene.Game.Host.RunFor(0.5f);
        // From 200 the truck keeps driving for half a second after the lift and coasts by 0.75
        // seconds, whereas a single tap at 100 coasts on the next frame.
        Assert.Equal(State.MoveRight, Truck.m_state);
        _car.Scene.Game.Host.RunFor(0.25f);
        Assert.Equal(State.Inertia, Truck.m_state);
    }

    [Fact]
    public void A_tap_behind_a_truck_rolling_the_other_way_brakes_and_the_wheels_lock_later_even_if_it_coasts_meanwhile()
    {
        _car.Body.Velocity = new Vector2(5f, 0f);
        _car.Down(-4f);

        Assert.Equal(State.Brake, Truck.m_state);
        // Braking raises the drag to 100 at once, but the wheels may still turn; the lock follows
        // a little later.
        Assert.Equal((100f, 100f, false), (_car.Front.AngularDrag, _car.Back.AngularDrag, _car.Front.FreezeRotation));
        // Coasting in the meantime does not call off the pending lock, so the wheels are still
        // frozen 0.25 seconds on.
        Truck.SetState(State.Inertia);
        _car.Scene.Game.Host.RunFor(0.25f);
        Assert.True(_car.Front.FreezeRotation && _car.Back.FreezeRotation);

        Truck.SetState(State.Brake);
        _car.Scene.Game.Host.RunFor(0.1f);
        // Driving off 0.1 seconds into a brake must both free the wheels and keep the pending lock
        // from catching them.
        Truck.SetState(State.MoveLeft);
        _car.Scene.Game.Host.RunFor(0.25f);
        Assert.False(_car.Front.FreezeRotation || _car.Back.FreezeRotation);
    }

    /// <summary>
    /// Rolling left at 5 with the finger on the right brakes, but at 2 the truck is slow enough to
    /// drive straight off to the finger's side.
    /// </summary>
    [Theory]
    [InlineData(-5f, 4f, State.Brake)]
    [InlineData(-2f, 4f, State.MoveRight)]
    [InlineData(2f, -4f, State.MoveLeft)]
    public void The_side_of_the_finger_and_the_rolling_speed_pick_the_state(float vx, float fingerX, State expected)
    {
        _car.Body.Velocity = new Vector2(vx, 0f);
        _car.Down(fingerX);

        Assert.Equal(expected, Truck.m_state);
    }

    [Fact]
    public void Entries_run_hook_then_sound_a_repeated_state_restarts_nothing_and_script_control_and_silence_change_nothing_else()
    {
        Truck.SetState(State.Brake);
        // Entering the state it is already in adds nothing to Heard. SystemControl on the next
        // line adds neither hook nor sound.
        Truck.SetState(State.Brake);
        Truck.SetState(State.SystemControl);
        Assert.Equal(["brake", CarMoveTool2D.BrakeAudio], Truck.Heard);

        // Silence drops only the sound: "move" is still recorded, and the wheels get their drag of
        // 0 and free rotation.
        Truck.noAudio = true;
        Truck.SetState(State.MoveLeft);
        Assert.Equal(["brake", CarMoveTool2D.BrakeAudio, "move"], Truck.Heard);
        Assert.Equal((0f, false), (_car.Front.AngularDrag, _car.Front.FreezeRotation));
    }

    [Fact]
    public void A_tap_over_a_widget_holds_the_decay_but_changes_neither_momentum_nor_state()
    {
        var root = new SceneObject(_car.Runtime, "UI Root") { Layer = 5 };
        root.AddComponent<Tarmac.Engine.UI.UIRoot>();
        var button = new SceneObject(_car.Runtime, "button") { Layer = 5 };
        button.Transform.SetParent(root.Transform, keepWorld: false);
        // At 4000 units wide, the widget lies under the finger wherever the tap lands.
        button.AddComponent(new Tarmac.Engine.UI.UISprite { Size = new Vector2(4000f) });
        button.AddComponent(new BoxCollider { Size = new Vector2(4000f) });
        _car.Scene.Game.Host.Step();
        // An accepted tap would add 20 and a decay would lower it, so an unchanged 150 after half
        // a second rules out both.
        Truck.speed_CarFoce = 150f;

        _car.Down(4f);
        _car.Scene.Game.Host.RunFor(0.5f);

        Assert.True(Truck.isFoce);
        Assert.Equal((150f, State.Inertia), (Truck.speed_CarFoce, Truck.m_state));
    }

    [Fact]
    public void User_control_on_twice_registers_the_handlers_once_and_off_removes_them()
    {
        Truck.SetUserControl(true);
        Truck.SetUserControl(true);
        // A handler registered twice would make one finger count as two taps, so the invocation
        // list must hold a single entry.
        Assert.Single(_car.Input.m_onFingerDown!.GetInvocationList());
        Assert.Single(_car.Input.m_onFingerUp!.GetInvocationList());

        // Goes in through the manager instead of calling the truck, so the state changes only if
        // the truck's handler is really registered.
        _car.Input.OnFingerDown(0, _car.Scene.Screen(new Vector3(4f, 1f, 0f)));
        Assert.Equal(State.MoveRight, Truck.m_state);

        Truck.SetUserControl(false);
        Assert.Null(_car.Input.m_onFingerDown);
        Assert.False(Truck.m_UserControl);
    }

    [Fact]
    public void A_left_zone_stops_the_drive_sets_brake_silently_calls_hold_once_and_leaving_it_changes_nothing()
    {
        var zone = new SceneObject(_car.Runtime, "left end");
        zone.Transform.Position = new Vector3(-4f, 1f, 0f);
        zone.AddComponent(new BoxCollider { Size = new Vector2(2f, 4f), IsTrigger = true });
        zone.AddComponent(new DirectionControlTool { carMoveTool2D = Truck, m_directonType = DirectionControlTool.DirectionType.left });
        // Another body sits in the zone from the start, yet "hold" may be heard only once, when
        // the truck arrives.
        var other = new SceneObject(_car.Runtime, "luggage");
        other.Transform.Position = new Vector3(-4f, 1f, 0f);
        other.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        other.AddComponent(new BoxCollider { Size = new Vector2(0.5f) });

        _car.Down(-8f);
        Assert.True(_car.Scene.Game.Host.RunUntil(() => Truck.m_blockedLeft, 5f));
        _car.Scene.Game.Host.Step();

        Assert.Equal(State.Brake, Truck.m_state);
        // Neither "brake" nor the brake sound appears, so the block reaches the Brake state
        // without the usual entry steps. The wheels are also locked by now, without the delay of a
        // normal brake.
        Assert.Equal(["move", CarMoveTool2D.StartAudio, "hold"], Truck.Heard);
        Assert.True(_car.Front.FreezeRotation && _car.Back.FreezeRotation);
        Assert.Equal(100f, _car.Back.AngularDrag);

        // Lifting the block clears neither the state nor the lock.
        Truck.SetBlockedLeft(false);
        Assert.Equal(State.Brake, Truck.m_state);
        Assert.True(_car.Front.FreezeRotation);
    }

    [Fact]
    public void A_right_block_holds_the_wheels_but_keeps_the_state_and_still_lets_a_tap_choose_to_drive_right()
    {
        // Unlike the left block, this one calls no hook and leaves the state alone, and a tap to
        // the right is still accepted.
        Truck.SetBlockedRight(true);
        Assert.True(_car.Front.FreezeRotation);
        Assert.Empty(Truck.Heard);

        _car.Down(4f);

        Assert.Equal(State.MoveRight, Truck.m_state);
        // Sets the flag alone, without the effects of SetBlockedLeft, to show that the flag is
        // what turns a tap to the left away.
        Truck.m_blockedLeft = true;
        Truck.SetState(State.Inertia);
        _car.Down(-4f);
        Assert.Equal(State.Inertia, Truck.m_state);
    }
}
