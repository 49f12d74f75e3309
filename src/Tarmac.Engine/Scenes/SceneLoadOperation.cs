using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over the next frames; a load held back by
/// <see cref="AllowActivation"/> = false stays at 0.9 until allowed, then the scene switches at the end of a
/// frame and progress becomes 1.
/// </summary>
public sealed class SceneLoadOperation(string sceneName)
{
    public const float ReadyProgress = 0.9f;

    public string SceneName { get; } = sceneName;

    public float Progress { get; internal set; }

    /// <summary>When false, the load stops at <see cref="ReadyProgress"/> until set to true.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Raised right after the new scene has been built.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted(Logger log) => EventRaiser.Raise(log, Completed, "scene load completion", h => h(this));
}
