/*
 * Checks what ends a tween before its time and what then happens to its value and its completion
 * callback. Tweens end here through a newer tween on the same target and property, Kill, KillAll,
 * the loss of their owner or target, or an exception in a callback. The tests share a plane, a
 * value written by the tween and a counter of completions; xUnit creates the class anew for each
 * case, so these start fresh.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Tweens;

public sealed class TweenLifetimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _plane;
    /// <summary>
    /// Starts outside the 0 to 1 range of the eased progress, so a value never written can be told
    /// apart from one written as 0.
    /// </summary>
    private float _value = -1f;
    private int _completions;

    public TweenLifetimeTests() => _plane = new SceneObject(_host.Runtime, "Plane");

    public void Dispose() => _host.Dispose();

    private TweenRunner Tweens => _host.Runtime.Tweens;

    [Fact]
    public void A_second_tween_of_the_same_target_and_property_kills_the_first()
    {
        var t = _plane.Transform;
        var first = Tweens.MoveLocal(t, new Vector3(10f, 0f, 0f), 1f).OnComplete(() => _completions++);
        var scale = Tweens.ScaleTo(t, new Vector3(2f, 2f, 2f), 1f);
        // Has the property name "position" but no target, and must not be taken for a rival of the
        // other tweens.
        var untargeted = Tweens.Run(null, null, "position", 1f, _ => { });
        _host.RunFor(0.5f);

        var second = Tweens.MoveLocal(t, new Vector3(0f, 5f, 0f), 1f).SetEase(Ease.Linear);
        // Read after the second tween is created: the first had reached 7.5 by OutQuad, and
        // replacing it must not snap the plane to either end.
        var from = t.LocalPosition;
        _host.Step();

        Assert.False(first.IsActive);
        Assert.True(second.IsActive);
        Assert.True(scale.IsActive);
        Assert.True(untargeted.IsActive);
        _host.RunFor(1f);
        Assert.Equal(new Vector3(0f, 5f, 0f), t.LocalPosition);
        Assert.Equal(0, _completions);
        Assert.True(from.X > 5f);
    }

    /// <summary>
    /// Without complete the value stays where OutQuad had it at half time, 0.75, and the callback
    /// is not run. With complete the end value 1 is applied and the callback runs once.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 1)]
    [InlineData(false, 0.75f, 0)]
    public void Kill_stops_now_and_with_complete_applies_the_end_and_runs_on_complete(bool complete, float value, int completions)
    {
        var handle = Value(duration: 1f);
        _host.RunFor(0.5f);

        handle.Kill(complete);
        _host.RunFor(1f);

        Assert.False(handle.IsActive);
        Assert.Equal(value, _value, 3);
        Assert.Equal(completions, _completions);
    }

    /// <summary>
    /// The end of a relative move depends on its start, so the start must be read even though the
    /// delay of 5 s has not passed: 1 + 2 = 3.
    /// </summary>
    [Fact]
    public void Completing_a_tween_still_in_its_delay_starts_it_first()
    {
        _plane.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        var handle = Tweens.MoveBy(_plane.Transform, new Vector3(0f, 2f, 0f), 1f).SetDelay(5f);

        handle.Kill(complete: true);

        Assert.Equal(new Vector3(1f, 3f, 0f), _plane.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_the_owner_kills_its_tweens(bool destroyTheObject)
    {
        var ownerObject = new SceneObject(_host.Runtime, "Owner");
        var owner = ownerObject.AddComponent<SpriteRenderer>();
        var owned = Value(duration: 1f).SetOwner(owner);
        var other = Tweens.Run(null, null, "free", 10f, _ => { });
        _host.RunFor(0.25f);

        if (destroyTheObject)
        {
            ownerObject.Destroy();
        }
        else
        {
            owner.Destroy();
        }

        _host.Step();
        // Taken after one step, so the tween may end during that step but must not write its value
        // afterwards.
        var stoppedAt = _value;
        _host.RunFor(1f);

        Assert.False(owned.IsActive);
        Assert.Equal(stoppedAt, _value);
        Assert.Equal(0, _completions);
        Assert.True(other.IsActive);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_stops_quietly()
    {
        var sprite = _plane.AddComponent<SpriteRenderer>();
        var move = Tweens.MoveLocal(_plane.Transform, Vector3.One, 1f).OnComplete(() => _completions++);
        var fade = Tweens.FadeTo(sprite, 0f, 1f).OnComplete(() => _completions++);
        _host.RunFor(0.25f);

        _plane.Destroy();
        _host.RunFor(1f);

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(0, _completions);
        // Losing a target is a normal end: no warning, no exception and no completion.
        Assert.DoesNotContain(_host.Log, e => e.Level >= LogLevel.Warning);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Kill_all_of_an_object_takes_its_transform_and_component_tweens_only()
    {
        var sprite = _plane.AddComponent<SpriteRenderer>();
        var move = Tweens.MoveLocal(_plane.Transform, Vector3.One, 1f);
        var fade = Tweens.FadeTo(sprite, 0f, 1f);
        var elsewhere = Tweens.MoveLocal(new SceneObject(_host.Runtime, "Truck").Transform, Vector3.One, 1f);

        // The checks follow without a step, so the kill has to take effect at once. The fade
        // counts as the object's because its sprite is a component of the plane.
        Tweens.KillAll(_plane);

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.True(elsewhere.IsActive);
    }

    [Fact]
    public void A_throwing_completion_is_logged_and_the_tween_still_ends()
    {
        _host.ExpectLoggedException<InvalidOperationException>();
        // This callback joins the counting one that Value has already added and does not replace
        // it, which is why the count still reaches 1.
        var handle = Value(duration: 0.1f).OnComplete(() => throw new InvalidOperationException("landing gear"));

        _host.RunFor(0.2f);

        Assert.False(handle.IsActive);
        Assert.Equal(1, _completions);
        Assert.True(_host.Runtime.Log.Contains(LogLevel.Exception, "tween of value on nothing: InvalidOperationException: landing gear"));
    }

    [Fact]
    public void A_throwing_apply_is_logged_once_and_ends_the_tween()
    {
        _host.ExpectLoggedException<InvalidOperationException>();
        // The apply callback would throw in each of some 30 frames; a single log entry shows that
        // the tween ended at the first.
        var handle = Tweens.Run(null, null, "broken", 1f, _ => throw new InvalidOperationException("no wing"));

        _host.RunFor(0.5f);

        Assert.False(handle.IsActive);
        Assert.Single(_host.Log, e => e.Level == LogLevel.Exception);
    }

    /// <summary>
    /// Passes null for the first two arguments, so the tween is tied to no object, which the log
    /// words as "on nothing". The eased progress itself becomes _value.
    /// </summary>
    private TweenHandle Value(float duration)
        => Tweens.Run(null, null, "value", duration, e => _value = e).OnComplete(() => _completions++);
}
