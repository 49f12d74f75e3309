namespace Tarmac.Game.Core;

/// <summary>The folder root of <see cref="MgrResource.Load"/>: the prefix put before the asset's name.</summary>
public enum ResourceRoot
{
    /// <summary>No prefix: the name is the whole path.</summary>
    Root = 0,

    /// <summary>"Jsons/".</summary>
    JsonRoot = 1,

    /// <summary>"Prefabs/".</summary>
    PrefabRoot = 2,

    /// <summary>"Animations/".</summary>
    AnimationRoot = 3,

    /// <summary>"Textures/".</summary>
    TextureRoot = 4,

    /// <summary>"Audios/".</summary>
    AudioRoot = 5,
}
