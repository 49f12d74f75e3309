namespace Tarmac.Engine.Scenes;

/// <summary>A load asked for a scene that has no layout registered.</summary>
public sealed class SceneNotFoundException(string sceneName)
    : Exception($"There is no scene named \"{sceneName}\".")
{
    public string SceneName { get; } = sceneName;
}
