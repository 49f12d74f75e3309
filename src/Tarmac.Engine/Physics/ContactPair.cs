using System.Numerics;

namespace Tarmac.Engine.Physics;

/// <summary>Two colliders in contact (all their touching parts together), as the contact hooks see them.</summary>
internal sealed class ContactPair
{
    public ContactPair(ContactKey key, Collider a, Collider b)
    {
        Key = key;
        A = a;
        B = b;
        BodyA = a.Host?.Owner;
        BodyB = b.Host?.Owner;
    }

    public ContactKey Key { get; }

    /// <summary>The collider with the lower id.</summary>
    public Collider A { get; }

    public Collider B { get; }

    /// <summary>The bodies when the pair began, so receivers are still known after a body left the world.</summary>
    public RigidBody? BodyA { get; }

    public RigidBody? BodyB { get; }

    public bool IsTrigger => Key.IsTrigger;

    /// <summary>Still touching as far as the hooks are concerned; false once its exit is sent.</summary>
    public bool IsLive { get; set; }

    /// <summary>Found touching in the current step's collection.</summary>
    public bool Seen { get; set; }

    public List<Vector2> Points { get; } = [];

    /// <summary>Unit normal from A towards B.</summary>
    public Vector2 Normal { get; set; }

    /// <summary>A's velocity minus B's just before the contact began (collisions only).</summary>
    public Vector2 Approach { get; set; }

    public bool HasApproach { get; set; }
}
