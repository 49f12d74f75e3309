using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Animation;

/// <summary>How a key's value moves towards the next key's: along an <see cref="Tweens.Ease"/>, or held until the next key (stepped).</summary>
public readonly record struct KeyEasing(Ease Ease, bool IsStepped)
{
    public static KeyEasing Linear => new(Ease.Linear, false);

    public static KeyEasing Stepped => new(Ease.Linear, true);

    /// <summary>An ease name as written in the data ("Linear", "OutQuad", ... or "stepped"), ignoring case; false for anything else.</summary>
    public static bool TryParse(string? name, out KeyEasing easing)
    {
        easing = Linear;
        if (string.IsNullOrEmpty(name))
        {
            return true;
        }

        if (string.Equals(name, "stepped", StringComparison.OrdinalIgnoreCase))
        {
            easing = Stepped;
            return true;
        }

        if (Enum.TryParse<Ease>(name, ignoreCase: true, out var ease) && Enum.IsDefined(ease) && !int.TryParse(name, out _))
        {
            easing = new KeyEasing(ease, false);
            return true;
        }

        return false;
    }

    /// <summary>The fraction of the way from this key's value to the next key's at progress <paramref name="t"/> in [0, 1].</summary>
    public float Apply(float t) => IsStepped ? (t >= 1f ? 1f : 0f) : Easing.Evaluate(Ease, t);
}
