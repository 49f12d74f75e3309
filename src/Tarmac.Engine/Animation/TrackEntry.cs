namespace Tarmac.Engine.Animation;

/// <summary>
/// One animation playing (or waiting to play) on a track of an <see cref="AnimationState"/>. Its callbacks run
/// before the state's callbacks of the same kind, during the skeleton's advance in frame step 6 (an End caused by
/// a set or clear from game code runs inside that call); an exception in one is logged with the subscriber's
/// component (or the skeleton) and the rest go on.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, AnimationData animation, bool loop, float delaySeconds, float mixDurationSeconds)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delaySeconds;
        MixDuration = mixDurationSeconds;
    }

    public int TrackIndex { get; }

    public AnimationData Animation { get; }

    public string Name => Animation.Name;

    /// <summary>A looping entry starts over each time it plays through; one that does not loop holds its last pose until replaced or cleared.</summary>
    public bool Loop { get; set; }

    /// <summary>Multiplies the time this entry plays by; 0 holds it (negative counts as 0).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>The delay it was queued with (0 for a set).</summary>
    public float Delay { get; }

    /// <summary>Seconds of crossfade from the entry it replaces; 0 cuts at once.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds of this entry's own playing time (its time scale applied) since it started; negative while a delayed start is pending.</summary>
    public float TrackTime => (float)PreciseTrackTime;

    /// <summary>The time in the animation that is posed: the track time wrapped by the length when looping, else held at the length.</summary>
    public float AnimationTime
    {
        get
        {
            var duration = Animation.Duration;
            if (PreciseTrackTime <= 0d || duration <= 0f)
            {
                return 0f;
            }

            return Loop ? (float)(PreciseTrackTime % duration) : (float)Math.Min(PreciseTrackTime, duration);
        }
    }

    /// <summary>How many times it has played through (Complete raised).</summary>
    public int CompletedCount { get; internal set; }

    public bool HasStarted { get; internal set; }

    public bool HasEnded { get; internal set; }

    /// <summary>Raised once, at the first advance at which it plays.</summary>
    public event Action<TrackEntry>? Start;

    /// <summary>Raised once when it stops being its track's current entry (replaced, cleared, or followed by a queued one), if it had started.</summary>
    public event Action<TrackEntry>? End;

    /// <summary>Raised each time it plays through its animation's length (every loop; once when not looping).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised for each keyed event its play passes, once per pass, in time order.</summary>
    public event Action<TrackEntry, SkeletonEvent>? Event;

    internal double PreciseTrackTime { get; set; }

    /// <summary>Track time of its predecessor when it was queued behind it (0 when queued behind an entry not yet started).</summary>
    internal double QueuedAt { get; set; }

    internal TrackEntry? MixingFrom { get; set; }

    internal float MixTime { get; set; }

    internal Delegate? HandlersOf(AnimationNotice kind) => kind switch
    {
        AnimationNotice.Start => Start,
        AnimationNotice.End => End,
        AnimationNotice.Complete => Complete,
        _ => Event,
    };

    public override string ToString() => $"{Name} on track {TrackIndex}";
}
