using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Input;
using Tarmac.Engine.Platform;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core.Debug;

/// <summary>The developer aids as the scenes carry them: asleep in a normal run, drawn once the key switch is on.</summary>
public sealed class DeveloperToolsTests
{
    [Theory]
    [MemberData(nameof(RegisteredScenes.All), MemberType = typeof(RegisteredScenes))]
    public void Every_scene_but_loading_carries_the_aids_which_draw_nothing_until_the_switch_is_on(string scene)
    {
        using var game = new GameHost();
        var host = game.Host;
        game.Runtime.Scenes.LoadNow(scene);
        host.StepFrames(2);
        var before = host.Overlay.Count;

        if (scene == Game.Screens.Loading.LoadingLayout.SceneName)
        {
            Assert.Empty(game.Runtime.FindComponents<TestConsole>());
            return;
        }

        Assert.Single(game.Runtime.FindComponents<TestConsole>());
        Assert.Single(game.Runtime.FindComponents<GizmosTool>());
        var frame = Assert.Single(game.Runtime.FindComponents<MyGizmosTool>());
        Assert.Empty(frame.Outline());

        PressSwitch(host, Key.Control, Key.Shift);

        // The console's two buttons (a box and a caption each), the camera's five lines and the tablet frame's four
        // are all the switch adds; before it, what a scene draws in the overlay (its fade) has none of them.
        Assert.True(DeveloperMode.IsOn(game.Runtime));
        Assert.Equal(before + 4 + 5 + 4, host.Overlay.Count);
        Assert.Equal(["Clear", "Show"], host.Overlay.Where(static c => c.Text is not null).TakeLast(2).Select(static c => c.Text!.Runs[0].Text));
        Assert.Equal(4, host.Overlay.Count(static c => c.Color == TabletFrame.FrameColor));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(false, Key.Control)]
    [InlineData(false, Key.Shift)]
    [InlineData(true, Key.Control, Key.Shift)]
    public void Only_F12_with_Control_and_Shift_held_flips_the_switch_and_again_flips_it_back(bool flips, params Key[] held)
    {
        using var host = new HeadlessHost(new RuntimeOptions { Preferences = new MemoryPreferences() });
        new SceneObject(host.Runtime, "tools").AddComponent<DeveloperKeys>();

        PressSwitch(host, held);
        Assert.Equal(flips, DeveloperMode.IsOn(host.Runtime));
        PressSwitch(host, held);
        Assert.False(DeveloperMode.IsOn(host.Runtime));
    }

    private static void PressSwitch(HeadlessHost host, params Key[] held)
    {
        foreach (var key in held)
        {
            host.Runtime.Input.QueueKey(key, down: true);
        }

        host.Step();
        host.Runtime.Input.QueueKey(Key.F12, down: true);
        host.Step();
        host.Runtime.Input.QueueKey(Key.F12, down: false);
        foreach (var key in held)
        {
            host.Runtime.Input.QueueKey(key, down: false);
        }

        host.Step();
    }
}
