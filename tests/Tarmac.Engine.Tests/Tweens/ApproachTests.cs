/*
 * Checks how Approach brings a value to its target, either by a fixed length with Step or by a
 * damped pull with Smooth. Smooth keeps its speed in a velocity passed by ref, so each loop hands
 * the same variable back on every call.
 */
using System.Numerics;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Tweens;

public sealed class ApproachTests
{
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 2f, 3f, 2f)]
    [InlineData(5f, -5f, 4f, 1f)]
    public void A_step_moves_at_most_its_length_and_stops_on_the_target(float current, float target, float step, float expected)
        => Assert.Equal(expected, Approach.Step(current, target, step));

    [Fact]
    public void A_vector_step_goes_straight_towards_the_target()
    {
        Assert.Equal(new Vector3(3f, 4f, 0f), Approach.Step(Vector3.Zero, new Vector3(6f, 8f, 0f), 5f));
        Assert.Equal(new Vector3(6f, 8f, 0f), Approach.Step(new Vector3(5f, 8f, 0f), new Vector3(6f, 8f, 0f), 5f));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    [InlineData(5f)]
    public void Smoothing_closes_in_without_overshooting_whatever_the_frame_length(float delta)
    {
        float value = 0f, velocity = 0f, previous = 0f;
        // With a delta of 5 the loop runs once, so that single call must already land within about
        // 0.005 of 10.
        for (var elapsed = 0f; elapsed < 3f; elapsed += delta)
        {
            value = Approach.Smooth(value, 10f, ref velocity, 0.3f, delta);
            // Using the previous value as the lower bound also rules out any step backwards.
            Assert.InRange(value, previous, 10f);
            previous = value;
        }

        Assert.Equal(10f, value, 2);
    }

    [Fact]
    public void Smoothing_keeps_under_the_speed_cap()
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        const float delta = 1f / 60f;
        for (var i = 0; i < 120; i++)
        {
            var next = Approach.Smooth(position, new Vector3(100f, 0f, 0f), ref velocity, 0.5f, delta, maxSpeed: 4f);
            Assert.True(Vector3.Distance(next, position) <= 4f * delta * 1.01f);
            position = next;
        }

        // 120 frames of 1/60 s at 4 units per second allow 8 units at most; the lower bound of 7
        // leaves room for speeding up.
        Assert.InRange(position.X, 7f, 8.01f);
    }
}
