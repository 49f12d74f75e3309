namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Decides, frame by frame, how much of the start of a camera's draw order can be copied from a picture of it drawn
/// before: the longest run of sprites unchanged since the frame before, in an unchanged view, once they cover enough
/// of the screen to be worth the copy. A scene's sky, hills, buildings and ground, while the camera stands still,
/// are drawn once and then copied in one unblended quad instead of being blended over one another every frame.
/// </summary>
public sealed class StillRun
{
    /// <summary>Frames a kept picture serves before it is drawn again to take in more of the sprites that stopped changing.</summary>
    public const int RegrowFrames = 60;

    private List<StillItem> _previous = [];
    private List<StillItem> _current = [];
    private readonly List<StillItem> _kept = [];
    private StillView? _previousView;
    private StillView? _currentView;
    private StillView? _keptView;
    private long _currentFrame = -1;
    private long _keptAt;

    /// <param name="frame">The frame's number; a frame drawn twice (when pictures were missing) compares with the frame before it both times.</param>
    /// <param name="view">What the whole picture depends on besides the sprites.</param>
    /// <param name="items">The sprites at the start of the draw order, in order, as they are drawn this frame.</param>
    /// <param name="leastArea">The screen area in pixels, summed over the run's sprites, below which copying saves nothing.</param>
    /// <returns>How many of <paramref name="items"/> the kept picture shows (none: draw them all), and whether it must be drawn again first.</returns>
    public (int Count, bool Redraw) Next(long frame, StillView view, IReadOnlyList<StillItem> items, float leastArea)
    {
        if (frame != _currentFrame)
        {
            (_previous, _current) = (_current, _previous);
            _previousView = _currentView;
            _currentFrame = frame;
        }

        _current.Clear();
        _current.AddRange(items);
        _currentView = view;

        var still = view == _previousView ? LeadingEqual(items, _previous, items.Count) : 0;
        var keptHolds = _kept.Count > 0 && view == _keptView && LeadingEqual(items, _kept, _kept.Count) == _kept.Count;
        if (keptHolds && (still <= _kept.Count || frame - _keptAt < RegrowFrames || Area(items, still) < leastArea))
        {
            return (_kept.Count, false);
        }

        if (still > 0 && Area(items, still) >= leastArea)
        {
            _kept.Clear();
            _kept.AddRange(items.Take(still));
            _keptView = view;
            _keptAt = frame;
            return (still, true);
        }

        _kept.Clear();
        return (0, false);
    }

    /// <summary>Forgets the kept picture's contents (its pixels were lost, or never made).</summary>
    public void Forget() => _kept.Clear();

    private static int LeadingEqual(IReadOnlyList<StillItem> items, List<StillItem> other, int most)
    {
        var n = Math.Min(Math.Min(items.Count, other.Count), most);
        var i = 0;
        while (i < n && items[i] == other[i])
        {
            i++;
        }

        return i;
    }

    private static float Area(IReadOnlyList<StillItem> items, int count)
    {
        var sum = 0f;
        for (var i = 0; i < count; i++)
        {
            sum += items[i].Area;
        }

        return sum;
    }
}
