namespace Tarmac.Engine.Fluids;

/// <summary>
/// What a liquid ray cast found: the collider ("fixture") hits first, then the particle hits, seven numbers each in
/// <see cref="Numbers"/>: the index of what was hit (the collider's place in the physics answer, or the particle's
/// index), a second index (always -1: nothing here has parts), the point's x and y, the
/// normal's x and y, and the fraction along the ray. Reused by each cast: read it before the next.
/// </summary>
public sealed class LiquidRayAnswer
{
    public const int NumbersPerHit = 7;

    public int FixtureHitCount { get; private set; }

    public int ParticleHitCount { get; private set; }

    public List<float> Numbers { get; } = [];

    internal void Clear()
    {
        FixtureHitCount = 0;
        ParticleHitCount = 0;
        Numbers.Clear();
    }

    internal void Add(bool isParticle, float index, float secondIndex, float x, float y, float normalX, float normalY, float fraction)
    {
        Numbers.AddRange([index, secondIndex, x, y, normalX, normalY, fraction]);
        if (isParticle)
        {
            ParticleHitCount++;
        }
        else
        {
            FixtureHitCount++;
        }
    }
}
