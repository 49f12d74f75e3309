/*
 * Takes one carried item from waiting, through being tappable and hopping, to lying loose in the
 * tray. In State.none OnFrame counts idle time and starts a hop, while a tap goes through OnClick
 * to Collect. Both movements are handed to StartMoveTask, whose callback finishes the step:
 * OnHopDone returns to State.none, and OnCollected turns the item into a physical body.
 * OnFirstFrame finds the PeopleScript and the tray target and hooks up the tap, so it has to run
 * before a tap can arrive.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>
/// A contraband item a passenger carries: once the gate alarms it hops now and then, and a tap sends it into the tray,
/// where it drops in as a loose body.
/// </summary>
public sealed class DangerousDrag_Ren : Script
{
    public const string ClickSound = "click_red";
    public const string JumpSound = "contraban_jump";
    public const string FlySound = "fly_back";
    public const float HopEverySeconds = 4f;
    public const float MoveEndSoundDelay = 0.9f;
    public const int LandedOrder = 20;
    public const int LandedRedOrder = 10;

    public enum State
    {
        wait = 0,
        none = 1,
        click = 2,
        drag = 3,
        animation = 4,
        end = 5,
    }

    public PolygonCollider m_boxCollider = null!;
    public BoxCollider dragCollider = null!;

    /// <summary>The item's body once it is in the tray: the size of its picture, where the tap shapes are far larger.</summary>
    public CircleCollider SolidShape = null!;

    public SceneObject? targetPos;
    public PeopleScript? m_peopleScript;
    public PeopleItem m_peopleItem = null!;
    public SpriteRenderer spriteRenderer = null!;
    public SpriteRenderer spriteRenderer_red = null!;
    public Dangerous_XChangeColor dangerous_XChangeColor = null!;
    public SceneObject parent = null!;
    public SceneObject go1 = null!;
    public SceneObject go2 = null!;
    public float time_idle;
    public List<string> audios_moveend = [];
    /// <summary>
    /// In wait the item ignores both taps and idle time; something has to move it to none before it
    /// reacts.
    /// </summary>
    public State m_state = State.wait;

    public void SetState(State s)
    {
        if (s == m_state)
        {
            return;
        }

        if (s is State.click or State.drag or State.animation)
        {
            time_idle = 0f;
        }

        m_state = s;
    }

    public void OnClick()
    {
        if (m_state != State.none)
        {
            return;
        }

        App.GetAudio().PlayAudio(ClickSound, false, 1f, 1f);
        Collect();
    }

    /// <summary>
    /// The state and the colliders both shut out taps until OnHopDone. The target is the item's own
    /// place, so it comes down where it started. The landing sound runs on its own 0.9 s timer, not
    /// from the callback.
    /// </summary>
    public void Hop()
    {
        SetState(State.animation);
        SetColliders(false);
        App.GetAudio().PlayOneShot(FlySound, 1f, 1f);
        App.GetTool().Delay(MoveEndSoundDelay, PlayMoveEndSound);
        App.GetTool().StartMoveTask(parent.Transform, go1, go2, 1f, 1f, 0f, OnHopDone);
    }

    public void OnHopDone()
    {
        dangerous_XChangeColor.Blink();
        // Turns on both shapes, whereas PeopleItem.EnableContraband turns on only m_boxCollider.
        SetColliders(true);
        m_state = State.none;
    }

    public void Collect()
    {
        SetState(State.end);
        SetColliders(false);
        // Clearing needGuide makes the dismissal happen once; items collected afterwards skip it.
        if (m_peopleItem.peopleScript?.anJianGameManager is { needGuide: true } manager)
        {
            manager.needGuide = false;
            manager.guideObj?.Dismiss();
        }

        // Without a tray the item still finishes at once, so OnContrabandRemoved is reported and
        // the queue is not left waiting for it.
        if (targetPos is null)
        {
            Runtime.Log.Warning($"item {Object.Name}: there is no tray to fly to");
            OnCollected();
            return;
        }

        App.GetTool().StartMoveTask(targetPos.Transform, go1, go2, 2f, 1f, 0f, OnCollected);
    }

    public void OnCollected()
    {
        PlayMoveEndSound();
        m_peopleScript?.OnContrabandRemoved();
        if (Object.GetComponent<RigidBody>() is null)
        {
            Object.AddComponent(new RigidBody());
        }

        // 20 and 10 lie between the tray's back (5) and front (60), so the item shows inside the
        // basin, and below items still being carried (50).
        spriteRenderer.SortingOrder = LandedOrder;
        spriteRenderer_red.SortingOrder = LandedRedOrder;
        // A body as large as the tap shape would pile the items into a tower that topples out of the tray.
        SolidShape.Enabled = true;
        // Stops the idle count; m_state stays at end, so OnClick ignores later taps.
        Enabled = false;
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
        m_peopleScript = Runtime.FindObject(PeopleScript.ObjectName)?.GetComponent<PeopleScript>();
        if (m_peopleScript is null)
        {
            Runtime.Log.Warning($"item {Object.Name}: there is no \"{PeopleScript.ObjectName}\" in the scene");
        }

        targetPos = m_peopleScript?.targetPos;
        UIEventListener.Get(Object).onClick = _ => OnClick();
    }

    protected override void OnFrame()
    {
        if (m_state != State.none)
        {
            return;
        }

        time_idle += Runtime.Clock.DeltaTime;
        // The test is strict: with frames of 0.5 s the eighth brings the count to exactly 4 and
        // nothing happens, and the ninth starts the hop.
        if (time_idle > HopEverySeconds)
        {
            time_idle = 0f;
            App.GetAudio().PlayAudio(JumpSound, false, 1f, 1f);
            Hop();
        }
    }

    /// <summary>
    /// Covers only the two tap shapes; SolidShape is left alone because it belongs to the landed
    /// item.
    /// </summary>
    private void SetColliders(bool enabled)
    {
        m_boxCollider.Enabled = enabled;
        dragCollider.Enabled = enabled;
    }
}
