using Tarmac.Engine.Timing;

namespace Tarmac.Engine.Core;

/// <summary>
/// Drawing between physics steps. Transforms changed inside a step are listed at their first change there; at the end of
/// the step those that changed stay listed with the pose they reached, the rest leave the list. After the frame's steps,
/// <see cref="Alpha"/> says how far the frame's game time lies past the last step, and listed transforms are drawn that
/// far from their pose before the last step towards their pose after it (<see cref="Transform.DrawnWorldMatrix"/>), so
/// the picture trails the simulation by one step and moves evenly whatever the frame rate.
/// </summary>
public sealed class StepInterpolation
{
    private readonly List<Transform> _blending = [];
    private long _completedSteps;

    /// <summary>
    /// (frame game time − time of the last physics step) / <see cref="Clock.FixedDeltaTime"/>, clamped to [0, 1]; set once a
    /// frame after its physics steps.
    /// </summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>How many transforms are drawn blended this frame; 0 makes every drawn matrix the world matrix.</summary>
    public int BlendingCount => _blending.Count;

    /// <summary>The number of the physics step running now (or the next one, between steps); the first is 1.</summary>
    internal long CurrentStep => _completedSteps + 1;

    /// <summary>Runs at the end of every physics step, before the clock leaves it.</summary>
    internal void EndStep()
    {
        var step = CurrentStep;

        // Backwards, so the swap in Remove only ever brings in a transform already looked at.
        for (var i = _blending.Count - 1; i >= 0; i--)
        {
            if (!_blending[i].FinishStep(step))
            {
                Remove(_blending[i]);
            }
        }

        _completedSteps++;
    }

    /// <summary>Runs once a frame after its physics steps.</summary>
    internal void AfterSteps(Clock clock)
    {
        var alpha = (clock.PreciseTime - clock.FixedTime) / Clock.FixedDeltaTime;
        Alpha = double.IsFinite(alpha) ? (float)Math.Clamp(alpha, 0.0, 1.0) : 1f;
    }

    internal void Add(Transform transform)
    {
        transform.BlendIndex = _blending.Count;
        _blending.Add(transform);
    }

    internal void Remove(Transform transform)
    {
        var index = transform.BlendIndex;
        var last = _blending[^1];
        _blending[index] = last;
        last.BlendIndex = index;
        _blending.RemoveAt(_blending.Count - 1);
        transform.BlendIndex = -1;
    }
}
