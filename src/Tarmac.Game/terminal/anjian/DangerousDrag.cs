/*
 * Tracks one forbidden item through its states and decides when it hops, can be grabbed or counts
 * as being over its picture. The first frame looks up the flow and the owning bag; after that
 * taps, the idle timer and trigger contacts drive it, while the drag handlers and Bounce carry out
 * the moves. A grab or tap is accepted only in wait or none, a hop ends in none, and a landed item
 * stays in end. The flag isEnd, kept by the trigger callbacks, is read when the finger lets go.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>
/// A forbidden item in a bag. Dragged onto its own picture it flies into the picture's pose and counts as removed;
/// dropped anywhere else, tapped, or left alone for 4 s it hops back into the bag.
/// </summary>
public sealed partial class DangerousDrag : DragObjectTool
{
    public const float IdleHopSeconds = 4f;
    /// <summary>
    /// Creatures draw one higher than these values, so the bag, hop and drag layers become 81, 84
    /// and 86 and still do not overlap.
    /// </summary>
    public const int BagSortingOrder = 80;
    public const int HopSortingOrder = 83;
    public const int DragSortingOrder = 85;

    public DangerousDrag_Animation? dangerousDrag_Animation;
    /// <summary>
    /// True while the item touches its own picture's zone; landing also needs targetPos and
    /// tipsPosHelp to be set, otherwise the item hops back.
    /// </summary>
    public bool isEnd;
    /// <summary>
    /// A duration in seconds despite its name: it times the landing tweens and the delay before
    /// OnLanded, so the two end together.
    /// </summary>
    public float goSpeed;
    public BoxCollider m_boxCollider = null!;
    public PositionTween m_tweenPosition = null!;
    public ScaleTween m_tweenScale = null!;
    public RotationTween m_tweenRotation = null!;
    public TipsPosHelp? tipsPosHelp;
    public SceneObject? targetPos;
    public XingLiScript? m_xingLiScript;
    public SpriteRenderer? spriteRenderer;
    public Skeleton? skeletonAnimation;
    public Renderer? meshRenderer;
    /// <summary>
    /// The child that carries a creature's skeleton; on landing it is turned and scaled in place of
    /// the item itself.
    /// </summary>
    public SceneObject? go3Animation;
    public XingLiItem? xingLiItem;
    public SceneObject parent = null!;
    public SceneObject go1 = null!;
    public float time_idle;
    public List<string> audios_moveend = [];
    public State m_state;
    public DisplayType m_Type;

    public enum State
    {
        wait = 0,
        none = 1,
        click = 2,
        drag = 3,
        animation = 4,
        end = 5,
    }

    public enum DisplayType
    {
        SpriteRenderer = 0,
        SkeletonAnimation = 1,
    }

    public State GetState() => m_state;

    public void SetState(State s)
    {
        if (s == m_state)
        {
            return;
        }

        // Restarting the idle count here gives the item a full 4 s in the bag after each hop,
        // since ResetAfterBounce leaves the timer alone.
        if (s is State.click or State.drag or State.animation)
        {
            time_idle = 0f;
        }

        m_state = s;
    }

    public void SetSortingOrder(int n)
    {
        if (m_Type == DisplayType.SpriteRenderer)
        {
            if (spriteRenderer is not null)
            {
                spriteRenderer.SortingOrder = n;
            }
        }
        else if (meshRenderer is not null)
        {
            // A creature has no meshRenderer until the first frame, so earlier calls leave its
            // order as built.
            meshRenderer.SortingOrder = n + 1;
        }
    }

    public void OnClick()
    {
        // Taps during a drag or hop, or after landing, are dropped; otherwise a second hop could
        // start on top of the first.
        if (m_state is not (State.wait or State.none))
        {
            return;
        }

        SetState(State.click);
        time_idle = 0f;
        App.GetAudio().PlayAudio("click_goods", false, 1f, 1f);
        Bounce();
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
        goSpeed = 0.75f;
        m_xingLiScript = Runtime.FindObject(XingLiScript.ObjectName)?.GetComponent<XingLiScript>();
        if (m_xingLiScript is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no \"{XingLiScript.ObjectName}\" in the scene");
        }

        // Climbs from item to place to bag, which works only while the item is still packed: a
        // drag detaches it from both.
        xingLiItem = Transform.Parent?.Parent?.Object.GetComponent<XingLiItem>();
        UIEventListener.Get(Object).onClick += _ => OnClick();
        if (m_Type == DisplayType.SkeletonAnimation)
        {
            meshRenderer = skeletonAnimation;
        }
    }

    protected override void OnFrame()
    {
        // A finger that pressed the item in this very frame must find it still there: a held item never hops.
        if (m_state != State.none || IsPressed)
        {
            return;
        }

        time_idle += Runtime.Clock.DeltaTime;
        if (time_idle > IdleHopSeconds)
        {
            time_idle = 0f;
            App.GetAudio().PlayAudio("contraban_jump", false, 1f, 1f);
            Bounce();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // The object name is the only link between item and picture, so both must carry the same
        // one; contact with other pictures changes nothing.
        if (other.Object.Name == Object.Name)
        {
            isEnd = true;
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Object.Name == Object.Name)
        {
            isEnd = false;
        }
    }
}
