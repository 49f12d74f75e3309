using Tarmac.Engine.Core;

namespace Tarmac.Engine.Audio;

/// <summary>
/// Plays one <see cref="AudioClip"/> at a time through the runtime's audio backend.
/// <see cref="IsPlaying"/> turns true at <see cref="Play"/> and false at <see cref="Stop"/>, when the component or
/// its object is disabled or destroyed, or, for a clip that does not loop, once the clip has played through:
/// <see cref="AudioClip.LengthSeconds"/> divided by <see cref="Pitch"/>, counted in the engine's unscaled frame time
/// from the frame after <see cref="Play"/>. Unscaled, because the sound plays on in real time whatever the game's
/// time scale: a paused game neither ends a sound early nor keeps it playing after it is heard no more.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.05f;
    public const float MaxPitch = 4f;

    // A frame's worth of rounding in the sum of unscaled deltas must not keep a finished sound playing.
    private const double EndTolerance = 1e-6;

    private AudioClip? _clip;
    private bool _loop;
    private float _volume = 1f;
    private float _pitch = 1f;
    private int _sourceId;
    private bool _isPlaying;
    private bool _hasBeenEnabled;
    private double _position;
    private long _startFrame;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the clip that is playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
            {
                return;
            }

            Stop();
            _clip = value;
        }
    }

    /// <summary>Whether the clip starts again at its end; a playing sound follows a change at once.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop == value)
            {
                return;
            }

            _loop = value;
            if (_isPlaying)
            {
                Runtime.Audio.Backend.SetLoop(_sourceId, value);
            }
        }
    }

    /// <summary>0 (silent) to 1 (as recorded); values outside are clamped and NaN is ignored.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            if (float.IsNaN(value) || Math.Clamp(value, 0f, 1f) == _volume)
            {
                return;
            }

            _volume = Math.Clamp(value, 0f, 1f);
            if (_isPlaying)
            {
                Runtime.Audio.Backend.SetVolume(_sourceId, _volume);
            }
        }
    }

    /// <summary>Playing speed: 2 plays an octave higher in half the time. Clamped to <see cref="MinPitch"/>..<see cref="MaxPitch"/>; NaN is ignored.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (float.IsNaN(value) || Math.Clamp(value, MinPitch, MaxPitch) == _pitch)
            {
                return;
            }

            _pitch = Math.Clamp(value, MinPitch, MaxPitch);
            if (_isPlaying)
            {
                Runtime.Audio.Backend.SetPitch(_sourceId, _pitch);
            }
        }
    }

    /// <summary>Plays the clip when the component is enabled for the first time (a missing clip then plays nothing, silently).</summary>
    public bool PlayOnAwake { get; set; } = true;

    public bool IsPlaying => _isPlaying;

    /// <summary>Seconds into the clip that the sound has reached (within the current pass for a loop); 0 when stopped.</summary>
    public float PlaybackSeconds => (float)_position;

    /// <summary>The id the backend knows this source by; 0 until it first plays.</summary>
    public int SourceId => _sourceId;

    /// <summary>
    /// Plays the clip from its beginning, replacing the sound this source is playing. Logged and ignored when there
    /// is no clip, or when the component or its object is disabled or destroyed.
    /// </summary>
    public void Play()
    {
        if (Object is null)
        {
            throw new InvalidOperationException("An AudioSource cannot play before it is added to an object.");
        }

        if (IsDestroyed || Object.IsDestroyed || !Enabled || !Object.ActiveInHierarchy)
        {
            Runtime.Log.Warning($"{DescribeForLog()} cannot play \"{_clip?.Name}\" while it is disabled or destroyed");
            return;
        }

        if (_clip is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()} has no clip to play");
            return;
        }

        var audio = Runtime.Audio;
        if (_sourceId == 0)
        {
            _sourceId = audio.NextSourceId();
        }

        _isPlaying = true;
        _position = 0;
        _startFrame = Runtime.Clock.FrameCount;
        audio.Started(this);
        audio.Backend.Play(_sourceId, _clip, _loop, _volume, _pitch);
    }

    /// <summary>Stops the sound; nothing happens when none is playing.</summary>
    public void Stop()
    {
        if (!_isPlaying)
        {
            return;
        }

        _isPlaying = false;
        _position = 0;
        Runtime.Audio.Ended(this);
        Runtime.Audio.Backend.Stop(_sourceId);
    }

    protected internal override void OnEnable()
    {
        if (_hasBeenEnabled)
        {
            return;
        }

        _hasBeenEnabled = true;
        if (PlayOnAwake && _clip is not null && !_isPlaying)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Moves the sound on by a frame's unscaled seconds; a one-shot that reaches its end stops playing.</summary>
    internal void Advance(float unscaledDeltaSeconds, long frame)
    {
        // The frame that started the sound ends right after it was started, so it does not count.
        if (!_isPlaying || frame == _startFrame || _clip is null)
        {
            return;
        }

        var length = (double)_clip.LengthSeconds;
        _position += unscaledDeltaSeconds * (double)_pitch;
        if (_position < length - EndTolerance)
        {
            return;
        }

        if (_loop)
        {
            _position = length > 0 ? _position % length : 0;
            return;
        }

        // Finished by itself: the backend ends its own sound, so no stop goes to it.
        _isPlaying = false;
        _position = 0;
        Runtime.Audio.Ended(this);
    }
}
