/*
 * Joints are tested by their outcome here: a scene is built in a headless host, run for some
 * simulated time, and then judged by where the bodies ended up and what the joints report. The
 * checks use ranges because a physics solver settles near a value rather than exactly on it. The
 * car tests build their scene through Car, which calls Wheel once per wheel, while SetMaxEffort
 * and MaxEffort let one theory treat the three motor joints alike. Each scene test creates and
 * disposes its own host, so no bodies, settings or log entries carry over.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

public sealed class JointTests
{
    [Fact]
    public void A_dynamic_wheel_on_a_wheel_joint_follows_the_parent_that_carries_it()
    {
        using var host = new HeadlessHost();
        var chassis = PhysicsScene.Box(host, "chassis", new Vector2(0f, 5f), BodyType.Kinematic, 2f);
        var wheel = Wheel(host, chassis, new Vector2(0.8f, -0.6f));
        // The kinematic chassis is moved by hand, 0.05 units per step. Two seconds at 0.02 s are
        // 100 steps, which gives the 5 units asserted below.
        chassis.Object.AddComponent(new StepAction { Action = () => chassis.Transform.Position += new Vector3(0.05f, 0f, 0f) });

        host.RunFor(2f, PhysicsScene.Step);

        Assert.InRange(chassis.Transform.Position.X, 4.99f, 5.01f);
        // The wheel should keep its mounting offset: 5 + 0.8 = 5.8 across and 5 - 0.6 = 4.4 up. It
        // is dynamic, so without a working joint it would fall away from that height.
        Assert.InRange(wheel.Transform.Position.X, 5.8f - 0.05f, 5.8f + 0.05f);
        Assert.InRange(wheel.Transform.Position.Y, 4.4f - 0.1f, 4.4f + 0.05f);
        Assert.True(wheel.GetComponent<WheelJoint>()!.IsConnected);
    }

    [Fact]
    public void Moving_the_root_of_a_resting_car_moves_all_its_bodies_and_keeps_them_joined()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var (car, chassis, wheels) = Car(host, motorSpeed: 0f);
        host.RunFor(1f, PhysicsScene.Step);
        // The offsets are taken after a second of settling, so the later comparison is with the
        // resting pose and not with the pose the car was built in.
        var before = wheels.Select(w => w.Transform.Position - chassis.Transform.Position).ToArray();

        // Just the plain root is moved. The chassis and wheels are bodies further down the
        // hierarchy, so they have to pick up the 10 units from their ancestor without the joints
        // pulling them apart.
        car.Transform.Position += new Vector3(10f, 0f, 0f);
        host.RunFor(0.5f, PhysicsScene.Step);

        Assert.InRange(chassis.Transform.Position.X, 9.9f, 10.1f);
        for (var i = 0; i < wheels.Length; i++)
        {
            var offset = wheels[i].Transform.Position - chassis.Transform.Position;
            Assert.InRange(Vector3.Distance(offset, before[i]), 0f, 0.05f);
        }
    }

    /// <summary>
    /// A negative motor speed rolls the car towards +x and a positive one towards -x, so direction
    /// carries the opposite sign. Multiplying the position by it lets one check cover both cases.
    /// </summary>
    [Theory]
    [InlineData(-720f, 1f)]
    [InlineData(720f, -1f)]
    public void A_wheel_joint_car_drives_with_its_motor(float motorSpeed, float direction)
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var (_, chassis, wheels) = Car(host, motorSpeed);

        host.RunFor(3f, PhysicsScene.Step);

        Assert.True(chassis.Transform.Position.X * direction > 5f, $"the car got to x = {chassis.Transform.Position.X}");
        // The wheels are mounted 0.7 to either side of the chassis, so the absolute distance fits
        // both. Drifting out of the narrow band would mean the joint gives way under drive.
        Assert.All(wheels, w => Assert.InRange(MathF.Abs(w.Transform.Position.X - chassis.Transform.Position.X), 0.68f, 0.72f));
        // Min and Max put the bounds in order for either sign: for -720 the factors give -756 and
        // -684, and the factor 1.05 yields the lower bound there.
        Assert.InRange(wheels[0].GetComponent<WheelJoint>()!.WheelSpeed, MathF.Min(motorSpeed * 1.05f, motorSpeed * 0.95f), MathF.Max(motorSpeed * 1.05f, motorSpeed * 0.95f));
    }

    [Fact]
    public void A_hinge_stops_at_its_limit_and_its_motor_turns_it()
    {
        using var host = new HeadlessHost();
        var door = PhysicsScene.Box(host, "door", new Vector2(1f, 0f));
        door.Transform.LocalScale = new Vector3(2f, 0.2f, 1f);
        // The limits are given in descending order. Gravity swings the door down around its left
        // end, and the expected stop near -30 shows that the pair still works as a range from -30
        // to 30.
        var hinge = door.Object.AddComponent(new HingeJoint { Anchor = new Vector2(-0.5f, 0f), UseLimits = true, LowerLimit = 30f, UpperLimit = -30f });
        var crank = PhysicsScene.Box(host, "crank", new Vector2(10f, 0f));
        crank.GravityScale = 0f;
        var motor = crank.Object.AddComponent(new HingeJoint { UseMotor = true, MotorSpeed = 90f, MaxMotorTorque = 100f });

        host.RunFor(2f, PhysicsScene.Step);

        Assert.InRange(hinge.Angle, -33f, -27f);
        Assert.InRange(door.Rotation, -33f, -27f);
        Assert.InRange(motor.Speed, 89f, 91f);
        // At 90 degrees per second for 2 seconds the crank turns about 180 degrees. Its x is
        // checked as well, because the hinge has to hold it in place while it spins.
        Assert.InRange(crank.Transform.EulerAngles.Z, 175f, 182f);
        Assert.InRange(crank.Transform.Position.X, 9.99f, 10.01f);
    }

    [Fact]
    public void Distance_spring_fixed_and_slider_joints_hold_what_they_promise()
    {
        using var host = new HeadlessHost();
        var bob = PhysicsScene.Box(host, "bob", new Vector2(2f, 0f), size: 0.2f);
        // The joint is given neither a length nor a connected body. The checks expect it to keep
        // the starting distance of 2, measured from the world origin, while bob swings under
        // gravity.
        var rod = bob.Object.AddComponent(new DistanceJoint());
        var weight = PhysicsScene.Box(host, "weight", new Vector2(5f, 0f), size: 0.2f);
        var spring = weight.Object.AddComponent(new SpringJoint { ConnectedAnchor = new Vector2(5f, 1f), Distance = 1f, Frequency = 3f, DampingRatio = 1f });
        var shelf = PhysicsScene.Box(host, "shelf", new Vector2(8f, 0f));
        shelf.Object.AddComponent(new FixedJoint());
        var lift = PhysicsScene.Box(host, "lift", new Vector2(11f, 0f));
        // At 2 units per second the lift covers its 1 unit of travel in about half a second, so
        // for the rest of the run the motor presses against the upper limit.
        lift.Object.AddComponent(new SliderJoint
        {
            Axis = Vector2.UnitY,
            UseLimits = true,
            LowerLimit = 0f,
            UpperLimit = 1f,
            UseMotor = true,
            MotorSpeed = 2f,
            MaxMotorForce = 100f,
        });

        host.RunFor(3f, PhysicsScene.Step);

        Assert.InRange(rod.Distance, 1.99f, 2.01f);
        Assert.InRange(new Vector2(bob.Transform.Position.X, bob.Transform.Position.Y).Length(), 1.97f, 2.03f);

        // Hanging 1 unit below its anchor plus the spring's stretch under gravity: g / (2π·3)² ≈ 0.028.
        Assert.InRange(weight.Transform.Position.Y, -0.04f, -0.015f);
        Assert.InRange(shelf.Transform.Position.Y, -0.01f, 0.01f);
        Assert.InRange(lift.Transform.Position.Y, 0.97f, 1.01f);
        // A slider leaves one direction free. The unchanged x and the rotation near zero show that
        // the other movements stay locked.
        Assert.InRange(lift.Transform.Position.X, 10.99f, 11.01f);
        Assert.InRange(lift.Rotation, -0.5f, 0.5f);
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("hinge")]
    [InlineData("slider")]
    public void Every_motor_joint_ignores_non_finite_motor_settings_and_keeps_its_most_effort_positive(string kind)
    {
        MotorJoint joint = kind switch { "wheel" => new WheelJoint(), "hinge" => new HingeJoint(), _ => new SliderJoint() };

        // A valid speed goes in first, so the final check can tell a NaN that was ignored from one
        // that reset the value.
        joint.MotorSpeed = 3f;
        joint.MotorSpeed = float.NaN;
        // The negative limit is kept by its size, so -50 becomes 50. The infinity that follows
        // must leave that 50 in place.
        SetMaxEffort(joint, -50f);
        SetMaxEffort(joint, float.PositiveInfinity);

        Assert.Equal((3f, 50f), (joint.MotorSpeed, MaxEffort(joint)));
    }

    [Fact]
    public void A_joint_without_a_rigid_body_on_its_object_warns_once_and_joins_nothing()
    {
        using var host = new HeadlessHost();
        var lonely = new SceneObject(host.Runtime, "lonely");
        var joint = lonely.AddComponent(new HingeJoint());

        // Several steps are run because a warning repeated in each step would make Assert.Single
        // fail, as it demands exactly one matching entry.
        PhysicsScene.Steps(host, 3);

        Assert.False(joint.IsConnected);
        Assert.Single(host.Log, e => e.Text.Contains("HingeJoint on 'lonely'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Places the wheel relative to the chassis, so localPosition is an offset and not a world
    /// point. The motor is switched on even at the default speed of 0, where it works against any
    /// spin with a torque of up to 20.
    /// </summary>
    private static RigidBody Wheel(HeadlessHost host, RigidBody chassis, Vector2 localPosition, float motorSpeed = 0f)
    {
        var wheel = new SceneObject(host.Runtime, "wheel");
        wheel.Transform.SetParent(chassis.Transform, keepWorld: false);
        wheel.Transform.LocalPosition = new Vector3(localPosition, 0f);
        var body = wheel.AddComponent(new RigidBody());
        wheel.AddComponent(new CircleCollider { Radius = 0.35f, Friction = 0.9f });
        wheel.AddComponent(new WheelJoint { ConnectedBody = chassis, UseMotor = true, MotorSpeed = motorSpeed, MaxMotorTorque = 20f });
        return body;
    }

    /// <summary>A 2 × 0.4 chassis on two wheels, all under a plain root object.</summary>
    private static (SceneObject Root, RigidBody Chassis, RigidBody[] Wheels) Car(HeadlessHost host, float motorSpeed)
    {
        var root = new SceneObject(host.Runtime, "car");
        var body = new SceneObject(host.Runtime, "chassis");
        body.Transform.SetParent(root.Transform);
        // Wheel centres come to 0.9 - 0.4 = 0.5, and with a radius of 0.35 they start 0.15 above a
        // ground at y = 0. The car therefore drops a little before it rests.
        body.Transform.Position = new Vector3(0f, 0.9f, 0f);
        var chassis = body.AddComponent(new RigidBody());
        body.AddComponent(new BoxCollider { Size = new Vector2(2f, 0.4f) });
        // Select is lazy, so ToArray is what creates the wheels, and does so once. Without it,
        // each pass over the sequence would add another pair to the scene.
        var wheels = new[] { new Vector2(-0.7f, -0.4f), new Vector2(0.7f, -0.4f) }
            .Select(p => Wheel(host, chassis, p, motorSpeed))
            .ToArray();
        return (root, chassis, wheels);
    }

    /// <summary>
    /// The limit is a torque on wheels and hinges but a force on sliders, so the property is chosen
    /// by type. Another kind of joint would be left unchanged without an error.
    /// </summary>
    private static void SetMaxEffort(MotorJoint joint, float value)
    {
        switch (joint)
        {
            case WheelJoint wheel:
                wheel.MaxMotorTorque = value;
                break;
            case HingeJoint hinge:
                hinge.MaxMotorTorque = value;
                break;
            case SliderJoint slider:
                slider.MaxMotorForce = value;
                break;
        }
    }

    /// <summary>
    /// Reads back the property that SetMaxEffort writes. The last arm casts, so a joint of another
    /// kind throws here instead of giving a misleading number.
    /// </summary>
    private static float MaxEffort(MotorJoint joint) => joint switch
    {
        WheelJoint wheel => wheel.MaxMotorTorque,
        HingeJoint hinge => hinge.MaxMotorTorque,
        _ => ((SliderJoint)joint).MaxMotorForce,
    };
}
