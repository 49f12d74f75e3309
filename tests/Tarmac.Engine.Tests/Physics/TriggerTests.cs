/*
 * Checks when trigger and collision hooks fire, on which objects, and how often. Each test builds
 * a small scene in its own headless host, attaches ContactProbe components, advances the physics
 * and then reads what the probes recorded as "kind:other object" texts. A touching pair gives one
 * enter in its first step, a stay in each later step and one exit when it ends, so the expected
 * counts follow from the number of steps run. Tests that depend on exact stay counts use
 * PhysicsScene.Steps; those that only need enough time to pass use RunFor and leave the stays out.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void A_kinematic_body_moved_by_its_transform_in_a_step_hook_enters_a_static_trigger_in_that_step()
    {
        using var host = new HeadlessHost();
        // Centring the gate at 2.05 puts its edges midway between the positions the mover stops
        // at. Each first or last overlap then has a margin of 0.05, so the rounding that builds up
        // from adding 0.1f cannot shift an event by a step.
        var zone = PhysicsScene.Zone(host, "gate", new Vector2(2.05f, 0f), new Vector2(1f, 1f));
        var mover = new SceneObject(host.Runtime, "mover");
        mover.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        mover.AddComponent(new BoxCollider { Size = new Vector2(0.2f, 0.2f) });
        var seen = new List<string>();
        var clocks = new List<(bool InStep, double FixedTime, double Time)>();
        var probe = mover.AddComponent(new ContactProbe());
        var clock = host.Runtime.Clock;
        // Runs inside the contact hook, so it captures the position and clock as a hook sees them,
        // not as they are once the step is over.
        probe.After = kind =>
        {
            seen.Add($"{kind}@{mover.Transform.Position.X:0.0}");
            clocks.Add((clock.IsInPhysicsStep, clock.FixedTime, clock.PreciseTime));
        };
        // The move happens before the world steps, so the step that brings the mover to 1.5 must
        // also report the enter there. A transform change picked up one step late would show as an
        // enter at 1.6.
        mover.AddComponent(new StepAction { Action = () => mover.Transform.Position += new Vector3(0.1f, 0f, 0f) });

        PhysicsScene.Steps(host, 40);

        // The gate spans x 1.55..2.55 and the mover is 0.2 wide: it first overlaps at x = 1.5, last at 2.6.
        var expected = new List<string> { "trigger-enter@1.5" };
        // Counts in whole tenths to avoid summing floats: 16 to 26 gives the 11 stays from 1.6 to
        // 2.6. At 2.7 the mover's left edge is at 2.6, past the gate's 2.55, which makes that the
        // exit.
        for (var x = 16; x <= 26; x++)
        {
            expected.Add($"trigger-stay@{x / 10f:0.0}");
        }

        expected.Add("trigger-exit@2.7");
        Assert.Equal(expected, seen);
        // Hooks must run while the clock is in a physics step, where the current time is exactly
        // the fixed time. The comparison has no tolerance on purpose.
        Assert.All(clocks, c => Assert.True(c.InStep && c.FixedTime == c.Time, $"{c}"));
        Assert.Equal(["trigger-enter:mover"], zone.Events.Where(e => e.Contains("enter")));
        Assert.Equal(1, zone.Count("trigger-exit"));
        Assert.Equal(11, zone.Count("trigger-stay"));
    }

    /// <summary>
    /// The null row gives the visitor a collider but no body, and nothing is reported. Having a
    /// body is what counts, not whether it can move: a static one is enough.
    /// </summary>
    [Theory]
    [InlineData(BodyType.Dynamic, true)]
    [InlineData(BodyType.Kinematic, true)]
    [InlineData(BodyType.Static, true)]
    [InlineData(null, false)]
    public void A_trigger_pair_reports_only_when_one_collider_belongs_to_a_rigid_body(BodyType? visitorType, bool reports)
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        var visitor = new SceneObject(host.Runtime, "visitor");
        if (visitorType is { } type)
        {
            // Without gravity the dynamic visitor stays inside the zone, so one set of counts fits
            // all three body types.
            visitor.AddComponent(new RigidBody { Type = type, GravityScale = 0f });
        }

        visitor.AddComponent(new CircleCollider { Radius = 0.3f });

        PhysicsScene.Steps(host, 5);

        Assert.Equal(reports ? 1 : 0, zone.Count("trigger-enter"));
        // Of the 5 steps the first gives the enter and the other 4 give stays.
        Assert.Equal(reports ? 4 : 0, zone.Count("trigger-stay"));
    }

    /// <summary>
    /// The trigger is the moving side here, and the wall is a plain collider with no body. The wall
    /// spans y -3.25 to -2.75, so a ball of radius 0.25 overlaps it while its centre is between
    /// -2.5 and -3.5.
    /// </summary>
    [Fact]
    public void A_trigger_on_a_dynamic_body_reports_static_colliders_it_passes()
    {
        using var host = new HeadlessHost();
        var wall = new SceneObject(host.Runtime, "wall");
        wall.Transform.Position = new Vector3(0f, -3f, 0f);
        wall.AddComponent(new BoxCollider { Size = new Vector2(4f, 0.5f) });
        var ball = new SceneObject(host.Runtime, "ball");
        ball.AddComponent(new RigidBody());
        ball.AddComponent(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        var probe = ball.AddComponent(new ContactProbe());

        host.RunFor(1.5f, PhysicsScene.Step);

        Assert.Equal(1, probe.Count("trigger-enter"));
        Assert.Equal(1, probe.Count("trigger-exit"));
        // Below -4 the ball is clear of the wall, so the single exit above comes from passing
        // through and not from bouncing back.
        Assert.True(ball.Transform.Position.Y < -4f, "a trigger pushes nothing, so the ball falls through");
    }

    /// <summary>
    /// The U has a base from y 0 to 0.5 and two arms reaching up to 2. A bar coming down on it can
    /// touch several convex parts at different times, yet the pair must be counted per collider and
    /// not per part.
    /// </summary>
    [Fact]
    public void A_concave_polygon_made_of_several_parts_enters_stays_and_exits_once()
    {
        using var host = new HeadlessHost();
        var u = new SceneObject(host.Runtime, "u");
        var polygon = u.AddComponent(new PolygonCollider
        {
            IsTrigger = true,
            Points = [new(-2f, 0f), new(2f, 0f), new(2f, 2f), new(1f, 2f), new(1f, 0.5f), new(-1f, 0.5f), new(-1f, 2f), new(-2f, 2f)],
        });
        var probe = u.AddComponent(new ContactProbe());
        var bar = PhysicsScene.Box(host, "bar", new Vector2(0f, 6f), BodyType.Kinematic);
        bar.Transform.LocalScale = new Vector3(5f, 0.5f, 1f);
        // In 2 seconds the bar travels 10 units, from y 6 to -4, which takes it through the whole
        // U and out below.
        bar.Velocity = new Vector2(0f, -5f);

        host.RunFor(2f, PhysicsScene.Step);

        // Guards the premise: with a single part the event check below would pass without testing
        // anything.
        Assert.True(polygon.PartCount > 1);
        // Stays are filtered out because their number depends on speed and step length, which this
        // test is not about.
        Assert.Equal(["trigger-enter:bar", "trigger-exit:bar"], probe.Events.Where(e => !e.Contains("stay")));
    }

    /// <summary>
    /// The same U as a solid dynamic body: its parts may reach the ground separately, but the
    /// ground must count as one contact that never breaks while it settles.
    /// </summary>
    [Fact]
    public void A_concave_dynamic_polygon_lands_with_one_collision_enter()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var u = new SceneObject(host.Runtime, "u");
        u.Transform.Position = new Vector3(0f, 1f, 0f);
        u.AddComponent(new RigidBody());
        var polygon = u.AddComponent(new PolygonCollider
        {
            Points = [new(-2f, 0f), new(2f, 0f), new(2f, 2f), new(1f, 2f), new(1f, 0.5f), new(-1f, 0.5f), new(-1f, 2f), new(-2f, 2f)],
        });
        var probe = u.AddComponent(new ContactProbe());

        host.RunFor(2f, PhysicsScene.Step);

        Assert.True(polygon.PartCount > 1);
        Assert.Equal(1, probe.Count("collision-enter"));
        Assert.Equal(0, probe.Count("collision-exit"));
        // The polygon's lowest points are at local y 0, so the object's height is the gap to the
        // ground. The range allows a slight sink or a small gap.
        Assert.InRange(u.Transform.Position.Y, -0.01f, 0.04f);
        // The last record must hold at least two points, which shows that the U rests along its
        // base and not on one spot.
        Assert.True(probe.Records[^1].Points.Count >= 2);
    }

    /// <summary>
    /// These names are also the keys of the switch in the test below. "trigger disabled" has no arm
    /// of its own and is handled by the default one, so a new name needs its own arm or it will
    /// repeat that case.
    /// </summary>
    public static TheoryData<string> WaysToLeave => ["collider disabled", "object deactivated", "body disabled", "body not simulated", "destroyed now", "destroyed at the end of the frame", "trigger disabled"];

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void Leaving_the_world_sends_one_exit(string way)
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        var visitor = PhysicsScene.Box(host, "visitor", Vector2.Zero, BodyType.Kinematic, 0.5f);
        var visitorProbe = visitor.Object.AddComponent(new ContactProbe());
        PhysicsScene.Steps(host, 3);
        Assert.Equal(1, zone.Count("trigger-enter"));

        Action leave = way switch
        {
            "collider disabled" => () => visitor.Object.GetComponent<BoxCollider>()!.Enabled = false,
            "object deactivated" => () => visitor.Object.SetActive(false),
            "body disabled" => () => visitor.Enabled = false,
            "body not simulated" => () => visitor.IsSimulated = false,
            "destroyed now" => visitor.Object.DestroyNow,
            "destroyed at the end of the frame" => () => visitor.Object.Destroy(),
            _ => () => zone.Object.GetComponent<BoxCollider>()!.Enabled = false,
        };
        // Called between steps, so the exit checked next must be sent by the change itself and not
        // by the next physics step.
        leave();
        // Destroy waits for the end of the frame, so for this case the exit is only checked after
        // more steps have run.
        if (way != "destroyed at the end of the frame")
        {
            Assert.Equal(1, zone.Count("trigger-exit"));
        }

        PhysicsScene.Steps(host, 5);

        Assert.Equal(1, zone.Count("trigger-exit"));
        Assert.Equal(1, zone.Count("trigger-enter"));
        // The 2 stays come from steps 2 and 3 before leaving; the 5 steps afterwards must add
        // none.
        Assert.Equal(2, zone.Count("trigger-stay"));
        // Only in these four cases is the visitor's object still active, so only there is its own
        // probe expected to hear the exit.
        if (way is "collider disabled" or "body disabled" or "body not simulated" or "trigger disabled")
        {
            Assert.Equal(1, visitorProbe.Count("trigger-exit"));
        }
    }

    [Fact]
    public void A_resting_box_destroyed_sends_the_ground_a_collision_exit_and_is_gone_from_the_world()
    {
        using var host = new HeadlessHost();
        var ground = PhysicsScene.Ground(host).AddComponent(new ContactProbe());
        var box = PhysicsScene.Box(host, "box", new Vector2(0f, 0.6f));
        host.RunFor(0.5f, PhysicsScene.Step);
        Assert.Equal(1, ground.Count("collision-enter"));

        box.Object.Destroy();
        // The deferred destroy takes effect during this frame, which must also deliver the exit to
        // the ground.
        host.Step(PhysicsScene.Step);

        Assert.Equal(1, ground.Count("collision-exit"));
        // An exit has no touching points left to report, so its record carries an empty list.
        Assert.Empty(ground.Records[^1].Points);
        Assert.Null(host.Runtime.Physics.OverlapPoint(new Vector2(0f, 0.6f)));
    }

    /// <summary>
    /// The zone is told first and disables the visitor's collider from inside that hook. The pair
    /// ends there: the visitor never gets the enter still due to it, but both sides get the exit,
    /// and steps 2 and 3 add no stay.
    /// </summary>
    [Fact]
    public void A_hook_that_takes_a_collider_out_of_the_world_ends_the_pair_at_once()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        var visitor = PhysicsScene.Box(host, "visitor", Vector2.Zero, BodyType.Kinematic, 0.5f);
        var visitorProbe = visitor.Object.AddComponent(new ContactProbe());
        zone.After = kind =>
        {
            if (kind == "trigger-enter")
            {
                visitor.Object.GetComponent<BoxCollider>()!.Enabled = false;
            }
        };

        PhysicsScene.Steps(host, 3);

        Assert.Equal(["trigger-enter:visitor", "trigger-exit:visitor"], zone.Events);
        Assert.Equal(["trigger-exit:zone"], visitorProbe.Events);
        Assert.Empty(PhysicsScene.Problems(host));
    }

    [Fact]
    public void A_contact_hook_that_throws_is_logged_and_the_others_still_get_theirs()
    {
        using var host = new HeadlessHost();
        host.ExpectLoggedException<InvalidOperationException>();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        // Throws on every kind, so the stay in step 2 also shows that a failing hook goes on being
        // called and does not stop the others.
        zone.After = kind => throw new InvalidOperationException($"boom on {kind}");
        // Sits on the same object as the throwing probe, while the visitor's probe covers the
        // other side of the pair.
        var second = zone.Object.AddComponent(new ContactProbe());
        var visitor = PhysicsScene.Box(host, "visitor", Vector2.Zero, BodyType.Kinematic, 0.5f);
        var visitorProbe = visitor.Object.AddComponent(new ContactProbe());

        PhysicsScene.Steps(host, 2);

        Assert.Equal(["trigger-enter:visitor", "trigger-stay:visitor"], second.Events);
        Assert.Equal(["trigger-enter:zone", "trigger-stay:zone"], visitorProbe.Events);
        Assert.True(host.Runtime.Log.Contains(LogLevel.Exception, "ContactProbe on 'zone': InvalidOperationException: boom on trigger-enter"));
    }

    /// <summary>
    /// The car has a body but no collider, so whatever it hears comes from the bumper's circle,
    /// which spans x 0.3 to 0.7 inside the zone.
    /// </summary>
    [Fact]
    public void Contacts_of_a_child_collider_go_to_its_object_and_to_its_body_object()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        var car = new SceneObject(host.Runtime, "car");
        car.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        var carProbe = car.AddComponent(new ContactProbe());
        var bumper = new SceneObject(host.Runtime, "bumper");
        bumper.Transform.SetParent(car.Transform);
        bumper.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
        bumper.AddComponent(new CircleCollider { Radius = 0.2f });
        var bumperProbe = bumper.AddComponent(new ContactProbe());

        PhysicsScene.Steps(host, 1);

        Assert.Equal(["trigger-enter:zone"], carProbe.Events);
        Assert.Equal(["trigger-enter:zone"], bumperProbe.Events);
        // The zone gets one enter, not two, and it names the object that holds the collider rather
        // than the one that holds the body.
        Assert.Equal(["trigger-enter:bumper"], zone.Events);
    }
}
