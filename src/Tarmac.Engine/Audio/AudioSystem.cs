using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Audio;

/// <summary>
/// The runtime's sound: the backend and the sources now playing. Once a frame, after destroyed objects are
/// torn down, <see cref="AdvanceFrame"/> moves every playing source on by the frame's unscaled seconds (so
/// slowing or pausing the game neither holds nor ends a sound, which plays on in real time) and then
/// updates the backend.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly List<AudioSource> _playing = [];
    private readonly Logger _log;
    private int _nextSourceId;
    private bool _reportedSilence;

    public AudioSystem(IAudioBackend backend, Logger log)
    {
        Backend = backend;
        _log = log;
    }

    public IAudioBackend Backend { get; }

    /// <summary>The sources playing now, in the order they started.</summary>
    public IReadOnlyList<AudioSource> Playing => _playing;

    /// <summary>Moves playing sources on by <paramref name="unscaledDeltaSeconds"/> and updates the backend; <paramref name="frame"/> is the frame's number.</summary>
    public void AdvanceFrame(float unscaledDeltaSeconds, long frame)
    {
        if (!_reportedSilence && !Backend.IsDeviceReady)
        {
            // Said at the first frame rather than at start-up, when the host's log listeners are in place.
            _reportedSilence = true;
            _log.Message("audio: no sound device is ready; the game runs without sound");
        }

        // Backwards, as a finished one-shot leaves the list.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].Advance(unscaledDeltaSeconds, frame);
        }

        Backend.Update();
    }

    public void Dispose()
    {
        _playing.Clear();
        Backend.Dispose();
    }

    internal int NextSourceId() => ++_nextSourceId;

    internal void Started(AudioSource source)
    {
        if (!_playing.Contains(source))
        {
            _playing.Add(source);
        }
    }

    internal void Ended(AudioSource source) => _playing.Remove(source);
}
