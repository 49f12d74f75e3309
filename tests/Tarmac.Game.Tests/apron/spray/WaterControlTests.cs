/*
 * Presses, drags and lifts fingers on a SprayRig and checks what the water control does with them:
 * whether it holds a finger, whether drops spawn, where the target goes and how the arm turns. The
 * nozzle rests at (-6, -2), and the side of it on which a finger first lands decides the whole
 * touch. A host step follows each touch before its effect is read.
 */
using System.Numerics;

namespace Tarmac.Game.Tests.Apron.Spray;

public sealed class WaterControlTests
{
    [Fact]
    public void A_finger_right_of_the_nozzle_sprays_toward_it_and_only_lifting_the_first_finger_stops()
    {
        using var rig = new SprayRig(40f, 20f, 20f);
        rig.Host.Step();
        var aim = new Vector3(-2f, 2f, 0f);

        rig.Down(0, aim);
        rig.Host.Step();

        Assert.True(rig.Control.isSpraying);
        Assert.True(rig.Spawner.IsSpawning);
        Assert.Equal(aim.X, rig.Target.Transform.Position.X, 2);
        Assert.Equal(aim.Y, rig.Target.Transform.Position.Y, 2);
        // The arm turns by the angle of the nozzle's aim (4 right, 4 up: 45 degrees) at the moment of the finger down.
        Assert.Equal(45f, rig.Arm.LocalEulerAngles.Z, 0);

        // Had the second finger taken over the aim, the target's y would be -3 instead of 2.
        rig.Down(1, new Vector3(3f, -3f, 0f));
        rig.Host.Step();
        Assert.Equal(aim.Y, rig.Target.Transform.Position.Y, 2);
        rig.Up(1);
        rig.Host.Step();
        Assert.True(rig.Spawner.IsSpawning);

        rig.Up(0);
        rig.Host.Step();
        Assert.False(rig.Control.isSpraying);
        Assert.False(rig.Spawner.IsSpawning);
    }

    [Fact]
    public void Dragging_keeps_aiming_and_a_drag_below_the_nozzle_turns_the_arm_down()
    {
        using var rig = new SprayRig(40f, 20f, 20f);
        rig.Host.Step();
        rig.Down(0, new Vector3(0f, 0f, 0f));
        rig.Host.Step();

        rig.Move(0, new Vector3(-1f, -5f, 0f));
        rig.Host.Step();

        Assert.Equal(-5f, rig.Target.Transform.Position.Y, 2);
        // From the nozzle's starting place, (-1, -5) is 5 right and 3 down, about 31 degrees below
        // level. Angles read from 0 to 360, so a downward turn shows up between 270 and 360.
        var z = rig.Arm.LocalEulerAngles.Z;
        Assert.True(z is > 270f and < 360f, $"{z}");
    }

    [Fact]
    public void A_finger_left_of_the_nozzle_never_sprays_even_when_dragged_to_the_right_but_holds_until_lifted()
    {
        using var rig = new SprayRig(40f, 20f, 20f);
        rig.Host.Step();

        rig.Down(0, new Vector3(-8f, 0f, 0f));
        rig.Host.Step();
        rig.Move(0, new Vector3(2f, 0f, 0f));
        rig.Host.Step();

        // The flag says that a finger is held, not that water flows; the spawner and the empty
        // liquid world show the latter.
        Assert.True(rig.Control.isSpraying);
        Assert.False(rig.Spawner.IsSpawning);
        Assert.Equal(0, rig.Liquid.World.Count);

        rig.Up(0);
        rig.Host.Step();
        rig.Down(0, new Vector3(2f, 0f, 0f));
        rig.Host.Step();
        Assert.True(rig.Spawner.IsSpawning);
    }
}
