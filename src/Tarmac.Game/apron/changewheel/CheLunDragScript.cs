using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>
/// A new wheel: dragged from the rack onto the truck, then from the truck onto an old wheel of the plane. A drop that
/// lands nowhere useful hops it back to where it belongs (its rack place, later its truck slot).
/// </summary>
public sealed class CheLunDragScript : DragObjectTool
{
    public const int RestOrder = 85;
    public const int DragOrder = 90;
    public const float HopSeconds = 1f;
    public const float HopHeight = 1f;
    public const string ClickSound = "wheel_click";
    public const string JumpSound = "wheel_jump";
    public const string ShelveSound = "wheel_shelve";
    public const string WhooshSound = "wheel_whoosh";
    public const string TruckSound = "wheel_truck";

    public CircleCollider circleCollider2D = null!;
    public SpriteRenderer spriteRenderer = null!;
    public ChangeWheelManager changeWheelManager = null!;
    public CheLunScript cheLunScript = null!;
    public SceneObject go1 = null!;
    public SceneObject go2 = null!;
    public SceneObject parent = null!;
    public bool end;
    public bool anzhuang;
    public WheelState m_state = WheelState.none;

    public enum WheelState
    {
        none = 0,
        click = 1,
        drag = 2,
        animation = 3,
        end = 4,
    }

    public void SetState(WheelState state)
    {
        if (state == m_state)
        {
            return;
        }

        if (state == WheelState.click)
        {
            App.GetAudio().PlayOneShot(ClickSound, 1f, 1f);
        }

        m_state = state;
    }

    /// <summary>Lays the wheel in truck slot 1 (left) or 2 (right); the second wheel loaded ends the loading.</summary>
    public void PlaceOnTruck(int slot)
    {
        var m = changeWheelManager;
        cheLunScript.index = slot;
        var other = slot == 1 ? m.bool_ZhuangRight : m.bool_ZhuangLeft;
        var already = slot == 1 ? m.bool_ZhuangLeft : m.bool_ZhuangRight;
        if (slot == 1)
        {
            m.bool_ZhuangLeft = true;
            m.zhuang_leftlun = this;
        }
        else
        {
            m.bool_ZhuangRight = true;
            m.zhuang_rightlun = this;
        }

        if (other && !already)
        {
            m.OnWheelsLoaded();
        }

        var slotObject = slot == 1 ? m.GameObject_Zhuang_Left : m.GameObject_Zhuang_Right;
        App.GetTool().StartMoveTask(slotObject.Transform, go1, go2, HopHeight, HopSeconds, 0f, null);
        parent = slotObject;
        end = true;
        App.GetTool().Delay(HopSeconds, () =>
        {
            App.GetAudio().PlayAudio(TruckSound, false, 1f, 1f);
            spriteRenderer.SortingOrder = RestOrder;
        });
    }

    /// <summary>Hops back into <see cref="parent"/>; it can be touched again once it has landed.</summary>
    public void ReturnToParent()
    {
        m_state = WheelState.animation;
        circleCollider2D.Enabled = false;
        App.GetTool().StartMoveTask(parent.Transform, go1, go2, HopHeight, HopSeconds, 0f, null);
        App.GetTool().Delay(HopSeconds, () =>
        {
            App.GetAudio().PlayAudio(ShelveSound, false, 1f, 1f);
            spriteRenderer.SortingOrder = RestOrder;
            circleCollider2D.Enabled = true;
            m_state = WheelState.none;
        });
    }

    /// <summary>The load hint: a wheel still on the rack hops in place.</summary>
    public void JumpOnRack()
    {
        if (!end)
        {
            Jump();
        }
    }

    /// <summary>The fit hint: a wheel not yet fitted hops in its slot.</summary>
    public void JumpOnTruck()
    {
        if (!anzhuang)
        {
            Jump();
        }
    }

    protected override void OnDragEnd()
    {
        switch (changeWheelManager.m_gameState)
        {
            case ChangeWheelManager.GameState.ZhunagLun:
                DropWhileLoading();
                break;
            case ChangeWheelManager.GameState.ChangeLun:
                DropWhileChanging();
                break;
            default:
                break;
        }
    }

    protected override void OnFirstFrame() => UIEventListener.Get(Object).onClick += OnTap;

    protected override void OnDragBegin()
    {
        m_state = WheelState.drag;
        spriteRenderer.SortingOrder = DragOrder;
    }

    private void OnTap(SceneObject tapped)
    {
        if (m_state != WheelState.none)
        {
            return;
        }

        SetState(WheelState.click);
        ReturnToParent();
    }

    private void DropWhileLoading()
    {
        if (!cheLunScript.isChange)
        {
            Miss();
            return;
        }

        var m = changeWheelManager;
        var position = Transform.Position;
        var toLeft = Vector3.Distance(position, m.GameObject_Zhuang_Left.Transform.Position);
        var toRight = Vector3.Distance(position, m.GameObject_Zhuang_Right.Transform.Position);
        var nearer = toLeft < toRight ? 1 : 2;
        var farther = 3 - nearer;
        if (!IsTaken(nearer))
        {
            m_state = WheelState.end;
            PlaceOnTruck(nearer);
        }
        else if (!IsTaken(farther))
        {
            m_state = WheelState.end;
            PlaceOnTruck(farther);
        }
        else
        {
            Miss();
            return;
        }

        circleCollider2D.Enabled = false;
    }

    // A drop over an old wheel whose mount already holds a new one, or over the truck alone, is a miss: the wheel
    // goes back to its slot and can still be fitted, so each mount gets exactly one new wheel. A mount is taken from
    // the drop on, when its old wheel starts for the truck, not a second later when the hops end: else the other
    // wheel dropped there meanwhile is fitted too and the other mount never gets one.
    private void DropWhileChanging()
    {
        var m = changeWheelManager;
        var fitsFront = cheLunScript.isChange && cheLunScript.index == 1 && m.oldCheLunDragScript_Font.parent == m.fontparent;
        var fitsBack = cheLunScript.isChange && cheLunScript.index == 2 && m.oldCheLunDragScript_Back.parent == m.backparent;
        if (!fitsFront && !fitsBack)
        {
            Miss();
            return;
        }

        anzhuang = true;
        var old = fitsFront ? m.oldCheLunDragScript_Font : m.oldCheLunDragScript_Back;
        old.parent = parent;
        App.GetTool().StartMoveTask(parent.Transform, fitsFront ? m.fontgo1 : m.backgo1, fitsFront ? m.fontgo2 : m.backgo2, HopHeight, HopSeconds, 0f, null);
        App.GetTool().StartMoveTask((fitsFront ? m.fontparent : m.backparent).Transform, go1, go2, 0f, HopSeconds, 0f, null);
        if (fitsFront)
        {
            App.GetData().FontWheel = spriteRenderer.Sprite;
            App.GetTool().Delay(HopSeconds, m.OnFrontFitted);
        }
        else
        {
            App.GetData().BackWheel = spriteRenderer.Sprite;
            App.GetTool().Delay(HopSeconds, m.OnBackFitted);
        }

        circleCollider2D.Enabled = false;
    }

    private bool IsTaken(int slot) => slot == 1 ? changeWheelManager.bool_ZhuangLeft : changeWheelManager.bool_ZhuangRight;

    private void Miss()
    {
        App.GetAudio().PlayOneShot(WhooshSound, 1f, 1f);
        ReturnToParent();
    }

    private void Jump()
    {
        circleCollider2D.Enabled = false;
        App.GetAudio().PlayAudio(JumpSound, false, 1f, 1f);
        App.GetTool().StartMoveTask(parent.Transform, go1, go2, HopHeight, HopSeconds, 0f, null);
        App.GetTool().Delay(HopSeconds, () =>
        {
            spriteRenderer.SortingOrder = RestOrder;
            circleCollider2D.Enabled = true;
        });
    }
}
