using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Tarmac.Engine.Physics;

/// <summary>Checks shared by the collider shapes before anything reaches the physics library.</summary>
internal static class ShapeGeometry
{
    /// <summary>Adds a convex polygon already in the body's frame, unless it is too small or degenerate.</summary>
    public static void AddConvex(Vertices points, float density, List<Shape> shapes)
    {
        if (points.Count < 3)
        {
            return;
        }

        var area = points.GetSignedArea();
        if (!(MathF.Abs(area) >= PhysicsWorld.MinimumShapeSize * PhysicsWorld.MinimumShapeSize))
        {
            return;
        }

        if (area < 0f)
        {
            // A mirrored object turns the outline clockwise; the library wants it counter-clockwise.
            points.Reverse();
        }

        shapes.Add(new PolygonShape(points, density));
    }
}
