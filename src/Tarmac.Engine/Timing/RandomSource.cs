namespace Tarmac.Engine.Timing;

/// <summary>The one seeded random source of the game, so tests can pin every random choice.</summary>
public sealed class RandomSource
{
    private Random _random;

    public RandomSource(int seed) => _random = new Random(seed);

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max], both ends included; <paramref name="min"/> when max is below min.</summary>
    public float Range(float min, float max)
    {
        if (max <= min)
        {
            return min;
        }

        // Reaching max exactly is possible, as callers expect of a closed range.
        var t = (float)(_random.Next(0, (1 << 24) + 1) / (double)(1 << 24));
        return min + ((max - min) * t);
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value() => Range(0f, 1f);
}
