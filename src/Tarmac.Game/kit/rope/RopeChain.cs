using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// Lays a rope of jointed segments along a path and draws it as one line (<see cref="Rope"/>): one segment per point,
/// each a small round body hinged to the one before it, all kinematic at first so the rope keeps its laid shape while
/// whatever carries it moves. The scene makes segments dynamic to let the rope fall loose. The segments' colliders are
/// on the layer given, so the scene decides what the rope rests on.
/// </summary>
public static class RopeChain
{
    public const float SegmentMass = 0.15f;
    public const float SegmentDrag = 0.6f;

    /// <summary>The rope, its segments in order, and its line (the line's colour and width are the scene's).</summary>
    public static (Rope Rope, IReadOnlyList<RigidBody> Segments) Build(
        LayoutKit kit, Transform parent, string name, IReadOnlyList<Vector3> points, float radius, int layer, float width, int order)
    {
        var rope = kit.Child(parent, name, Vector3.Zero);
        var segments = new List<RigidBody>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var segment = kit.Child(rope.Transform, $"Segment{i}", points[i]);
            segment.Layer = layer;
            var body = segment.AddComponent(new RigidBody { Type = BodyType.Kinematic, Mass = SegmentMass, Drag = SegmentDrag, AngularDrag = SegmentDrag });
            segment.AddComponent(new CircleCollider { Radius = radius, Friction = 0.8f });
            if (i > 0)
            {
                segment.AddComponent(new HingeJoint { ConnectedBody = segments[i - 1] });
            }

            segments.Add(body);
        }

        rope.AddComponent(new LineRenderer { Positions = new Vector3[points.Count] });
        var line = rope.AddComponent(new Rope { UseLineRenderer = true, Width = width, RenderOrder = order });
        return (line, segments);
    }
}
