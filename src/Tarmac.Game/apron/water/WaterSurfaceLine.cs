using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Apron.Water;

/// <summary>
/// Keeps a line along the top of a <see cref="Water"/> (or a set distance below it) on the moving nodes of its simulated
/// window, each frame; a water whose window is empty (the camera far beyond it) shows no line.
/// </summary>
public sealed class WaterSurfaceLine : Script
{
    public Water water = null!;
    public LineRenderer line = null!;

    /// <summary>How far below the surface the line runs (the shine runs a little under it).</summary>
    public float drop;

    private Vector3[] _points = [];

    protected override void OnLateFrame()
    {
        // PERF: only along the simulated window: it spans the camera's view (the rest of a long sea is out of sight).
        var (start, end) = water.ActiveRange;
        end = Math.Min(end, Math.Min(water._NodeXs.Count, water._NodeYs.Count));
        var count = Math.Max(end - start, 0);
        if (_points.Length != count)
        {
            _points = new Vector3[count];
        }

        for (var i = 0; i < count; i++)
        {
            _points[i] = new Vector3(water._NodeXs[start + i], water._NodeYs[start + i] - drop, 0f);
        }

        line.Positions = _points;
    }
}
