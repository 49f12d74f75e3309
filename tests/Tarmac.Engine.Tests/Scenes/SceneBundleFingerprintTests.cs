/*
 * Checks that equal scene layouts give equal fingerprints and that changed ones do not. Layout
 * builds a small tree, Root with First and Second below it, and applies at most one Change;
 * Fingerprint registers that layout under a scene name and has OfLayout reduce it to a string.
 * Tests compare such strings with each other and pin no literal value.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Scenes;
using Tarmac.Engine.Tests.Core;

namespace Tarmac.Engine.Tests.Scenes;

public sealed class SceneBundleFingerprintTests
{
    public enum Change
    {
        None,
        RenameChild,
        DeactivateChild,
        AddComponent,
        SwapChildren,
        MoveChildUp,
    }

    [Theory]
    [InlineData(Change.RenameChild)]
    [InlineData(Change.DeactivateChild)]
    [InlineData(Change.AddComponent)]
    [InlineData(Change.SwapChildren)]
    [InlineData(Change.MoveChildUp)]
    public void Any_change_of_names_active_flags_components_or_order_changes_the_fingerprint(Change change)
    {
        var original = Fingerprint(Change.None);

        // A second, separate run must agree first; otherwise the inequality below would prove
        // nothing about the change.
        Assert.Equal(original, Fingerprint(Change.None));
        Assert.NotEqual(original, Fingerprint(change));
    }

    [Fact]
    public void Objects_that_survive_scene_loads_are_not_part_of_the_fingerprint()
    {
        var plain = Fingerprint(Change.None);

        var withSurvivor = SceneBundleFingerprint.OfLayout("scene", runtime =>
        {
            runtime.Scenes.Register("scene", () =>
            {
                Layout(runtime, Change.None);
                new SceneObject(runtime, "Persistent").MarkSurvivesSceneLoads();
            });
        }, new RuntimeOptions { RandomSeed = 1 });

        Assert.Equal(plain, withSurvivor);
    }

    [Fact]
    public void Compute_covers_the_objects_of_a_running_game()
    {
        using var host = new HeadlessHost();
        // Builds the same layout in a live host, without the fixed seed, so both routes to a
        // fingerprint must agree.
        host.Runtime.Scenes.Register("scene", () => Layout(host.Runtime, Change.None));
        host.Runtime.Scenes.LoadNow("scene");

        Assert.Equal(Fingerprint(Change.None), SceneBundleFingerprint.Compute(host.Runtime));
    }

    private static string Fingerprint(Change change)
        => SceneBundleFingerprint.OfLayout("scene", runtime => runtime.Scenes.Register("scene", () => Layout(runtime, change)), new RuntimeOptions { RandomSeed = 1 });

    private static void Layout(Runtime runtime, Change change)
    {
        var root = new SceneObject(runtime, "Root");
        var first = new SceneObject(runtime, change == Change.RenameChild ? "Renamed" : "First");
        var second = new SceneObject(runtime, "Second");
        second.AddComponent<HookRecorder>();
        if (change == Change.AddComponent)
        {
            first.AddComponent<HookRecorder>();
        }

        // Swaps the order of attaching, not of creation, so the siblings trade places under Root
        // while names and components stay the same.
        var (a, b) = change == Change.SwapChildren ? (second, first) : (first, second);
        a.Transform.SetParent(root.Transform, keepWorld: false);
        // A null parent leaves Second at the top level, beside Root instead of below it.
        b.Transform.SetParent(change == Change.MoveChildUp ? null : root.Transform, keepWorld: false);
        if (change == Change.DeactivateChild)
        {
            first.SetActive(false);
        }
    }
}
