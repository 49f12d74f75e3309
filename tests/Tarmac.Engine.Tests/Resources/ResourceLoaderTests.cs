/*
 * Checks how the resource loader finds, caches, releases and announces assets, using real files in
 * a temporary directory. The constructor writes one JSON and one SVG file under "resources" and
 * then starts a headless host with that directory as its assets root. Tests load by paths relative
 * to "resources" and compare instances, since getting the same object back is what shows a cache
 * hit.
 */
using System.Runtime.CompilerServices;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;

namespace Tarmac.Engine.Tests.Resources;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("tarmac-assets-").FullName;
    private readonly HeadlessHost _host;

    public ResourceLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "resources", "Jsons"));
        Directory.CreateDirectory(Path.Combine(_root, "resources", "Textures"));
        File.WriteAllText(Path.Combine(_root, "resources", "Jsons", "App.json"), "{\"a\":1}");
        File.WriteAllText(Path.Combine(_root, "resources", "Textures", "Plane.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 600 300\"><rect width=\"10\" height=\"10\"/></svg>");
        _host = new HeadlessHost(new RuntimeOptions { AssetsRoot = _root, Preferences = new MemoryPreferences() });
    }

    public void Dispose()
    {
        // The host goes first, so that it is shut down before its assets directory is deleted.
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void Files_load_by_path_without_extension_and_pictures_know_their_size()
    {
        var json = _host.Runtime.Resources.Load<TextAsset>("Jsons/App");
        var plane = _host.Runtime.Resources.Load<Sprite>("Textures/Plane");

        Assert.Equal("{\"a\":1}", json!.Text);
        Assert.Equal((600f, 300f), (plane!.PixelWidth, plane.PixelHeight));
        // 600 pixels make 6 units, so 100 pixels go to one world unit.
        Assert.Equal(6f, plane.WorldSize.X);
        Assert.Same(plane, _host.Runtime.Resources.Load("Textures/Plane"));
    }

    [Fact]
    public void A_template_comes_before_files_and_missing_or_outside_paths_give_null()
    {
        // Registered under the path of the existing App.json, so the two compete for one name.
        var template = ObjectTemplate.From(r => new SceneObject(r, "made"));
        _host.Runtime.Resources.RegisterTemplate("Jsons/App", template);

        Assert.Same(template, _host.Runtime.Resources.Load("Jsons/App"));
        Assert.Null(_host.Runtime.Resources.Load("Jsons/Missing"));
        Assert.Null(_host.Runtime.Resources.Load("../outside"));
        Assert.Contains(_host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("../outside"));
    }

    [Fact]
    public void Unloading_unused_assets_drops_the_strong_cache_and_a_referenced_asset_is_found_again()
    {
        // This local keeps the asset alive. With the count at zero, getting the same instance back
        // shows that the loader can still find an asset it no longer holds strongly.
        var held = _host.Runtime.Resources.Load<TextAsset>("Jsons/App");
        _host.Runtime.Resources.UnloadUnusedAssets();

        Assert.Equal(0, _host.Runtime.Resources.LoadedCount);
        Assert.Same(held, _host.Runtime.Resources.Load<TextAsset>("Jsons/App"));
    }

    [Fact]
    public void Unloading_collects_what_nothing_references_before_telling_the_host()
    {
        var dropped = LoadAndDrop("Jsons/App");
        // Stays null if the event does not fire, and Assert.False rejects null, so a missing call
        // fails too.
        bool? aliveWhenTold = null;
        _host.Runtime.Resources.UnusedAssetsUnloaded += () => aliveWhenTold = dropped.TryGetTarget(out _);

        _host.Runtime.Resources.UnloadUnusedAssets();

        Assert.False(aliveWhenTold);
    }

    [Fact]
    public void An_import_is_announced_once_and_a_load_from_the_cache_is_not()
    {
        var imported = new List<object>();
        _host.Runtime.Resources.AssetImported += imported.Add;

        var plane = _host.Runtime.Resources.Load("Textures/Plane");
        _host.Runtime.Resources.Load("Textures/Plane");

        Assert.Same(plane, Assert.Single(imported));
    }

    /// <summary>
    /// Kept out of line so that no temporary in the calling test still holds the asset when the
    /// collection runs; inlined, it could stay reachable and the test would fail.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<TextAsset> LoadAndDrop(string path)
        => new(_host.Runtime.Resources.Load<TextAsset>(path) ?? throw new InvalidOperationException("fixture asset did not load"));
}
