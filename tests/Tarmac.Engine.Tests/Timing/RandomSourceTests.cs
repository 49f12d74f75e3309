/*
 * Checks the bounds, repeatability and empty ranges of the seeded random source.
 */
using Tarmac.Engine.Timing;

namespace Tarmac.Engine.Tests.Timing;

public sealed class RandomSourceTests
{
    [Fact]
    public void Ranges_stay_in_bounds_and_a_seed_repeats_its_sequence()
    {
        var a = new RandomSource(7);
        var b = new RandomSource(7);
        for (var i = 0; i < 2000; i++)
        {
            // The integer maximum is exclusive, giving 2 to 4; the float check also admits 5.
            var n = a.Range(2, 5);
            var f = a.Range(2f, 5f);
            Assert.InRange(n, 2, 4);
            Assert.InRange(f, 2f, 5f);
            // b must draw in the same order as a to stay in step.
            Assert.Equal((n, f), (b.Range(2, 5), b.Range(2f, 5f)));
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 1)]
    public void An_empty_or_reversed_range_gives_its_minimum(int min, int max)
    {
        var random = new RandomSource(1);
        Assert.Equal(min, random.Range(min, max));
        Assert.Equal(min, random.Range((float)min, max));
    }
}
