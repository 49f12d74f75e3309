using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// A rope made of segment children (scene data, usually joined by joints). Drawn with the segments' own sprites, or,
/// with <see cref="UseLineRenderer"/>, as one line through the segments that follows them every frame; the segments
/// then stay invisible but keep their physics. Once every segment is gone the rope removes itself.
/// </summary>
public sealed class Rope : Script
{
    private const float DefaultWidth = 0.5f;

    // Builder settings: the rope's children are authored from these; the running game reads none of them.
    public List<SpriteRenderer> SegmentsPrefabs = [];
    public RopeSegmentsMode SegmentsMode = RopeSegmentsMode.RoundRobin;
    public RopeOverflowMode OverflowMode = RopeOverflowMode.Round;
    public bool useBendLimit = true;
    public int bendLimit = 45;
    public bool HangFirstSegment;
    public Vector2 FirstSegmentConnectionAnchor;
    public Vector2 LastSegmentConnectionAnchor;
    public bool HangLastSegment;
    public bool BreakableJoints;
    public float BreakForce = 100f;
    public float overlapFactor;
    public List<Vector3> nodes = [new(-3f, 0f, 0f), new(3f, 0f, 0f)];
    public bool EnablePhysics = true;

    public bool UseLineRenderer;

    /// <summary>Line width; 0 or less is drawn 0.5 wide.</summary>
    public float Width;
    public int RenderOrder;
    public string RopeMaterial = "Sprites/Default";

    public List<Transform>? m_segments;
    public Transform? m_transform;
    public LineRenderer? m_lineRenderer;

    /// <summary>Sets up the line through the segments (taken from the children, in order, when not given) and hides the segment sprites.</summary>
    public void BuildRope()
    {
        m_transform = Transform;
        m_segments ??= [.. Transform.Children];

        var existing = GetComponent<LineRenderer>();
        if (m_segments.Count == 0 || existing is not null)
        {
            m_lineRenderer = existing;
        }
        else
        {
            m_lineRenderer = Object.AddComponent(new LineRenderer { Positions = new Vector3[m_segments.Count], Material = RopeMaterial });
        }

        if (m_lineRenderer is not null)
        {
            if (Width <= 0f)
            {
                Width = DefaultWidth;
            }

            m_lineRenderer.SortingOrder = RenderOrder;
            m_lineRenderer.StartWidth = Width;
            m_lineRenderer.EndWidth = Width;
        }

        foreach (var sprite in Object.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            sprite.Enabled = false;
        }

        FollowSegments();
    }

    protected override void OnFirstFrame()
    {
        if (UseLineRenderer)
        {
            BuildRope();
        }
    }

    protected override void OnFrame()
    {
        if (!UseLineRenderer)
        {
            return;
        }

        if (Transform.Children.All(child => child.Object.IsDestroyed))
        {
            Object.Destroy();
            return;
        }

        FollowSegments();
    }

    // A destroyed segment keeps its last point, so the line holds its shape until the rope is gone.
    private void FollowSegments()
    {
        if (m_lineRenderer is null || m_segments is null)
        {
            return;
        }

        for (var i = 0; i < m_segments.Count; i++)
        {
            if (!m_segments[i].Object.IsDestroyed)
            {
                m_lineRenderer.SetPosition(i, m_segments[i].Position);
            }
        }
    }
}
