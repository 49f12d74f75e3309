/*
 * Checks that ParameterAnimator picks the first state, in the order added, whose conditions all
 * hold, and applies it to a sprite renderer or a skeleton. SetBool makes the choice at once, while
 * flip-book pictures move on as the host steps. Lamp builds the three-state sprite animator used
 * by two of the tests; the skeletal test builds its own.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Animation;

public sealed class ParameterAnimatorTests : IDisposable
{
    private readonly SkeletonFixture _fixture = new();
    /// <summary>
    /// The first argument is the resource path, which the tests compare to tell the pictures apart.
    /// </summary>
    private readonly Sprite _off = new("off", "off.svg", 10, 10);
    private readonly Sprite _red = new("red", "red.svg", 10, 10);
    private readonly Sprite _dim = new("dim", "dim.svg", 10, 10);
    private readonly Sprite _green = new("green", "green.svg", 10, 10);

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData(false, false, "off")]
    [InlineData(true, false, "red")]
    [InlineData(false, true, "green")]
    [InlineData(true, true, "red")] // the first matching state wins
    public void The_first_state_whose_conditions_hold_shows_its_picture(bool warning, bool green, string expected)
    {
        var (animator, renderer) = Lamp();

        animator.SetBool("warning", warning);
        animator.SetBool("green", green);

        // No step is taken after SetBool, so both the state and its picture must already have
        // changed.
        Assert.Equal(expected, animator.Current!.Name);
        Assert.Equal(expected, renderer.Sprite!.ResourcePath);
    }

    [Fact]
    public void A_flip_book_state_loops_its_pictures_and_leaving_it_stops_the_loop()
    {
        var (animator, renderer) = Lamp();
        animator.SetBool("warning", true);

        var seen = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            _fixture.Host.Step(0.1f);
            seen.Add(renderer.Sprite!.ResourcePath);
        }

        animator.SetBool("warning", false);
        // Longer than the third of a second one picture lasts, so a loop still running would have
        // replaced the off picture by now.
        _fixture.Host.Step(0.5f);

        // Three pictures a second, in steps of 0.1 s: a change after the 4th and the 7th step.
        Assert.Equal(["red", "red", "red", "dim", "dim", "dim", "red", "red"], seen);
        Assert.Equal("off", renderer.Sprite!.ResourcePath);
    }

    [Fact]
    public void Entering_a_skeletal_state_sets_its_animation_once()
    {
        var skeleton = _fixture.Spawn();
        var animator = skeleton.Object.AddComponent(new ParameterAnimator { SkeletonTarget = skeleton });
        // The state with the condition must come first: walk has none, so it would match before
        // run was ever looked at.
        animator.AddState("run").When("running").SkeletonAnimation = "run";
        animator.AddState("walk").SkeletonAnimation = "walk";
        var entered = new List<string>();
        animator.StateEntered += s => entered.Add(s.Name);
        // The parameter had no value yet, but setting it to false still makes the animator choose,
        // and walk is entered.
        animator.SetBool("running", false);
        var walk = skeleton.State.GetCurrent(0);

        // A parameter that no state asks about leaves walk in place, so StateEntered must not be
        // raised again.
        animator.SetBool("other", true);
        animator.SetBool("running", true);

        Assert.Equal("walk", walk!.Name);
        Assert.Equal("run", skeleton.State.GetCurrent(0)!.Name);
        // The state says nothing about looping, so its skeletal animation loops by default.
        Assert.True(skeleton.State.GetCurrent(0)!.Loop);
        Assert.Equal(["walk", "run"], entered);
    }

    private (ParameterAnimator Animator, SpriteRenderer Renderer) Lamp()
    {
        var lamp = new SceneObject(_fixture.Runtime, "lamp");
        var renderer = lamp.AddComponent(new SpriteRenderer());
        var animator = lamp.AddComponent(new ParameterAnimator { SpriteTarget = renderer });
        // One picture lasts 1/3 s; in steps of 0.1 s the change is seen at 0.4 s and again at 0.7
        // s.
        animator.AddState("red").When("warning").Showing(_red, _dim).FramesPerSecond = 3f;
        // Both conditions must hold: green set and warning not set.
        animator.AddState("green").When("green").When("warning", false).Showing(_green);
        // Without conditions it matches whenever it is reached, so it has to be added last as the
        // fallback.
        animator.AddState("off").Showing(_off);
        // Makes the first choice, so the lamp is handed out already showing off.
        animator.SetBool("warning", false);
        return (animator, renderer);
    }
}
