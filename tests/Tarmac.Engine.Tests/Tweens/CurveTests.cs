/*
 * Checks Curve.Evaluate between its keys, outside them and with too few usable keys. Each test
 * builds a small curve and compares samples with values worked out by hand.
 */
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Tweens;

public sealed class CurveTests
{
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.9f)]
    public void Tangents_along_a_line_reproduce_the_line(float time, float expected)
        => Assert.Equal(expected, Curve.Linear().Evaluate(time), 5);

    /// <summary>
    /// Keys given only a time and a value have flat tangents, so the blend is 3t² - 2t³: at 0.25
    /// that is 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.75f, 0.84375f)]
    public void Flat_tangents_give_an_s_shape(float time, float expected)
    {
        var curve = new Curve(new CurveKey(0f, 0f), new CurveKey(1f, 1f));

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Keys_in_any_order_pass_through_their_values_and_hold_outside()
    {
        // The keys are given out of order on purpose; -5 and 99 must return the values at times 0
        // and 2.
        var curve = new Curve(new CurveKey(2f, 10f), new CurveKey(0f, 4f), new CurveKey(1f, -2f, 3f, 3f));

        Assert.Equal(4f, curve.Evaluate(-5f));
        Assert.Equal(4f, curve.Evaluate(0f));
        Assert.Equal(-2f, curve.Evaluate(1f), 5);
        Assert.Equal(10f, curve.Evaluate(2f));
        Assert.Equal(10f, curve.Evaluate(99f));
        // The out-tangent of 3 leaves the middle key rising.
        Assert.True(curve.Evaluate(1.05f) > -2f);
    }

    [Fact]
    public void Empty_or_single_key_curves_are_constant()
    {
        Assert.Equal(0f, new Curve().Evaluate(0.5f));
        Assert.Equal(3f, new Curve(new CurveKey(1f, 3f)).Evaluate(-1f));
        Assert.Equal(3f, new Curve(new CurveKey(1f, 3f)).Evaluate(5f));
    }

    [Fact]
    public void Keys_that_are_not_numbers_are_left_out()
    {
        // One key has a bad time and one a bad value; both are dropped, and the single key left
        // makes the curve constant.
        var curve = new Curve(new CurveKey(0f, 0f), new CurveKey(float.NaN, 5f), new CurveKey(1f, float.PositiveInfinity));

        Assert.Single(curve.Keys);
        Assert.Equal(0f, curve.Evaluate(0.5f));
    }
}
