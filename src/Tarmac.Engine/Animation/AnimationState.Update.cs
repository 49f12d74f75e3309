/*
 * Moves each track forward by the frame's time, queues the notices that fall due, and then
 * computes the bone poses. Update runs these stages in order: UpdateTrack for each track, Drain
 * for the callbacks, then Pose. A queued entry can take over part-way through a frame and receives
 * the time left over. A negative track time means an entry is still waiting out its delayed start.
 */
namespace Tarmac.Engine.Animation;

/// <summary>Advancing the tracks, raising their callbacks and posing the skeleton.</summary>
public sealed partial class AnimationState
{
    // A very short looping animation under a long frame would otherwise raise thousands of callbacks.
    private const int MaxPassesPerAdvance = 64;

    /// <summary>
    /// Holds the combined result of the tracks. This and the buffers below have one element per
    /// bone and are reused between frames, so ResetToSetup must run before they are read.
    /// </summary>
    private BonePose[] _pose = [];
    private BonePose[] _trackPose = [];
    private BonePose[] _fromPose = [];
    private bool[] _keyed = [];
    private bool[] _fromKeyed = [];

    /// <summary>Advances every track by <paramref name="seconds"/>, raises the callbacks that became due, then poses the skeleton.</summary>
    internal void Update(float seconds)
    {
        // A negative, infinite or NaN delta counts as 0, so tracks do not run backwards.
        var delta = float.IsFinite(seconds) ? Math.Max(seconds, 0d) : 0d;
        foreach (var track in _tracks)
        {
            UpdateTrack(track, delta);
        }

        // Callbacks wait until the loop above is done, because one may call SetAnimation, which
        // can add to _tracks and break the enumeration. Running them before Pose lets their
        // changes show in this same update.
        Drain();
        if (_skeleton.Data is { } data)
        {
            Pose(data);
        }
    }

    private void UpdateTrack(AnimationTrack track, double seconds)
    {
        var remaining = seconds;
        while (track.Current is { } current)
        {
            if (track.Queue.Count > 0)
            {
                var next = track.Queue[0];
                var wait = SecondsUntilStart(current, next);
                // With 0.1 s remaining, the current entry at 0.95 of a 1 s animation, speed 1 and
                // a next delay of 0, wait is 0.05: the current entry advances to 1.0 and next gets
                // the other 0.05 on the loop's following turn. An infinite wait fails the test.
                if (wait <= remaining)
                {
                    Advance(current, wait);
                    remaining -= wait;
                    track.Queue.RemoveAt(0);
                    Replace(track, next);
                    continue;
                }
            }

            Advance(current, remaining);
            return;
        }
    }

    /// <summary>Seconds of state time until <paramref name="next"/> takes over from <paramref name="current"/> (0 when due; infinite when held).</summary>
    private static double SecondsUntilStart(TrackEntry current, TrackEntry next)
    {
        var trigger = next.Delay > 0f ? next.Delay : current.Animation.Duration + (double)next.Delay;
        // A delay of -0.2 on a 1 s animation triggers at 0.8. AddAnimation sets QueuedAt to at
        // least 0, so a larger negative delay cannot replace an entry still waiting below 0.
        var startAt = Math.Max(trigger, next.QueuedAt);
        var ahead = startAt - current.PreciseTrackTime;
        if (ahead <= 0d)
        {
            return 0d;
        }

        var scale = Math.Max(current.TimeScale, 0f);
        return scale > 0f ? ahead / scale : double.PositiveInfinity;
    }

    private void Advance(TrackEntry entry, double seconds)
    {
        AdvanceMix(entry, seconds);
        var before = entry.PreciseTrackTime;
        var after = before + (seconds * Math.Max(entry.TimeScale, 0f));
        entry.PreciseTrackTime = after;
        if (after < 0d)
        {
            return;
        }

        // The first advance to reach 0 includes that instant, so events keyed at 0 are raised.
        if (!entry.HasStarted)
        {
            entry.HasStarted = true;
            _notices.Enqueue((AnimationNotice.Start, entry, null));
            RaisePasses(entry, 0d, after, includeStart: true);
        }
        else
        {
            RaisePasses(entry, before, after, includeStart: false);
        }
    }

    private static void AdvanceMix(TrackEntry entry, double seconds)
    {
        if (entry.MixingFrom is not { } from)
        {
            return;
        }

        // The outgoing entry keeps moving during the fade but raises no events or completions.
        // MixTime counts seconds unscaled by the entry's TimeScale.
        from.PreciseTrackTime += seconds * Math.Max(from.TimeScale, 0f);
        entry.MixTime += (float)seconds;
        if (entry.MixTime >= entry.MixDuration)
        {
            entry.MixingFrom = null;
        }
    }

    /// <summary>Queues the events and completions whose times fall in (from, to] of the entry's track time ([from, to] at its start).</summary>
    private void RaisePasses(TrackEntry entry, double from, double to, bool includeStart)
    {
        var duration = (double)entry.Animation.Duration;
        if (duration <= 0d)
        {
            // Without a length there are no passes to count, so events and one completion come at
            // the start, even when looping.
            if (includeStart)
            {
                RaiseEvents(entry, 0d, from, to, includeStart);
                RaiseComplete(entry);
            }

            return;
        }

        var firstPass = entry.Loop ? (int)Math.Floor(from / duration) : 0;
        // A 1 s loop going from 0.9 to 2.1 covers passes 0 to 2 and completes at 1 and 2.
        var lastPass = entry.Loop ? Math.Min((int)Math.Floor(to / duration), firstPass + MaxPassesPerAdvance) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var start = pass * duration;
            RaiseEvents(entry, start, from, to, includeStart);
            var end = start + duration;
            if (end > from && end <= to)
            {
                RaiseComplete(entry);
            }
        }
    }

    private void RaiseEvents(TrackEntry entry, double passStart, double from, double to, bool includeStart)
    {
        foreach (var keyed in entry.Animation.Events)
        {
            // Stopping here relies on events being in time order; those keyed past the duration
            // are not raised.
            if (keyed.Time > entry.Animation.Duration)
            {
                break;
            }

            var at = passStart + keyed.Time;
            if ((at > from || (includeStart && at >= from)) && at <= to)
            {
                _notices.Enqueue((AnimationNotice.Event, entry, keyed));
            }
        }
    }

    private void RaiseComplete(TrackEntry entry)
    {
        entry.CompletedCount++;
        _notices.Enqueue((AnimationNotice.Complete, entry, null));
    }

    private void Pose(SkeletonData data)
    {
        var bones = data.Bones;
        if (_pose.Length != bones.Count)
        {
            _pose = new BonePose[bones.Count];
            _trackPose = new BonePose[bones.Count];
            _fromPose = new BonePose[bones.Count];
            _keyed = new bool[bones.Count];
            _fromKeyed = new bool[bones.Count];
        }

        ResetToSetup(bones, _pose, null);
        foreach (var track in _tracks)
        {
            if (track.Current is not { PreciseTrackTime: >= 0d } entry)
            {
                continue;
            }

            ResetToSetup(bones, _trackPose, _keyed);
            entry.Animation.ApplyBones(entry.AnimationTime, bones, _trackPose, _keyed);
            if (entry.MixingFrom is { } from && entry.MixDuration > 0f)
            {
                ResetToSetup(bones, _fromPose, _fromKeyed);
                from.Animation.ApplyBones(from.AnimationTime, bones, _fromPose, _fromKeyed);
                var weight = Math.Clamp(entry.MixTime / entry.MixDuration, 0f, 1f);
                for (var i = 0; i < bones.Count; i++)
                {
                    // A bone keyed by just one side blends to or from its setup pose, which the
                    // other buffer still holds. At 0.05 s of a 0.2 s mix the weight is 0.25.
                    if (_keyed[i] || _fromKeyed[i])
                    {
                        _pose[i] = BonePose.Lerp(_fromPose[i], _trackPose[i], weight);
                    }
                }
            }
            else
            {
                for (var i = 0; i < bones.Count; i++)
                {
                    if (_keyed[i])
                    {
                        _pose[i] = _trackPose[i];
                    }
                }
            }

            entry.Animation.ApplySlots(entry.AnimationTime, _skeleton.Slots);
        }

        _skeleton.ApplyPose(_pose);
    }

    private static void ResetToSetup(IReadOnlyList<BoneData> bones, BonePose[] poses, bool[]? keyed)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            poses[i] = bones[i].Setup;
        }

        if (keyed is not null)
        {
            Array.Clear(keyed);
        }
    }
}
