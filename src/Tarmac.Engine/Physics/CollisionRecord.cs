using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Physics;

/// <summary>
/// What a collision hook is told, from the side of the component receiving it: the collider met, where, and how fast.
/// </summary>
public sealed class CollisionRecord
{
    internal CollisionRecord(Collider own, Collider other, Vector2[] points, Vector2 normal, Vector2 relativeVelocity)
    {
        OwnCollider = own;
        Other = other;
        Points = points;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider on the other side of the contact.</summary>
    public Collider Other { get; }

    /// <summary>The rigid body the other collider rides, or null when it is static.</summary>
    public RigidBody? OtherBody => Other.AttachedBody;

    public SceneObject OtherObject => Other.Object;

    /// <summary>This side's collider (on the receiving object, or below the receiving body's object).</summary>
    public Collider OwnCollider { get; }

    /// <summary>World contact points of all the touching parts; empty when the contact ended.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    /// <summary>Unit vector from the other collider towards this one: the way the contact pushes this side.</summary>
    public Vector2 Normal { get; }

    /// <summary>
    /// This side's velocity minus the other's at the contact, in units per second. On enter it is the speed of
    /// approach just before the contact was resolved (how hard it hit).
    /// </summary>
    public Vector2 RelativeVelocity { get; }
}
