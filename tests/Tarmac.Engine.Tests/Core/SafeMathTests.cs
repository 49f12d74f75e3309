/*
 * Checks a clamp that also accepts a minimum above its maximum: with bounds 0.02 and 0.01, an
 * input of 0.015 lies below min and gives 0.02, while 0.02 does not and gives 0.01.
 */
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tests.Core;

public sealed class SafeMathTests
{
    [Theory]
    [InlineData(5f, 0f, 10f, 5f)]
    [InlineData(-1f, 0f, 10f, 0f)]
    [InlineData(11f, 0f, 10f, 10f)]
    [InlineData(3f, 3f, 3f, 3f)]
    [InlineData(0.01f, 0.02f, 0.01f, 0.02f)]
    [InlineData(0.5f, 0.02f, 0.01f, 0.01f)]
    [InlineData(0.015f, 0.02f, 0.01f, 0.02f)]
    [InlineData(0.02f, 0.02f, 0.01f, 0.01f)]
    public void Clamp_keeps_values_in_range_and_crossed_bounds_give_min_below_it_else_max(float value, float min, float max, float expected)
        => Assert.Equal(expected, SafeMath.Clamp(value, min, max));
}
