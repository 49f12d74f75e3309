using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// The renderers one camera draws (sprites, trails, lines, meshes and particle systems together), in the game's draw order:
/// sorting layer, then order within it, then depth of the object along the camera's forward axis with the farthest
/// first; renderers equal in all three keep their creation order. Renderers with nothing to show are left out.
/// </summary>
public sealed class RenderQueue
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public Renderer this[int index] => _entries[index].Renderer;

    /// <summary>
    /// Takes from <paramref name="candidates"/> (in creation order) those the camera draws, and that
    /// <paramref name="isShown"/>, when given, lets through; and sorts them.
    /// </summary>
    public void Fill(Camera camera, IReadOnlyList<Renderer> candidates, Func<Renderer, bool>? isShown = null)
    {
        _entries.Clear();
        var (eye, eyeRotation) = camera.DrawnPose();
        var forward = Vector3.Transform(Vector3.UnitZ, eyeRotation);
        for (var i = 0; i < candidates.Count; i++)
        {
            var renderer = candidates[i];
            if (renderer.IsActiveAndEnabled && HasSomethingToDraw(renderer) && camera.Sees(renderer.Object.Layer) && (isShown is null || isShown(renderer)))
            {
                _entries.Add(new Entry(renderer, Vector3.Dot(renderer.Transform.DrawnPosition - eye, forward), i));
            }
        }

        _entries.Sort(static (a, b) => DrawOrder(a, b));
    }

    private static bool HasSomethingToDraw(Renderer renderer) => renderer switch
    {
        SpriteRenderer sprite => sprite.Sprite is not null,
        TrailRenderer trail => trail.Points.Count > 0 && trail.Time > 0f,
        LineRenderer line => line.PositionCount >= 2,
        ParticleSystem particles => particles.ParticleCount > 0,
        Skeleton skeleton => skeleton.Slots.Count > 0,
        MeshRenderer mesh => mesh.HasTriangles,
        LiquidManager liquid => liquid.World.Count > 0,
        _ => false,
    };

    private static int DrawOrder(Entry a, Entry b)
    {
        var byLayer = a.Renderer.SortingLayer.CompareTo(b.Renderer.SortingLayer);
        if (byLayer != 0)
        {
            return byLayer;
        }

        var byOrder = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
        if (byOrder != 0)
        {
            return byOrder;
        }

        var byDepth = b.Depth.CompareTo(a.Depth);
        return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
    }

    private readonly record struct Entry(Renderer Renderer, float Depth, int Sequence);
}
