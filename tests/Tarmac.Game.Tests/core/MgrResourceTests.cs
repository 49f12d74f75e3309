/*
 * Checks how the resource manager turns a name and a ResourceRoot into a path. The constructor
 * registers a different template for the same name "bgm" in each folder, so the instance that
 * comes back shows which path was used.
 */
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrResourceTests : IDisposable
{
    /// <summary>
    /// The bare "bgm" covers ResourceRoot.Root, which adds no folder.
    /// </summary>
    private static readonly string[] Paths = ["bgm", "Jsons/bgm", "Prefabs/bgm", "Animations/bgm", "Textures/bgm", "Audios/bgm"];
    private readonly GameHost _game = new();
    private readonly Dictionary<string, ObjectTemplate> _templates = [];

    public MgrResourceTests()
    {
        foreach (var path in Paths)
        {
            // Kept so that the tests can compare by reference; an equal-looking template from
            // another folder would fail.
            _templates[path] = ObjectTemplate.From(rt => new Engine.Core.SceneObject(rt, path));
            _game.Runtime.Resources.RegisterTemplate(path, _templates[path]);
        }
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ResourceRoot.Root, "bgm")]
    [InlineData(ResourceRoot.JsonRoot, "Jsons/bgm")]
    [InlineData(ResourceRoot.PrefabRoot, "Prefabs/bgm")]
    [InlineData(ResourceRoot.AnimationRoot, "Animations/bgm")]
    [InlineData(ResourceRoot.TextureRoot, "Textures/bgm")]
    [InlineData(ResourceRoot.AudioRoot, "Audios/bgm")]
    public void Load_puts_the_roots_folder_before_the_name(ResourceRoot root, string expectedPath)
    {
        Assert.Same(_templates[expectedPath], App.GetResource().Load("bgm", root));
    }

    [Theory]
    [InlineData((ResourceRoot)6)]
    [InlineData((ResourceRoot)(-1))]
    public void A_root_outside_the_enumeration_loads_nothing_and_reports_nothing(ResourceRoot root)
    {
        // Counted before the call, because starting the game may already have written to the log.
        var logged = _game.Host.Log.Count;

        Assert.Null(App.GetResource().Load("bgm", root));
        Assert.Equal(logged, _game.Host.Log.Count);
    }

    [Fact]
    public void A_file_asset_loads_whatever_its_type_and_a_missing_one_is_null()
    {
        var resource = App.GetResource();

        // The caller names neither a type nor a file extension, yet gets the text asset.
        Assert.IsType<TextAsset>(resource.Load("App", ResourceRoot.JsonRoot));
        Assert.Null(resource.Load("no_such_sound", ResourceRoot.AudioRoot));
    }
}
