using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Fluids;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// The world box each kind of renderer covers this frame: a sprite its picture's corners, a skeleton its posed
/// attachments, a trail its points and head, a line its points, particles their discs, a mesh its vertices, a liquid its drops, each widened by their width or
/// size. A renderer with nothing to measure (no picture, no points, no particles, or a kind not listed) covers a cube
/// of <see cref="FallbackHalfSize"/> around its object, so an emitter or an empty trail in view still counts as seen.
/// </summary>
internal sealed class VisibilityBounds
{
    /// <summary>Half the size, in world units, of the box given to renderers with nothing to measure.</summary>
    public const float FallbackHalfSize = 0.5f;

    private readonly List<PosedAttachment> _posed = [];

    public VisibilityBox Measure(Renderer renderer)
    {
        var box = new VisibilityBox();
        switch (renderer)
        {
            case SpriteRenderer sprite:
                AddSprite(sprite, ref box);
                break;
            case Skeleton skeleton:
                AddSkeleton(skeleton, ref box);
                break;
            case TrailRenderer trail:
                AddTrail(trail, ref box);
                break;
            case LineRenderer line:
                AddLine(line, ref box);
                break;
            case ParticleSystem particles:
                AddParticles(particles, ref box);
                break;
            case MeshRenderer mesh:
                AddMesh(mesh, ref box);
                break;
            case LiquidManager liquid:
                AddLiquid(liquid, ref box);
                break;
        }

        if (box.IsEmpty)
        {
            box.Add(renderer.Transform.Position, FallbackHalfSize);
        }

        return box;
    }

    private static void AddSprite(SpriteRenderer renderer, ref VisibilityBox box)
    {
        if (renderer.Sprite is not { } sprite)
        {
            return;
        }

        // PERF: the box around SpriteRenderer.WorldCorners from the picture's centre and the matrix's extents,
        // without its array or four corner transforms per call.
        var halfSize = new Vector3(sprite.WorldSize * 0.5f, 0f);
        var centre = new Vector3((0.5f - sprite.Pivot.X) * sprite.WorldSize.X, (0.5f - sprite.Pivot.Y) * sprite.WorldSize.Y, 0f);
        AddMoved(centre, halfSize, renderer.Transform.DrawnWorldMatrix, ref box);
    }

    /// <summary>The world box around a local one moved by <paramref name="world"/>: its centre moved, its half size through the matrix's magnitudes.</summary>
    private static void AddMoved(Vector3 centre, Vector3 halfSize, Matrix4x4 world, ref VisibilityBox box)
    {
        var extent = new Vector3(
            (MathF.Abs(world.M11) * halfSize.X) + (MathF.Abs(world.M21) * halfSize.Y) + (MathF.Abs(world.M31) * halfSize.Z),
            (MathF.Abs(world.M12) * halfSize.X) + (MathF.Abs(world.M22) * halfSize.Y) + (MathF.Abs(world.M32) * halfSize.Z),
            (MathF.Abs(world.M13) * halfSize.X) + (MathF.Abs(world.M23) * halfSize.Y) + (MathF.Abs(world.M33) * halfSize.Z));
        var worldCentre = Vector3.Transform(centre, world);
        box.Add(worldCentre - extent);
        box.Add(worldCentre + extent);
    }

    private void AddSkeleton(Skeleton skeleton, ref VisibilityBox box)
    {
        // PERF: the same parts as Skeleton.WorldBounds, kept in 3D for the depth test and without its list per call.
        _posed.Clear();
        skeleton.GetPosedAttachments(_posed);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var part in _posed)
        {
            part.GetCorners(corners);
            foreach (var corner in corners)
            {
                box.Add(corner);
            }
        }

        _posed.Clear();
    }

    private static void AddTrail(TrailRenderer trail, ref VisibilityBox box)
    {
        var points = trail.Points;
        if (points.Count == 0)
        {
            return;
        }

        for (var i = 0; i < points.Count; i++)
        {
            box.Add(points[i].Position);
        }

        if (trail.Emitting)
        {
            box.Add(trail.Transform.Position);
        }

        box.Pad(0.5f * MathF.Max(MathF.Abs(trail.WidthAt(0f)), MathF.Abs(trail.WidthAt(1f))));
    }

    private static void AddLine(LineRenderer line, ref VisibilityBox box)
    {
        if (line.PositionCount == 0)
        {
            return;
        }

        // PERF: point by point, without the copy that WorldPositions makes: a water's surface lines change every frame.
        var world = line.UseWorldSpace ? (Matrix4x4?)null : line.Transform.DrawnWorldMatrix;
        for (var i = 0; i < line.PositionCount; i++)
        {
            box.Add(world is { } m ? Vector3.Transform(line.GetPosition(i), m) : line.GetPosition(i));
        }

        box.Pad(0.5f * MathF.Max(MathF.Abs(line.StartWidth), MathF.Abs(line.EndWidth)));
    }

    private static void AddParticles(ParticleSystem system, ref VisibilityBox box)
    {
        var particles = system.Particles;
        if (particles.Count == 0)
        {
            return;
        }

        var local = system.SimulationSpace == SimulationSpace.Local;
        var world = system.Transform.DrawnWorldMatrix;
        var scale = local ? MathF.Abs(system.Transform.LossyScale.X) : 1f;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            box.Add(local ? Vector3.Transform(p.Position, world) : p.Position, 0.5f * p.Size * scale);
        }
    }

    private static void AddMesh(MeshRenderer renderer, ref VisibilityBox box)
    {
        // PERF: the vertices' box in the mesh's own space, moved once, not every vertex moved: a water's surface
        // has hundreds and changes every step.
        var local = renderer.Mesh.LocalBox();
        if (!local.IsEmpty)
        {
            AddMoved(local.Center, local.HalfSize, renderer.Transform.DrawnWorldMatrix, ref box);
        }
    }

    private static void AddLiquid(LiquidManager liquid, ref VisibilityBox box)
    {
        var particles = liquid.World.Particles;
        var radius = liquid.World.ParticleRadius * liquid.DrawnSizeFactor;
        var z = liquid.Transform.Position.Z;
        for (var i = 0; i < particles.Count; i++)
        {
            box.Add(new Vector3(particles[i].Position, z), radius);
        }
    }
}
