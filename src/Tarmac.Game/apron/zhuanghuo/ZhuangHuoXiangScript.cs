/*
 * Runs a cargo piece as a state machine, with SetState carrying out the entry steps of each state.
 * OnFirstFrame finds the manager and enters Start; a timer then moves the piece to Play unless it
 * was picked up first. ZhuangHuoXiangZiDragHelp requests Drag, then InChuanSong or Play on
 * release, and OnFrame returns a piece that drops off the belt to Play. LoseCrate ends in OutSide,
 * called from here or from ZhuangHuoXiang_Help once the piece is out of view.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// A piece of cargo (crate, barrel or animal): it pops up beside the truck, lies on the ground, is dragged, rides the
/// belt into the plane or is lost off the screen; either way it leaves the count. Its layer decides what it meets:
/// <see cref="GroundLayer"/> falls through the belt to the ground, <see cref="BeltLayer"/> rides the belt.
/// </summary>
public sealed partial class ZhuangHuoXiangScript : Script
{
    public const int GroundLayer = PhysicsLayers.CargoGround;
    public const int BeltLayer = PhysicsLayers.CargoBelt;
    public const int DragOrder = 100;
    public const int LyingOrder = 80;
    public const int BeltOrder = 29;
    public const float RiseBelowY = 3f;
    public const float FallenOffBeltBelowY = 7f;
    public const float StartSeconds = 2f;
    public const float LyingOrderAfterSeconds = 0.3f;
    public const float HardHit = 8f;
    public const float SoftHit = 0.8f;

    /// <summary>The least upward part of the belt's push on a piece that lies on it.</summary>
    public const float OnBeltNormalY = 0.5f;
    public const string DisappearName = "Disappear";
    public const string BeltName = "传送带";
    public const string ManagerName = "ZhuangHuiManager";

    public ZhuangHuoManager zhuangHuoManager = null!;
    public AnimalScript? animalScript;
    public ZhuangHuoXiangZiDragHelp zhuangHuoXiangZiDragHelp = null!;
    public RigidBody m_rigidbody2D = null!;
    public BoxCollider boxCollider2D = null!;
    public SpriteRenderer spriteRenderer_XiangZi = null!;
    public Skeleton? skeletonAnimation;
    public bool m_touchedBelt;
    public bool isEnd;
    public bool isCheck_XiangZi;
    public bool isCheck;
    public float speed;
    public AudioType audioType;
    public CargoType type;
    /// <summary>
    /// Change it through SetState; a direct assignment would skip the body, order and timer steps
    /// that belong to the state.
    /// </summary>
    public CrateState m_state = CrateState.None;
    public float m_beltSpeed;

    public enum AudioType
    {
        MuXiang = 0,
        YouTong = 1,
        DongWu = 2,
    }

    public enum CargoType
    {
        box = 0,
        animal = 1,
    }

    public enum CrateState
    {
        None = 0,
        Start = 1,
        Drag = 2,
        Play = 3,
        InChuanSong = 4,
        OutSide = 5,
    }

    public void SetState(CrateState next)
    {
        if (next == m_state)
        {
            return;
        }

        switch (next)
        {
            case CrateState.Start:
                // Nothing cancels this timer, so LeaveIf checks the state when it fires: a piece
                // picked up after 1 s has left Start by 2 s and is not touched.
                App.GetTool().Delay(StartSeconds, () => LeaveIf(CrateState.Start, CrateState.Play));
                break;
            case CrateState.Drag:
                EnterDrag();
                break;
            case CrateState.Play:
                SetBody(BodyType.Dynamic, trigger: false);
                // A piece let go keeps DragOrder (100) for 0.3 s before it sinks to 80; if it is
                // picked up again meanwhile, the state check leaves 100 in place.
                App.GetTool().Delay(LyingOrderAfterSeconds, () =>
                {
                    if (m_state == CrateState.Play)
                    {
                        SetOrder(LyingOrder);
                    }
                });
                break;
            case CrateState.InChuanSong:
                EnterBelt();
                break;
        }

        // Must precede the visibility check: LoseCrate calls SetState(OutSide) in turn, and
        // assigning afterwards would overwrite OutSide with next.
        m_state = next;

        // A piece that is already out of view when it comes to lie or is picked up gets no notice any more.
        if (next is CrateState.Play or CrateState.Drag && !Runtime.Visibility.IsSeenNow(spriteRenderer_XiangZi))
        {
            LoseCrate();
        }
    }

    /// <summary>The piece has gone off the screen: it can no longer be dragged and leaves the count.</summary>
    public void LoseCrate()
    {
        boxCollider2D.Enabled = false;
        zhuangHuoXiangZiDragHelp._DragScale = Vector2.Zero;
        // OutSide is set before the object is hidden, because ZhuangHuoXiang_Help acts on Play and
        // Drag: an invisibility notice caused by hiding then cannot count the piece out twice.
        SetState(CrateState.OutSide);
        // A lost animal is replaced only while the cargo scene is active, so a loss during a
        // change to another scene spawns nothing; the count falls either way.
        if (type == CargoType.animal && Runtime.Scenes.ActiveSceneName == ZhuangHuoLayout.SceneName)
        {
            zhuangHuoManager.crectBoxScript.SpawnNextAnimal();
        }

        zhuangHuoManager.SetCrateCount(zhuangHuoManager.GetCrateCount() - 1);
        Object.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        // Without a manager the piece stays in None: no timer starts, no lift is applied and
        // dragging is off.
        if (Runtime.FindObject(ManagerName)?.GetComponent<ZhuangHuoManager>() is not { } manager)
        {
            Runtime.Log.Warning($"{Object.Name}: there is no \"{ManagerName}\" in the scene; the piece cannot be loaded");
            zhuangHuoXiangZiDragHelp.Enabled = false;
            return;
        }

        zhuangHuoManager = manager;
        // Varies the lift from piece to piece: a speed of 10 ends up between 9.5 and 10.5.
        speed += Runtime.Random.Range(-0.5f, 0.5f);
        SetState(CrateState.Start);
    }

    protected override void OnPhysicsStep()
    {
        if (m_state == CrateState.Start && Transform.Position.Y < RiseBelowY)
        {
            m_rigidbody2D.AddForce(new Vector2(0f, speed));
        }
    }

    protected override void OnFrame()
    {
        // Below 7 the piece has left the belt. The layer is changed here because entering Play
        // does not do it, and LyingOrder is set at once instead of after Play's 0.3 s delay.
        if (m_state == CrateState.InChuanSong && Transform.Position.Y < FallenOffBeltBelowY)
        {
            Object.Layer = GroundLayer;
            SetOrder(LyingOrder);
            SetState(CrateState.Play);
        }
    }

    private void LeaveIf(CrateState state, CrateState next)
    {
        if (m_state == state)
        {
            SetState(next);
        }
    }

    private void EnterDrag()
    {
        switch (audioType)
        {
            case AudioType.MuXiang:
                Play("basket_click");
                break;
            case AudioType.YouTong:
                Play("oil_click");
                break;
        }

        animalScript?.React();
        // Lets the next landing on the belt wobble the boom again.
        m_touchedBelt = false;
        Object.Layer = GroundLayer;
        SetOrder(DragOrder);
        // Leftover motion is cleared because a kinematic body keeps moving at its velocity and
        // would drift during the drag.
        m_rigidbody2D.Velocity = Vector2.Zero;
        m_rigidbody2D.AngularVelocity = 0f;
        SetBody(BodyType.Kinematic, trigger: true);
    }

    private void EnterBelt()
    {
        animalScript?.React();
        if (zhuangHuoManager.needguide)
        {
            zhuangHuoManager.needguide = false;
            zhuangHuoManager.guideObj.Dismiss();
        }

        Object.Layer = BeltLayer;
        SetBody(BodyType.Dynamic, trigger: false);
        SetOrder(BeltOrder);
    }

    private void SetBody(BodyType body, bool trigger)
    {
        m_rigidbody2D.Type = body;
        boxCollider2D.IsTrigger = trigger;
    }

    private void SetOrder(int order)
    {
        spriteRenderer_XiangZi.SortingOrder = order;
        if (skeletonAnimation is { } skeleton)
        {
            // The skeleton stays one step under the picture: 99 while dragged, 79 lying, 28 on the
            // belt.
            skeleton.SortingOrder = order - 1;
        }
    }

    private static void Play(string clip) => App.GetAudio().PlayAudio(clip, false, 1f, 1f);
}
