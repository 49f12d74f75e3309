using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// A thick polyline through <see cref="Positions"/>, in world space or, with <see cref="UseWorldSpace"/> off, in its
/// object's local space (moving, turning and scaling with it). Width and colour go from start to end along its length.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly Func<float, float> _widthAt;
    private readonly Func<float, Color> _colorAt;
    private Vector3[] _positions = [];
    private Vector3[] _drawnPositions = [];

    public LineRenderer()
    {
        _widthAt = t => StartWidth + ((EndWidth - StartWidth) * t);
        _colorAt = t => Color.Lerp(StartColor, EndColor, t);
    }

    /// <summary>A copy of the points; assigning copies them (into the points held when there are as many, so a line reshaped every frame allocates nothing).</summary>
    public Vector3[] Positions
    {
        get => (Vector3[])_positions.Clone();
        set
        {
            value ??= [];
            if (value.Length == _positions.Length)
            {
                value.CopyTo(_positions, 0);
                return;
            }

            _positions = (Vector3[])value.Clone();
        }
    }

    public int PositionCount => _positions.Length;

    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width in world units at the first point.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width in world units at the last point.</summary>
    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Moves one point; an index outside the line is ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index >= 0 && index < _positions.Length)
        {
            _positions[index] = position;
        }
    }

    /// <summary>One point as set (in the line's space); an index outside the line gives the origin.</summary>
    public Vector3 GetPosition(int index) => index >= 0 && index < _positions.Length ? _positions[index] : Vector3.Zero;

    /// <summary>The points in world space as drawn this frame (local points go through <see cref="Core.Transform.DrawnWorldMatrix"/>).</summary>
    public Vector3[] WorldPositions()
    {
        if (UseWorldSpace)
        {
            return Positions;
        }

        var result = new Vector3[_positions.Length];
        PlaceInWorld(result);
        return result;
    }

    /// <summary>Appends the line's vertex pairs, first point first, in world space.</summary>
    public void BuildStrip(List<StripVertex> into)
    {
        if (UseWorldSpace)
        {
            StripBuilder.Build(_positions, _widthAt, _colorAt, into);
            return;
        }

        // PERF: drawn every frame, so the world points go into an array kept for the purpose.
        if (_drawnPositions.Length != _positions.Length)
        {
            _drawnPositions = new Vector3[_positions.Length];
        }

        PlaceInWorld(_drawnPositions);
        StripBuilder.Build(_drawnPositions, _widthAt, _colorAt, into);
    }

    /// <summary>The local points through <see cref="Core.Transform.DrawnWorldMatrix"/>, into an array as long as they are.</summary>
    private void PlaceInWorld(Vector3[] into)
    {
        var world = Transform.DrawnWorldMatrix;
        for (var i = 0; i < _positions.Length; i++)
        {
            into[i] = Vector3.Transform(_positions[i], world);
        }
    }
}
