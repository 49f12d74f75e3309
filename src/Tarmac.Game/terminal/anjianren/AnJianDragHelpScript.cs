/*
 * Moves the passenger row sideways under the child's finger and keeps it within two ranges.
 * OnFrame first clamps x to the hard limits once check is set, then, while dealPos is set, eases
 * the row back into the narrower resting range. Drag begin and end switch dealPos off and on, so
 * the easing does not pull against the finger. LockRow and UnlockRow close and open the row
 * together with the passengers' own drag handles, and need the manager and its people script to be
 * assigned.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The passenger row: the child drags it sideways to look along the queue; it eases back into its resting range.</summary>
public sealed class AnJianDragHelpScript : DragObjectTool
{
    public const float LockSeconds = 3f;
    public const float EaseBack = 0.1f;

    public AnJianRenGameManager anJianGameManager = null!;
    public BoxCollider m_boxCollider2D = null!;
    public float limtminX;
    public float limtmaxX;
    public float normallminX;
    public float normallmaxX;
    public Vector3 vector3min;
    public Vector3 vector3max;
    public bool dealPos;
    public bool check;

    public void LockRow()
    {
        m_boxCollider2D.Enabled = false;
        SetHandles(false);
        var p = Transform.Position;
        Runtime.Tweens.Move(Transform, new Vector3(0f, p.Y, p.Z), LockSeconds);
    }

    public void UnlockRow()
    {
        m_boxCollider2D.Enabled = true;
        SetHandles(true);
        dealPos = true;
        check = true;
    }

    public void BeginRowDrag() => dealPos = false;

    public void EndRowDrag() => dealPos = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The easing targets are fixed here, so later changes to the resting limits move the
        // thresholds but not the points the row eases towards.
        vector3min = new Vector3(normallminX, 0f, 0f);
        vector3max = new Vector3(normallmaxX, 0f, 0f);
    }

    protected override void OnFrame()
    {
        if (check)
        {
            Transform.Position = new Vector3(SafeMath.Clamp(Transform.Position.X, limtminX, limtmaxX), 0f, 0f);
        }

        if (dealPos)
        {
            var p = Transform.Position;
            if (p.X < normallminX)
            {
                // Each frame covers a tenth of the remaining way: with a resting maximum of 1, a
                // row at x = 8 goes to 7.3, then 6.67, slowing as it nears the edge.
                Transform.Position = Vector3.Lerp(p, vector3min, EaseBack);
            }
            else if (p.X > normallmaxX)
            {
                Transform.Position = Vector3.Lerp(p, vector3max, EaseBack);
            }
        }
    }

    protected override void OnDragBegin()
    {
        base.OnDragBegin();
        dealPos = false;
    }

    protected override void OnDragEnd()
    {
        base.OnDragEnd();
        dealPos = true;
    }

    private void SetHandles(bool enabled)
    {
        // The queue may hold empty entries, which are skipped.
        foreach (var people in anJianGameManager.m_peopleScript.m_peopleItems)
        {
            if (people is not null)
            {
                people.dragOtherHelp.Enabled = enabled;
            }
        }
    }
}
