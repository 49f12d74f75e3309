/*
 * Lets a harmless item be tapped or dragged and then sends it back to its place in the bag. Both
 * OnClick and OnDragEnd lead into Bounce, which plays the sounds, starts the hop and, shortly
 * after the hop ends, has ResetAfterBounce make the item ready again. m_state is the gate: a new
 * tap or drag starts only from none, so gestures cannot overlap a running hop.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>A harmless item in a bag: tapped or dragged, it always hops back into its place.</summary>
public sealed class SafeDrag : DragObjectTool
{
    public const int HopSortingOrder = 84;

    public SceneObject parent = null!;
    public SceneObject go1 = null!;
    public SpriteRenderer spriteRenderer = null!;
    public BoxCollider m_boxCollider = null!;
    public XingLiItem xingLiItem = null!;
    public List<string> audios_moveend = [];
    public State m_state;

    public enum State
    {
        none = 0,
        click = 1,
        drag = 2,
        animation = 3,
    }

    public void OnClick()
    {
        if (m_state != State.none)
        {
            return;
        }

        m_state = State.click;
        App.GetAudio().PlayAudio("click_goods", false, 1f, 1f);
        m_boxCollider.Enabled = false;
        Bounce();
    }

    public void Bounce()
    {
        m_boxCollider.Enabled = false;
        m_state = State.animation;
        spriteRenderer.SortingOrder = HopSortingOrder;
        App.GetAudio().PlayOneShot("fly_back", 1f, 1f);
        App.GetTool().Delay(DangerousDrag.MoveEndSoundDelay, PlayMoveEndSound);
        DangerousDrag.Hop(go1, parent, () => App.GetTool().Delay(0.02f, ResetAfterBounce));
    }

    public void ResetAfterBounce()
    {
        go1.Transform.LocalPosition = Vector3.Zero;
        m_state = State.none;
        // Only a bag that still holds forbidden items gets its safe items back in play. Once the
        // count is zero the collider stays off, so a hop that ends late does not undo the lock set
        // by LockSafeItems.
        if (xingLiItem is { DangerousCount: > 0 })
        {
            spriteRenderer.SortingOrder = DangerousDrag.BagSortingOrder;
            m_boxCollider.Enabled = true;
        }
    }

    public void PlayMoveEndSound()
    {
        if (audios_moveend.Count > 0)
        {
            App.GetAudio().PlayOneShot(audios_moveend[Runtime.Random.Range(0, audios_moveend.Count)], 1f, 1f);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UIEventListener.Get(Object).onClick += _ => OnClick();
    }

    protected override void OnDragBegin()
    {
        if (m_state != State.none)
        {
            return;
        }

        // Leaving the bag while keeping the world position stops the belt from carrying the item
        // along under the finger.
        Transform.SetParent(null, keepWorld: true);
        m_state = State.drag;
        spriteRenderer.SortingOrder = DangerousDrag.DragSortingOrder;
        base.OnDragBegin();
    }

    protected override void OnDragEnd()
    {
        // A drag refused in OnDragBegin never reached the drag state, so its end must not start a
        // second hop.
        if (m_state != State.drag)
        {
            return;
        }

        Bounce();
        base.OnDragEnd();
    }
}
