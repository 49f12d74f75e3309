using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// One state of a <see cref="ParameterAnimator"/>: the boolean parameters it needs and what it shows. A state with
/// <see cref="Sprites"/> puts them on the animator's sprite renderer (one picture, or a looping flip-book at
/// <see cref="FramesPerSecond"/>); a state with <see cref="SkeletonAnimation"/> sets that animation on the animator's
/// skeleton track when the state is entered.
/// </summary>
public sealed class AnimatorState
{
    public AnimatorState(string name) => Name = name;

    public string Name { get; }

    /// <summary>Parameter name and the value it must have; a state without conditions always matches.</summary>
    public List<KeyValuePair<string, bool>> Conditions { get; } = [];

    public List<Sprite> Sprites { get; } = [];

    /// <summary>Pictures a second of a flip-book; 0 or less shows only the first picture.</summary>
    public float FramesPerSecond { get; set; }

    public string? SkeletonAnimation { get; set; }

    public bool Loop { get; set; } = true;

    /// <summary>Adds a condition: the parameter must be <paramref name="value"/>. Returns this state so calls chain.</summary>
    public AnimatorState When(string parameter, bool value = true)
    {
        Conditions.Add(new(parameter, value));
        return this;
    }

    /// <summary>Adds pictures to show. Returns this state so calls chain.</summary>
    public AnimatorState Showing(params Sprite?[] sprites)
    {
        foreach (var sprite in sprites)
        {
            if (sprite is not null)
            {
                Sprites.Add(sprite);
            }
        }

        return this;
    }

    internal bool Matches(IReadOnlyDictionary<string, bool> parameters)
    {
        foreach (var (name, value) in Conditions)
        {
            if (parameters.GetValueOrDefault(name) != value)
            {
                return false;
            }
        }

        return true;
    }
}
