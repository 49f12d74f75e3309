using Raylib_cs;
using Tarmac.Engine.Audio;

namespace Tarmac.Desktop.Audio;

/// <summary>
/// Plays the engine's sounds through raylib. Opens the audio device when made; without a device every call does
/// nothing (the engine reports the silence once). A clip that does not loop is loaded once as a sound, and aliases of
/// it play it overlapping; a loop plays on a music stream of its own, which raylib loops without a gap. A clip raylib
/// cannot load is reported once and stays silent. Main thread only; disposing frees everything and closes the device.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    // Frames per half of a stream's buffer: about 90 ms at 44.1 kHz, so a slow frame does not starve a loop.
    private const int StreamBufferFrames = 4096;

    private readonly Dictionary<string, SoundPool> _pools = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unplayable = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private readonly Action<string> _warn;
    private bool _disposed;

    /// <summary>Opens the default audio device; <paramref name="warn"/> gets clips that cannot be played (standard error when null).</summary>
    public RaylibAudioBackend(Action<string>? warn = null)
    {
        _warn = warn ?? (static text => Console.Error.WriteLine($"[warning] {text}"));

        // raylib's and ALSA's own start-up lines are kept quiet: whether sound works is reported once, by the engine.
        // Warning is the level the desktop host runs raylib at.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        AlsaMessages.Quiet(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        IsDeviceReady = Raylib.IsAudioDeviceReady();
        if (IsDeviceReady)
        {
            Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        }
    }

    public bool IsDeviceReady { get; }

    /// <summary>Sounds playing now (one per source), for the bench and checks.</summary>
    public int VoiceCount => _voices.Count;

    public void Play(int sourceId, AudioClip clip, bool loop, float volume, float pitch)
    {
        if (!IsDeviceReady || _disposed)
        {
            return;
        }

        Stop(sourceId);
        var voice = loop ? OpenStream(clip) : LendSound(clip);
        if (voice is null)
        {
            return;
        }

        voice.Start(volume, pitch);
        _voices[sourceId] = voice;
    }

    public void Stop(int sourceId)
    {
        if (_voices.Remove(sourceId, out var voice))
        {
            voice.Release();
        }
    }

    public void SetVolume(int sourceId, float volume) => _voices.GetValueOrDefault(sourceId)?.SetVolume(volume);

    public void SetPitch(int sourceId, float pitch) => _voices.GetValueOrDefault(sourceId)?.SetPitch(pitch);

    public void SetLoop(int sourceId, bool loop) => _voices.GetValueOrDefault(sourceId)?.SetLoop(loop);

    public void Update()
    {
        foreach (var (id, voice) in _voices)
        {
            if (!voice.Update())
            {
                _finished.Add(id);
            }
        }

        foreach (var id in _finished)
        {
            Stop(id);
        }

        _finished.Clear();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var voice in _voices.Values)
        {
            voice.Release();
        }

        _voices.Clear();
        foreach (var pool in _pools.Values)
        {
            pool.Unload();
        }

        _pools.Clear();
        if (IsDeviceReady)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private Voice? LendSound(AudioClip clip)
    {
        if (!_pools.TryGetValue(clip.FilePath, out var pool))
        {
            if (_unplayable.Contains(clip.FilePath))
            {
                return null;
            }

            var sound = Raylib.LoadSound(clip.FilePath);
            if (!Raylib.IsSoundValid(sound))
            {
                _unplayable.Add(clip.FilePath);
                Report(clip, "raylib could not load it");
                return null;
            }

            pool = new SoundPool(sound);
            _pools[clip.FilePath] = pool;
        }

        if (!pool.TryLend(out var slot, out var lent))
        {
            Report(clip, $"more than {SoundPool.MaxVoices} plays of it overlap; the extra ones are dropped");
            return null;
        }

        return Voice.OfSound(pool, slot, lent, loop: false);
    }

    private Voice? OpenStream(AudioClip clip)
    {
        if (_unplayable.Contains(clip.FilePath))
        {
            return null;
        }

        var music = Raylib.LoadMusicStream(clip.FilePath);
        if (!Raylib.IsMusicValid(music))
        {
            _unplayable.Add(clip.FilePath);
            Report(clip, "raylib could not open it as a stream");
            return null;
        }

        music.Looping = true;
        return Voice.OfStream(music);
    }

    private void Report(AudioClip clip, string problem)
    {
        if (_reported.Add(clip.FilePath + "\n" + problem))
        {
            _warn($"sound \"{clip.ResourcePath}\" cannot play: {problem}");
        }
    }
}
