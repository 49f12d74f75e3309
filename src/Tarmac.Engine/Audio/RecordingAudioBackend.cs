namespace Tarmac.Engine.Audio;

/// <summary>
/// The headless backend: nothing is heard, every call is recorded in order so tests can read what played.
/// It plays nothing, so <see cref="IsDeviceReady"/> only says whether to behave as if a device were there. Only the
/// latest <see cref="MaxCalls"/> calls are kept, so a long run (every run without a sound device) stays small.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    /// <summary>How many calls are kept at most; the oldest are forgotten first.</summary>
    public const int MaxCalls = 4096;

    private readonly List<AudioCall> _calls = [];

    // Per source: its latest values, and how many of the kept calls are its. A source is forgotten once none of its
    // calls is kept, unless it is still looping (its next call must still name its clip).
    private readonly Dictionary<int, SourceState> _sources = [];

    public bool IsDeviceReady { get; init; } = true;

    /// <summary>The calls kept (the latest <see cref="MaxCalls"/>), oldest first.</summary>
    public IReadOnlyList<AudioCall> Calls => _calls;

    public IEnumerable<AudioCall> Plays => _calls.Where(static c => c.Kind == AudioCallKind.Play);

    public IEnumerable<AudioCall> Stops => _calls.Where(static c => c.Kind == AudioCallKind.Stop);

    /// <summary>The clip names of the plays kept, in order.</summary>
    public IEnumerable<string> PlayedClipNames => Plays.Select(static c => c.ClipName!);

    public int UpdateCount { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Play(int sourceId, AudioClip clip, bool loop, float volume, float pitch)
        => Add(new AudioCall(AudioCallKind.Play, sourceId, clip.Name, loop, volume, pitch));

    public void Stop(int sourceId) => Record(AudioCallKind.Stop, sourceId, static c => c);

    public void SetVolume(int sourceId, float volume) => Record(AudioCallKind.SetVolume, sourceId, c => c with { Volume = volume });

    public void SetPitch(int sourceId, float pitch) => Record(AudioCallKind.SetPitch, sourceId, c => c with { Pitch = pitch });

    public void SetLoop(int sourceId, bool loop) => Record(AudioCallKind.SetLoop, sourceId, c => c with { Loop = loop });

    public void Update() => UpdateCount++;

    /// <summary>Forgets the calls recorded so far (the sources' latest values stay, for the calls that follow).</summary>
    public void Clear()
    {
        foreach (var call in _calls)
        {
            Forget(call);
        }

        _calls.Clear();
    }

    public void Dispose() => IsDisposed = true;

    /// <summary>Records a call carrying the source's latest clip, loop, volume and pitch, changed as asked.</summary>
    private void Record(AudioCallKind kind, int sourceId, Func<AudioCall, AudioCall> change)
    {
        var last = _sources.TryGetValue(sourceId, out var state) ? state.Latest : new AudioCall(kind, sourceId, null, false, 1f, 1f);
        Add(change(last) with { Kind = kind });
    }

    private void Add(AudioCall call)
    {
        if (_calls.Count == MaxCalls)
        {
            Forget(_calls[0]);
            _calls.RemoveAt(0);
        }

        _calls.Add(call);
        var kept = _sources.TryGetValue(call.SourceId, out var state) ? state.CallsKept : 0;
        _sources[call.SourceId] = new SourceState(call with { Kind = AudioCallKind.Play }, call.Kind != AudioCallKind.Stop, kept + 1);
    }

    private void Forget(AudioCall oldest)
    {
        var state = _sources[oldest.SourceId];
        if (state.CallsKept > 1 || (state.Latest.Loop && state.IsSounding))
        {
            _sources[oldest.SourceId] = state with { CallsKept = state.CallsKept - 1 };
        }
        else
        {
            _sources.Remove(oldest.SourceId);
        }
    }

    private readonly record struct SourceState(AudioCall Latest, bool IsSounding, int CallsKept);
}
