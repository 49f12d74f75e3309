namespace Tarmac.Engine.Audio;

/// <summary>
/// Where sounds are heard. The engine calls it on the main thread, naming each playing sound by the id of the
/// <see cref="AudioSource"/> that plays it; one source plays one sound at a time, so <see cref="Play"/> for an id
/// that is still sounding replaces that sound. A play that does not loop ends by itself; <see cref="Stop"/> cuts a
/// sound short. Calls for an id that is not sounding do nothing. A backend never throws for a sound it cannot
/// play: it reports it once and stays silent. The runtime that is given a backend disposes it with itself.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when sounds can be heard; false when the backend runs silently (no device).</summary>
    bool IsDeviceReady { get; }

    /// <summary>Starts <paramref name="clip"/> from its beginning; volume 0 to 1, pitch a speed factor (2 plays an octave up in half the time).</summary>
    void Play(int sourceId, AudioClip clip, bool loop, float volume, float pitch);

    void Stop(int sourceId);

    void SetVolume(int sourceId, float volume);

    void SetPitch(int sourceId, float pitch);

    /// <summary>Changes whether the sound starts again when it reaches its end.</summary>
    void SetLoop(int sourceId, bool loop);

    /// <summary>Once a frame, after the frame's plays and stops: feeds streams and frees finished sounds.</summary>
    void Update();
}
