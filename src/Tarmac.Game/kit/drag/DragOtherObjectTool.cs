using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Kit;

/// <summary>
/// As <see cref="DragObjectTool"/>, but a finger pressing this object drags <see cref="other_Transform"/> (set in the
/// scene). Logs an error each time it is enabled without one.
/// </summary>
public class DragOtherObjectTool : Script, IPressHandler, IDragHandler
{
    /// <summary>Factors on the movement along the moved object's own x and y; (1, 0) drags sideways only.</summary>
    public Vector2 _DragScale = Vector2.One;

    /// <summary>The last point under the finger on the drag plane, in world space.</summary>
    public Vector3 _CurrentPos;

    /// <summary>The object that moves.</summary>
    public Transform? other_Transform;

    private readonly FingerDrag m_press = new();

    /// <summary>A press is in progress.</summary>
    public bool IsPressed => m_press.Pressed;

    /// <summary>The current press has started a drag.</summary>
    public bool IsDragging => m_press.Moved;

    public void OnPress(bool isPressed)
    {
        if (m_press.Press(isPressed))
        {
            OnDragEnd();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (other_Transform is not null && m_press.Drag(other_Transform, _DragScale, IsActiveAndEnabled, OnDragBegin) is { } point)
        {
            _CurrentPos = point;
        }
    }

    /// <summary>Called on the first drag notification of a press, before anything moves.</summary>
    protected virtual void OnDragBegin()
    {
    }

    /// <summary>Called when a press that had started a drag is released.</summary>
    protected virtual void OnDragEnd()
    {
    }

    protected override void OnFirstFrame()
    {
    }

    protected override void OnEnable()
    {
        if (other_Transform is null)
        {
            Log.Error("other_Transform：null");
        }

        m_press.ForgetLiftedTouch(Runtime);
    }

    protected override void OnDisable() => m_press.Moved = false;
}
