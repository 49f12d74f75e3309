using System.Diagnostics.CodeAnalysis;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Questions about where colliders are, answered against the scene as it is now (pending changes are applied first).
/// A collider counts when its object's layer is in <c>layerMask</c>; triggers count unless excluded. Several results
/// come in collider creation order, rays nearest first.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Rays longer than this are cut to it.</summary>
    public const float MaxRayDistance = 10_000f;

    public Collider? OverlapPoint(Vector2 point, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var all = OverlapPointAll(point, layerMask, includeTriggers);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Every collider whose shape contains the point (edges contain nothing).</summary>
    public List<Collider> OverlapPointAll(Vector2 point, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var found = new List<Collider>();
        if (!IsUsable(point, "a point query"))
        {
            return found;
        }

        Sync();
        var p = point.ToAether();
        var box = new AABB(p - new AVec(1e-4f, 1e-4f), p + new AVec(1e-4f, 1e-4f));
        _world.QueryAABB(
            fixture =>
            {
                if (Accepts(fixture, layerMask, includeTriggers, found, out var collider) && fixture.TestPoint(ref p))
                {
                    found.Add(collider);
                }

                return true;
            },
            ref box);
        return Ordered(found);
    }

    public Collider? OverlapBox(Vector2 center, Vector2 size, float angleDegrees = 0f, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var all = OverlapBoxAll(center, size, angleDegrees, layerMask, includeTriggers);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Every collider overlapping a box of full <paramref name="size"/> turned by the angle about its centre.</summary>
    public List<Collider> OverlapBoxAll(Vector2 center, Vector2 size, float angleDegrees = 0f, int layerMask = AllLayers, bool includeTriggers = true)
    {
        if (!IsUsable(center, "a box query") || !IsUsable(size, "a box query") || !float.IsFinite(angleDegrees))
        {
            return [];
        }

        var w = MathF.Max(MathF.Abs(size.X), MinimumShapeSize) / 2f;
        var h = MathF.Max(MathF.Abs(size.Y), MinimumShapeSize) / 2f;
        var shape = new PolygonShape(new Vertices { new(-w, -h), new(w, -h), new(w, h), new(-w, h) }, 0f);
        return OverlapShape(shape, new ATransform(center.ToAether(), angleDegrees * AetherConvert.DegreesToRadians), layerMask, includeTriggers);
    }

    public Collider? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var all = OverlapCircleAll(center, radius, layerMask, includeTriggers);
        return all.Count > 0 ? all[0] : null;
    }

    public List<Collider> OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers, bool includeTriggers = true)
    {
        if (!IsUsable(center, "a circle query") || !float.IsFinite(radius))
        {
            return [];
        }

        var shape = new CircleShape(MathF.Max(MathF.Abs(radius), MinimumShapeSize / 2f), 0f);
        return OverlapShape(shape, new ATransform(center.ToAether(), 0f), layerMask, includeTriggers);
    }

    /// <summary>The nearest collider along the ray within <paramref name="distance"/>; shapes containing the origin are not hit.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = MaxRayDistance, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var hits = CastRay(origin, direction, distance, layerMask, includeTriggers, nearestOnly: true);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider along the ray, nearest first, each once (at its nearest hit).</summary>
    public List<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance = MaxRayDistance, int layerMask = AllLayers, bool includeTriggers = true)
        => CastRay(origin, direction, distance, layerMask, includeTriggers, nearestOnly: false);

    private List<RayHit> CastRay(Vector2 origin, Vector2 direction, float distance, int layerMask, bool includeTriggers, bool nearestOnly)
    {
        var hits = new List<RayHit>();
        if (!IsUsable(origin, "a ray") || !IsUsable(direction, "a ray") || !(distance > 0f) || direction.LengthSquared() < 1e-12f)
        {
            return hits;
        }

        Sync();
        var length = MathF.Min(distance, MaxRayDistance);
        var unit = Vector2.Normalize(direction);
        var none = new List<Collider>();
        _world.RayCast(
            (fixture, point, normal, fraction) =>
            {
                if (!Accepts(fixture, layerMask, includeTriggers, none, out var collider))
                {
                    return -1f;
                }

                var hit = new RayHit(collider, point.ToNumerics(), normal.ToNumerics(), fraction * length);
                var index = hits.FindIndex(h => h.Collider == collider);
                if (index < 0)
                {
                    hits.Add(hit);
                }
                else if (hit.Distance < hits[index].Distance)
                {
                    hits[index] = hit;
                }

                return nearestOnly ? fraction : 1f;
            },
            origin.ToAether(),
            (origin + (unit * length)).ToAether());
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    private List<Collider> OverlapShape(Shape shape, ATransform transform, int layerMask, bool includeTriggers)
    {
        Sync();
        var found = new List<Collider>();
        shape.ComputeAABB(out var box, ref transform, 0);
        _world.QueryAABB(
            fixture =>
            {
                if (!Accepts(fixture, layerMask, includeTriggers, found, out var collider))
                {
                    return true;
                }

                var other = fixture.Body.GetTransform();
                for (var child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    if (AetherCollision.TestOverlap(shape, 0, fixture.Shape, child, ref transform, ref other))
                    {
                        found.Add(collider);
                        break;
                    }
                }

                return true;
            },
            ref box);
        return Ordered(found);
    }

    private static bool Accepts(Fixture fixture, int layerMask, bool includeTriggers, List<Collider> found, [NotNullWhen(true)] out Collider? collider)
    {
        collider = fixture.Tag as Collider;
        return collider is not null
            && (includeTriggers || !collider.IsTrigger)
            && (layerMask & (1 << LayerCollisionMatrix.Effective(collider.Object.Layer))) != 0
            && !found.Contains(collider);
    }

    private static List<Collider> Ordered(List<Collider> found)
    {
        found.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        return found;
    }

    private bool IsUsable(Vector2 value, string what)
    {
        if (AetherConvert.IsFinite(value))
        {
            return true;
        }

        _runtime.Log.Warning($"physics: {what} with a value that is not a number ({value}) finds nothing.");
        return false;
    }
}
