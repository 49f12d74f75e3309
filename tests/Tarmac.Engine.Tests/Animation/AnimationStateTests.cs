/*
 * Exercises the animation tracks of a skeleton: setting, queuing, looping, events, time scales and
 * clearing. Each test spawns a skeleton from the shared fixture, puts entries on numbered tracks
 * through its State and moves time by hand with Advance, so start times and poses can be worked
 * out exactly. Where the order of callbacks matters, Record writes them into _calls, which the
 * assertions compare as text.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tests.Animation;

public sealed class AnimationStateTests : IDisposable
{
    private readonly SkeletonFixture _fixture = new();
    /// <summary>
    /// Callbacks in the order they were raised, across all tracks; some tests clear it midway to
    /// look at later ones alone.
    /// </summary>
    private readonly List<string> _calls = [];

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Set_replaces_the_current_entry_ending_it_and_dropping_the_queue()
    {
        var skeleton = Record(_fixture.Spawn());
        var walk = skeleton.State.SetAnimation(0, "walk", true)!;
        skeleton.State.AddAnimation(0, "swing", false, 0f);
        skeleton.Advance(0.2f);

        var run = skeleton.State.SetAnimation(0, "run", true)!;
        skeleton.Advance(0.1f);

        Assert.Same(run, skeleton.State.GetCurrent(0));
        Assert.Empty(skeleton.State.GetQueue(0));
        Assert.True(walk.HasEnded);
        // The old entry ends before the new one starts, and the queued swing leaves no trace
        // because it never started.
        Assert.Equal(["start walk", "event walk a", "end walk", "start run"], _calls);
        // The new entry counts from zero; walk's 0.2 s are not carried over.
        Assert.Equal(0.1f, run.TrackTime, 4);
    }

    // walk lasts 1 s; the queued run is added once walk has played `queuedAt` seconds.
    [Theory]
    [InlineData(0f, 0.4f, false, 0.4f)] // d > 0: d seconds after walk started
    [InlineData(0f, 0f, false, 1f)] // d = 0: when walk has played through once
    [InlineData(0f, -0.25f, false, 0.75f)] // d < 0: that much before the end of the first play-through
    [InlineData(1.5f, 0f, false, 1.5f)] // the moment has passed: at once
    [InlineData(0.8f, 0.5f, false, 0.8f)] // d > 0 already passed: at once
    [InlineData(0.2f, 0f, true, 1f)] // a looping current entry counts its first play-through
    [InlineData(1.7f, -0.5f, true, 1.7f)] // looping, moment passed in the first pass: at once, not at the next loop
    [InlineData(0.3f, -2f, false, 0.3f)] // before the start: at once
    public void A_queued_entry_starts_by_the_delay_rule(float queuedAt, float delay, bool loop, float expectedStart)
    {
        var skeleton = _fixture.Spawn();
        var walk = skeleton.State.SetAnimation(0, "walk", loop)!;
        skeleton.Advance(queuedAt);
        var run = skeleton.State.AddAnimation(0, "run", true, delay)!;

        if (expectedStart > queuedAt)
        {
            // Stops 0.01 s short of the due moment to show that walk still plays, then crosses it
            // by 0.01 s.
            skeleton.Advance(expectedStart - queuedAt - 0.01f);
            Assert.Same(walk, skeleton.State.GetCurrent(0));
            skeleton.Advance(0.02f);
        }
        else
        {
            // At once: the next advance, however short, starts it.
            skeleton.Advance(0.01f);
        }

        Assert.Same(run, skeleton.State.GetCurrent(0));
        Assert.True(walk.HasEnded);
        // Both branches end 0.01 s into run. Time left over after the due moment goes to the new
        // entry, while one already overdue starts at the next advance and isn't credited with the
        // time it missed.
        Assert.Equal(0.01f, run.TrackTime, 3);
    }

    [Fact]
    public void Queued_entries_chain_each_after_the_one_before_and_an_empty_track_waits_for_a_positive_delay()
    {
        var skeleton = _fixture.Spawn();
        // Nothing is playing, so the delay is waited out from now: run is due at 0.3 s, walk at
        // 0.3 + 0.5 = 0.8 s, and the last entry at 0.8 + 0.2 = 1.0 s.
        var first = skeleton.State.AddAnimation(0, "run", false, 0.3f)!;
        var second = skeleton.State.AddAnimation(0, "walk", false, 0f)!;
        var third = skeleton.State.AddAnimation(0, "run", false, 0.2f)!;

        skeleton.Advance(0.29f);
        Assert.False(first.HasStarted);
        // Until the first entry starts, the track must leave the bone's pose alone.
        Assert.Equal(0f, skeleton.FindBone("arm")!.Pose.RotationDegrees);
        skeleton.Advance(0.02f); // 0.31: run started
        skeleton.Advance(0.5f); // 0.81: run (0.5 s) played through, walk started at 0.8
        Assert.Same(second, skeleton.State.GetCurrent(0));
        skeleton.Advance(0.2f); // 1.01: walk started 0.21 s ago, third is due 0.2 s after it started

        Assert.Same(third, skeleton.State.GetCurrent(0));
        Assert.Equal(0.01f, third.TrackTime, 3);
    }

    [Theory]
    [InlineData(true, 3.5f, 3, 0.5f)]
    [InlineData(false, 3.5f, 1, 1f)]
    [InlineData(true, 0.9f, 0, 0.9f)]
    public void Complete_is_raised_each_time_the_entry_plays_through(bool loop, float seconds, int completions, float posedAt)
    {
        var skeleton = _fixture.Spawn();
        var entry = skeleton.State.SetAnimation(0, "walk", loop)!;
        var raised = 0;
        entry.Complete += _ => raised++;

        // The small margin keeps rounding in the summed time from adding a step: 3.5 s is meant to
        // be 70 steps of 0.05 s.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f)
        {
            skeleton.Advance(0.05f);
        }

        Assert.Equal(completions, raised);
        Assert.Equal(completions, entry.CompletedCount);
        // An entry that has played through without looping stays current until something replaces
        // it.
        Assert.Same(entry, skeleton.State.GetCurrent(0));
        // A looping entry wraps, so 3.5 s of the 1 s walk poses at 0.5 s; one that doesn't loop is
        // held at its end, 1 s.
        Assert.Equal(posedAt, entry.AnimationTime, 3);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.55f)]
    [InlineData(2.2f)]
    public void Events_fire_once_per_pass_in_order_whatever_the_frame_length(float frame)
    {
        var skeleton = Record(_fixture.Spawn());
        skeleton.State.SetAnimation(0, "walk", true);

        // The frame lengths reach 2.2 s in about 132 steps, in 4, or in a single one that spans
        // two whole passes. All must give the same calls.
        for (var t = 0f; t < 2.2f - 1e-4f; t += frame)
        {
            skeleton.Advance(frame);
        }

        // Drops the start call, leaving events and completions in their common order.
        var events = _calls.Where(c => c.StartsWith("event", StringComparison.Ordinal) || c.StartsWith("complete", StringComparison.Ordinal));
        Assert.Equal(
            ["event walk a", "event walk step", "event walk c", "complete walk", "event walk a", "event walk step", "event walk c", "complete walk", "event walk a"],
            events);
    }

    [Fact]
    public void Time_scale_zero_holds_the_pose_and_the_callbacks()
    {
        var skeleton = Record(_fixture.Spawn());
        var entry = skeleton.State.SetAnimation(0, "swing", false)!;
        // Half a second brings swing to 45 degrees, the pose that both pauses below must hold.
        skeleton.Advance(0.5f);
        skeleton.TimeScale = 0f;
        _calls.Clear();

        skeleton.Advance(10f);
        var held = skeleton.FindBone("arm")!.Pose.RotationDegrees;
        skeleton.TimeScale = 1f;
        // The skeleton runs again while the entry alone is stopped, so the second long advance
        // tests the entry's own scale.
        entry.TimeScale = 0f;
        skeleton.Advance(10f);

        Assert.Equal(45f, held, 3);
        Assert.Equal(45f, skeleton.FindBone("arm")!.Pose.RotationDegrees, 3);
        Assert.Equal(0.5f, entry.TrackTime, 4);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Entry_time_scale_speeds_up_its_play()
    {
        var skeleton = _fixture.Spawn();
        var entry = skeleton.State.SetAnimation(0, "swing", false)!;
        entry.TimeScale = 2f;

        // 0.25 s at double speed is 0.5 s of swing, hence 45 degrees.
        skeleton.Advance(0.25f);

        Assert.Equal(45f, skeleton.FindBone("arm")!.Pose.RotationDegrees, 3);
    }

    [Fact]
    public void A_missing_animation_warns_naming_skeleton_and_animation_and_plays_nothing()
    {
        var skeleton = _fixture.Spawn();
        var walk = skeleton.State.SetAnimation(0, "walk", true);

        // The failed call returns null before touching the track, so walk plays on.
        Assert.Null(skeleton.State.SetAnimation(0, "fly", true));
        Assert.Null(skeleton.State.AddAnimation(1, "fly", true, 0f));
        Assert.Same(walk, skeleton.State.GetCurrent(0));
        Assert.Null(skeleton.State.GetCurrent(1));
        Assert.Contains(_fixture.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("Animations/Test") && e.Text.Contains("\"fly\""));
    }

    [Fact]
    public void Clearing_tracks_ends_every_current_entry_once()
    {
        var skeleton = Record(_fixture.Spawn());
        skeleton.State.SetAnimation(0, "walk", true);
        // Track 1 stays empty, so clearing has to cope with a gap between tracks.
        skeleton.State.SetAnimation(2, "run", true);
        skeleton.Advance(0.1f);
        _calls.Clear();

        skeleton.State.ClearTracks();
        // The second call finds no current entries, so it must not raise End again.
        skeleton.State.ClearTracks();

        Assert.Equal(["end walk", "end run"], _calls);
        Assert.Null(skeleton.State.GetCurrent(2));
    }

    /// <summary>
    /// Has to be called before the first animation is set, or its start call is missed. Returns the
    /// same skeleton so it can wrap Spawn.
    /// </summary>
    private Skeleton Record(Skeleton skeleton)
    {
        skeleton.State.Start += e => _calls.Add($"start {e.Name}");
        skeleton.State.End += e => _calls.Add($"end {e.Name}");
        skeleton.State.Complete += e => _calls.Add($"complete {e.Name}");
        skeleton.State.Event += (e, ev) => _calls.Add($"event {e.Name} {ev.Name}");
        return skeleton;
    }
}
