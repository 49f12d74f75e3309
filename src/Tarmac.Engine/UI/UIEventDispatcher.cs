using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// The runtime's UI event system: it receives each frame's touches first in step 4 (before the gesture recognizer).
/// At a press it finds the touched object (see <see cref="FindTouched"/>) and from then on sends that touch's press,
/// drags and click to that object wherever the finger goes: to every enabled component on it that implements
/// <see cref="IPressHandler"/>, <see cref="IClickHandler"/>, <see cref="IDragStartHandler"/>, <see cref="IDragHandler"/>
/// or <see cref="IDragEndHandler"/> (its <see cref="UIEventListener"/> among them), in the order they were added.
/// Drags go to the pressed object, or to its nearest ancestor with a drag handler when it has none. At release: drag
/// end (if it dragged), press up, then the click as the touch's <see cref="UIClickMode"/> allows. A handler that throws
/// is logged with its component's name and the others still run.
/// </summary>
public sealed partial class UIEventDispatcher
{
    private readonly Runtime _runtime;
    private readonly Dictionary<int, UITouch> _touches = [];

    public UIEventDispatcher(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Input.AddTouchConsumer(Receive);
    }

    /// <summary>Screen pixels a touch must move from its press point before its drag starts.</summary>
    public float DragThresholdPixels { get; set; } = 12f;

    /// <summary>In <see cref="UIClickMode.BasedOnMovement"/>, the path length in screen pixels a touch must stay under to click.</summary>
    public float ClickThresholdPixels { get; set; } = 40f;

    /// <summary>Picks the front-most of overlapping colliders; the game may set its own.</summary>
    public ITouchDepthRule DepthRule { get; set; } = DefaultTouchDepthRule.Instance;

    /// <summary>The touch whose events are being sent; null outside the UI handlers.</summary>
    public UITouch? CurrentTouch { get; private set; }

    /// <summary>The touches followed now, from press to release.</summary>
    public IReadOnlyCollection<UITouch> Touches => _touches.Values;

    /// <summary>
    /// The front-most collider under a screen point. Cameras are asked from the highest depth down and the first that
    /// finds one wins. A camera below a <see cref="UIRoot"/> finds only that root's objects; any other camera only objects
    /// under no root. A candidate has an enabled collider on a layer in the camera's event mask, containing the point
    /// where the camera's ray crosses the collider object's z plane; an object carrying widgets counts only while one of
    /// them is visible (<see cref="UIWidget.IsVisible"/>) and no panel above clips the point away. Among candidates the
    /// <see cref="DepthRule"/> decides. With <paramref name="widgetsOnly"/> only objects carrying a widget are counted.
    /// </summary>
    public TouchCandidate? FindTouched(Vector2 screenPoint, bool widgetsOnly = false)
    {
        var cameras = _runtime.FindComponents<Camera>().FindAll(static c => c.IsActiveAndEnabled && c.EventMask != 0);
        cameras.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        if (cameras.Count == 0)
        {
            return null;
        }

        var colliders = _runtime.FindComponents<Collider>();
        foreach (var camera in cameras)
        {
            var uiRoot = UIRoot.Of(camera.Object);
            if (widgetsOnly && uiRoot is null)
            {
                continue;
            }

            var (origin, direction) = camera.ScreenPointToRay(screenPoint);
            TouchCandidate? best = null;
            foreach (var collider in colliders)
            {
                if (Test(collider, camera, uiRoot, origin, direction, widgetsOnly) is { } candidate
                    && (best is not { } current || DepthRule.Compare(candidate, current) < 0))
                {
                    best = candidate;
                }
            }

            if (best is not null)
            {
                return best;
            }
        }

        return null;
    }

    /// <summary>Where a camera's ray through a screen point meets the plane at world depth z; null when it runs along it or away.</summary>
    public static Vector3? CrossingOfPlane(Camera camera, Vector2 screenPoint, float z)
    {
        var (origin, direction) = camera.ScreenPointToRay(screenPoint);
        return CrossingOfPlane(origin, direction, z);
    }

    private static Vector3? CrossingOfPlane(Vector3 origin, Vector3 direction, float z)
    {
        if (MathF.Abs(direction.Z) < 1e-6f)
        {
            return MathF.Abs(origin.Z - z) < 1e-6f ? origin : null;
        }

        var distance = (z - origin.Z) / direction.Z;
        return distance < 0f ? null : origin + (direction * distance);
    }

    private static TouchCandidate? Test(Collider collider, Camera camera, UIRoot? uiRoot, Vector3 origin, Vector3 direction, bool widgetsOnly)
    {
        var target = collider.Object;
        if (!collider.IsActiveAndEnabled || (camera.EventMask & (1 << target.Layer)) == 0 || UIRoot.Of(target) != uiRoot)
        {
            return null;
        }

        var hasWidget = UIWidget.TopDepthOf(target) is not null;
        if ((widgetsOnly && !hasWidget)
            || CrossingOfPlane(origin, direction, target.Transform.Position.Z) is not { } hit
            || !collider.ContainsPoint(new Vector2(hit.X, hit.Y)))
        {
            return null;
        }

        if (hasWidget && (!HasVisibleWidget(target) || !UIPanel.IsUnclipped(target, hit)))
        {
            return null;
        }

        var distance = Vector3.Dot(hit - camera.Transform.Position, camera.Transform.Forward);
        return new TouchCandidate(collider, camera, hit, distance);
    }

    private static bool HasVisibleWidget(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is UIWidget { IsVisible: true })
            {
                return true;
            }
        }

        return false;
    }

    private void Receive(IReadOnlyList<Touch> touches)
    {
        if (touches.Count == 0 && _touches.Count == 0)
        {
            return;
        }

        foreach (var root in _runtime.FindComponents<UIRoot>())
        {
            if (root.IsActiveAndEnabled)
            {
                root.UpdateLayout();
            }
        }

        foreach (var touch in touches)
        {
            try
            {
                Follow(touch);
            }
            finally
            {
                CurrentTouch = null;
            }
        }

        // A touch the input no longer reports (its frame was lost) ends without a click.
        if (_touches.Count > touches.Count)
        {
            foreach (var id in _touches.Keys.ToArray())
            {
                if (!touches.Any(t => t.Id == id))
                {
                    _touches.Remove(id);
                }
            }
        }
    }
}
