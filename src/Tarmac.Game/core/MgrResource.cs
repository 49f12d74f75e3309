using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>Loads named assets from the resource folders under one of the fixed folder roots; reached through <see cref="App"/>.</summary>
public sealed class MgrResource : Script
{
    /// <summary>The folder prefix of a root, or null for a value outside the enumeration.</summary>
    public static string? FolderOf(ResourceRoot root) => root switch
    {
        ResourceRoot.Root => string.Empty,
        ResourceRoot.JsonRoot => "Jsons/",
        ResourceRoot.PrefabRoot => "Prefabs/",
        ResourceRoot.AnimationRoot => "Animations/",
        ResourceRoot.TextureRoot => "Textures/",
        ResourceRoot.AudioRoot => "Audios/",
        _ => null,
    };

    /// <summary>The first asset at the root's prefix followed by the name, whatever its type; null when there is none or the root is unknown.</summary>
    public object? Load(string name, ResourceRoot root)
        => FolderOf(root) is { } folder ? Runtime.Resources.Load(folder + name) : null;
}
