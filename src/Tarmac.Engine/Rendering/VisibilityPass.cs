using Tarmac.Engine.Core;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Frame step 9, right after the destroy flush: every active, enabled <see cref="Renderer"/> is measured
/// (<see cref="VisibilityBounds"/>) and tested against every active, enabled <see cref="Camera"/> whose culling mask
/// holds the renderer's layer. A renderer starts invisible. When it becomes visible to any camera, every active,
/// enabled component on its object gets <see cref="Component.OnBecameVisible"/>; when it becomes invisible to every
/// camera, or is disabled, deactivated or destroyed while visible, they get <see cref="Component.OnBecameInvisible"/>
/// (on an object that is itself deactivated or destroyed no component is live, so none hears it; it starts invisible
/// again when it comes back). Notices go after the whole frame is measured, in object creation order, becoming
/// visible first; a hook that changes the scene is seen by the next frame's pass.
/// </summary>
public sealed class VisibilityPass
{
    // The pass number in which each visible renderer was last seen; entries from older passes are stale.
    private readonly Dictionary<Renderer, long> _visible = new(ReferenceEqualityComparer.Instance);
    private readonly List<VisibilityView> _views = [];
    private readonly List<VisibilityView> _probeViews = [];
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _appeared = [];
    private readonly List<Renderer> _vanished = [];
    private readonly List<Component> _receivers = [];
    private readonly VisibilityBounds _bounds = new();
    private long _pass;

    /// <summary>Whether the renderer was visible to some camera at the last pass.</summary>
    public bool IsVisible(Renderer renderer) => _visible.ContainsKey(renderer);

    /// <summary>
    /// Whether some active, enabled camera whose culling mask holds the renderer's layer sees it now, measured from
    /// the current poses of both. <see cref="IsVisible"/> and the notices tell what the last pass saw, so a renderer
    /// that left the view before the last pass and is still out gets no further notice; this answers at any moment.
    /// False for a renderer that is disabled, inactive or destroyed.
    /// </summary>
    public bool IsSeenNow(Renderer renderer)
    {
        if (!renderer.IsActiveAndEnabled)
        {
            return false;
        }

        // PERF: walks the objects for their cameras; scenes ask this on a state change, not every frame.
        _probeViews.Clear();
        foreach (var sceneObject in renderer.Runtime.AllObjects())
        {
            if (sceneObject.ActiveInHierarchy && sceneObject.GetComponent<Camera>() is { IsActiveAndEnabled: true } camera)
            {
                _probeViews.Add(new VisibilityView(camera));
            }
        }

        var seen = IsSeen(renderer, _probeViews);
        _probeViews.Clear();
        return seen;
    }

    /// <summary>Runs the pass; the runtime calls it once a frame.</summary>
    internal void Update(Runtime runtime)
    {
        _pass++;
        Collect(runtime);
        foreach (var renderer in _renderers)
        {
            if (!IsSeen(renderer, _views))
            {
                continue;
            }

            if (_visible.ContainsKey(renderer))
            {
                _visible[renderer] = _pass;
            }
            else
            {
                _visible.Add(renderer, _pass);
                _appeared.Add(renderer);
            }
        }

        foreach (var (renderer, pass) in _visible)
        {
            if (pass != _pass)
            {
                _vanished.Add(renderer);
            }
        }

        foreach (var renderer in _vanished)
        {
            _visible.Remove(renderer);
        }

        _vanished.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        _renderers.Clear();
        _views.Clear();
        Notify(_appeared, visible: true);
        Notify(_vanished, visible: false);
    }

    private void Collect(Runtime runtime)
    {
        foreach (var sceneObject in runtime.AllObjects())
        {
            if (!sceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var components = sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Renderer { IsActiveAndEnabled: true } renderer:
                        _renderers.Add(renderer);
                        break;
                    case Camera { IsActiveAndEnabled: true } camera:
                        _views.Add(new VisibilityView(camera));
                        break;
                }
            }
        }
    }

    private bool IsSeen(Renderer renderer, List<VisibilityView> views)
    {
        var layer = renderer.Object.Layer;
        var measured = false;
        var box = default(VisibilityBox);
        foreach (var view in views)
        {
            if (!view.Culls(layer))
            {
                continue;
            }

            if (!measured)
            {
                box = _bounds.Measure(renderer);
                measured = true;
            }

            if (view.Overlaps(box))
            {
                return true;
            }
        }

        return false;
    }

    private void Notify(List<Renderer> changed, bool visible)
    {
        foreach (var renderer in changed)
        {
            _receivers.Clear();
            var components = renderer.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsActiveAndEnabled)
                {
                    _receivers.Add(components[i]);
                }
            }

            // A hook may remove components, so each is checked again before it is told.
            foreach (var receiver in _receivers)
            {
                if (!receiver.IsActiveAndEnabled)
                {
                    continue;
                }

                if (visible)
                {
                    receiver.Runtime.Invoke(receiver, static c => c.OnBecameVisible());
                }
                else
                {
                    receiver.Runtime.Invoke(receiver, static c => c.OnBecameInvisible());
                }
            }
        }

        changed.Clear();
        _receivers.Clear();
    }
}
