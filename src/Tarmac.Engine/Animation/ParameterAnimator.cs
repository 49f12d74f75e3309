using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// A small animation controller driven by named boolean parameters (unset ones read false). Its current state is the
/// first of <see cref="States"/> whose conditions all hold; it is chosen again at once whenever a parameter changes and
/// when the component is enabled. Entering a state shows its first picture on <see cref="SpriteTarget"/> (then its
/// flip-book advances with the scaled frame time) and sets its animation on <see cref="SkeletonTarget"/>'s
/// <see cref="Track"/>. Staying in a state restarts nothing. With no matching state nothing changes.
/// </summary>
public sealed class ParameterAnimator : Component
{
    private readonly Dictionary<string, bool> _parameters = new(StringComparer.Ordinal);
    private float _frameTime;
    private int _frame;

    public SpriteRenderer? SpriteTarget { get; set; }

    public Skeleton? SkeletonTarget { get; set; }

    public int Track { get; set; }

    /// <summary>In order of priority: the first match wins, so a state without conditions goes last as the default.</summary>
    public List<AnimatorState> States { get; } = [];

    public AnimatorState? Current { get; private set; }

    public IReadOnlyDictionary<string, bool> Parameters => _parameters;

    /// <summary>Raised with the new state after it was entered.</summary>
    public event Action<AnimatorState>? StateEntered;

    /// <summary>Adds a state at the end of the priority list and returns it for setting up.</summary>
    public AnimatorState AddState(string name)
    {
        var state = new AnimatorState(name);
        States.Add(state);
        return state;
    }

    public bool GetBool(string parameter) => _parameters.GetValueOrDefault(parameter);

    /// <summary>Sets the parameter; when that changes which state matches first, the new state is entered now.</summary>
    public void SetBool(string parameter, bool value)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        if (_parameters.TryGetValue(parameter, out var old) && old == value)
        {
            return;
        }

        _parameters[parameter] = value;
        Evaluate();
    }

    protected internal override void OnEnable() => Evaluate();

    protected internal override void OnFrame()
    {
        if (Current is not { FramesPerSecond: > 0f, Sprites.Count: > 1 } state || SpriteTarget is null)
        {
            return;
        }

        _frameTime += Runtime.Clock.DeltaTime;
        var step = 1f / state.FramesPerSecond;
        if (_frameTime < step)
        {
            return;
        }

        _frameTime %= step;
        _frame = (_frame + 1) % state.Sprites.Count;
        SpriteTarget.Sprite = state.Sprites[_frame];
    }

    private void Evaluate()
    {
        if (Object is null)
        {
            return;
        }

        var next = States.Find(s => s.Matches(_parameters));
        if (next is null || next == Current)
        {
            return;
        }

        Current = next;
        _frame = 0;
        _frameTime = 0f;
        if (SpriteTarget is not null && next.Sprites.Count > 0)
        {
            SpriteTarget.Sprite = next.Sprites[0];
        }

        if (SkeletonTarget is not null && next.SkeletonAnimation is { } animation)
        {
            SkeletonTarget.State.SetAnimation(Track, animation, next.Loop);
        }

        EventRaiser.Raise(Runtime.Log, StateEntered, this, h => h(next));
    }
}
