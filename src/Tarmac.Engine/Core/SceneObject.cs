namespace Tarmac.Engine.Core;

/// <summary>
/// An object of the scene: a name, a tag, a layer, an active flag, a <see cref="Transform"/> and components.
/// Created objects belong to the loaded scene and go with it unless marked to survive scene loads.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private int _nextComponentOrder;

    /// <summary>Creates an object in the current runtime's scene.</summary>
    public SceneObject(string name = "Object")
        : this(Runtime.Current ?? throw new InvalidOperationException($"No engine runtime is running to create '{name}' in."), name)
    {
    }

    public SceneObject(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
        Sequence = runtime.RegisterObject(this);
        IsBuilding = runtime.IsBuilding;
        ActiveInHierarchy = true;
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Layer number 0 to 31; cameras and the event system select objects by layer masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the moment <see cref="Destroy"/> marks it; it gets no further hooks.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept through scene loads (set on the root of its hierarchy).</summary>
    public bool SurvivesSceneLoads { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Creation order; the order of hooks within a phase follows it.</summary>
    internal long Sequence { get; }

    /// <summary>Created inside a template or layout build whose hooks have not run yet.</summary>
    internal bool IsBuilding { get; set; }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds the component; its creation and enable hooks run now when the object is active.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on '{component.Object.Name}' and cannot be added to '{Name}'.");
        }

        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to '{Name}', which is destroyed.");
        }

        component.Attach(this, (Sequence << 16) | (uint)_nextComponentOrder++);
        _components.Add(component);
        component.RefreshLiveState();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        return found;
    }

    /// <summary>The first match on this object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            if (child.Object.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.Object.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Activates or deactivates the object; hooks of the objects below follow.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after a delay of game time.</summary>
    public void Destroy(float delaySeconds = 0f) => Runtime.Destroy(this, delaySeconds);

    /// <summary>Destroys the object and its children at once, with their disable and destruction hooks.</summary>
    public void DestroyNow() => Runtime.DestroyNow(this);

    /// <summary>Keeps this object's hierarchy through scene loads.</summary>
    public void MarkSurvivesSceneLoads() => Transform.Root.Object.SurvivesSceneLoads = true;

    public override string ToString() => Name;

    internal void OnParentChanged() => RefreshActiveInHierarchy();

    internal void RefreshActiveInHierarchy()
    {
        var active = _activeSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        if (!active)
        {
            Runtime.StopRoutinesOf(this);
        }

        // Enable hooks go parent first; disable hooks too, as the object goes before what it holds.
        foreach (var component in _components.ToArray())
        {
            component.RefreshLiveState();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.RefreshActiveInHierarchy();
        }
    }

    /// <summary>Runs the hooks held back while a build was under way, for this object and those below.</summary>
    internal void FinishBuild()
    {
        IsBuilding = false;
        foreach (var component in _components.ToArray())
        {
            component.RefreshLiveState();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.FinishBuild();
        }
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        found.AddRange(GetComponents<T>());
        foreach (var child in Transform.Children)
        {
            child.Object.CollectInChildren(found, includeInactive);
        }
    }
}
