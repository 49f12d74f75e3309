/*
 * Checks the bundle manager's base path on desktop and Android, and how it empties its cache. The
 * path test goes the whole way: it builds an address from the path, downloads a scene bundle
 * through the host's frames and parses the bytes. The cache tests fill the Bundles dictionary
 * directly with bundles made in memory, then call UnloadAll.
 */
using Tarmac.Engine.Platform;
using Tarmac.Engine.Scenes;
using Tarmac.Engine.Web;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrBundleTests
{
    [Fact]
    public void The_base_path_addresses_the_streaming_folder_so_a_scene_bundle_downloads_and_reads()
    {
        using var game = new GameHost();
        var bundles = App.GetBundle();
        var streaming = Path.Combine(AppContext.BaseDirectory, "assets", "streaming");

        Assert.Equal("file://" + streaming + "/", bundles.BasePath);
        game.Host.Step();
        Assert.Equal("file://" + streaming + "/", bundles.BasePath);

        // The base path already ends in a slash, so the scene name and suffix are simply appended;
        // losing that slash would break the address.
        var request = WebRequest.Get(game.Runtime, bundles.BasePath + "Loading" + MgrBundle.BundleSuffix);
        // The request completes while frames run, so the host is stepped until it is done, with a
        // limit of 10 s.
        Assert.True(game.Host.RunUntil(() => request.IsDone, 10f));
        Assert.True(SceneBundle.TryRead(request.Bytes, out var bundle, out var error), error);
        Assert.Equal("Loading", bundle.SceneName);
    }

    [Fact]
    public void On_Android_the_base_path_is_the_plain_folder_from_the_first_frame_on()
    {
        using var game = new GameHost(PlatformKind.Android);
        var bundles = App.GetBundle();
        var streaming = Path.Combine(AppContext.BaseDirectory, "assets", "streaming");

        Assert.StartsWith("file://", bundles.BasePath);
        game.Host.Step();
        Assert.Equal(streaming + "/", bundles.BasePath);
    }

    [Fact]
    public void UnloadAll_on_an_empty_cache_does_nothing()
    {
        using var game = new GameHost();
        var bundles = App.GetBundle();

        bundles.UnloadAll(true);

        Assert.Empty(bundles.Bundles);
        Assert.DoesNotContain(game.Host.Log, e => e.Level >= Engine.Logging.LogLevel.Warning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnloadAll_unloads_every_cached_bundle_and_empties_the_cache(bool unloadObjects)
    {
        using var game = new GameHost();
        var bundles = App.GetBundle();
        // ToList matters here: a lazy query would build new bundles on each pass, and the final
        // check would look at ones that were never cached.
        var read = new[] { "title", "chubing" }.Select(Read).ToList();
        read.ForEach(b => bundles.Bundles[b.SceneName] = b);

        bundles.UnloadAll(unloadObjects);

        Assert.Empty(bundles.Bundles);
        Assert.All(read, b => Assert.True(b.IsUnloaded));
    }

    /// <summary>
    /// Writes a bundle to bytes and reads it back, giving a real loaded bundle without a file or a
    /// download.
    /// </summary>
    private static SceneBundle Read(string scene)
    {
        Assert.True(SceneBundle.TryRead(SceneBundle.Write(scene, "f"), out var bundle, out _));
        return bundle;
    }
}
