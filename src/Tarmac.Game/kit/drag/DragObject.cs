using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Kit;

/// <summary>
/// Lets a finger drag the object it sits on, with the press handling of <see cref="DragObjectTool"/> but no hooks:
/// a drag neither announces its start nor its end.
/// </summary>
public class DragObject : Script, IPressHandler, IDragHandler
{
    /// <summary>Factors on the movement along the object's own x and y.</summary>
    public Vector2 _DragScale = Vector2.One;

    /// <summary>The last point under the finger on the drag plane, in world space.</summary>
    public Vector3 _CurrentPos;

    /// <summary>The moved transform: the object's own, set each time it is enabled.</summary>
    public Transform? m_target;

    private protected readonly FingerDrag m_press = new();

    /// <summary>A press is in progress.</summary>
    public bool m_pressed => m_press.Pressed;

    /// <summary>The current press has started a drag.</summary>
    public bool m_moved => m_press.Moved;

    public virtual void OnPress(bool isPressed) => m_press.Press(isPressed);

    public virtual void OnDrag(Vector2 delta)
    {
        if (m_target is { } target && m_press.Drag(target, _DragScale, IsActiveAndEnabled, static () => { }) is { } point)
        {
            _CurrentPos = point;
        }
    }

    protected override void OnFirstFrame()
    {
    }

    protected override void OnDisable() => m_press.Moved = false;

    protected override void OnEnable()
    {
        m_target = Transform;
        m_press.ForgetLiftedTouch(Runtime);
    }
}
