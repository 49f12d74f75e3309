/*
 * Compares the committed bundle file of each registered scene with the layout the code builds now.
 * The file must exist, parse and name its scene before the fingerprints are compared, so a failure
 * tells a missing, a broken and an outdated bundle apart.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Scenes;
using Tarmac.Engine.Web;

namespace Tarmac.Game.Tests.Core;

public sealed class SceneBundleFileTests
{
    private const string Remedy = "run `dotnet run --project tools/BundleWriter` and commit assets/streaming";

    [Theory]
    [MemberData(nameof(RegisteredScenes.All), MemberType = typeof(RegisteredScenes))]
    public void Every_registered_scene_has_a_bundle_written_for_its_current_layout(string scene)
    {
        using var game = new GameHost();
        var file = Path.Combine(StreamingAssets.Folder(game.Runtime), SceneBundle.FileNameFor(scene));

        Assert.True(File.Exists(file), $"The scene \"{scene}\" has no bundle {file}: {Remedy}.");
        Assert.True(SceneBundle.TryRead(File.ReadAllBytes(file), out var bundle, out var error), $"{file}: {error}: {Remedy}.");
        Assert.Equal(scene, bundle.SceneName);

        // The layout is fingerprinted afresh with a fixed seed and preferences of its own, so
        // random draws or the settings of the game above cannot change the result.
        var current = SceneBundleFingerprint.OfLayout(scene, GameContent.Register, new RuntimeOptions
        {
            AssetsRoot = game.Runtime.Options.AssetsRoot,
            RandomSeed = 1,
            Preferences = new MemoryPreferences(),
        });
        Assert.True(current == bundle.Fingerprint, $"The bundle of \"{scene}\" was written for an older layout: {Remedy}.");
    }
}
