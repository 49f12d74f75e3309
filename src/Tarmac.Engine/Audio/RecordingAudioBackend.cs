namespace Tarmac.Engine.Audio;

/// <summary>
/// The headless backend: nothing is heard, every call is recorded in order so tests can read what played.
/// It plays nothing, so <see cref="IsDeviceReady"/> only says whether to behave as if a device were there.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioCall> _calls = [];
    private readonly Dictionary<int, AudioCall> _lastPlay = [];

    public bool IsDeviceReady { get; init; } = true;

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<AudioCall> Calls => _calls;

    public IEnumerable<AudioCall> Plays => _calls.Where(static c => c.Kind == AudioCallKind.Play);

    public IEnumerable<AudioCall> Stops => _calls.Where(static c => c.Kind == AudioCallKind.Stop);

    /// <summary>The clip names of the plays so far, in order.</summary>
    public IEnumerable<string> PlayedClipNames => Plays.Select(static c => c.ClipName!);

    public int UpdateCount { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Play(int sourceId, AudioClip clip, bool loop, float volume, float pitch)
    {
        var call = new AudioCall(AudioCallKind.Play, sourceId, clip.Name, loop, volume, pitch);
        _lastPlay[sourceId] = call;
        _calls.Add(call);
    }

    public void Stop(int sourceId) => Record(AudioCallKind.Stop, sourceId, static c => c);

    public void SetVolume(int sourceId, float volume) => Record(AudioCallKind.SetVolume, sourceId, c => c with { Volume = volume });

    public void SetPitch(int sourceId, float pitch) => Record(AudioCallKind.SetPitch, sourceId, c => c with { Pitch = pitch });

    public void SetLoop(int sourceId, bool loop) => Record(AudioCallKind.SetLoop, sourceId, c => c with { Loop = loop });

    public void Update() => UpdateCount++;

    /// <summary>Forgets the calls recorded so far.</summary>
    public void Clear() => _calls.Clear();

    public void Dispose() => IsDisposed = true;

    private void Record(AudioCallKind kind, int sourceId, Func<AudioCall, AudioCall> change)
    {
        var last = _lastPlay.TryGetValue(sourceId, out var play) ? play : new AudioCall(kind, sourceId, null, false, 1f, 1f);
        var call = change(last) with { Kind = kind };
        if (kind != AudioCallKind.Stop)
        {
            _lastPlay[sourceId] = call with { Kind = AudioCallKind.Play };
        }

        _calls.Add(call);
    }
}
