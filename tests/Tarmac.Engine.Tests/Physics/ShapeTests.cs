/*
 * Collider shapes are tested under scaling, mirroring, parenting and bad input, by comparing their
 * bounds, their contacts and where bodies come to rest. Most tests change a transform or remove a
 * component between runs and then check that the world has followed. Several end by requiring that
 * nothing was logged as an error or exception, so an unusable shape has to be handled without
 * failing.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

public sealed class ShapeTests
{
    /// <summary>
    /// Scales of exactly zero and of 0.001 must behave alike: a box of size 0.5 shrinks to 0 or
    /// 0.0005, and both are too small to take part.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.001f)]
    public void A_collider_scaled_below_the_minimum_takes_part_in_nothing_until_it_grows_back(float tiny)
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        var visitor = PhysicsScene.Box(host, "visitor", Vector2.Zero, BodyType.Kinematic, 0.5f);
        var collider = visitor.Object.GetComponent<BoxCollider>()!;
        PhysicsScene.Steps(host, 2);

        visitor.Transform.LocalScale = new Vector3(tiny, tiny, 1f);
        PhysicsScene.Steps(host, 2);
        Assert.False(collider.IsInWorld);
        Assert.Equal(default, collider.Bounds);
        // The exact list matters: two steps at full size give enter and stay, and the two tiny
        // steps give one exit and nothing after it.
        Assert.Equal(["trigger-enter:visitor", "trigger-stay:visitor", "trigger-exit:visitor"], zone.Events);

        visitor.Transform.LocalScale = Vector3.One;
        PhysicsScene.Steps(host, 1);
        Assert.True(collider.IsInWorld);
        Assert.Equal(2, zone.Count("trigger-enter"));
        Assert.Empty(PhysicsScene.Problems(host));
    }

    [Fact]
    public void A_resting_dynamic_box_shrunk_to_nothing_falls_through_and_lands_again_when_restored()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        // The second ground, 5 units lower, catches the box once it has its size back.
        PhysicsScene.Ground(host, -5f);
        var box = PhysicsScene.Box(host, "box", new Vector2(0f, 0.5f));
        PhysicsScene.Steps(host, 20);

        box.Transform.LocalScale = Vector3.Zero;
        // Half a second of falling covers about 1.2 units, taking the centre to roughly -0.7.
        // Restored to full size, the box then lies wholly below the upper edge and is not caught
        // on it.
        host.RunFor(0.5f, PhysicsScene.Step);
        Assert.True(box.Transform.Position.Y < 0f);
        // Mass comes from the area of the colliders, and here none is left, so this guards against
        // a division that would turn the position or velocity into NaN or infinity.
        Assert.True(float.IsFinite(box.Transform.Position.Y) && float.IsFinite(box.Velocity.Y));

        box.Transform.LocalScale = Vector3.One;
        host.RunFor(2f, PhysicsScene.Step);
        Assert.InRange(box.Transform.Position.Y, -4.52f, -4.47f);
        Assert.Empty(PhysicsScene.Problems(host));
    }

    [Fact]
    public void Shapes_follow_world_scale_rotation_and_offset_including_the_parents()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Runtime, "parent");
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new SceneObject(host.Runtime, "child");
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var box = child.AddComponent(new BoxCollider { Size = new Vector2(2f, 1f), Offset = new Vector2(0.5f, 0f) });
        var circle = child.AddComponent(new CircleCollider { Radius = 0.25f });

        // World: centre (2, 0) + offset (0.5 · 2) turned 90° → (2, 1); size (2 × 2) turned → 2 wide, 4 high.
        var bounds = box.Bounds;
        Assert.InRange(bounds.Center.X, 1.98f, 2.02f);
        Assert.InRange(bounds.Center.Y, 0.98f, 1.02f);
        Assert.InRange(bounds.Width, 1.98f, 2.04f);
        Assert.InRange(bounds.Height, 3.98f, 4.04f);
        // The parent's scale of 2 doubles the radius of 0.25 to 0.5, which makes the circle 1
        // wide.
        Assert.InRange(circle.Bounds.Width, 0.99f, 1.01f);

        // No step follows this change, so the shape must be brought up to date by the question
        // itself. At scale 1 the centre is (1, 0) plus the turned offset (0, 0.5), and the box is
        // 1 wide and 2 high, which leaves (2, 1) outside.
        parent.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        Assert.True(box.ContainsPoint(new Vector2(1f, 0.5f)));
        Assert.False(box.ContainsPoint(new Vector2(2f, 1f)));
    }

    [Fact]
    public void A_mirrored_object_still_collides()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var box = PhysicsScene.Box(host, "mirrored", new Vector2(0f, 2f));
        // A negative scale on one axis reverses the order of the corners, and the box must still
        // land like an ordinary one.
        box.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var wedge = new SceneObject(host.Runtime, "wedge");
        wedge.Transform.Position = new Vector3(5f, 2f, 0f);
        // Half a turn around y mirrors the wedge in the plane: its corner at (1, 0) goes to (-1,
        // 0), and the winding is reversed. The base stays at local y = 0, so the body comes to
        // rest near 0.
        wedge.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var wedgeBody = wedge.AddComponent(new RigidBody());
        wedge.AddComponent(new PolygonCollider { Points = [new(0f, 0f), new(1f, 0f), new(0f, 1f)] });

        host.RunFor(2f, PhysicsScene.Step);

        Assert.InRange(box.Transform.Position.Y, 0.48f, 0.53f);
        Assert.InRange(wedgeBody.Transform.Position.Y, -0.02f, 0.05f);
        // The simulation works in the plane, so writing the pose back must not wipe out the turn
        // around y.
        Assert.Equal(180f, wedge.Transform.EulerAngles.Y, 2);
    }

    [Theory]
    [InlineData("two points")]
    [InlineData("crossing")]
    [InlineData("flat")]
    public void An_unusable_polygon_is_logged_and_takes_part_in_nothing(string kind)
    {
        using var host = new HeadlessHost();
        var shape = new SceneObject(host.Runtime, "shape");
        // Each case fails in its own way: two points enclose nothing, the crossing outline cuts
        // itself at (0.5, 0.5), and the flat one has three points on a line and so no area.
        Vector2[] points = kind switch
        {
            "two points" => [new(0f, 0f), new(1f, 0f)],
            "crossing" => [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)],
            _ => [new(0f, 0f), new(1f, 0f), new(2f, 0f)],
        };
        var polygon = shape.AddComponent(new PolygonCollider { Points = points });

        PhysicsScene.Steps(host, 2);

        Assert.False(polygon.IsInWorld);
        Assert.Equal(0, polygon.PartCount);
        Assert.Contains(host.Log, e => e.Text.Contains("PolygonCollider on 'shape'", StringComparison.Ordinal));
        // Problems looks for errors and exceptions, so the entry found above must have a milder
        // level.
        Assert.Empty(PhysicsScene.Problems(host));
    }

    [Fact]
    public void A_collider_rides_the_nearest_body_above_it_and_becomes_static_when_that_body_goes()
    {
        using var host = new HeadlessHost();
        var body = PhysicsScene.Box(host, "body", new Vector2(0f, 10f));
        var arm = new SceneObject(host.Runtime, "arm");
        arm.Transform.SetParent(body.Transform);
        arm.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        // The arm has no body of its own, so its collider belongs to the body on the parent.
        var armCollider = arm.AddComponent(new CircleCollider());

        host.RunFor(0.5f, PhysicsScene.Step);
        Assert.Same(body, armCollider.AttachedBody);
        // The 1 by 1 box adds 1 and the arm's circle adds π · 0.5², about 0.785, so the mass
        // counts the colliders of child objects as well.
        Assert.Equal(1f + (MathF.PI * 0.25f), body.Mass, 2);
        Assert.InRange(arm.Transform.Position.Y, 8.7f, 8.9f);

        // This removes the body component and leaves both objects in the scene. The arm must then
        // stay where it was, and its collider must still be found there as a static one.
        body.DestroyNow();
        var heldAt = arm.Transform.Position;
        host.RunFor(0.5f, PhysicsScene.Step);
        Assert.Null(armCollider.AttachedBody);
        Assert.Equal(heldAt, arm.Transform.Position);
        Assert.Same(armCollider, host.Runtime.Physics.OverlapPoint(new Vector2(heldAt.X, heldAt.Y)));
    }
}
