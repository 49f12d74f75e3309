namespace Tarmac.Engine.Input;

/// <summary>
/// Touches and keys as the frame sees them. Hosts queue raw events at any time; they take effect when
/// the next frame samples input (step 1). A touch that goes down and up before a frame samples is seen
/// as began in one frame and ended in the next, so no tap is lost.
/// </summary>
public sealed class InputState
{
    private readonly List<TouchEvent> _queuedTouches = [];
    private readonly List<(Key Key, bool Down)> _queuedKeys = [];
    private readonly List<TouchRecord> _active = [];
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private readonly List<Action<IReadOnlyList<Touch>>> _consumers = [];

    /// <summary>The touches of this frame, in the order they went down.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public void QueueTouch(TouchEvent touchEvent) => _queuedTouches.Add(touchEvent);

    public void QueueKey(Key key, bool down) => _queuedKeys.Add((key, down));

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public bool WasKeyPressed(Key key) => _pressed.Contains(key);

    public bool WasKeyReleased(Key key) => _released.Contains(key);

    /// <summary>Adds a receiver of each frame's touches (step 4); receivers run in the order added.</summary>
    public void AddTouchConsumer(Action<IReadOnlyList<Touch>> consumer) => _consumers.Add(consumer);

    public void RemoveTouchConsumer(Action<IReadOnlyList<Touch>> consumer) => _consumers.Remove(consumer);

    internal void Sample()
    {
        SampleKeys();
        _active.RemoveAll(static r => r.Phase == TouchPhase.Ended);
        foreach (var record in _active)
        {
            record.Phase = TouchPhase.Stationary;
            record.Previous = record.Position;
        }

        var carried = new List<TouchEvent>();
        foreach (var e in _queuedTouches)
        {
            var record = _active.Find(r => r.Id == e.Id);
            if (carried.Exists(c => c.Id == e.Id) || (e.Action == TouchAction.Up && record?.Phase == TouchPhase.Began))
            {
                carried.Add(e);
                continue;
            }

            Apply(e, record);
        }

        _queuedTouches.Clear();
        _queuedTouches.AddRange(carried);
        _touches.Clear();
        foreach (var r in _active)
        {
            _touches.Add(new Touch(r.Id, r.Position, r.Position - r.Previous, r.Start, r.Phase));
        }
    }

    internal void Dispatch(Core.Runtime runtime)
    {
        foreach (var consumer in _consumers.ToArray())
        {
            runtime.Invoke("touch dispatch", () => consumer(_touches));
        }
    }

    private void Apply(TouchEvent e, TouchRecord? record)
    {
        switch (e.Action)
        {
            case TouchAction.Down when record is null:
                _active.Add(new TouchRecord { Id = e.Id, Position = e.Position, Previous = e.Position, Start = e.Position, Phase = TouchPhase.Began });
                break;
            case TouchAction.Down or TouchAction.Move when record is not null:
                record.Position = e.Position;
                if (record.Phase != TouchPhase.Began)
                {
                    record.Phase = TouchPhase.Moved;
                }

                break;
            case TouchAction.Up when record is not null:
                record.Position = e.Position;
                record.Phase = TouchPhase.Ended;
                break;
        }
    }

    private void SampleKeys()
    {
        _pressed.Clear();
        _released.Clear();
        foreach (var (key, down) in _queuedKeys)
        {
            if (down && _held.Add(key))
            {
                _pressed.Add(key);
            }
            else if (!down && _held.Remove(key))
            {
                _released.Add(key);
            }
        }

        _queuedKeys.Clear();
    }

    private sealed class TouchRecord
    {
        public int Id { get; init; }

        public System.Numerics.Vector2 Position { get; set; }

        public System.Numerics.Vector2 Previous { get; set; }

        public System.Numerics.Vector2 Start { get; init; }

        public TouchPhase Phase { get; set; }
    }
}
