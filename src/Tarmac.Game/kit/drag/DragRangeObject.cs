using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// A backdrop larger than the view that a finger drags within limits keeping the main camera's view covered. The limits
/// are worked out each time it is enabled from <see cref="_MoveRange"/> around <see cref="_CenterPos"/>; a backdrop wider
/// than the view first moves so that its <see cref="_Side"/> edge meets the view's.
/// </summary>
public class DragRangeObject : DragObject
{
    /// <summary>Where a backdrop wider than the view starts.</summary>
    public enum AlignSide
    {
        Center = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>Where the backdrop starts when it is wider than the view.</summary>
    public AlignSide _Side;

    /// <summary>Width and height of the backdrop area, in world units.</summary>
    public Vector2 _MoveRange;

    /// <summary>Offset of the area's centre from the object, from which the scene sets <see cref="_CenterPos"/>.</summary>
    public Vector2 _FixCenter;

    /// <summary>Centre of the area, in world units.</summary>
    public Vector3 _CenterPos;

    /// <summary>Allowed range of the object's x: (minimum, maximum).</summary>
    public Vector2 m_limitX;

    /// <summary>Allowed range of the object's y: (minimum, maximum).</summary>
    public Vector2 m_limitY;

    /// <summary>Working copy of the position during a drag.</summary>
    public Vector3 m_position;

    public override void OnDrag(Vector2 delta)
    {
        if (m_target is not { } target)
        {
            return;
        }

        if (m_press.Drag(target, _DragScale, IsActiveAndEnabled, static () => { }) is null)
        {
            return;
        }

        // The shared drag already applied the step; each step starts from the clamped position, so nothing overshoots.
        m_position = target.Position;
        m_position.X = SafeMath.Clamp(m_position.X, m_limitX.X, m_limitX.Y);
        m_position.Y = SafeMath.Clamp(m_position.Y, m_limitY.X, m_limitY.Y);
        target.Position = m_position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Camera.MainOf(Runtime) is not { } camera)
        {
            Log.Warning($"{DescribeForLog()}: no main camera to fit the backdrop's limits to; they stay as they were.");
            return;
        }

        if (!camera.IsOrthographic)
        {
            Log.Warning("Main camera is not orthographic camera!");
        }

        var viewWidth = 2f * camera.Aspect * camera.OrthographicSize;
        var viewHeight = 2f * camera.OrthographicSize;
        if (_MoveRange.X < viewWidth)
        {
            m_limitX = new Vector2(_CenterPos.X, _CenterPos.X);
        }
        else
        {
            var e = (_MoveRange.X - viewWidth) / 2f;
            var p = Transform.Position;
            if (_Side == AlignSide.Right)
            {
                Transform.Position = new Vector3(p.X - e, p.Y, 0f);
            }
            else if (_Side == AlignSide.Left)
            {
                Transform.Position = new Vector3(p.X + e, p.Y, 0f);
            }

            m_limitX = new Vector2(_CenterPos.X - e, _CenterPos.X + e);
        }

        if (viewHeight > _MoveRange.Y)
        {
            m_limitY = new Vector2(_CenterPos.Y, _CenterPos.Y);
        }
        else
        {
            var e = (_MoveRange.Y - viewHeight) / 2f;
            m_limitY = new Vector2(_CenterPos.Y - e, _CenterPos.Y + e);
        }
    }
}
