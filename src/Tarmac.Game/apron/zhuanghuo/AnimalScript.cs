/*
 * Runs an animal's looping animations as a small state machine. OnFirstFrame starts it in Idle,
 * OnFrame counts the idle time and moves it to ZhaYan, and React sends it from either of these to
 * Activity. A delayed call brings it back to Idle after time_activity seconds. SetState starts the
 * animation for each change, so callers need not touch the skeleton.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>An animal travelling as cargo: it breathes, after 8 s of rest starts blinking, and reacts (with one of its sounds) when picked up or put on the belt.</summary>
public sealed class AnimalScript : Script
{
    public const string StandbyAnimation = "01-standby";
    public const string BlinkAnimation = "01-standbyblink";
    public const string ActivityAnimation = "02-activity";
    public const float BlinkAfterSeconds = 8f;

    public Skeleton skeletonAnimation = null!;
    public float m_idleTime;
    public float time_activity;
    public List<string> audioclips = [];
    public AnimalState m_state = AnimalState.None;

    public enum AnimalState
    {
        None = 0,
        Idle = 1,
        ZhaYan = 2,
        Activity = 3,
    }

    public void SetState(AnimalState next)
    {
        // Keeps a repeated request from restarting the animation or, in Activity, from playing
        // another sound and starting a second timer.
        if (next == m_state)
        {
            return;
        }

        switch (next)
        {
            case AnimalState.Idle:
                skeletonAnimation.State.SetAnimation(0, StandbyAnimation, true);
                break;
            case AnimalState.ZhaYan:
                skeletonAnimation.State.SetAnimation(0, BlinkAnimation, true);
                break;
            case AnimalState.Activity:
                skeletonAnimation.State.SetAnimation(0, ActivityAnimation, true);
                // With no clips the animal still moves, but silently; the check also keeps an
                // empty list from being indexed.
                if (audioclips.Count > 0)
                {
                    App.GetAudio().PlayAudio(audioclips[Runtime.Random.Range(0, audioclips.Count)], false, 1f, 1f);
                }

                App.GetTool().Delay(time_activity, () =>
                {
                    // The state may have been changed through SetState during the delay; the timer
                    // then leaves the newer state alone.
                    if (m_state == AnimalState.Activity)
                    {
                        SetState(AnimalState.Idle);
                    }
                });
                break;
        }

        m_state = next;
    }

    /// <summary>Reacts only while resting (breathing or blinking).</summary>
    public void React()
    {
        if (m_state is AnimalState.Idle or AnimalState.ZhaYan)
        {
            SetState(AnimalState.Activity);
        }
    }

    protected override void OnFirstFrame() => SetState(AnimalState.Idle);

    protected override void OnFrame()
    {
        if (m_state != AnimalState.Idle)
        {
            return;
        }

        // Time adds up only in Idle and is cleared only when blinking starts, so it carries over a
        // reaction: after 5 s idle and an Activity, just over 3 s more bring on the blink.
        m_idleTime += Runtime.Clock.DeltaTime;
        if (m_idleTime > BlinkAfterSeconds)
        {
            m_idleTime = 0f;
            SetState(AnimalState.ZhaYan);
        }
    }
}
