using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// The root object of a scene's widgets. One design pixel is <see cref="UnitsPerDesignPixel"/> world units (the root
/// sets its object's scale when created), and the root's own orthographic camera always shows
/// <see cref="DesignHeight"/> design pixels from bottom to top, so the UI keeps its size on any window height and a
/// wider window shows more design pixels sideways (<see cref="DesignWidth"/>); <see cref="UIAnchor"/>s hold things to
/// the edges. When created without a camera below it, the root makes one ("UI Camera") that draws and hears only the
/// root's layer, after the world cameras (<see cref="CameraDepth"/>), without clearing. Views opened at run time are
/// added as its children and take its layer. Enabling a root makes its layer collide with no layer, so the widgets'
/// colliders (hit areas in the same physics world as the game's bodies) never push or trigger anything. The layout (camera size, anchors) is brought up to date when the root is
/// enabled, before touches are dispatched and after the late per-frame hooks.
/// </summary>
public sealed class UIRoot : Component
{
    public const float DefaultDesignHeight = 720f;

    /// <summary>The drawing depth of a camera the root makes: above any world camera.</summary>
    public const float CameraDepth = 100f;

    public const float UnitsPerDesignPixel = 1f / Sprite.PixelsPerUnit;

    // The made camera sits this many design pixels in front of the widgets' plane.
    private const float CameraDistance = 1000f;

    private Camera? _ownCamera;

    /// <summary>The height of the screen in design pixels; values below 1 count as 1.</summary>
    public float DesignHeight { get; set; } = DefaultDesignHeight;

    /// <summary>The width of the screen in design pixels at the window's aspect.</summary>
    public float DesignWidth => Math.Max(1f, DesignHeight) * Runtime.Screen.Aspect;

    /// <summary>The root's camera: the first camera below it (the one it made, or the layout's own); null if there is none.</summary>
    public Camera? Camera => _ownCamera is { IsDestroyed: false } own ? own : Object.GetComponentInChildren<Camera>(includeInactive: true);

    /// <summary>The enabled root an object is under (or on), or null.</summary>
    public static UIRoot? Of(SceneObject target)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (t.Object.GetComponent<UIRoot>() is { } root)
            {
                return root.IsActiveAndEnabled ? root : null;
            }
        }

        return null;
    }

    /// <summary>The point of the screen an anchor side names, in the root's local space (design pixels from the centre).</summary>
    public Vector2 AnchorPoint(UIAnchorSide side)
    {
        var halfWidth = DesignWidth / 2f;
        var halfHeight = Math.Max(1f, DesignHeight) / 2f;
        var x = side switch
        {
            UIAnchorSide.TopLeft or UIAnchorSide.Left or UIAnchorSide.BottomLeft => -halfWidth,
            UIAnchorSide.TopRight or UIAnchorSide.Right or UIAnchorSide.BottomRight => halfWidth,
            _ => 0f,
        };
        var y = side switch
        {
            UIAnchorSide.TopLeft or UIAnchorSide.Top or UIAnchorSide.TopRight => halfHeight,
            UIAnchorSide.BottomLeft or UIAnchorSide.Bottom or UIAnchorSide.BottomRight => -halfHeight,
            _ => 0f,
        };
        return new Vector2(x, y);
    }

    /// <summary>Sizes the root's camera to the design height and places every active anchor under the root.</summary>
    public void UpdateLayout()
    {
        if (Camera is { } camera)
        {
            camera.IsOrthographic = true;
            camera.OrthographicSize = Math.Max(1f, DesignHeight) / 2f * Math.Abs(Transform.LossyScale.Y);
            if (camera == _ownCamera)
            {
                camera.Object.Layer = Object.Layer;
                camera.CullingMask = 1 << Object.Layer;
                camera.EventMask = 1 << Object.Layer;
            }
        }

        foreach (var anchor in Object.GetComponentsInChildren<UIAnchor>())
        {
            if (anchor.IsActiveAndEnabled)
            {
                anchor.Apply(this);
            }
        }
    }

    protected internal override void OnCreate()
    {
        Transform.LocalScale = new Vector3(UnitsPerDesignPixel);
        if (Object.GetComponentInChildren<Camera>(includeInactive: true) is null)
        {
            var holder = new SceneObject(Runtime, "UI Camera") { Layer = Object.Layer };
            holder.Transform.SetParent(Transform, keepWorld: false);
            holder.Transform.LocalPosition = new Vector3(0f, 0f, -CameraDistance);
            _ownCamera = holder.AddComponent(new Camera { Depth = CameraDepth, Background = null, NearClip = 0.1f, FarClip = 1000f });
        }
    }

    protected internal override void OnEnable()
    {
        // Widget colliders are hit areas only: they share the physics world with the game's bodies and must not push them.
        for (var layer = 0; layer < LayerCollisionMatrix.LayerCount; layer++)
        {
            Runtime.Physics.Layers.SetCollides(Object.Layer, layer, false);
        }

        UpdateLayout();
    }

    protected internal override void OnLateFrame() => UpdateLayout();
}
