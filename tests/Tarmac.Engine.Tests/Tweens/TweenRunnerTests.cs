/*
 * Checks how TweenRunner advances tweens over time: easing, time scale, physics steps, loops,
 * delay, pause and unusable durations. Most tests create a tween through the Value helper, step
 * the headless host and read the progress from _value and the handle. The counter _completions
 * shows that a tween completes once, and only at its end. Both fields start fresh in each case,
 * since xUnit creates the class anew.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Tweens;

public sealed class TweenRunnerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _plane;
    /// <summary>
    /// A value of -1 means that the tween has not applied anything yet.
    /// </summary>
    private float _value = -1f;
    private int _completions;

    public TweenRunnerTests() => _plane = new SceneObject(_host.Runtime, "Plane");

    public void Dispose() => _host.Dispose();

    private TweenRunner Tweens => _host.Runtime.Tweens;

    [Fact]
    public void Progress_is_eased_out_quadratically_by_default_and_completes_once_at_the_end()
    {
        var handle = Value(duration: 1f);

        _host.RunFor(0.5f);
        // OutQuad at half time is 1 - 0.5² = 0.75.
        Assert.Equal(0.75f, _value, 3);
        Assert.True(handle.IsPlaying);

        _host.RunFor(0.5f);
        Assert.Equal(1f, _value);
        Assert.False(handle.IsActive);
        Assert.Equal(1, _completions);
        _host.RunFor(0.5f);
        Assert.Equal(1, _completions);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.5f)]
    public void Per_frame_tweens_follow_the_scaled_delta_unless_told_otherwise(bool ignoreTimeScale, float expected)
    {
        var handle = Value(duration: 1f).SetEase(Ease.Linear).SetIgnoreTimeScale(ignoreTimeScale);
        _host.Runtime.Clock.TimeScale = 0.5f;

        // 30 frames of 1/60 s make 0.5 s of real time, which a time scale of 0.5 turns into 0.25
        // s.
        _host.StepFrames(30);

        Assert.Equal(expected, handle.Elapsed, 3);
        Assert.Equal(expected, _value, 3);
    }

    /// <summary>
    /// The physics step is 0.02 s and leftover time is carried over. After 0.01 s no step has run,
    /// after 0.02 s one has, and after 0.07 s three have, giving 0.06 with 0.01 still waiting; the
    /// per-frame tween has the full 0.07.
    /// </summary>
    [Fact]
    public void Physics_step_tweens_advance_by_the_step_in_each_step()
    {
        var stepped = Value(duration: 1f).SetUpdate(TweenUpdate.PhysicsStep);
        var framed = Tweens.Run(null, null, "other", 1f, _ => { });

        _host.Step(0.01f);
        Assert.Equal(0f, stepped.Elapsed);
        _host.Step(0.01f);
        Assert.Equal(0.02f, stepped.Elapsed, 5);
        _host.Step(0.05f);
        Assert.Equal(0.06f, stepped.Elapsed, 5);
        Assert.Equal(0.07f, framed.Elapsed, 5);
    }

    /// <summary>
    /// A cycle lasts 1 s. Yoyo runs its second cycle backwards, so 1.25 s gives 0.75, and its third
    /// forwards again, so 2.25 s gives 0.25. The final value thus depends on the count: two yoyo
    /// loops end at 0, three at 1.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 3, 1.25f, 0.25f)]
    [InlineData(LoopKind.Restart, 3, 2.5f, 0.5f)]
    [InlineData(LoopKind.Yoyo, 3, 1.25f, 0.75f)]
    [InlineData(LoopKind.Yoyo, 3, 2.25f, 0.25f)]
    [InlineData(LoopKind.Restart, 3, 3.5f, 1f)]
    [InlineData(LoopKind.Yoyo, 2, 2.5f, 0f)]
    [InlineData(LoopKind.Yoyo, 3, 3.5f, 1f)]
    public void Loops_restart_or_go_back_and_forth_and_end_after_the_last(LoopKind kind, int loops, float seconds, float expected)
    {
        var handle = Value(duration: 1f).SetEase(Ease.Linear).SetLoops(loops, kind);

        _host.RunFor(seconds);

        Assert.Equal(expected, _value, 3);
        // With cycles of 1 s the number of loops is also the total length in seconds.
        Assert.Equal(seconds < loops, handle.IsActive);
        Assert.Equal(seconds < loops ? 0 : 1, _completions);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        var handle = Value(duration: 0.5f).SetLoops(-1, LoopKind.Yoyo);

        _host.RunFor(10f);

        Assert.True(handle.IsActive);
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void The_delay_holds_the_start_and_pause_holds_the_progress()
    {
        var handle = Value(duration: 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        _host.RunFor(0.4f);
        Assert.False(handle.HasStarted);
        // During the delay the apply callback is not called, not even with the start value.
        Assert.Equal(-1f, _value);
        // 0.4 + 0.35 = 0.75 s in all, of which 0.5 s was delay, so the linear progress is 0.25.
        _host.RunFor(0.35f);
        Assert.True(handle.HasStarted);
        Assert.Equal(0.25f, _value, 3);

        handle.Pause();
        _host.RunFor(1f);
        Assert.False(handle.IsPlaying);
        Assert.Equal(0.25f, handle.Elapsed, 3);
        handle.Play();
        _host.RunFor(0.75f);
        Assert.Equal(1, _completions);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_tween_without_a_usable_duration_ends_at_the_next_frame(float duration)
    {
        var handle = Value(duration);

        _host.Step();

        Assert.Equal(1f, _value);
        Assert.False(handle.IsActive);
        Assert.Equal(1, _completions);
        // Zero is a valid way to ask for an immediate end and logs nothing; a negative or NaN
        // duration ends the same way but with one warning. NaN equals nothing, so it takes the
        // warning branch here.
        Assert.Equal(duration == 0f ? 0 : 1, _host.Log.Count(e => e.Level == LogLevel.Warning));
    }

    /// <summary>
    /// The delayed MoveBy is created while the plane stands at (10, 0, 0) in the world, yet it has
    /// to start from (0, 3, 0), where Move leaves it after 1 s. Had it read its start when created,
    /// it would end at (11, 0, 0) and not (1, 3, 0).
    /// </summary>
    [Fact]
    public void Shortcuts_read_their_start_when_they_start()
    {
        var parent = new SceneObject(_host.Runtime, "Parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        _plane.Transform.SetParent(parent.Transform, keepWorld: false);
        var sprite = _plane.AddComponent(new SpriteRenderer { Color = new Color(1f, 0f, 0f) });
        Tweens.Move(_plane.Transform, new Vector3(0f, 3f, 0f), 1f);
        Tweens.MoveBy(_plane.Transform, new Vector3(1f, 0f, 0f), 0.5f).SetDelay(1f);
        Tweens.ScaleTo(_plane.Transform, new Vector3(3f, 3f, 1f), 1f);
        Tweens.FadeTo(sprite, 0.25f, 1f);

        _host.RunFor(1f);
        Assert.Equal(new Vector3(0f, 3f, 0f), _plane.Transform.Position);
        Assert.Equal(new Vector3(3f, 3f, 1f), _plane.Transform.LocalScale);
        // Fading changes alpha alone and keeps the red.
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), sprite.Color);

        _host.RunFor(0.5f);
        Assert.Equal(new Vector3(1f, 3f, 0f), _plane.Transform.Position, new VectorTolerance(1e-4f));
    }

    [Fact]
    public void A_tween_started_in_a_frame_hook_first_advances_in_the_next_frame()
    {
        var starter = _plane.AddComponent<TweenStarter>();
        // The first step creates the tween in OnFrame, the second advances it, so one frame of
        // time has to show and not two.
        _host.Step();
        _host.Step();

        Assert.NotNull(starter.Handle);
        Assert.Equal(1f / 60f, starter.Handle.Elapsed, 5);
    }

    private TweenHandle Value(float duration)
        => Tweens.Run(null, null, "value", duration, e => _value = e).OnComplete(() => _completions++);

    private sealed class TweenStarter : Component
    {
        public TweenHandle? Handle { get; private set; }

        /// <summary>
        /// The null check starts a single tween; without it, each frame would replace the handle
        /// with a new one at zero.
        /// </summary>
        protected internal override void OnFrame()
            => Handle ??= Runtime.Tweens.Run(this, null, "started", 10f, _ => { });
    }
}
