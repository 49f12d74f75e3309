/*
 * Tests FadeScene, the white full-screen cover that fades in or out over the running scene. A test
 * starts a fade through the static methods, steps the headless host and reads the cover's colour
 * from the host's overlay list. The expected values follow from a frame of 1/60 s, in which the
 * opacity changes by FadeRate * Delta. The later tests check which FadeScene instance is in use
 * after a scene load or a destroy.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class FadeSceneTests : IDisposable
{
    private const float Delta = 1f / 60f;
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Scene "a" is loaded at once so that fades have a running scene, while "b" is just registered
    /// for the test that changes scene.
    /// </summary>
    public FadeSceneTests()
    {
        _host.Runtime.Scenes.Register("a", () => new SceneObject("A"));
        _host.Runtime.Scenes.Register("b", () => new SceneObject("B"));
        _host.Runtime.Scenes.LoadNow("a");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Fade_in_on_a_clear_screen_starts_fully_white_and_clears_over_a_third_of_a_second()
    {
        _host.Step();
        Assert.Empty(_host.Overlay);

        FadeScene.FadeIn();
        _host.Step();
        var first = Cover();
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), first.ScreenRect);
        Assert.Equal((1f, 1f, 1f), (first.Color.R, first.Color.G, first.Color.B));
        Assert.Equal(1f - (FadeScene.FadeRate * Delta), first.Color.A, 4);

        // With the first step this makes 19 steps. Ten steps change the opacity by 0.5, as the
        // next test shows, so one step is 0.05 and 0.05 is left here.
        _host.StepFrames(18);
        Assert.Equal(1f - (19 * FadeScene.FadeRate * Delta), Cover().Color.A, 4);
        // Step 20 brings the opacity down to about 0 and step 21 goes past it, so the exact
        // comparison relies on the clamp.
        _host.StepFrames(2);
        Assert.Equal(0f, Cover().Color.A);
    }

    [Fact]
    public void Fade_in_during_a_fade_out_jumps_to_white_and_clears_from_there()
    {
        FadeScene.FadeOut();
        _host.StepFrames(10);
        Assert.Equal(0.5f, Cover().Color.A, 4);

        FadeScene.FadeIn();
        _host.Step();
        Assert.Equal(1f - (FadeScene.FadeRate * Delta), Cover().Color.A, 4);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void Opacity_never_leaves_zero_to_one_however_long_the_fade_runs(bool fadeOut, float end)
    {
        if (fadeOut)
        {
            FadeScene.FadeOut();
        }
        else
        {
            FadeScene.FadeIn();
        }

        // A step of 0.1 s changes the opacity by about 0.3, so the end is reached on the fourth
        // step. The remaining steps check that it holds there without leaving the range.
        for (var frame = 0; frame < 120; frame++)
        {
            _host.Step(0.1f);
            Assert.InRange(Cover().Color.A, 0f, 1f);
        }

        Assert.Equal(end, Cover().Color.A);
        Assert.Equal(end, FadeScene.Instance!.Alpha);
    }

    [Fact]
    public void One_fade_serves_the_run_and_its_white_stays_up_across_a_scene_load()
    {
        FadeScene.FadeOut();
        var fade = FadeScene.Instance;
        // Thirty frames exceed the 20 a full fade needs, so the cover is fully white before the
        // load begins.
        _host.StepFrames(30);
        _host.Runtime.Scenes.Load("b");
        _host.StepFrames(2);

        Assert.Same(fade, FadeScene.Instance);
        Assert.Equal(FadeScene.ObjectName, fade!.Object.Name);
        Assert.Equal(1f, Assert.Single(_host.Overlay).Color.A);
        Assert.Single(_host.Runtime.FindComponents<FadeScene>());
    }

    [Fact]
    public void After_its_object_is_destroyed_the_next_fade_makes_a_new_one()
    {
        FadeScene.FadeOut();
        var old = FadeScene.Instance!;
        _host.Step();
        old.Object.Destroy();
        // This step lets the destroy take effect, after which nothing may be left in the overlay.
        _host.Step();
        Assert.Empty(_host.Overlay);

        FadeScene.FadeIn();
        _host.Step();

        Assert.NotSame(old, FadeScene.Instance);
        Assert.Equal(1f - (FadeScene.FadeRate * Delta), Cover().Color.A, 4);
    }

    /// <summary>
    /// Reading the cover also asserts that exactly one overlay command was drawn, so a second fade
    /// object would fail here.
    /// </summary>
    private OverlayCommand Cover() => Assert.Single(_host.Overlay);
}
