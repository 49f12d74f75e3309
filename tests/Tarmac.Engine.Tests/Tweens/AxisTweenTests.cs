/*
 * Runs rotation, single-axis, colour and fade tweens on one object in a headless host and checks
 * the values part way and at the end. Each test sets a start on the arm, asks the runtime's
 * TweenRunner for a tween and lets RunFor advance the simulated time. Most ask for Ease.Linear, so
 * that the expected value is simply the elapsed share of the distance.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Tweens;

public sealed class AxisTweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _arm;

    public AxisTweenTests() => _arm = new SceneObject(_host.Runtime, "Arm");

    public void Dispose() => _host.Dispose();

    private TweenRunner Tweens => _host.Runtime.Tweens;

    /// <summary>
    /// From 300 to 47 the plain difference is -253, so the shorter arc is +107; half of it is 53.5,
    /// which gives 353.5. From 350 to 10 the arc is +20 and its middle is 0.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(0f, 20f, 10f)]
    [InlineData(20f, 0f, 10f)]
    [InlineData(300f, 47f, 353.5f)]
    [InlineData(0f, 180f, 90f)]
    public void Shortest_rotation_takes_the_shorter_arc_from_where_it_stands(float from, float to, float halfway)
    {
        _arm.Transform.LocalEulerAngles = new Vector3(0f, 0f, from);
        var handle = Tweens.RotateTo(_arm.Transform, new Vector3(0f, 0f, to), 1f, RotatePath.Shortest).SetEase(Ease.Linear);

        _host.RunFor(0.5f);
        Assert.Equal(halfway, _arm.Transform.LocalEulerAngles.Z, 1);
        _host.RunFor(0.6f);
        Assert.False(handle.IsActive);
        // Brings the target into 0 to 360 before comparing, since the remainder of a negative
        // angle would be negative in C#.
        Assert.Equal((to % 360f + 360f) % 360f, _arm.Transform.LocalEulerAngles.Z, 2);
    }

    /// <summary>
    /// The same angles as the first case above, but blended as plain numbers: halfway from 350 down
    /// to 10 is 180, not 0.
    /// </summary>
    [Fact]
    public void Direct_rotation_goes_the_long_way_round()
    {
        _arm.Transform.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        Tweens.RotateTo(_arm.Transform, new Vector3(0f, 0f, 10f), 1f, RotatePath.Direct).SetEase(Ease.Linear);

        _host.RunFor(0.5f);

        Assert.Equal(180f, _arm.Transform.LocalEulerAngles.Z, 1);
    }

    /// <summary>
    /// Whole turns are taken off or added until the rest fits: 725 - 720 = 5 and -190 + 360 = 170.
    /// Exactly half a turn comes out positive, so -180 gives 180.
    /// </summary>
    [Theory]
    [InlineData(-180f, 180f)]
    [InlineData(540f, 180f)]
    [InlineData(-190f, 170f)]
    [InlineData(725f, 5f)]
    public void Shortest_turn_stays_within_half_a_turn(float turn, float expected)
        => Assert.Equal(expected, TweenRunner.ShortestTurn(0f, turn), 3);

    [Fact]
    public void An_axis_move_leaves_the_other_axes_to_others_and_runs_beside_another_axis()
    {
        _arm.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        var x = Tweens.MoveLocalAxis(_arm.Transform, Axis.X, -1.09f, 1f).SetEase(Ease.Linear);
        var z = Tweens.MoveLocalAxis(_arm.Transform, Axis.Z, 0f, 1f).SetEase(Ease.Linear);

        _host.RunFor(0.5f);
        // Y is written while both tweens run; it survives only if each tween writes its own axis
        // and leaves the rest of the position as it finds it.
        _arm.Transform.LocalPosition = _arm.Transform.LocalPosition with { Y = 7f };
        _host.RunFor(0.25f);

        Assert.True(x.IsActive && z.IsActive);
        Assert.Equal(1f + (-2.09f * 0.75f), _arm.Transform.LocalPosition.X, 2);
        Assert.Equal(7f, _arm.Transform.LocalPosition.Y);
        Assert.Equal(0.75f, _arm.Transform.LocalPosition.Z, 2);
        _host.RunFor(0.5f);
        Assert.Equal(-1.09f, _arm.Transform.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 1f)]
    public void Snapping_rounds_an_axis_move_to_whole_units(bool snapping, float expected)
    {
        // At 0.4 s the unsnapped value is 2 * 0.4 = 0.8, which snapping rounds to 1.
        Tweens.MoveLocalAxis(_arm.Transform, Axis.X, 2f, 1f, snapping).SetEase(Ease.Linear);

        _host.RunFor(0.4f);

        Assert.Equal(expected, _arm.Transform.LocalPosition.X, 0.05f);
    }

    [Fact]
    public void An_endless_restarting_colour_loop_begins_each_cycle_anew_and_stays_where_it_is_killed()
    {
        var dot = _arm.AddComponent(new SpriteRenderer { Color = Color.White.WithAlpha(0f) });
        var pulse = Tweens.ColorTo(dot, Color.White, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopKind.Restart);
        var completions = 0;
        pulse.OnComplete(() => completions++);

        // Two full cycles and a quarter have passed, so alpha is back at 0.25 instead of staying
        // at 1.
        _host.RunFor(2.25f);
        Assert.Equal(0.25f, dot.Color.A, 0.02f);
        _host.RunFor(0.25f);
        pulse.Kill();
        var stood = dot.Color.A;
        _host.RunFor(1f);

        Assert.Equal(0.5f, stood, 0.02f);
        Assert.Equal(stood, dot.Color.A);
        Assert.False(pulse.IsActive);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_sprite_fade_completes_once_at_its_end()
    {
        var ice = _arm.AddComponent(new SpriteRenderer());
        var done = 0;
        Tweens.FadeTo(ice, 0f, 4f).SetEase(Ease.Linear).OnComplete(() => done++);

        _host.RunFor(3.9f);
        Assert.Equal(0, done);
        _host.RunFor(0.2f);

        Assert.Equal(1, done);
        Assert.Equal(0f, ice.Color.A);
    }
}
