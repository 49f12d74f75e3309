/*
 * Layer rules are tested by changing the collision matrix or an object's layer and then stepping a
 * headless scene to see what lands, falls through or triggers. Changes are made between steps, and
 * the effect is read from positions or from the events a ContactProbe has written. The last test
 * runs no step and questions the matrix itself.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

public sealed class LayerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_layer_matrix_decides_whether_a_box_lands_on_the_ground(bool collide)
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var box = PhysicsScene.Box(host, "box", new Vector2(0f, 2f));
        box.Object.Layer = 8;
        // The pair is set as (8, 0) and read back below as (0, 8), so the test also requires the
        // matrix to be symmetric.
        host.Runtime.Physics.Layers.SetCollides(8, 0, collide);

        host.RunFor(1.5f, PhysicsScene.Step);

        Assert.Equal(collide, host.Runtime.Physics.Layers.Collides(0, 8));
        if (collide)
        {
            Assert.InRange(box.Transform.Position.Y, 0.48f, 0.53f);
        }
        else
        {
            // Free fall over 1.5 seconds covers about 11 units, so a box that misses the ground is
            // far below -2 by then.
            Assert.True(box.Transform.Position.Y < -2f);
        }
    }

    [Fact]
    public void Triggers_follow_the_matrix_and_changes_to_it_or_to_an_object_layer_apply_at_the_next_step()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        zone.Object.Layer = 3;
        var visitor = PhysicsScene.Box(host, "visitor", Vector2.Zero, BodyType.Kinematic, 0.5f);
        visitor.Object.Layer = 31;
        var layers = host.Runtime.Physics.Layers;
        layers.SetCollides(3, 31, false);
        // This pair is switched off in advance, so moving the visitor to layer 5 later is enough
        // to end the overlap.
        layers.SetCollides(3, 5, false);

        PhysicsScene.Steps(host, 3);
        Assert.Empty(zone.Events);

        layers.SetCollides(31, 3, true);
        PhysicsScene.Steps(host, 1);
        // One step gives the enter event alone; a second step here would add a stay event and
        // break the exact comparison.
        Assert.Equal(["trigger-enter:visitor"], zone.Events);

        visitor.Object.Layer = 5;
        PhysicsScene.Steps(host, 1);
        Assert.Equal(["trigger-enter:visitor", "trigger-exit:visitor"], zone.Events);
    }

    [Fact]
    public void A_body_resting_on_a_shelf_falls_through_it_once_its_layer_stops_colliding_and_lands_below()
    {
        using var host = new HeadlessHost();
        PhysicsScene.Ground(host);
        var shelf = new SceneObject(host.Runtime, "shelf") { Layer = 23 };
        shelf.Transform.Position = new Vector3(0f, 3f, 0f);
        shelf.AddComponent(new BoxCollider { Size = new Vector2(4f, 0.2f) });
        var box = PhysicsScene.Box(host, "box", new Vector2(0f, 4f));
        box.Object.Layer = 23;
        var layers = host.Runtime.Physics.Layers;
        layers.SetCollides(18, 23, false);

        host.RunFor(1.5f, PhysicsScene.Step);
        // The shelf's top is at 3 + 0.1, and half the box adds 0.5, hence a rest at about 3.6.
        Assert.InRange(box.Transform.Position.Y, 3.55f, 3.65f);

        // Layer 18 ignores the shelf's layer 23 but still meets the ground, so the box falls
        // through one and lands on the other.
        box.Object.Layer = 18;
        host.RunFor(1.5f, PhysicsScene.Step);
        Assert.InRange(box.Transform.Position.Y, 0.48f, 0.53f);

        // Back on the shelf's layer while under it: it stays on the ground, no contact with the shelf appears.
        box.Object.Layer = 23;
        host.RunFor(0.5f, PhysicsScene.Step);
        Assert.InRange(box.Transform.Position.Y, 0.48f, 0.53f);
    }

    [Fact]
    public void A_layer_outside_the_range_is_refused_with_a_warning()
    {
        using var host = new HeadlessHost();
        var layers = host.Runtime.Physics.Layers;

        layers.SetCollides(2, 32, false);

        // An invalid layer collides with nothing, while row 2 stays untouched: its mask of -1 has
        // all 32 bits set.
        Assert.False(layers.Collides(2, 32));
        Assert.True(layers.Collides(2, 31));
        Assert.Equal(-1, layers.MaskFor(2));
        Assert.Contains(host.Log, e => e.Text.Contains("outside 0..31", StringComparison.Ordinal));
    }
}
