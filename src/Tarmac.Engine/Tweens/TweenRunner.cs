using System.Runtime.CompilerServices;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// Runs the engine's tweens: the general ones made through <see cref="Run(Component?, object?, string, float, Action{float})"/>
/// and its shortcuts, and the enabled widget tweens. Per-frame tweens and widget tweens advance in step 6 of the
/// frame, after routines and timed calls, by the scaled frame delta (or the unscaled one when they ignore the time
/// scale); physics-step tweens advance in each physics step by the step. A tween advances at the earliest in the
/// frame (or physics step) after the one in which it was made or enabled.
/// </summary>
public sealed partial class TweenRunner(Runtime runtime)
{
    // PERF: one flat list per kind walked by index; ended entries are compacted after the walk.
    private readonly List<TweenHandle> _handles = [];
    private readonly List<WidgetTween> _widgets = [];
    private readonly Dictionary<TweenKey, TweenHandle> _byKey = [];
    private readonly Dictionary<Component, int> _ownedCounts = [];
    private long _stepCount;
    private double _advancedStepTime = double.NaN;

    public Runtime Runtime { get; } = runtime;

    /// <summary>General tweens not yet ended.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var handle in _handles)
            {
                count += handle.IsActive ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>
    /// Starts a tween that calls <paramref name="applyEased"/> with the eased progress (0 at the start, 1 at the end;
    /// back and elastic eases overshoot) each time it advances. <paramref name="owner"/>, when given, kills it when
    /// destroyed; so does destroying the object of <paramref name="target"/> (a scene object, transform or component).
    /// When it starts, a running tween on the same <paramref name="target"/> and <paramref name="property"/> is killed
    /// without completing; a null target shares with nothing. A duration that is negative or not a number is logged
    /// and counts as 0: the tween ends at its next advance.
    /// </summary>
    public TweenHandle Run(Component? owner, object? target, string property, float duration, Action<float> applyEased)
        => Run(owner, target, property, duration, applyEased, null);

    /// <summary>
    /// As <see cref="Run(Component?, object?, string, float, Action{float})"/>, with <paramref name="onStart"/> called
    /// once when the tween starts (after its delay, before its first value), where a tween reads its start value.
    /// </summary>
    public TweenHandle Run(Component? owner, object? target, string property, float duration, Action<float> applyEased, Action? onStart)
    {
        ArgumentNullException.ThrowIfNull(property);
        ArgumentNullException.ThrowIfNull(applyEased);
        if (!float.IsFinite(duration) || duration < 0f)
        {
            Runtime.Log.Warning($"Tween of {property} on {target}: a duration of {duration} s is not usable; it ends at its next advance.");
            duration = 0f;
        }

        var handle = new TweenHandle(this, owner, target, property, duration, applyEased, onStart)
        {
            CreatedFrame = Runtime.Clock.FrameCount,
            CreatedStep = StepOfCreation(),
        };
        _handles.Add(handle);
        if (owner is not null)
        {
            ChangeOwner(null, owner);
        }

        return handle;
    }

    /// <summary>
    /// Kills, without completing, every tween whose target is <paramref name="target"/>; a scene object also matches
    /// the tweens of its transform and its components.
    /// </summary>
    public void KillAll(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var sceneObject = target as SceneObject;
        for (var i = 0; i < _handles.Count; i++)
        {
            var handle = _handles[i];
            if (handle.IsActive && (ReferenceEquals(handle.Target, target) || (sceneObject is not null && handle.TargetObject == sceneObject)))
            {
                handle.End(runCompletion: false);
            }
        }
    }

    internal void AdvanceFrame(float deltaSeconds, float unscaledDeltaSeconds)
    {
        var frame = Runtime.Clock.FrameCount;
        var count = _handles.Count;
        var anyEnded = false;
        for (var i = 0; i < count; i++)
        {
            var handle = _handles[i];
            if (handle.IsActive && !handle.IsPaused && handle.Update == TweenUpdate.Frame && handle.CreatedFrame < frame)
            {
                handle.Advance(handle.IgnoreTimeScale ? unscaledDeltaSeconds : deltaSeconds);
            }

            anyEnded |= !handle.IsActive;
        }

        if (anyEnded)
        {
            _handles.RemoveAll(static h => !h.IsActive);
        }

        AdvanceWidgets(deltaSeconds, unscaledDeltaSeconds, frame);
    }

    internal void AdvancePhysicsStep(float stepSeconds)
    {
        _stepCount++;
        _advancedStepTime = Runtime.Clock.FixedTime;
        var count = _handles.Count;
        var anyEnded = false;
        for (var i = 0; i < count; i++)
        {
            var handle = _handles[i];
            if (handle.IsActive && !handle.IsPaused && handle.Update == TweenUpdate.PhysicsStep && handle.CreatedStep < _stepCount)
            {
                handle.Advance(stepSeconds);
            }

            anyEnded |= !handle.IsActive;
        }

        if (anyEnded)
        {
            _handles.RemoveAll(static h => !h.IsActive);
        }
    }

    internal void KillOwnedBy(Component component)
    {
        if (!_ownedCounts.ContainsKey(component))
        {
            return;
        }

        for (var i = 0; i < _handles.Count; i++)
        {
            var handle = _handles[i];
            if (handle.IsActive && handle.Owner == component)
            {
                handle.End(runCompletion: false);
            }
        }
    }

    /// <summary>An enabled widget tween joins the walk (once, however often it is enabled).</summary>
    internal void Register(WidgetTween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _widgets.Add(tween);
        }
    }

    /// <summary>The tween starting on a key takes it over; the one running there is killed.</summary>
    internal void Claim(TweenHandle handle)
    {
        var key = new TweenKey(handle.Target!, handle.Property);
        if (_byKey.TryGetValue(key, out var running) && running != handle)
        {
            running.End(runCompletion: false);
        }

        _byKey[key] = handle;
    }

    internal void OnEnded(TweenHandle handle)
    {
        if (handle.Target is not null && handle.HasStarted)
        {
            var key = new TweenKey(handle.Target, handle.Property);
            if (_byKey.TryGetValue(key, out var holder) && holder == handle)
            {
                _byKey.Remove(key);
            }
        }

        ChangeOwner(handle.Owner, null);
    }

    internal void ChangeOwner(Component? from, Component? to)
    {
        if (from is not null && _ownedCounts.TryGetValue(from, out var count))
        {
            if (count <= 1)
            {
                _ownedCounts.Remove(from);
            }
            else
            {
                _ownedCounts[from] = count - 1;
            }
        }

        if (to is not null)
        {
            _ownedCounts[to] = _ownedCounts.GetValueOrDefault(to) + 1;
        }
    }

    private void AdvanceWidgets(float deltaSeconds, float unscaledDeltaSeconds, long frame)
    {
        var count = _widgets.Count;
        var anyGone = false;
        for (var i = 0; i < count; i++)
        {
            var tween = _widgets[i];
            if (tween.IsActiveAndEnabled)
            {
                tween.Advance(tween.IgnoreTimeScale ? unscaledDeltaSeconds : deltaSeconds, frame);
            }

            anyGone |= !tween.IsActiveAndEnabled;
        }

        if (!anyGone)
        {
            return;
        }

        // Tweens enabled during the walk were appended and stay; the disabled ones leave until enabled again.
        var kept = 0;
        for (var i = 0; i < _widgets.Count; i++)
        {
            var tween = _widgets[i];
            if (tween.IsActiveAndEnabled)
            {
                _widgets[kept++] = tween;
            }
            else
            {
                tween.IsListed = false;
            }
        }

        _widgets.RemoveRange(kept, _widgets.Count - kept);
    }

    /// <summary>The physics step a tween made now counts as made in, so that it first advances in the next one.</summary>
    private long StepOfCreation()
    {
        var clock = Runtime.Clock;
        // Made inside a step whose tweens have not advanced yet (a step hook): that step is not its first.
        return clock.IsInPhysicsStep && clock.FixedTime != _advancedStepTime ? _stepCount + 1 : _stepCount;
    }

    /// <summary>A target (by identity) and a property name.</summary>
    private readonly struct TweenKey(object target, string property) : IEquatable<TweenKey>
    {
        private readonly object _target = target;
        private readonly string _property = property;

        public bool Equals(TweenKey other) => ReferenceEquals(_target, other._target) && string.Equals(_property, other._property, StringComparison.Ordinal);

        public override bool Equals(object? obj) => obj is TweenKey other && Equals(other);

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(_target), _property);
    }
}
