using System.Numerics;

namespace Tarmac.Engine.Fluids;

/// <summary>
/// Buckets drops by square cells so each drop meets only the drops of its own and the eight cells around it. Rebuilt
/// every step; after the first steps it allocates nothing.
/// </summary>
internal sealed class LiquidGrid
{
    private readonly Dictionary<long, int> _heads = [];
    private readonly List<int> _next = [];
    private float _cell = 1f;

    public void Build(IReadOnlyList<LiquidParticle> particles, float cell)
    {
        _cell = cell;
        _heads.Clear();
        _next.Clear();
        for (var i = 0; i < particles.Count; i++)
        {
            var at = particles[i].Position;
            var key = Key(CellOf(at.X), CellOf(at.Y));
            _next.Add(_heads.TryGetValue(key, out var head) ? head : -1);
            _heads[key] = i;
        }
    }

    /// <summary>Adds the drops in the cells around <paramref name="at"/> (as bucketed at build) to <paramref name="into"/>, except <paramref name="self"/>.</summary>
    public void Neighbours(Vector2 at, int self, List<int> into)
    {
        var cx = CellOf(at.X);
        var cy = CellOf(at.Y);
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if (!_heads.TryGetValue(Key(cx + dx, cy + dy), out var i))
                {
                    continue;
                }

                for (; i >= 0; i = _next[i])
                {
                    if (i != self)
                    {
                        into.Add(i);
                    }
                }
            }
        }
    }

    private int CellOf(float value) => (int)MathF.Floor(value / _cell);

    private static long Key(int x, int y) => ((long)x << 32) ^ (uint)y;
}
