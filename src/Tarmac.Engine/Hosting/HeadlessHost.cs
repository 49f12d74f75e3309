using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Hosting;

/// <summary>
/// Runs the engine without a window, frame by frame with a fixed delta: what tests and the bench drive.
/// Touches are given at screen points (pixels, origin bottom left) and take effect at the next frame.
/// An exception logged during the run fails it (<see cref="UnexpectedLoggedException"/> after the frame that logged
/// it, or at dispose) unless its type was declared with <see cref="ExpectLoggedException{TException}"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;

    private readonly LoggedExceptionWatch _exceptions;

    public HeadlessHost(RuntimeOptions? options = null)
    {
        Runtime = new Runtime(options ?? new RuntimeOptions { RandomSeed = 1, Preferences = new MemoryPreferences() });
        _exceptions = new LoggedExceptionWatch(Runtime.Log);
    }

    public Runtime Runtime { get; }

    /// <summary>False for a host that only builds or measures (a fingerprint, the bench): logged exceptions stay in the log.</summary>
    public bool FailsOnUnexpectedExceptions { get; init; } = true;

    public IReadOnlyList<LogEntry> Log => Runtime.Log.Entries;

    /// <summary>What the overlay pass of the last frame would have drawn.</summary>
    public IReadOnlyList<OverlayCommand> Overlay => Runtime.Overlay.Commands;

    public float Time => Runtime.Clock.Time;

    /// <summary>Declares that the run provokes exceptions of this type (or derived) on purpose, so logging them does not fail it.</summary>
    public void ExpectLoggedException<TException>()
        where TException : Exception
        => _exceptions.Expect(typeof(TException));

    public void Step(float delta = DefaultDelta)
    {
        Runtime.Step(delta);
        if (FailsOnUnexpectedExceptions)
        {
            _exceptions.ThrowIfUnexpected();
        }
    }

    public void StepFrames(int frames, float delta = DefaultDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(delta);
        }
    }

    /// <summary>Steps until this many seconds of game time have passed.</summary>
    public void RunFor(float seconds, float delta = DefaultDelta)
    {
        var end = Runtime.Clock.PreciseTime + seconds - 1e-6;
        var guard = 0;
        while (Runtime.Clock.PreciseTime < end && guard++ < 10_000_000)
        {
            Step(delta);
        }
    }

    /// <summary>Steps until the condition holds; false when it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 60f, float delta = DefaultDelta)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / delta);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step(delta);
        }

        return condition();
    }

    public void TouchDown(int id, float x, float y) => Runtime.Input.QueueTouch(new TouchEvent(TouchAction.Down, id, new Vector2(x, y)));

    public void TouchMove(int id, float x, float y) => Runtime.Input.QueueTouch(new TouchEvent(TouchAction.Move, id, new Vector2(x, y)));

    public void TouchUp(int id, float x, float y) => Runtime.Input.QueueTouch(new TouchEvent(TouchAction.Up, id, new Vector2(x, y)));

    /// <summary>A finger down and up at one point, over two frames.</summary>
    public void Tap(float x, float y, int id = 0)
    {
        TouchDown(id, x, y);
        Step();
        TouchUp(id, x, y);
        Step();
    }

    public void Key(Key key, bool down) => Runtime.Input.QueueKey(key, down);

    /// <summary>Disposes the runtime, then fails for undeclared exceptions logged since the last frame (in building, loading, tearing down).</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        if (FailsOnUnexpectedExceptions)
        {
            _exceptions.ThrowIfUnexpected();
        }
    }
}
