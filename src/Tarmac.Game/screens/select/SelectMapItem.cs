/*
 * Runs one map figure as a small state machine. SetState does the work of entering a state, and
 * delayed calls move it on: None, Start, Idel, then back and forth between Idel and a blink or
 * long idle, until a tap leads to Click, which has no way back. The figure times its own blinks,
 * while SelectMapManger starts the long idles from outside and is told when a tap has ended the
 * choosing.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// One destination figure of the map screen. It appears after <see cref="m_startTime"/>, then breathes, blinks every
/// 8 to 13 s and now and then plays its long idle (chosen by the manager); a tap while it rests chooses its
/// destination and leads to the luggage check.
/// </summary>
public sealed class SelectMapItem : Script
{
    public const string BreatheAnimation = "huxi";
    public const string BlinkAnimation = "huxizhayan";
    public const string LongIdleAnimation = "changshijiandaiji";
    public const string TapAnimation = "dianjixiaoguo";
    public const string NextScene = "anjian";
    public const float BlinkAfterSeconds = 8f;

    public Skeleton? m_skeletonAnimation;
    public SelectMapManger? selectMapManger;
    public float m_startTime;
    public float m_chuxianTime;
    /// <summary>
    /// Counts up in seconds while in Idel, starting from zero or below.
    /// </summary>
    public float m_idelTime;
    public float m_dianjiTime;
    /// <summary>
    /// How long the blink state lasts; it should match the animation's length, because a timer and
    /// not the animation ends the state.
    /// </summary>
    public float m_huxizhayanTime;
    public float m_changhuxiTime;
    /// <summary>
    /// The destination as a MapCountry number, not the figure's place in the manager's array.
    /// </summary>
    public int mapIndex;
    public ItemState m_type;

    /// <summary>The figure's tap area; the manager switches it off once a figure is chosen.</summary>
    public CircleCollider? circleCollider;

    public enum ItemState
    {
        None = 0,
        Start = 1,
        Idel = 2,
        IdelZhaYan = 3,
        ChangIdel = 4,
        Click = 5,
    }

    public ItemState GetState() => m_type;

    public void SetState(ItemState next)
    {
        // Entering the current state again does nothing, so it neither restarts an animation nor
        // adds a second timer.
        if (next == m_type)
        {
            return;
        }

        switch (next)
        {
            case ItemState.Start:
                EnterStart();
                break;
            case ItemState.Idel:
                // A random head start below zero keeps the figures from blinking together: from -3
                // it takes 11 s to pass 8. No animation is started here, so whoever leads to Idel
                // must see to the breathing.
                m_idelTime = Runtime.Random.Range(-5f, 0f);
                break;
            case ItemState.IdelZhaYan:
                PlayThenBreathe(BlinkAnimation);
                App.GetTool().Delay(m_huxizhayanTime, () => BackToIdle(ItemState.IdelZhaYan));
                break;
            case ItemState.ChangIdel:
                PlayThenBreathe(LongIdleAnimation);
                App.GetTool().Delay(m_changhuxiTime, () => BackToIdle(ItemState.ChangIdel));
                break;
            case ItemState.Click:
                EnterClick();
                break;
        }

        // Set only after the entry work, so EnterStart and EnterClick still see the previous state
        // in m_type.
        m_type = next;
    }

    public void OnItemClick(SceneObject clicked)
    {
        // A blink may be cut short by a tap, but the long idle may not.
        if (m_type is not (ItemState.Idel or ItemState.IdelZhaYan))
        {
            return;
        }

        SetState(ItemState.Click);
        if (selectMapManger is not null)
        {
            selectMapManger.state = SelectMapManger.ManagerState.WaitNext;
        }
    }

    protected override void OnFirstFrame() => App.GetTool().Delay(m_startTime, () => SetState(ItemState.Start));

    protected override void OnPhysicsStep()
    {
        if (m_type != ItemState.Idel)
        {
            return;
        }

        m_idelTime += Runtime.Clock.DeltaTime;
        if (m_idelTime > BlinkAfterSeconds)
        {
            SetState(ItemState.IdelZhaYan);
        }
    }

    private void EnterStart()
    {
        if (m_skeletonAnimation is not null)
        {
            m_skeletonAnimation.TimeScale = 1f;
        }

        // Taps are connected only once the figure has fully appeared. With a start time of 0.5 s
        // and 0.6 s to appear, that is after about 1.1 s.
        App.GetTool().Delay(m_chuxianTime, () =>
        {
            SetState(ItemState.Idel);
            m_skeletonAnimation?.State.SetAnimation(0, BreatheAnimation, true);
            UIEventListener.Get(Object).onClick += OnItemClick;
        });
    }

    private void EnterClick()
    {
        // Switches off every listed figure's tap area, this one's included, so no second
        // destination can be tapped while the next scene is on its way.
        selectMapManger?.DisableItems();
        App.GetData().sceneName = (MapCountry)mapIndex;
        App.GetTool().PressBounce(Object, 0f);
        m_skeletonAnimation?.State.SetAnimation(0, TapAnimation, false);
        // The extra half second lets the tap animation finish first: 1 s of animation gives a
        // delay of 1.5 s.
        App.GetLevel().LoadLevel(NextScene, m_dianjiTime + 0.5f, LoadMode.LoadingCacheStreamFadeInAsync);
    }

    private void PlayThenBreathe(string animation)
    {
        if (m_skeletonAnimation is null)
        {
            return;
        }

        m_skeletonAnimation.State.SetAnimation(0, animation, false);
        // Queued on the same track, so breathing follows without BackToIdle having to start it.
        m_skeletonAnimation.State.AddAnimation(0, BreatheAnimation, true, 0f);
    }

    private void BackToIdle(ItemState from)
    {
        // The timer cannot be called off, so a figure tapped during its blink is still in Click
        // when it fires and must stay there.
        if (m_type == from)
        {
            SetState(ItemState.Idel);
        }
    }
}
