using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Core;

/// <summary>
/// The shared clock of the game: delayed and next-frame actions, the press bounce of tappable objects, short
/// scale and move animations, and repeating tasks at random intervals. All of it runs on this component, which
/// lives under the App and survives scene loads, so <see cref="StopAll"/> cancels everything before a scene switch.
/// The old scene still runs for the frames between that clean-up and the switch; whatever it asks of the tool then
/// ends with it and never runs in the next scene. Times are seconds of game time.
/// </summary>
public sealed class MgrTool : Script
{
    /// <summary>A press of the same object within this many seconds of its last bounce shows no new bounce.</summary>
    public const float PressRepeatSeconds = 0.5f;

    /// <summary>When the return of a scale pulse starts, whatever the pulse's duration.</summary>
    public const float PulseReturnSeconds = 0.1f;

    // The routines asked for after a switch's clean-up, while the old scene still runs.
    private const string LeavingSceneRoutine = "leaving scene";

    private static readonly BounceStep[] PressSteps =
    [
        new(1.3f, 0.1f), new(0.9f, 0.09f), new(1.2f, 0.08f), new(1.0f, 0.07f), new(1.05f, 0.06f), new(1.0f, 0.05f),
    ];

    private static readonly BounceStep[] SoftSteps = [new(1.1f, 0.1f), new(0.9f, 0.09f), new(1.05f, 0.08f), new(1.0f, 0.07f)];

    private readonly List<RepeatingTask> m_tasks = [];

    // While bounces or pulses of an object run, each new one starts from the scale it rested at before the
    // first: started from a mid-bounce size, overlapping ones would leave the object bigger for good.
    private readonly Dictionary<SceneObject, RestScale> m_restScales = [];
    private SceneObject? m_lastPressed;
    private float m_lastPressTime;
    private bool m_sceneLeaving;

    /// <summary>The repeating tasks, in the order they were added.</summary>
    public IReadOnlyList<RepeatingTask> Tasks => m_tasks;

    /// <summary>The object of the last bounce that started.</summary>
    public SceneObject? LastPressed => m_lastPressed;

    /// <summary>The game time at which the last bounce started.</summary>
    public float LastPressTime => m_lastPressTime;

    private float Now => Runtime.Clock.Time;

    /// <summary>Runs the action once the time has passed; 0 or less runs it in the next frame, never at once.</summary>
    public void Delay(float seconds, Action? action) => Run(RunAfter(seconds, action));

    /// <summary>Runs the action at the end of the current frame.</summary>
    public void NextFrame(Action? action) => Run(RunAtEndOfFrame(action));

    /// <summary>
    /// The standard press feedback: a scale bounce of 0.45 s after the delay, from and back to the object's rest scale
    /// (its scale then, or the one it rested at before a bounce or pulse of it still running).
    /// </summary>
    public void PressBounce(SceneObject target, float delay)
    {
        if (!IsPressRepeat(target))
        {
            Run(PressBounceRoutine(target, delay));
        }
    }

    /// <summary>A smaller press feedback, under the same repeat rule as <see cref="PressBounce"/>.</summary>
    public void SoftBounce(SceneObject target, float delay)
    {
        if (!IsPressRepeat(target))
        {
            Run(SoftBounceRoutine(target, delay));
        }
    }

    /// <summary>One swell from the rest scale to the factor and back over the duration each; the return starts after 0.1 s.</summary>
    public void ScalePulse(SceneObject target, float duration, float factor) => Run(PulseRoutine(target, duration, factor));

    /// <summary>
    /// After the delay, moves the item into the parent (keeping where it is in the world) and on to the parent's
    /// origin over the duration, while the hop object rises by the height and comes back; then runs the action.
    /// A negative height hops down first.
    /// </summary>
    public void StartMoveTask(Transform parent, SceneObject item, SceneObject hop, float height, float duration, float delay, Action? action)
        => Run(MoveTaskRoutine(parent, item, hop, height, duration, delay, action));

    /// <summary>Adds a task that runs the action every min to max seconds (drawn anew each time) while the owner lives.</summary>
    public void AddRepeatingTask(SceneObject owner, Action? action, float minInterval, float maxInterval)
    {
        var random = Runtime.Random;
        m_tasks.Add(new RepeatingTask
        {
            owner = owner,
            action = action,
            minInterval = minInterval,
            maxInterval = maxInterval,
            interval = random.Range(minInterval, maxInterval),

            // The first firing comes after a random part of the first interval.
            timer = random.Range(0f, minInterval),
        });
    }

    /// <summary>
    /// Drops every repeating task and stops every routine on the tool; stopped routines never run their actions.
    /// What is asked for from now until the scene goes belongs to the leaving scene and is dropped with it.
    /// </summary>
    public void StopAll()
    {
        m_tasks.Clear();
        m_restScales.Clear();
        StopAllRoutines();
        m_sceneLeaving = true;
    }

    /// <summary>When the flag is set, disables the gesture recognizer if there is one and it is enabled.</summary>
    public void DisableGestures(bool flag)
    {
        if (flag && Runtime.FindComponent<GestureRecognizer>(includeInactive: true) is { Enabled: true } recognizer)
        {
            recognizer.Enabled = false;
        }
    }

    /// <summary>When the flag is set, enables the gesture recognizer if there is one and it is disabled.</summary>
    public void EnableGestures(bool flag)
    {
        if (flag && Runtime.FindComponent<GestureRecognizer>(includeInactive: true) is { Enabled: false } recognizer)
        {
            recognizer.Enabled = true;
        }
    }

    protected override void OnEnable() => Runtime.Scenes.SceneUnloaded += OnSceneUnloaded;

    protected override void OnDisable() => Runtime.Scenes.SceneUnloaded -= OnSceneUnloaded;

    protected override void OnFrame()
    {
        if (m_tasks.Count == 0)
        {
            return;
        }

        var i = 0;
        while (i < m_tasks.Count)
        {
            var task = m_tasks[i];
            if (task.owner is not { IsDestroyed: false })
            {
                m_tasks.RemoveAt(i);
                continue;
            }

            if (task.timer > task.interval)
            {
                Fire(task);
            }
            else
            {
                task.timer += Runtime.Clock.DeltaTime;
            }

            i++;
        }
    }

    private void Fire(RepeatingTask task)
    {
        // A failing action is logged and must not keep the tasks after it from their turn.
        if (task.action is { } action)
        {
            Runtime.Invoke(this, _ => action());
        }

        if (task.floatAction is { } floatAction)
        {
            var elapsed = task.interval;
            Runtime.Invoke(this, _ => floatAction(elapsed));
        }

        task.interval = Runtime.Random.Range(task.minInterval, task.maxInterval);
        task.timer = 0f;
    }

    private void OnSceneUnloaded(string scene)
    {
        if (!m_sceneLeaving)
        {
            return;
        }

        m_sceneLeaving = false;
        StopRoutine(LeavingSceneRoutine);
        foreach (var gone in m_restScales.Keys.Where(o => o.IsDestroyed).ToArray())
        {
            m_restScales.Remove(gone);
        }
    }

    private void Run(IEnumerator<Wait?> routine) => StartRoutine(routine, m_sceneLeaving ? LeavingSceneRoutine : null);

    private bool IsPressRepeat(SceneObject target) => target == m_lastPressed && Now - m_lastPressTime < PressRepeatSeconds;

    private void MarkPressed(SceneObject target)
    {
        m_lastPressed = target;
        m_lastPressTime = Now;
    }

    private static IEnumerator<Wait?> RunAfter(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    private static IEnumerator<Wait?> RunAtEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    private IEnumerator<Wait?> PressBounceRoutine(SceneObject target, float delay)
    {
        MarkPressed(target);
        yield return Wait.Seconds(delay);
        yield return Wait.For(ScaleThrough(target, HoldRest(target), PressSteps));
    }

    private IEnumerator<Wait?> SoftBounceRoutine(SceneObject target, float delay)
    {
        MarkPressed(target);
        var rest = HoldRest(target);
        yield return Wait.Seconds(delay);
        yield return Wait.For(ScaleThrough(target, rest, SoftSteps));
    }

    private IEnumerator<Wait?> ScaleThrough(SceneObject target, Vector3 rest, BounceStep[] steps)
    {
        foreach (var step in steps)
        {
            if (target.IsDestroyed)
            {
                break;
            }

            ScaleTween.Start(target, step.Seconds, rest * step.Factor);
            yield return Wait.Seconds(step.Seconds);
        }

        ReleaseRest(target);
    }

    private IEnumerator<Wait?> PulseRoutine(SceneObject target, float duration, float factor)
    {
        target.GetComponent<ScaleTween>()?.DestroyNow();
        var rest = HoldRest(target);
        ScaleTween.Start(target, duration, rest * factor);
        yield return Wait.Seconds(PulseReturnSeconds);
        if (!target.IsDestroyed)
        {
            ScaleTween.Start(target, duration, rest);
            yield return Wait.Seconds(duration);
        }

        ReleaseRest(target);
    }

    /// <summary>The scale the object rests at, taken now unless a bounce or pulse of it already runs.</summary>
    private Vector3 HoldRest(SceneObject target)
    {
        if (!m_restScales.TryGetValue(target, out var rest))
        {
            rest = new RestScale(target.Transform.LocalScale);
            m_restScales[target] = rest;
        }

        rest.Running++;
        return rest.Scale;
    }

    /// <summary>When the object's last bounce or pulse ends, it is put exactly at its rest scale and forgotten.</summary>
    private void ReleaseRest(SceneObject target)
    {
        if (!m_restScales.TryGetValue(target, out var rest) || --rest.Running > 0)
        {
            return;
        }

        m_restScales.Remove(target);
        if (target.IsDestroyed)
        {
            return;
        }

        // The last step's tween is a frame short of the rest scale; a tween of another aim is someone else's to finish.
        var tween = target.GetComponent<ScaleTween>();
        if (tween is { IsActiveAndEnabled: true } && tween.To != rest.Scale)
        {
            return;
        }

        if (tween is not null)
        {
            tween.Enabled = false;
        }

        target.Transform.LocalScale = rest.Scale;
    }

    private static IEnumerator<Wait?> MoveTaskRoutine(
        Transform parent, SceneObject item, SceneObject hop, float height, float duration, float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        item.Transform.SetParent(parent, keepWorld: true);
        PositionTween.Start(item, duration, Vector3.Zero);

        var half = duration * 0.5f;
        KeyValueTween.MoveBy(hop, new TweenArgs { ["y"] = height, ["time"] = half, ["easeType"] = Ease.OutQuad });
        yield return Wait.Seconds(half);
        KeyValueTween.MoveBy(hop, new TweenArgs { ["y"] = -height, ["time"] = half, ["easeType"] = Ease.InCubic });
        yield return Wait.Seconds(half);
        action?.Invoke();
    }

    private readonly record struct BounceStep(float Factor, float Seconds);

    private sealed class RestScale(Vector3 scale)
    {
        public Vector3 Scale { get; } = scale;

        public int Running { get; set; }
    }
}
