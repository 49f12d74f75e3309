using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Apron.Water;

/// <summary>Keeps a line along the top of a <see cref="Water"/> (or a set distance below it) on the moving nodes, each frame.</summary>
public sealed class WaterSurfaceLine : Script
{
    public Water water = null!;
    public LineRenderer line = null!;

    /// <summary>How far below the surface the line runs (the shine runs a little under it).</summary>
    public float drop;

    private Vector3[] _points = [];

    protected override void OnLateFrame()
    {
        var count = Math.Min(water._NodeXs.Count, water._NodeYs.Count);
        if (_points.Length != count)
        {
            _points = new Vector3[count];
        }

        for (var i = 0; i < count; i++)
        {
            _points[i] = new Vector3(water._NodeXs[i], water._NodeYs[i] - drop, 0f);
        }

        line.Positions = _points;
    }
}
