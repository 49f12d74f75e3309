using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Animation;

/// <summary>
/// What a <see cref="Skeleton"/> plays: numbered tracks, each with a current entry and a queue. Tracks are posed in
/// ascending order and a higher track overrides the bones and slots its animation keys. The skeleton advances it
/// once a frame in step 6 by the scaled frame delta times <see cref="Skeleton.TimeScale"/>. The callbacks here are
/// raised for every entry, after the entry's own, so any component can follow another object's skeleton.
/// </summary>
public sealed partial class AnimationState
{
    private readonly Skeleton _skeleton;
    private readonly List<AnimationTrack> _tracks = [];
    private readonly Queue<(AnimationNotice Kind, TrackEntry Entry, SkeletonEvent? Event)> _notices = new();
    private bool _draining;

    internal AnimationState(Skeleton skeleton) => _skeleton = skeleton;

    /// <summary>Seconds of crossfade given to each new entry (its <see cref="TrackEntry.MixDuration"/>); 0 cuts at once.</summary>
    public float DefaultMix { get; set; }

    /// <summary>The log of the skeleton's runtime; before the skeleton is placed, the calling thread's.</summary>
    private Logger? Log => _skeleton.Object is { } placed ? placed.Runtime.Log : Runtime.Current?.Log;

    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? End;

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, SkeletonEvent>? Event;

    /// <summary>
    /// Plays <paramref name="animationName"/> on the track now, replacing the current entry (which ends) and dropping
    /// the queue. A name the skeleton's data lacks logs a warning and changes nothing; the result is then null.
    /// </summary>
    public TrackEntry? SetAnimation(int track, string animationName, bool loop)
    {
        if (Resolve(track, animationName) is not { } animation)
        {
            return null;
        }

        var slot = TrackAt(track);
        slot.Queue.Clear();
        var entry = new TrackEntry(track, animation, loop, 0f, DefaultMix);
        Replace(slot, entry);
        Drain();
        return entry;
    }

    /// <summary>
    /// Queues <paramref name="animationName"/> behind the track's last entry. With <paramref name="delaySeconds"/> d &gt; 0
    /// it starts d seconds after the entry before it started; with d &lt;= 0, when the entry before it has played
    /// through once (its animation's length) plus d, looping or not; at once when that moment has already passed.
    /// Times count in the playing time of the entry before it. On an empty track it starts after d seconds (at once
    /// when d &lt;= 0). A missing name logs a warning and queues nothing (null).
    /// </summary>
    public TrackEntry? AddAnimation(int track, string animationName, bool loop, float delaySeconds)
    {
        if (Resolve(track, animationName) is not { } animation)
        {
            return null;
        }

        var slot = TrackAt(track);
        var entry = new TrackEntry(track, animation, loop, delaySeconds, DefaultMix);
        if (slot.Current is not { } current)
        {
            entry.PreciseTrackTime = delaySeconds > 0f ? -delaySeconds : 0d;
            slot.Current = entry;
        }
        else
        {
            entry.QueuedAt = slot.Queue.Count == 0 ? Math.Max(current.PreciseTrackTime, 0d) : 0d;
            slot.Queue.Add(entry);
        }

        return entry;
    }

    /// <summary>The track's current entry (possibly one waiting for its delayed start), or null.</summary>
    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>Entries queued behind the current one, in order.</summary>
    public IReadOnlyList<TrackEntry> GetQueue(int track) => track >= 0 && track < _tracks.Count ? _tracks[track].Queue : [];

    /// <summary>Stops the track: its current entry ends and its queue is dropped; its bones return to the setup pose at the next advance.</summary>
    public void ClearTrack(int track)
    {
        if (track < 0 || track >= _tracks.Count)
        {
            return;
        }

        var slot = _tracks[track];
        slot.Queue.Clear();
        if (slot.Current is { } current)
        {
            slot.Current = null;
            EndEntry(current);
        }

        Drain();
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            ClearTrack(i);
        }
    }

    private AnimationData? Resolve(int track, string animationName)
    {
        var data = _skeleton.Data;
        if (track < 0)
        {
            Warn($"{_skeleton.DescribeForLog()}: no track {track}; tracks are numbered from 0");
            return null;
        }

        if (data is null)
        {
            Warn($"{_skeleton.DescribeForLog()} has no skeleton data; cannot play \"{animationName}\"");
            return null;
        }

        var animation = data.FindAnimation(animationName);
        if (animation is null)
        {
            Warn($"skeleton \"{data.Name}\" ({_skeleton.DescribeForLog()}) has no animation \"{animationName}\"; nothing plays");
        }

        return animation;
    }

    private AnimationTrack TrackAt(int track)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(new AnimationTrack());
        }

        return _tracks[track];
    }

    private void Replace(AnimationTrack track, TrackEntry entry)
    {
        if (track.Current is { } old)
        {
            if (old.HasStarted && entry.MixDuration > 0f)
            {
                old.MixingFrom = null;
                entry.MixingFrom = old;
            }

            EndEntry(old);
        }

        track.Current = entry;
    }

    private void EndEntry(TrackEntry entry)
    {
        if (entry.HasStarted && !entry.HasEnded)
        {
            entry.HasEnded = true;
            _notices.Enqueue((AnimationNotice.End, entry, null));
        }
    }

    /// <summary>Runs the queued callbacks; a callback that sets or queues animations adds to the same run.</summary>
    private void Drain()
    {
        if (_draining)
        {
            return;
        }

        _draining = true;
        try
        {
            while (_notices.TryDequeue(out var notice))
            {
                Raise(notice.Entry.HandlersOf(notice.Kind), notice);
                Raise(HandlersOf(notice.Kind), notice);
            }
        }
        finally
        {
            _draining = false;
        }
    }

    private Delegate? HandlersOf(AnimationNotice kind) => kind switch
    {
        AnimationNotice.Start => Start,
        AnimationNotice.End => End,
        AnimationNotice.Complete => Complete,
        _ => Event,
    };

    private void Raise(Delegate? handlers, (AnimationNotice Kind, TrackEntry Entry, SkeletonEvent? Event) notice)
    {
        if (Log is not { } log)
        {
            return;
        }

        // Event notices always carry their event.
        if (notice.Kind == AnimationNotice.Event)
        {
            EventRaiser.Raise(log, (Action<TrackEntry, SkeletonEvent>?)handlers, _skeleton, h => h(notice.Entry, notice.Event!));
        }
        else
        {
            EventRaiser.Raise(log, (Action<TrackEntry>?)handlers, _skeleton, h => h(notice.Entry));
        }
    }

    private void Warn(string text) => Log?.Warning(text);
}
