namespace Tarmac.Engine.Rendering;

/// <summary>
/// A colour that varies over [0, 1]: colour keys give red, green and blue, alpha keys give alpha, each blended
/// linearly between neighbouring keys and held flat beyond the first and last. The key arrays are copied in and out,
/// so a caller edits a copy and assigns it back for the change to take effect.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = [new(Color.White, 0f), new(Color.White, 1f)];
    private GradientAlphaKey[] _alphaKeys = [new(1f, 0f), new(1f, 1f)];

    public Gradient()
    {
    }

    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        ColorKeys = colorKeys;
        AlphaKeys = alphaKeys;
    }

    /// <summary>A copy of the colour keys, sorted by time; assigning copies and sorts them.</summary>
    public GradientColorKey[] ColorKeys
    {
        get => (GradientColorKey[])_colorKeys.Clone();
        set => _colorKeys = [.. (value ?? []).OrderBy(static k => k.Time)];
    }

    /// <summary>A copy of the alpha keys, sorted by time; assigning copies and sorts them.</summary>
    public GradientAlphaKey[] AlphaKeys
    {
        get => (GradientAlphaKey[])_alphaKeys.Clone();
        set => _alphaKeys = [.. (value ?? []).OrderBy(static k => k.Time)];
    }

    /// <summary>A gradient from one colour to another, alpha included.</summary>
    public static Gradient Between(Color start, Color end)
        => new([new(start, 0f), new(end, 1f)], [new(start.A, 0f), new(end.A, 1f)]);

    /// <summary>An independent copy.</summary>
    public Gradient Copy() => new(_colorKeys, _alphaKeys);

    /// <summary>The colour at <paramref name="time"/> (clamped to [0, 1]); white without colour keys, opaque without alpha keys.</summary>
    public Color Evaluate(float time)
    {
        var t = float.IsNaN(time) ? 0f : Math.Clamp(time, 0f, 1f);
        var rgb = EvaluateColor(t);
        return rgb with { A = EvaluateAlpha(t) };
    }

    private Color EvaluateColor(float t)
    {
        if (_colorKeys.Length == 0)
        {
            return Color.White;
        }

        if (t <= _colorKeys[0].Time)
        {
            return _colorKeys[0].Color;
        }

        for (var i = 1; i < _colorKeys.Length; i++)
        {
            var b = _colorKeys[i];
            if (t <= b.Time)
            {
                var a = _colorKeys[i - 1];
                return Color.Lerp(a.Color, b.Color, Fraction(a.Time, b.Time, t));
            }
        }

        return _colorKeys[^1].Color;
    }

    private float EvaluateAlpha(float t)
    {
        if (_alphaKeys.Length == 0)
        {
            return 1f;
        }

        if (t <= _alphaKeys[0].Time)
        {
            return _alphaKeys[0].Alpha;
        }

        for (var i = 1; i < _alphaKeys.Length; i++)
        {
            var b = _alphaKeys[i];
            if (t <= b.Time)
            {
                var a = _alphaKeys[i - 1];
                return a.Alpha + ((b.Alpha - a.Alpha) * Fraction(a.Time, b.Time, t));
            }
        }

        return _alphaKeys[^1].Alpha;
    }

    private static float Fraction(float from, float to, float t) => to > from ? (t - from) / (to - from) : 1f;
}
