/*
 * Body types and trigger flags are switched in the middle of a run, and the tests then count the
 * enter and exit events a ContactProbe collected. The counts add up over a whole test, so each
 * expected number includes the phases before it. Positions are checked too, to show that the new
 * kind moves as it should. A switch is followed by at least two steps before anything is read.
 */
using System.Numerics;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

/// <summary>Bodies and colliders that change their kind while the game runs keep their contacts right.</summary>
public sealed class RuntimeSwitchTests
{
    [Fact]
    public void A_kinematic_box_made_dynamic_falls_lands_once_and_made_kinematic_again_leaves_the_ground_and_stops()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var box = PhysicsScene.Box(host, "box", new Vector2(0f, 2f), BodyType.Kinematic);
        var probe = box.Object.AddComponent(new ContactProbe());
        PhysicsScene.Steps(host, 20);
        Assert.Equal(2f, box.Transform.Position.Y, 0.001f);

        box.Type = BodyType.Dynamic;
        // The 1.5 units down to the ground take about 0.55 s, and 80 steps are 1.6 s, so the box
        // also rests for a while. One enter and no exit mean that the resting contact does not
        // flicker.
        PhysicsScene.Steps(host, 80);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.05f);
        Assert.Equal(1, probe.Count("collision-enter"));
        Assert.Equal(0, probe.Count("collision-exit"));

        box.Type = BodyType.Kinematic;
        box.Velocity = new Vector2(0f, 1f);
        PhysicsScene.Steps(host, 20);

        Assert.Equal(1, probe.Count("collision-exit"));
        Assert.Equal(1, probe.Count("collision-enter"));
        // Moving at 1 unit per second for 0.4 s lifts the box from about 0.5 to 0.9.
        Assert.True(box.Transform.Position.Y > 0.8f);
        Assert.Empty(PhysicsScene.Problems(host));
    }

    [Fact]
    public void A_dynamic_box_made_kinematic_hangs_where_it_is_and_made_dynamic_again_falls_on()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var box = PhysicsScene.Box(host, "box", new Vector2(0f, 5f));
        PhysicsScene.Steps(host, 15);
        var caught = box.Transform.Position.Y;
        Assert.True(caught < 5f);

        box.Type = BodyType.Kinematic;
        // A kinematic body still moves by its velocity, as the test above relies on. Any speed
        // left from the fall would carry the box on, so it is set to zero before checking that it
        // hangs still.
        box.Velocity = Vector2.Zero;
        PhysicsScene.Steps(host, 20);
        Assert.Equal(caught, box.Transform.Position.Y, 0.001f);

        box.Type = BodyType.Dynamic;
        PhysicsScene.Steps(host, 120);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_trigger_made_solid_inside_a_box_stops_reporting_overlaps_and_pushes_it_and_made_a_trigger_again_reports_them()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        var zoneCollider = zone.Object.GetComponent<BoxCollider>()!;
        // The box's bottom is at 0.7 and the zone's top at 1, so they overlap by 0.3 from the
        // start.
        var box = PhysicsScene.Box(host, "box", new Vector2(0.3f, 1.2f));
        // Without gravity, any upward movement must come from the zone pushing the box out.
        box.GravityScale = 0f;
        PhysicsScene.Steps(host, 3);
        Assert.Equal(1, zone.Count("trigger-enter"));

        zoneCollider.IsTrigger = false;
        PhysicsScene.Steps(host, 10);
        Assert.Equal(1, zone.Count("trigger-exit"));
        Assert.Equal(1, zone.Count("collision-enter"));
        Assert.True(box.Transform.Position.Y > 1.2f, "the solid zone pushes the box out");

        zoneCollider.IsTrigger = true;
        // The push may have left the box with some speed. Clearing it, with gravity off, makes the
        // box stay at exactly 0.5, which shows that the trigger no longer pushes.
        box.Velocity = Vector2.Zero;
        box.Transform.Position = new Vector3(0f, 0.5f, 0f);
        PhysicsScene.Steps(host, 3);

        Assert.Equal(1, zone.Count("collision-exit"));
        // The count includes the enter from the first phase, so 2 means one new overlap.
        Assert.Equal(2, zone.Count("trigger-enter"));
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.001f);
        Assert.Empty(PhysicsScene.Problems(host));
    }

    [Fact]
    public void A_solid_box_on_the_ground_made_a_trigger_falls_through_it_with_one_exit_and_reports_the_ground_as_a_trigger()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var box = PhysicsScene.Box(host, "box", new Vector2(0f, 0.5f));
        var probe = box.Object.AddComponent(new ContactProbe());
        PhysicsScene.Steps(host, 10);
        Assert.Equal(1, probe.Count("collision-enter"));

        box.Object.GetComponent<BoxCollider>()!.IsTrigger = true;
        // Within two steps the solid contact must end and the overlap with the ground begin, while
        // the box has barely moved.
        PhysicsScene.Steps(host, 2);
        Assert.Equal(1, probe.Count("collision-exit"));
        Assert.Equal(1, probe.Count("trigger-enter"));
        // Another 1.2 s of falling takes the box well clear of the ground edge, which ends the
        // overlap and gives the single trigger exit.
        PhysicsScene.Steps(host, 60);

        Assert.True(box.Transform.Position.Y < -2f);
        Assert.Equal(1, probe.Count("trigger-exit"));
    }
}
