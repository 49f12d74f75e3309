using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Kit;

/// <summary>
/// The finger drag both drag tools share: a finger pressing this object drags <see cref="DragTarget"/> on a plane facing
/// the camera through the point the finger pressed. One finger at a time holds it; the first drag notification of a press
/// only records where the finger is, later ones move the target by the finger's movement, scaled along the target's own
/// axes by <see cref="_DragScale"/>. A drag turns the touch's click into a movement-based one, so a drag is not also a tap.
/// Subclasses fill in <see cref="OnDragBegin"/>, <see cref="OnDragEnd"/> and the first-frame hook.
/// </summary>
public abstract class FingerDragTool : Script, IPressHandler, IDragHandler
{
    /// <summary>Factors on the movement along the moved object's own x and y; (1, 0) drags sideways only.</summary>
    public Vector2 _DragScale = Vector2.One;

    /// <summary>The last point under the finger on the drag plane, in world space.</summary>
    public Vector3 _CurrentPos;

    private readonly FingerDrag m_press = new();

    /// <summary>A press is in progress.</summary>
    public bool IsPressed => m_press.Pressed;

    /// <summary>The current press has started a drag.</summary>
    public bool IsDragging => m_press.Moved;

    /// <summary>The object the finger moves.</summary>
    protected abstract Transform? DragTarget { get; }

    public void OnPress(bool isPressed)
    {
        if (m_press.Press(isPressed))
        {
            OnDragEnd();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (DragTarget is { } target && m_press.Drag(target, _DragScale, IsActiveAndEnabled, OnDragBegin) is { } point)
        {
            _CurrentPos = point;
        }
    }

    /// <summary>Called when a press that had started a drag is released.</summary>
    protected virtual void OnDragEnd()
    {
    }

    /// <summary>Called on the first drag notification of a press, before anything moves.</summary>
    protected virtual void OnDragBegin()
    {
    }

    protected override void OnFirstFrame()
    {
    }

    protected override void OnEnable() => m_press.ForgetLiftedTouch(Runtime);

    protected override void OnDisable() => m_press.Moved = false;
}
