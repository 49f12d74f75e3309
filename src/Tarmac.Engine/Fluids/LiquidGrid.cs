using System.Numerics;

namespace Tarmac.Engine.Fluids;

/// <summary>
/// Buckets drops by square cells so each drop meets only the drops of its own and the eight cells around it. Cells
/// hash into a table of at least twice as many buckets as drops; a bucket's chain is filtered by cell, so a drop's
/// neighbours come cell by cell, each cell's drops from the highest index down. Rebuilt every step; it allocates only
/// when the drops outgrow its arrays.
/// </summary>
internal sealed class LiquidGrid
{
    private const int MinBucketBits = 6;

    private int[] _heads = [];
    private int[] _next = [];
    private long[] _cells = [];
    private int[] _found = [];
    private int _shift = 64;
    private float _cell = 1f;

    public void Build(ReadOnlySpan<LiquidParticle> particles, float cell)
    {
        _cell = cell;
        var bits = Math.Max(MinBucketBits, 1 + (32 - BitOperations.LeadingZeroCount((uint)particles.Length)));
        if (_heads.Length != 1 << bits)
        {
            _heads = new int[1 << bits];
            _shift = 64 - bits;
        }

        if (_next.Length < particles.Length)
        {
            _next = new int[particles.Length * 2];
            _cells = new long[particles.Length * 2];
        }

        Array.Fill(_heads, -1);
        for (var i = 0; i < particles.Length; i++)
        {
            var at = particles[i].Position;
            var key = Key(CellOf(at.X), CellOf(at.Y));
            var bucket = Bucket(key);
            _cells[i] = key;
            _next[i] = _heads[bucket];
            _heads[bucket] = i;
        }
    }

    /// <summary>The drops in the cells around <paramref name="at"/> (as bucketed at build), except <paramref name="self"/>; valid until the next call.</summary>
    public ReadOnlySpan<int> Neighbours(Vector2 at, int self)
    {
        var cx = CellOf(at.X);
        var cy = CellOf(at.Y);
        var count = 0;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                var key = Key(cx + dx, cy + dy);
                for (var i = _heads[Bucket(key)]; i >= 0; i = _next[i])
                {
                    if (_cells[i] != key || i == self)
                    {
                        continue;
                    }

                    if (count == _found.Length)
                    {
                        Array.Resize(ref _found, Math.Max(16, count * 2));
                    }

                    _found[count++] = i;
                }
            }
        }

        return _found.AsSpan(0, count);
    }

    private int CellOf(float value) => (int)MathF.Floor(value / _cell);

    private int Bucket(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> _shift);

    private static long Key(int x, int y) => ((long)x << 32) ^ (uint)y;
}
