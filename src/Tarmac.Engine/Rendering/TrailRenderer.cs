using System.Numerics;
using System.Runtime.InteropServices;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// A ribbon behind its moving object. While <see cref="Emitting"/>, the object's world position is recorded as a
/// new point whenever it has moved at least <see cref="MinVertexDistance"/> from the newest one; each point lives
/// <see cref="Time"/> seconds of game time (advanced in frame step 6), so a trail with a time of 0 or less shows
/// nothing. The ribbon runs from the head (the object, fraction 0) to the oldest point (fraction 1); width and
/// colour are read at the fraction of its length. Points are cleared each time the renderer is enabled, so a
/// trail switched off, moved and switched on draws no streak across the jump.
/// </summary>
public sealed class TrailRenderer : Renderer, IAdvancingEffect
{
    private readonly List<TrailPoint> _points = [];

    // PERF: the ribbon is rebuilt every frame, so its line and the two readers along it are made once.
    private readonly List<Vector3> _line = [];
    private readonly Func<float, float> _widthAt;
    private readonly Func<float, Color> _colorAt;
    private Gradient _gradient = new();

    public TrailRenderer()
    {
        _widthAt = WidthAt;
        _colorAt = ColorAt;
    }

    /// <summary>Seconds each point lives.</summary>
    public float Time { get; set; } = 5f;

    /// <summary>Width in world units at the head; used when no <see cref="WidthCurve"/> is given.</summary>
    public float StartWidth { get; set; } = 1f;

    /// <summary>Width in world units at the tail; used when no <see cref="WidthCurve"/> is given.</summary>
    public float EndWidth { get; set; }

    /// <summary>When set, the width at a fraction is this curve's value there times <see cref="WidthMultiplier"/>.</summary>
    public Curve? WidthCurve { get; set; }

    public float WidthMultiplier { get; set; } = 1f;

    /// <summary>A copy of the colour along the trail; assign a changed copy back for it to show.</summary>
    public Gradient ColorGradient
    {
        get => _gradient.Copy();
        set => _gradient = value?.Copy() ?? new Gradient();
    }

    /// <summary>World distance the object must move before a new point is recorded.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Whether new points are recorded; existing points age out either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The recorded points, oldest first.</summary>
    public IReadOnlyList<TrailPoint> Points => _points;

    Component IAdvancingEffect.Owner => this;

    /// <summary>Forgets every point at once.</summary>
    public void Clear() => _points.Clear();

    /// <summary>The width at a fraction of the trail's length (0 head, 1 tail).</summary>
    public float WidthAt(float fraction)
        => WidthCurve is { } curve ? curve.Evaluate(fraction) * WidthMultiplier : StartWidth + ((EndWidth - StartWidth) * Math.Clamp(fraction, 0f, 1f));

    public Color ColorAt(float fraction) => _gradient.Evaluate(fraction);

    /// <summary>Appends the ribbon's vertex pairs, head first, in world space (nothing for fewer than two distinct points).</summary>
    public void BuildStrip(List<StripVertex> into)
    {
        if (!(Time > 0f) || _points.Count == 0)
        {
            return;
        }

        var line = _line;
        line.Clear();
        if (Emitting)
        {
            line.Add(Transform.DrawnPosition);
        }

        for (var i = _points.Count - 1; i >= 0; i--)
        {
            line.Add(_points[i].Position);
        }

        StripBuilder.Build(CollectionsMarshal.AsSpan(line), _widthAt, _colorAt, into);
    }

    void IAdvancingEffect.Advance(float deltaSeconds)
    {
        var write = 0;
        for (var i = 0; i < _points.Count; i++)
        {
            var aged = _points[i] with { AgeSeconds = _points[i].AgeSeconds + deltaSeconds };
            if (aged.AgeSeconds < Time)
            {
                _points[write++] = aged;
            }
        }

        _points.RemoveRange(write, _points.Count - write);
        if (!Emitting || !(Time > 0f))
        {
            return;
        }

        // Points are laid where the head is drawn, so a trail behind a body moved in physics steps is as smooth as the body.
        var head = Transform.DrawnPosition;
        if (_points.Count == 0 || Vector3.Distance(head, _points[^1].Position) >= MinVertexDistance)
        {
            _points.Add(new TrailPoint(head, 0f));
        }
    }

    protected internal override void OnEnable()
    {
        Clear();
        Runtime.Effects.Add(this);
    }

    protected internal override void OnDisable() => Runtime.Effects.Remove(this);
}
