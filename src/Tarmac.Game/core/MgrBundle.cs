using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Scenes;
using Tarmac.Engine.Web;

namespace Tarmac.Game.Core;

/// <summary>
/// Keeps loaded scene bundles by name and unloads them all before a scene switch; reached through <see cref="App"/>.
/// Nothing in the game adds to the cache yet, so it normally stays empty.
/// </summary>
public sealed class MgrBundle : Script
{
    /// <summary>The file name suffix of bundle files.</summary>
    public const string BundleSuffix = SceneBundle.FileSuffix;

    private readonly Dictionary<string, SceneBundle> m_bundles = new(StringComparer.Ordinal);
    private string m_basePath = string.Empty;

    /// <summary>The bundle cache, by name.</summary>
    public Dictionary<string, SceneBundle> Bundles => m_bundles;

    /// <summary>The base address of bundle files, ending in "/".</summary>
    public string BasePath => m_basePath;

    /// <summary>Unloads every cached bundle with the flag (true: what was loaded from it goes too) and empties the cache.</summary>
    public void UnloadAll(bool unloadAllLoadedObjects)
    {
        foreach (var bundle in m_bundles.Values)
        {
            bundle.Unload(unloadAllLoadedObjects);
        }

        m_bundles.Clear();
    }

    protected override void OnCreate() => m_basePath = StreamingAssets.FileUrl(Runtime);

    protected override void OnFirstFrame()
    {
        // Android reads its streaming folder by plain path.
        if (Runtime.Platform == PlatformKind.Android)
        {
            m_basePath = StreamingAssets.Folder(Runtime) + "/";
        }
    }
}
