/*
 * Checks rigid body motion by running short scenes in a headless host and comparing positions,
 * velocities and contact records with values worked out by hand. PhysicsScene builds the ground
 * and the boxes and gives the step length, ContactProbe records the contact hooks, and StepAction
 * runs a delegate in each physics step. Results are mostly held to ranges, because stepping and
 * contact solving shift them slightly. Tests that study a push or a spin alone set gravity to zero
 * first.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_dynamic_box_falls_lands_on_a_static_edge_and_reports_the_landing_once()
    {
        using var host = new HeadlessHost();
        var ground = PhysicsScene.Ground(host).AddComponent(new ContactProbe());
        var body = PhysicsScene.Box(host, "box", new Vector2(0f, 3f));
        var probe = body.Object.AddComponent(new ContactProbe());

        host.RunFor(2f, PhysicsScene.Step);

        // The box is 1 high, so at rest on the ground at y = 0 its centre is near 0.5; the range
        // allows for a little sinking or a small gap.
        Assert.InRange(body.Transform.Position.Y, 0.48f, 0.53f);
        Assert.InRange(body.Transform.Position.X, -0.01f, 0.01f);
        Assert.Equal(1, probe.Count("collision-enter"));
        Assert.Equal(1, ground.Count("collision-enter"));
        Assert.True(probe.Count("collision-stay") > 10);
        // One enter and no exit show that the resting contact does not flicker.
        Assert.Equal(0, probe.Count("collision-exit"));

        var landing = probe.Records[0];
        Assert.Same(ground.Object.GetComponent<EdgeCollider>(), landing.Other);
        // OtherBody is null for the ground, so a contact hook has to check it before use.
        Assert.Null(landing.OtherBody);
        // The normal points from the other collider towards the receiver, so the box sees +y and
        // the ground -y; the relative velocity changes sign in the same way.
        Assert.InRange(landing.Normal.Y, 0.99f, 1.01f);
        Assert.NotEmpty(landing.Points);
        Assert.All(landing.Points, p => Assert.InRange(p.Y, -0.03f, 0.03f));
        // Falling 2.5 units gives about 7 units per second, so the limit of 5 shows that the speed
        // is the one before the impact, not what the solver left.
        Assert.True(landing.RelativeVelocity.Y < -5f, $"hit at {landing.RelativeVelocity}");
        Assert.InRange(ground.Records[0].Normal.Y, -1.01f, -0.99f);
        Assert.True(ground.Records[0].RelativeVelocity.Y > 5f);
    }

    /// <summary>
    /// With scale 2 the box reaches -19.62 after one second and drops 0.51 * 19.62 = 10.0; with
    /// scale 0 it has to stay where it is.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void Gravity_scale_multiplies_the_fall(float scale)
    {
        using var host = new HeadlessHost();
        var body = PhysicsScene.Box(host, "box", new Vector2(0f, 100f));
        body.GravityScale = scale;

        host.RunFor(1f, PhysicsScene.Step);

        Assert.InRange(body.Velocity.Y, (-9.81f * scale) - 0.05f, (-9.81f * scale) + 0.05f);

        // 50 steps of semi-implicit Euler: g·dt²·(50·51/2) = 0.51·g.
        var expectedDrop = 0.51f * 9.81f * scale;
        Assert.InRange(100f - body.Transform.Position.Y, expectedDrop - 0.03f, expectedDrop + 0.03f);
    }

    [Fact]
    public void Impulses_forces_and_torques_move_a_body_as_their_units_say()
    {
        using var host = new HeadlessHost();
        host.Runtime.Physics.Gravity = Vector2.Zero;
        // The boxes stand 10 apart so that none touches another while it moves or turns.
        var pushed = PhysicsScene.Box(host, "pushed", new Vector2(0f, 0f));
        var heavy = PhysicsScene.Box(host, "heavy", new Vector2(0f, 10f));
        var spun = PhysicsScene.Box(host, "spun", new Vector2(0f, 20f));
        var frozen = PhysicsScene.Box(host, "frozen", new Vector2(0f, 30f));
        // The same impulse of 2 gives the box of mass 1 a speed of 2 and this one 2 / 4 = 0.5.
        heavy.Mass = 4f;
        // Without angular drag the spin is just the impulse divided by the inertia and stays
        // constant.
        spun.AngularDrag = 0f;
        frozen.FreezeRotation = true;

        pushed.AddImpulse(new Vector2(2f, 0f));
        heavy.AddImpulse(new Vector2(2f, 0f));
        spun.AddAngularImpulse(0.1f);
        frozen.AddTorque(50f);
        host.RunFor(1f, PhysicsScene.Step);

        Assert.Equal(1f, pushed.Mass, 3);
        Assert.Equal(4f, heavy.Mass, 3);
        Assert.InRange(pushed.Velocity.X, 1.99f, 2.01f);
        Assert.InRange(pushed.Transform.Position.X, 1.95f, 2.05f);
        Assert.InRange(heavy.Velocity.X, 0.49f, 0.51f);

        // Inertia of a unit box of mass 1 is 1/6: 0.1 N·m·s gives 0.6 rad/s, counter-clockwise.
        Assert.InRange(spun.AngularVelocity, 0.6f * 57.2958f * 0.98f, 0.6f * 57.2958f * 1.02f);
        // 0.6 rad/s is 34.4 degrees per second, and one second has passed.
        Assert.InRange(spun.Transform.EulerAngles.Z, 33f, 36f);
        Assert.Equal(0f, frozen.AngularVelocity, 3);
        Assert.Equal(0f, frozen.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void A_force_added_in_each_physics_step_accelerates_for_that_step()
    {
        using var host = new HeadlessHost();
        host.Runtime.Physics.Gravity = Vector2.Zero;
        var body = PhysicsScene.Box(host, "rocket", Vector2.Zero);
        // A force acts for one step only, so it is added anew in each; 3 on a mass of 1 for one
        // second gives a speed of 3. The lower limit of 2.9 would still allow one step of 0.06 to
        // be missed.
        body.Object.AddComponent(new StepAction { Action = () => body.AddForce(new Vector2(3f, 0f)) });

        host.RunFor(1f, PhysicsScene.Step);

        Assert.InRange(body.Velocity.X, 2.9f, 3.01f);
    }

    [Fact]
    public void Velocity_and_angular_velocity_are_in_units_and_degrees_per_second()
    {
        using var host = new HeadlessHost();
        host.Runtime.Physics.Gravity = Vector2.Zero;
        var body = PhysicsScene.Box(host, "spinner", Vector2.Zero);
        body.AngularDrag = 0f;
        body.Velocity = new Vector2(0f, 1.5f);
        body.AngularVelocity = 90f;

        host.RunFor(1f, PhysicsScene.Step);

        // One second at 1.5 units and 90 degrees per second gives these values directly; the angle
        // is read from the transform and from the body, and both must agree.
        Assert.InRange(body.Transform.Position.Y, 1.49f, 1.51f);
        Assert.InRange(body.Transform.EulerAngles.Z, 89f, 91f);
        Assert.InRange(body.Rotation, 89f, 91f);
        Assert.InRange(body.AngularVelocity, 89.9f, 90.1f);
    }

    [Fact]
    public void A_kinematic_body_moves_to_a_target_in_one_step_and_pushes_what_is_in_the_way()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var pusher = PhysicsScene.Box(host, "pusher", new Vector2(0f, 0.5f), BodyType.Kinematic);
        var crate = PhysicsScene.Box(host, "crate", new Vector2(1.2f, 0.5f));
        // Ten steps let the crate settle on the ground before the pusher starts.
        PhysicsScene.Steps(host, 10);

        var x = 0f;
        // The lambda keeps x between steps and moves the target on by 0.05 each time, so one step
        // ends at 0.05 and forty at 2.
        pusher.Object.AddComponent(new StepAction { Action = () => pusher.MovePosition(new Vector2(x += 0.05f, 0.5f)) });
        PhysicsScene.Steps(host, 1);
        Assert.Equal(0.05f, pusher.Transform.Position.X, 4);
        // Covering 0.05 in a 0.02 s step needs a speed of 2.5, but none of it may remain
        // afterwards, or the body would drift on without a new target.
        Assert.Equal(Vector2.Zero, pusher.Velocity);

        PhysicsScene.Steps(host, 39);
        Assert.Equal(2f, pusher.Transform.Position.X, 3);
        // The pusher's right face is at 2.5 and the crate is 0.5 from centre to side, so touching
        // puts the crate at 3; 2.9 allows for slight overlap.
        Assert.True(crate.Transform.Position.X > 2.9f, $"crate at {crate.Transform.Position.X}");
    }

    [Fact]
    public void A_kinematic_body_turns_to_a_target_angle_in_one_step_by_the_short_way()
    {
        using var host = new HeadlessHost();
        var arm = PhysicsScene.Box(host, "arm", Vector2.Zero, BodyType.Kinematic);
        arm.Transform.EulerAngles = new Vector3(0f, 0f, 350f);
        // This step lets the body take over the angle set on the transform before it is given a
        // target.
        PhysicsScene.Steps(host, 1);

        arm.MoveRotation(20f);
        PhysicsScene.Steps(host, 1);

        Assert.Equal(20f, arm.Transform.EulerAngles.Z, 2);
        Assert.Equal(0f, arm.AngularVelocity);
        // The short way from 350 to 20 is +30 degrees, so the body's angle may run on to 380; the
        // remainder brings it back to 20.
        Assert.InRange(arm.Rotation % 360f, 19.9f, 20.1f);
    }

    [Fact]
    public void A_body_that_is_not_simulated_stays_put_and_a_static_one_does_not_fall()
    {
        using var host = new HeadlessHost();
        var paused = PhysicsScene.Box(host, "paused", new Vector2(0f, 5f));
        var turned = PhysicsScene.Box(host, "turned", new Vector2(5f, 5f));
        paused.IsSimulated = false;
        // The steps give the turned box some falling speed, so making it static has to stop a body
        // in motion, not just one at rest.
        PhysicsScene.Steps(host, 10);
        turned.Type = BodyType.Static;
        var heldAt = turned.Transform.Position.Y;

        host.RunFor(1f, PhysicsScene.Step);

        // Exact equality is meant: a body that is not simulated must not move even by a rounding
        // error.
        Assert.Equal(5f, paused.Transform.Position.Y);
        Assert.Equal(heldAt, turned.Transform.Position.Y);

        paused.IsSimulated = true;
        host.RunFor(0.5f, PhysicsScene.Step);
        // Half a second of falling covers about 1.3 units, which takes the box from 5 to about
        // 3.7.
        Assert.True(paused.Transform.Position.Y < 4f);
    }

    [Fact]
    public void Moving_a_transform_teleports_its_body_and_wakes_it()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var body = PhysicsScene.Box(host, "box", new Vector2(0f, 0.5f));
        host.RunFor(2f, PhysicsScene.Step);
        // The box must be asleep at this point, or the check after the teleport would prove
        // nothing about waking it.
        Assert.True(body.IsSleeping);

        body.Transform.Position = new Vector3(4f, 3f, 2f);
        PhysicsScene.Steps(host, 1);

        Assert.False(body.IsSleeping);
        Assert.InRange(body.Position.X, 3.99f, 4.01f);
        // The physics works in two dimensions, so the z given to the transform has to survive when
        // the body writes its position back.
        Assert.Equal(2f, body.Transform.Position.Z);
        // The fall from 3 to 0.5 takes about 0.7 s, so 1.5 s also leaves time to come to rest.
        host.RunFor(1.5f, PhysicsScene.Step);
        Assert.InRange(body.Transform.Position.Y, 0.48f, 0.53f);
        Assert.InRange(body.Transform.Position.X, 3.99f, 4.01f);
    }

    [Fact]
    public void A_dynamic_body_under_a_moving_parent_keeps_its_world_motion()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Runtime, "parent");
        parent.Transform.Position = new Vector3(0f, 10f, 0f);
        var body = PhysicsScene.Box(host, "child", new Vector2(1f, 10f));
        // SetParent keeps the world pose by default, so the child still starts at (1, 10) in the
        // world.
        body.Transform.SetParent(parent.Transform);
        // The angles written equal the current ones, so the parent stays put and any change in the
        // child's fall would come from the write itself.
        parent.AddComponent(new StepAction { Action = () => parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 0f) });

        host.RunFor(1f, PhysicsScene.Step);

        // Touching the parent every step must not pin the child: it falls in world space.
        Assert.InRange(body.Transform.Position.Y, 10f - 4.9f - 0.15f, 10f - 4.9f + 0.15f);
        Assert.InRange(body.Transform.Position.X, 0.99f, 1.01f);
    }

    [Fact]
    public void A_kinematic_child_is_carried_along_by_its_falling_dynamic_parent()
    {
        using var host = new HeadlessHost();
        var plane = PhysicsScene.Box(host, "plane", new Vector2(0f, 20f));
        var door = new SceneObject(host.Runtime, "door");
        door.Transform.SetParent(plane.Transform, keepWorld: false);
        // The door hangs 2 units to the right of the plane, so its world x must stay 2 while its y
        // follows the fall.
        door.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        door.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        // As a trigger the sensor reports overlaps without pushing the plane, so the fall stays
        // undisturbed.
        var sensor = door.AddComponent(new CircleCollider { Radius = 0.5f, IsTrigger = true });

        host.RunFor(1f, PhysicsScene.Step);

        // The plane falls about 5 units in the second, which makes sure that the door had a real
        // movement to follow.
        Assert.True(plane.Transform.Position.Y < 16f);
        // The bounds come from the collider and the position from the transform tree, so their
        // agreement shows that the shape was carried along and not left at the starting height.
        Assert.InRange(sensor.Bounds.Center.X, 1.99f, 2.01f);
        Assert.InRange(sensor.Bounds.Center.Y, door.Transform.Position.Y - 0.01f, door.Transform.Position.Y + 0.01f);
    }
}
