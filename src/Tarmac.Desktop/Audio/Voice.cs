using Raylib_cs;

namespace Tarmac.Desktop.Audio;

/// <summary>
/// What one source is playing: a one-shot on a sound lent from a <see cref="SoundPool"/>, or a loop on its own music
/// stream, which raylib loops without a gap.
/// </summary>
internal sealed class Voice
{
    private Music _music;

    private Voice(SoundPool? pool, int slot, Sound sound, Music music, bool loop)
    {
        Pool = pool;
        Slot = slot;
        Sound = sound;
        _music = music;
        Loop = loop;
    }

    public SoundPool? Pool { get; }

    public int Slot { get; }

    public Sound Sound { get; }

    public bool IsStream => Pool is null;

    public bool Loop { get; private set; }

    public static Voice OfSound(SoundPool pool, int slot, Sound sound, bool loop) => new(pool, slot, sound, default, loop);

    public static Voice OfStream(Music music) => new(null, -1, default, music, loop: true);

    public void Start(float volume, float pitch)
    {
        SetVolume(volume);
        SetPitch(pitch);
        if (IsStream)
        {
            Raylib.PlayMusicStream(_music);
        }
        else
        {
            Raylib.PlaySound(Sound);
        }
    }

    public void SetVolume(float volume)
    {
        if (IsStream)
        {
            Raylib.SetMusicVolume(_music, volume);
        }
        else
        {
            Raylib.SetSoundVolume(Sound, volume);
        }
    }

    public void SetPitch(float pitch)
    {
        if (IsStream)
        {
            Raylib.SetMusicPitch(_music, pitch);
        }
        else
        {
            Raylib.SetSoundPitch(Sound, pitch);
        }
    }

    public void SetLoop(bool loop)
    {
        Loop = loop;
        _music.Looping = loop;
    }

    /// <summary>Feeds a stream and restarts a looping one-shot that reached its end; false once the voice has finished.</summary>
    public bool Update()
    {
        if (IsStream)
        {
            Raylib.UpdateMusicStream(_music);
            return Raylib.IsMusicStreamPlaying(_music);
        }

        if (Raylib.IsSoundPlaying(Sound))
        {
            return true;
        }

        // A one-shot turned into a loop while it played: restarted here, a frame late at worst.
        if (Loop)
        {
            Raylib.PlaySound(Sound);
        }

        return Loop;
    }

    /// <summary>Stops the sound and gives back what it used: the pool's sound, or the whole stream.</summary>
    public void Release()
    {
        if (Pool is { } pool)
        {
            Raylib.StopSound(Sound);
            pool.Return(Slot);
        }
        else
        {
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
        }
    }
}
