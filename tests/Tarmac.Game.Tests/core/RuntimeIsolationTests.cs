/*
 * Guards the static accessors App.Instance, App.GetTool(), FadeScene.Instance and
 * MgrAudio.AudioRoot, which take no runtime and so answer for the current one. Building a host
 * makes its runtime current and stepping a host makes it current again, so the order of
 * construction and steps decides whose objects a static call returns.
 */
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Core;

/// <summary>Two games in one process, stepped in turn: what one runtime makes never shows up in the other.</summary>
public sealed class RuntimeIsolationTests
{
    private const string Loop = "amb_car_idle";

    [Fact]
    public void Each_runtime_keeps_its_own_App_managers_and_fade_while_the_other_runs()
    {
        using var first = Game();
        var firstApp = App.Instance;
        var firstTool = App.GetTool();
        var firstFade = FadeScene.Instance;
        using var second = Game();
        var secondApp = App.Instance;

        // Building the second game made it current; this step hands the static accessors back to
        // the first.
        first.Host.Step();

        Assert.Same(firstApp, App.Instance);
        Assert.Same(firstTool, App.GetTool());
        Assert.Same(firstFade, FadeScene.Instance);
        Assert.NotSame(firstApp, secondApp);
        Assert.Same(second.Runtime, secondApp.Runtime);
        Assert.Single(first.Runtime.FindComponents<App>());
        Assert.Single(first.Runtime.FindComponents<FadeScene>());
    }

    [Fact]
    public void A_sound_of_the_second_runtime_hangs_under_its_own_audio_root_and_outlives_the_first()
    {
        // Not a using declaration, because this game is disposed halfway through while the second
        // goes on.
        var first = Game();
        var firstSound = App.GetAudio().PlayAudio(Loop, true, 1f, 1f)!;
        using var second = Game();
        var secondSound = App.GetAudio().PlayAudio(Loop, true, 1f, 1f)!;

        var secondRoot = secondSound.Transform.Parent!;
        Assert.Same(second.Runtime, secondRoot.Object.Runtime);
        Assert.NotSame(firstSound.Transform.Parent, secondRoot);
        Assert.Same(secondRoot, MgrAudio.AudioRoot);

        first.Dispose();
        second.Host.StepFrames(2);

        Assert.False(secondSound.IsDestroyed);
        Assert.True(secondSound.IsPlaying);
        // A root shared by both games would hold the first sound as well.
        Assert.Equal([secondSound.Object], secondRoot.Children.Select(c => c.Object));
    }

    private static GameHost Game()
    {
        var game = new GameHost();
        // The scene builds nothing, so no object found by the tests comes from a layout.
        game.Runtime.Scenes.Register("a", () => { });
        game.Runtime.Scenes.LoadNow("a");
        return game;
    }
}
