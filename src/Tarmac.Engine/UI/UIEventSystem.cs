using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// The widgets' touch queries. A UI camera is an enabled <see cref="Camera"/> on an active object carrying a
/// <see cref="UIRoot"/> or below one; the widgets it serves are the active, enabled <see cref="UISprite"/> and
/// <see cref="UITexture"/> objects under that root with an enabled 2D <see cref="Collider"/>, on a layer in the
/// camera's event mask. Press, click and drag dispatch come with the widget toolkit.
/// </summary>
public static class UIEventSystem
{
    /// <summary>
    /// True when the screen point (pixels, origin bottom left) falls on a widget's collider as seen by a UI camera:
    /// where the camera's ray through the point crosses the collider's z plane. False while no UI camera exists.
    /// </summary>
    public static bool IsOverWidget(Runtime runtime, Vector2 screenPoint)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        foreach (var root in runtime.FindComponents<UIRoot>())
        {
            if (!root.IsActiveAndEnabled)
            {
                continue;
            }

            foreach (var camera in root.Object.GetComponentsInChildren<Camera>())
            {
                if (camera.IsActiveAndEnabled && IsOverWidgetOf(root.Object, camera, screenPoint))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool IsOverWidgetOf(SceneObject root, Camera camera, Vector2 screenPoint)
    {
        var (origin, direction) = camera.ScreenPointToRay(screenPoint);
        return IsOverWidgetIn(root, camera, origin, direction);
    }

    private static bool IsOverWidgetIn(SceneObject node, Camera camera, Vector3 origin, Vector3 direction)
    {
        if (!node.ActiveInHierarchy)
        {
            return false;
        }

        if (IsWidget(node) && (camera.EventMask & (1 << node.Layer)) != 0
            && node.GetComponent<Collider>() is { IsActiveAndEnabled: true } collider
            && CrossingOfPlane(origin, direction, node.Transform.Position.Z) is { } hit
            && collider.ContainsPoint(hit))
        {
            return true;
        }

        foreach (var child in node.Transform.Children)
        {
            if (IsOverWidgetIn(child.Object, camera, origin, direction))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsWidget(SceneObject node)
        => node.GetComponent<UISprite>() is { IsActiveAndEnabled: true } || node.GetComponent<UITexture>() is { IsActiveAndEnabled: true };

    /// <summary>The (x, y) where the ray meets the plane at depth z; null when it runs along the plane or away from it.</summary>
    private static Vector2? CrossingOfPlane(Vector3 origin, Vector3 direction, float z)
    {
        if (MathF.Abs(direction.Z) < 1e-6f)
        {
            return null;
        }

        var distance = (z - origin.Z) / direction.Z;
        if (distance < 0f)
        {
            return null;
        }

        var point = origin + (direction * distance);
        return new Vector2(point.X, point.Y);
    }
}
