using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Kit;

/// <summary>
/// Relays its own object's contact notices to delegates, so scene code watches an object without writing
/// handlers on it. One relay per object, shared by every watcher; an empty field makes its notice a no-op.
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

    protected override void OnCollisionEntered(CollisionRecord collision) => Event_ColliderEnter2D?.Invoke(Object, collision);

    protected override void OnCollisionStaying(CollisionRecord collision) => Event_ColliderStay2D?.Invoke(Object, collision);

    protected override void OnCollisionExited(CollisionRecord collision) => Event_ColliderExit2D?.Invoke(Object, collision);

    protected override void OnTriggerEntered(Collider other) => Event_TriggerEnter2D?.Invoke(Object, other);

    protected override void OnTriggerStaying(Collider other) => Event_TriggerStay2D?.Invoke(Object, other);

    protected override void OnTriggerExited(Collider other) => Event_TriggerExit2D?.Invoke(Object, other);
}
