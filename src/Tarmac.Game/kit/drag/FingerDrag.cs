using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Kit;

/// <summary>
/// One press of the drag bases: which touch holds it, the plane facing the camera that the finger ray is cut with,
/// and whether it has started to drag. Both <see cref="DragObjectTool"/> and <see cref="DragOtherObjectTool"/> run on it.
/// </summary>
internal sealed class FingerDrag
{
    private Plane m_dragPlane;
    private Vector3 m_lastPoint;
    private int m_touchId;

    public bool Moved { get; set; }

    public bool Pressed { get; private set; }

    /// <summary>
    /// A disabled component hears no release, so on enabling, a press whose touch the event system no longer follows
    /// is over; without this the tool would refuse every later press.
    /// </summary>
    public void ForgetLiftedTouch(Runtime runtime)
    {
        if (Pressed && !runtime.UIEvents.Touches.Any(t => t.Id == m_touchId))
        {
            Pressed = false;
        }
    }

    /// <summary>Handles a press notification; true when a release ends a press that had dragged (the drag-end hook is due).</summary>
    public bool Press(bool isPressed)
    {
        if (UIEventSystem.CurrentTouch is not { } touch)
        {
            return false;
        }

        if (isPressed)
        {
            if (Pressed)
            {
                return false;
            }

            Moved = false;
            Pressed = true;
            m_touchId = touch.Id;
            var normal = touch.Camera is { } camera ? Vector3.Transform(-Vector3.UnitZ, camera.Transform.Rotation) : -Vector3.UnitZ;
            var through = touch.WorldPoint ?? Vector3.Zero;
            m_dragPlane = new Plane(normal, -Vector3.Dot(normal, through));
            return false;
        }

        if (!Pressed || m_touchId != touch.Id)
        {
            return false;
        }

        Pressed = false;
        return Moved;
    }

    /// <summary>
    /// Handles a drag notification for <paramref name="moved"/>: returns the finger's point on the drag plane when the
    /// notification belongs to this press, after moving the object (the first notification calls <paramref name="onBegin"/>
    /// and moves nothing); null when it is ignored.
    /// </summary>
    public Vector3? Drag(Transform moved, Vector2 dragScale, bool enabled, Action onBegin)
    {
        if (!Pressed || !enabled || UIEventSystem.CurrentTouch is not { } touch || touch.Id != m_touchId)
        {
            return null;
        }

        touch.ClickMode = UIClickMode.BasedOnMovement;
        if (touch.Camera is not { IsDestroyed: false } camera || Cut(camera, touch.Position) is not { } point)
        {
            return null;
        }

        var delta = point - m_lastPoint;
        m_lastPoint = point;
        if (!Moved)
        {
            Moved = true;
            onBegin();
            delta = Vector3.Zero;
        }

        if (delta.X != 0f || delta.Y != 0f)
        {
            var local = moved.InverseTransformDirection(delta);
            delta = moved.TransformDirection(new Vector3(local.X * dragScale.X, local.Y * dragScale.Y, 0f));
        }

        moved.Position += delta;
        return point;
    }

    private Vector3? Cut(Camera camera, Vector2 screen)
    {
        var (origin, direction) = camera.ScreenPointToRay(screen);
        var along = Vector3.Dot(m_dragPlane.Normal, direction);
        if (MathF.Abs(along) < 1e-6f)
        {
            return null;
        }

        var distance = -(Vector3.Dot(m_dragPlane.Normal, origin) + m_dragPlane.D) / along;
        return distance < 0f ? null : origin + (direction * distance);
    }
}
