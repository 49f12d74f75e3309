/*
 * Checks how a gradient blends its colour and alpha keys, which are two separate lists.
 */
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class GradientTests
{
    /// <summary>
    /// Sorted by time, the alpha keys are 0.2 at 0.1, 1 at 0.5 and 0 at 1. Time 0.3 is halfway
    /// between the first two and gives 0.6.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.2f)]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0.3f, 0.6f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(2f, 0f)]
    public void Alpha_blends_between_keys_and_holds_beyond_the_ends(float time, float alpha)
    {
        // Keys given out of order are sorted.
        var gradient = new Gradient([new(Color.White, 0f)], [new(0f, 1f), new(0.2f, 0.1f), new(1f, 0.5f)]);

        Assert.Equal(alpha, gradient.Evaluate(time).A, 4);
    }

    [Fact]
    public void Colour_keys_blend_red_green_and_blue()
    {
        var gradient = new Gradient([new(new Color(1f, 0f, 0f), 0f), new(new Color(0f, 0f, 1f), 1f)], []);

        // With no alpha keys the result is fully opaque.
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 1f), gradient.Evaluate(0.5f));
    }
}
