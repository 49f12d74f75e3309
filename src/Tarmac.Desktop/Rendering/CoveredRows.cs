namespace Tarmac.Desktop.Rendering;

/// <summary>
/// The screen rows each renderer in a camera's draw order still has to draw. Sprites drawn later that together cover
/// whole screen rows with fully opaque pixels (a landscape layer's solid ground, in tiles side by side) hide whatever
/// is drawn there before them, so the renderers before keep only the rows from the first to the last that nothing
/// later covers. What shows does not change; the fill saved is most of a scenery's sky and far layers.
/// </summary>
public sealed class CoveredRows
{
    private readonly List<ScreenBlock> _blocks = [];
    private readonly List<int> _edges = [];
    private readonly List<(int Left, int Right)> _spans = [];
    private readonly List<(int Top, int Bottom)> _kept = [];
    private (int Top, int Bottom) _uncovered;

    /// <summary>The rows (top included, bottom excluded) the renderer at <paramref name="index"/> draws; empty when none.</summary>
    public (int Top, int Bottom) this[int index] => _kept[_kept.Count - 1 - index];

    /// <param name="count">Renderers in draw order.</param>
    /// <param name="opaqueBlock">The pixels a renderer covers with opaque ones, if any.</param>
    /// <param name="width">The screen's width in pixels.</param>
    /// <param name="height">The screen's height in pixels.</param>
    public void Measure(int count, Func<int, ScreenBlock?> opaqueBlock, int width, int height)
    {
        _blocks.Clear();
        _kept.Clear();
        _uncovered = (0, height);
        for (var i = count - 1; i >= 0; i--)
        {
            _kept.Add(_uncovered);
            if (opaqueBlock(i) is { } block)
            {
                _blocks.Add(block);
                _uncovered = Uncovered(width, height);
            }
        }
    }

    /// <summary>From the first row that the blocks do not cover across the whole width to the last.</summary>
    private (int Top, int Bottom) Uncovered(int width, int height)
    {
        // Between two neighbouring block edges every row is covered alike.
        _edges.Clear();
        foreach (var b in _blocks)
        {
            _edges.Add(b.Top);
            _edges.Add(b.Bottom);
        }

        _edges.Add(0);
        _edges.Add(height);
        _edges.Sort();
        var top = 0;
        var bottom = height;
        for (var i = 0; i + 1 < _edges.Count && _edges[i] <= top; i++)
        {
            if (_edges[i + 1] > _edges[i] && IsCovered(_edges[i], width))
            {
                top = _edges[i + 1];
            }
        }

        for (var i = _edges.Count - 1; i > 0 && _edges[i] >= bottom && bottom > top; i--)
        {
            if (_edges[i] > _edges[i - 1] && IsCovered(_edges[i - 1], width))
            {
                bottom = _edges[i - 1];
            }
        }

        return (top, Math.Max(top, bottom));
    }

    /// <summary>True when the blocks over <paramref name="row"/> cover it from the left edge to the right.</summary>
    private bool IsCovered(int row, int width)
    {
        _spans.Clear();
        foreach (var b in _blocks)
        {
            if (b.Top <= row && row < b.Bottom)
            {
                _spans.Add((b.Left, b.Right));
            }
        }

        _spans.Sort();
        var reach = 0;
        foreach (var (left, right) in _spans)
        {
            if (left > reach)
            {
                return false;
            }

            reach = Math.Max(reach, right);
        }

        return reach >= width;
    }
}
