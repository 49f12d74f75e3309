/*
 * Checks the relay that passes an object's physics contacts on to event handlers, in a small game
 * with a trigger zone and a box tagged as the player. The tests add handlers through
 * Collider2DEvent.GetOrAdd, then MovePlayerTo carries the box into or out of the zone and runs a
 * few frames so that the contacts are raised. They cover the order of handlers, one that throws,
 * events that must stay silent, and solid contacts, for which a wall and a ball are built.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class Collider2DEventTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly SceneObject _zone;
    private readonly SceneObject _player;

    public Collider2DEventTests()
    {
        _zone = new SceneObject(_game.Runtime, "zone");
        _zone.AddComponent(new BoxCollider { Size = new Vector2(2, 2), IsTrigger = true });
        _player = new SceneObject(_game.Runtime, "plane") { Tag = TagNames.Player };
        // The zone covers -1 to 1 and the box here -5.5 to -4.5, so they start apart and the first
        // move to 0 is a true entry.
        _player.Transform.Position = new Vector3(-5, 0, 0);
        _player.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        _player.AddComponent(new BoxCollider { Size = new Vector2(1, 1) });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Watchers_share_one_relay_and_its_handlers_run_in_the_order_added_for_enter_stay_and_exit()
    {
        var seen = new List<string>();
        var first = Collider2DEvent.GetOrAdd(_zone);
        first.Event_TriggerEnter2D += (self, other) => seen.Add($"a:{self.Name}<{other.Object.Tag}");
        var second = Collider2DEvent.GetOrAdd(_zone);
        second.Event_TriggerEnter2D += (_, _) => seen.Add("b");
        second.Event_TriggerStay2D += (_, _) => seen.Add("stay");
        second.Event_TriggerExit2D += (_, _) => seen.Add("exit");

        Assert.Same(first, second);
        Assert.Single(_zone.GetComponents<Collider2DEvent>());
        MovePlayerTo(0f);
        MovePlayerTo(5f);

        // Only the start of the list is compared in full, since the number of stay events depends
        // on how many steps run.
        Assert.Equal(["a:zone<Player", "b"], seen.Take(2));
        Assert.Contains("stay", seen);
        Assert.Equal("exit", seen[^1]);
    }

    [Fact]
    public void A_watcher_that_throws_is_logged_under_its_own_component_and_the_others_on_the_relay_still_hear()
    {
        _game.Host.ExpectLoggedException<InvalidOperationException>();
        var gate = new SceneObject(_game.Runtime, "gate").AddComponent(new ThrowingWatcher());
        var relay = Collider2DEvent.GetOrAdd(_zone);
        var heard = 0;
        // The throwing handler is added first, so the count below shows that those after it still
        // run.
        relay.Event_TriggerEnter2D += gate.Watch;
        relay.Event_TriggerEnter2D += (_, _) => heard++;

        MovePlayerTo(0f);

        Assert.Equal(1, heard);
        var failure = Assert.Single(_game.Host.Log, e => e.Level == LogLevel.Exception);
        // The log names the watcher and its own object, gate, not the zone that the relay sits on.
        Assert.StartsWith("ThrowingWatcher on 'gate': InvalidOperationException", failure.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_trigger_entry_raises_nothing_on_a_relay_with_only_collision_handlers_and_children_are_not_forwarded()
    {
        var collisions = 0;
        Collider2DEvent.GetOrAdd(_zone).Event_ColliderEnter2D += (_, _) => collisions++;
        var parent = new SceneObject(_game.Runtime, "parent");
        // Makes the zone a child, so that a relay on the parent would hear the entry if children's
        // contacts were passed up.
        _zone.Transform.SetParent(parent.Transform);
        var parentEntries = 0;
        Collider2DEvent.GetOrAdd(parent).Event_TriggerEnter2D += (_, _) => parentEntries++;

        MovePlayerTo(0f);

        Assert.Equal((0, 0), (collisions, parentEntries));
    }

    [Fact]
    public void Solid_contacts_come_with_a_record_of_the_other_collider()
    {
        var wall = new SceneObject(_game.Runtime, "wall");
        wall.AddComponent(new BoxCollider { Size = new Vector2(1, 10) });
        var ball = new SceneObject(_game.Runtime, "ball");
        ball.Transform.Position = new Vector3(-3, 0, 0);
        var body = ball.AddComponent(new RigidBody { Type = BodyType.Dynamic, GravityScale = 0f });
        ball.AddComponent(new CircleCollider { Radius = 0.5f });
        CollisionRecord? record = null;
        // Keeps the first contact and ignores later ones, should the ball touch the wall again.
        Collider2DEvent.GetOrAdd(wall).Event_ColliderEnter2D += (_, other) => record ??= other;

        // The ball's edge starts at -2.5 and the wall's face is at -0.5: 2 units at 10 a second
        // take 0.2 s, well within the second run below.
        body.Velocity = new Vector2(10, 0);
        _game.Host.RunFor(1f);

        Assert.NotNull(record);
        Assert.Same(ball, record.OtherObject);
    }

    private void MovePlayerTo(float x)
    {
        _player.Transform.Position = new Vector3(x, 0, 0);
        // Moving the transform raises nothing by itself; the frames let physics see the new
        // position and report enter, stay or exit.
        _game.Host.StepFrames(3);
    }

    private sealed class ThrowingWatcher : Script
    {
        /// <summary>
        /// An instance method, so the delegate's target is this script; a lambda that captured
        /// nothing would not lead back to it.
        /// </summary>
        public void Watch(SceneObject self, Collider other) => throw new InvalidOperationException("watcher bug");
    }
}
