using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Kit;

/// <summary>
/// Relays its own object's contact notices to delegates, so scene code watches an object without writing
/// handlers on it. One relay per object, shared by every watcher; each watcher is called on its own, so one that
/// throws is logged under its own component and the others still hear. An empty field makes its notice a no-op.
/// </summary>
public sealed class Collider2DEvent : Script
{
    public CollisionHandler? Event_ColliderEnter2D;
    public CollisionHandler? Event_ColliderStay2D;
    public CollisionHandler? Event_ColliderExit2D;
    public TriggerHandler? Event_TriggerEnter2D;
    public TriggerHandler? Event_TriggerStay2D;
    public TriggerHandler? Event_TriggerExit2D;

    public delegate void CollisionHandler(SceneObject self, CollisionRecord other);

    public delegate void TriggerHandler(SceneObject self, Collider other);

    /// <summary>The relay on the object, added when there is none; never a second one.</summary>
    public static Collider2DEvent GetOrAdd(SceneObject target)
        => target.GetComponent<Collider2DEvent>() ?? target.AddComponent(new Collider2DEvent());

    protected override void OnCollisionEntered(CollisionRecord collision) => Relay(Event_ColliderEnter2D, collision);

    protected override void OnCollisionStaying(CollisionRecord collision) => Relay(Event_ColliderStay2D, collision);

    protected override void OnCollisionExited(CollisionRecord collision) => Relay(Event_ColliderExit2D, collision);

    protected override void OnTriggerEntered(Collider other) => Relay(Event_TriggerEnter2D, other);

    protected override void OnTriggerStaying(Collider other) => Relay(Event_TriggerStay2D, other);

    protected override void OnTriggerExited(Collider other) => Relay(Event_TriggerExit2D, other);

    private void Relay(CollisionHandler? handlers, CollisionRecord collision)
        => EventRaiser.Raise(Runtime.Log, handlers, this, h => h(Object, collision));

    private void Relay(TriggerHandler? handlers, Collider other)
        => EventRaiser.Raise(Runtime.Log, handlers, this, h => h(Object, other));
}
