/*
 * Scenes are stepped one physics step at a time while transforms are moved by hand between the
 * steps, and body positions or probe events are compared afterwards. The xUnit runner creates a
 * new instance of the class for each test, so the host in the field is fresh every time and is
 * released through Dispose.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Physics;

/// <summary>Bodies on objects that ride a moving parent, and items carried by hand into trigger zones.</summary>
public sealed class MovingParentBodyTests : IDisposable
{
    private readonly HeadlessHost _host = new(new RuntimeOptions { Preferences = new MemoryPreferences() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_body_added_at_run_time_under_a_moving_parent_starts_at_its_world_pose_and_rides_along()
    {
        var belt = new SceneObject(_host.Runtime, "belt");
        belt.Transform.Position = new Vector3(10f, 2f, 0f);
        var item = new SceneObject(_host.Runtime, "item");
        item.Transform.SetParent(belt.Transform, keepWorld: false);
        item.Transform.LocalPosition = new Vector3(1f, 0.5f, 0f);
        // The scene is already running before the body is added, so the body has to take its pose
        // from a parent that was placed earlier.
        PhysicsScene.Steps(_host, 2);

        var body = item.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        item.AddComponent(new BoxCollider { Size = Vector2.One });
        PhysicsScene.Steps(_host, 1);
        // The belt's (10, 2) plus the local (1, 0.5) gives (11, 2.5).
        Assert.Equal(new Vector2(11f, 2.5f), body.Position);

        for (var i = 0; i < 10; i++)
        {
            belt.Transform.Position += new Vector3(-0.5f, 0f, 0f);
            PhysicsScene.Steps(_host, 1);
        }

        // Ten moves of -0.5 bring x from 11 to 6. Halves are exact in binary floating point, so
        // plain equality holds as long as the body adds no drift.
        Assert.Equal(new Vector2(6f, 2.5f), body.Position);
        Assert.Equal(new Vector3(6f, 2.5f, 0f), item.Transform.Position);
        Assert.Empty(PhysicsScene.Problems(_host));
    }

    [Fact]
    public void A_kinematic_item_moved_by_hand_enters_and_leaves_a_static_trigger_with_both_sides_told()
    {
        var picture = PhysicsScene.Zone(_host, "picture", new Vector2(5f, 0f), new Vector2(2f, 2f));
        var item = PhysicsScene.Box(_host, "item", Vector2.Zero, BodyType.Kinematic);
        var itemProbe = item.Object.AddComponent(new ContactProbe());
        PhysicsScene.Steps(_host, 2);

        // The zone spans x from 4 to 6 and the item reaches 0.5 to each side, so it overlaps for
        // several of these steps. The count of one below shows that staying inside does not enter
        // again.
        for (var x = 0.5f; x <= 5f; x += 0.5f)
        {
            item.Transform.Position = new Vector3(x, 0f, 0f);
            PhysicsScene.Steps(_host, 1);
        }

        Assert.Equal(1, itemProbe.Count("trigger-enter"));
        Assert.Equal(1, picture.Count("trigger-enter"));

        // The item leaves in a single jump, with no step at the border, and the exit must still be
        // reported.
        item.Transform.Position = new Vector3(-5f, 0f, 0f);
        PhysicsScene.Steps(_host, 1);

        Assert.Equal(1, itemProbe.Count("trigger-exit"));
        Assert.Contains("trigger-enter:picture", itemProbe.Events);
    }
}
