using Tarmac.Engine.Resources;

namespace Tarmac.Engine.Core;

/// <summary>The objects of a runtime: creation, builds, finding and destroying.</summary>
public sealed partial class Runtime
{
    private readonly List<SceneObject> _objects = [];
    private readonly Stack<List<SceneObject>> _buildLevels = new();
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<(SceneObject Target, double Due)> _delayedDestroys = [];
    private long _nextSequence = 1;

    /// <summary>True while a template or layout is being built; hooks wait until the build is complete.</summary>
    public bool IsBuilding => _buildLevels.Count > 0;

    /// <summary>Every object that exists, in creation order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed)
            {
                yield return o;
            }
        }
    }

    public IEnumerable<SceneObject> RootObjects()
    {
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && o.Transform.Parent is null)
            {
                yield return o;
            }
        }
    }

    /// <summary>
    /// Builds a tree through <paramref name="build"/> and runs its creation and enable hooks only once the
    /// whole tree exists, so its internal references are wired when the hooks see them.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        _buildLevels.Push([]);
        try
        {
            return build();
        }
        finally
        {
            EndBuild();
        }
    }

    /// <summary>Builds a fresh tree from the template, optionally under a parent (keeping the template's local values).</summary>
    public SceneObject Instantiate(ObjectTemplate template, Transform? parent = null)
        => Build(() =>
        {
            var root = template.Build(this);
            root.Transform.SetParent(parent, keepWorld: false);
            return root;
        });

    /// <summary>The first active object of that name, or null.</summary>
    public SceneObject? FindObject(string name) => _objects.Find(o => !o.IsDestroyed && o.ActiveInHierarchy && o.Name == name);

    /// <summary>Components of the type on existing objects, in creation order; inactive objects only when asked.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
            {
                found.AddRange(o.GetComponents<T>());
            }
        }

        return found;
    }

    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy) && o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal long RegisterObject(SceneObject sceneObject)
    {
        _objects.Add(sceneObject);
        if (IsBuilding)
        {
            _buildLevels.Peek().Add(sceneObject);
        }

        return _nextSequence++;
    }

    internal int RootIndexOf(SceneObject sceneObject)
    {
        var index = 0;
        foreach (var root in RootObjects())
        {
            if (root == sceneObject)
            {
                return index;
            }

            index++;
        }

        return -1;
    }

    internal void Destroy(SceneObject target, float delaySeconds)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((target, Clock.PreciseTime + delaySeconds));
            return;
        }

        MarkDestroyed(target);
        _destroyQueue.Add(target);
    }

    internal void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed && !_destroyQueue.Contains(target))
        {
            return;
        }

        MarkDestroyed(target);
        _destroyQueue.Remove(target);
        TearDown(target);
        _objects.RemoveAll(static o => o.IsDestroyed);
    }

    internal void Destroy(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        component.IsDestroyed = true;
        StopOwnedWork(component);
        _componentDestroyQueue.Add(component);
    }

    internal void DestroyNow(Component component)
    {
        if (component.IsDestroyed && !_componentDestroyQueue.Remove(component))
        {
            return;
        }

        component.IsDestroyed = true;
        StopOwnedWork(component);
        TearDown(component);
    }

    internal void StopRoutinesOf(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is Script script)
            {
                Routines.StopOwnedBy(script);
            }
        }
    }

    /// <summary>Step 8 of the frame: what was destroyed goes, with its disable and destruction hooks.</summary>
    internal void FlushDestroyed()
    {
        if (_delayedDestroys.Count > 0)
        {
            var now = Clock.PreciseTime;
            for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
            {
                var (target, due) = _delayedDestroys[i];
                if (target.IsDestroyed || now + 1e-6 >= due)
                {
                    _delayedDestroys.RemoveAt(i);
                    Destroy(target, 0f);
                }
            }
        }

        // Hooks that run here may destroy more; those go in the same flush.
        while (_componentDestroyQueue.Count > 0 || _destroyQueue.Count > 0)
        {
            var components = _componentDestroyQueue.ToArray();
            _componentDestroyQueue.Clear();
            foreach (var component in components)
            {
                TearDown(component);
            }

            var objects = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var target in objects)
            {
                TearDown(target);
            }

            _objects.RemoveAll(static o => o.IsDestroyed);
        }
    }

    /// <summary>Destroys at once every object that does not survive scene loads.</summary>
    internal void DestroySceneObjects()
    {
        foreach (var root in RootObjects().ToArray())
        {
            if (!root.SurvivesSceneLoads)
            {
                DestroyNow(root);
            }
        }

        FlushDestroyed();
    }

    /// <summary>
    /// Ends the innermost build. Its objects get their hooks now, so a template instantiated inside a scene
    /// layout is ready at once; only what hangs under an object of an outer build waits for that build.
    /// </summary>
    private void EndBuild()
    {
        var level = _buildLevels.Pop();
        var members = level.ToHashSet();
        var finishing = new List<SceneObject>();
        foreach (var o in level)
        {
            if (HasOuterBuildingAncestor(o, members))
            {
                _buildLevels.Peek().Add(o);
            }
            else
            {
                finishing.Add(o);
            }
        }

        foreach (var o in finishing)
        {
            o.IsBuilding = false;
        }

        foreach (var o in finishing)
        {
            if (o.Transform.Parent is null || !members.Contains(o.Transform.Parent.Object) || o.Transform.Parent.Object.IsBuilding)
            {
                o.FinishBuild();
            }
        }
    }

    private static bool HasOuterBuildingAncestor(SceneObject o, HashSet<SceneObject> members)
    {
        for (var p = o.Transform.Parent; p is not null; p = p.Parent)
        {
            if (p.Object.IsBuilding && !members.Contains(p.Object))
            {
                return true;
            }
        }

        return false;
    }

    private static void MarkDestroyed(SceneObject target)
    {
        target.IsDestroyed = true;
        target.Runtime.StopRoutinesOf(target);
        foreach (var component in target.Components)
        {
            component.IsDestroyed = true;
        }

        foreach (var child in target.Transform.Children)
        {
            MarkDestroyed(child.Object);
        }
    }

    private void StopOwnedWork(Component component)
    {
        if (component is Script script)
        {
            Routines.StopOwnedBy(script);
            TimedCalls.Cancel(script, null);
        }

        Tweens.KillOwnedBy(component);
    }

    private void TearDown(SceneObject target)
    {
        ForEachInTree(target, o =>
        {
            foreach (var component in o.Components.ToArray())
            {
                component.TearDownDisable();
            }
        });
        ForEachInTree(target, o =>
        {
            foreach (var component in o.Components.ToArray())
            {
                StopOwnedWork(component);
                component.TearDownDestroy();
            }
        });
        target.Transform.DetachFromParent();
    }

    private void TearDown(Component component)
    {
        component.TearDownDisable();
        component.TearDownDestroy();
        component.Object.RemoveComponent(component);
    }

    private static void ForEachInTree(SceneObject root, Action<SceneObject> action)
    {
        action(root);
        foreach (var child in root.Transform.Children.ToArray())
        {
            ForEachInTree(child.Object, action);
        }
    }
}
