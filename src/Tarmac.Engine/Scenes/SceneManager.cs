using Tarmac.Engine.Core;

namespace Tarmac.Engine.Scenes;

/// <summary>
/// Scenes by name and the switch between them. A scene is a layout: code that builds its objects. The
/// switch happens at the end of a frame: the old scene's objects go (unless they survive loads), the
/// new layout is built with its creation and enable hooks, <see cref="SceneLoaded"/> fires and the log
/// says "scene loaded: NAME".
/// </summary>
public sealed class SceneManager(Runtime runtime)
{
    private const float ProgressPerFrame = 0.45f;
    private readonly Dictionary<string, Action> _layouts = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> _asyncLoads = [];
    private string? _pendingSwitch;

    /// <summary>The scene built last; empty before the first.</summary>
    public string ActiveSceneName { get; private set; } = string.Empty;

    public IReadOnlyCollection<string> Names => _layouts.Keys;

    /// <summary>Raised with the scene's name after its layout has been built.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>
    /// Raised with the old scene's name (empty before the first) once its objects are gone, before the next layout
    /// is built; what the old scene asked for during its last frames can be dropped here.
    /// </summary>
    public event Action<string>? SceneUnloaded;

    /// <summary>Registers (or replaces) the layout built when the scene loads.</summary>
    public void Register(string name, Action layout) => _layouts[name] = layout;

    /// <summary>Forgets the scene's layout, so loading it fails as for a name never registered; false when none was.</summary>
    public bool Unregister(string name) => _layouts.Remove(name);

    public bool Has(string name) => _layouts.ContainsKey(name);

    /// <summary>Switches to the scene at the end of this frame.</summary>
    /// <exception cref="SceneNotFoundException">No layout has that name.</exception>
    public void Load(string name)
    {
        Require(name);
        _pendingSwitch = name;
    }

    /// <summary>Starts loading the scene over the next frames.</summary>
    /// <exception cref="SceneNotFoundException">No layout has that name.</exception>
    public SceneLoadOperation LoadAsync(string name)
    {
        Require(name);
        var operation = new SceneLoadOperation(name);
        _asyncLoads.Add(operation);
        return operation;
    }

    /// <summary>Switches at once; hosts use it for the first scene.</summary>
    public void LoadNow(string name)
    {
        Require(name);
        Switch(name);
    }

    /// <summary>Step 12 of the frame.</summary>
    internal void ApplyPendingSwitch()
    {
        if (_pendingSwitch is { } name)
        {
            _pendingSwitch = null;
            Switch(name);
            return;
        }

        if (_asyncLoads.Count == 0)
        {
            return;
        }

        var operation = _asyncLoads[0];
        if (operation.Progress >= SceneLoadOperation.ReadyProgress && operation.AllowActivation)
        {
            _asyncLoads.RemoveAt(0);
            Switch(operation.SceneName);
            operation.Progress = 1f;
            operation.IsDone = true;
            operation.RaiseCompleted(runtime.Log);
            return;
        }

        operation.Progress = Math.Min(SceneLoadOperation.ReadyProgress, operation.Progress + ProgressPerFrame);
    }

    private void Require(string name)
    {
        if (!_layouts.ContainsKey(name))
        {
            throw new SceneNotFoundException(name);
        }
    }

    private void Switch(string name)
    {
        runtime.DestroySceneObjects();
        EventRaiser.Raise(runtime.Log, SceneUnloaded, "scene-unloaded listener", h => h(ActiveSceneName));
        ActiveSceneName = name;
        var layout = _layouts[name];
        runtime.Build(() =>
        {
            runtime.Invoke($"scene layout \"{name}\"", layout);
            return 0;
        });
        runtime.Log.Message($"scene loaded: {name}");
        EventRaiser.Raise(runtime.Log, SceneLoaded, "scene-loaded listener", h => h(name));
    }
}
