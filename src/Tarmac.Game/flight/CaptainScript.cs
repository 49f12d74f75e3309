/*
 * Runs the pilot's face as a small state machine: SetExpression is the one place that changes
 * m_Expression, and it restarts both timers on each change. Timed expressions go through Show,
 * which returns to Kai by itself. OnFrame adds the blink and the doze, while the React methods let
 * outside events in only from certain expressions. The drive state affects nothing but the doze
 * timer.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight;

/// <summary>
/// The dinosaur pilot in the cockpit: shows one expression at a time on track 0 of its skeleton, blinks every 10 s
/// while flying calmly, dozes off after 5 s without steering, and reacts to encounters with a voice and a timed
/// return to <see cref="Expression.Kai"/>.
/// </summary>
public sealed class CaptainScript : Script
{
    public const float BlinkEverySeconds = 10f;
    public const float DozeAfterSeconds = 5f;

    public Skeleton skeletonAnimation_Captain = null!;
    public float time_zhayan;
    /// <summary>
    /// While true, the doze no longer starts; blinking and reactions go on.
    /// </summary>
    public bool end;
    public float time_idle;
    public DriveState m_DriveState;
    public Expression m_Expression;

    public enum DriveState
    {
        Idle = 0,
        Drive = 1,
    }

    public enum Expression
    {
        /// <summary>
        /// The starting value. It is in none of the React lists, so encounters are ignored until
        /// SetExpression has moved the pilot on.
        /// </summary>
        None = 0,
        Kai = 1,
        ZhaYan = 2,
        KaiXin = 3,
        ShengQi = 4,
        Jiao1 = 5,
        DaKeShui = 6,
        ShangXiaZhangWang = 7,
        ZhuangJi = 8,
    }

    public void SetExpression(Expression e)
    {
        if (e == m_Expression)
        {
            return;
        }

        switch (e)
        {
            case Expression.Kai:
                // Queued rather than set, so the animation now playing can finish before the
                // driving loop starts.
                State?.AddAnimation(0, "kaiche", true, 0f);
                break;
            case Expression.ZhaYan:
                Show(e, "kaichezhayan", null, 0, 0.95f);
                break;
            case Expression.KaiXin:
                Show(e, "kaichekaixin", "player_happy", 5, 1.95f);
                break;
            case Expression.ShengQi:
                Show(e, "kaicheshengqi", "angry", 3, 1.78f);
                break;
            case Expression.Jiao1:
                Show(e, "kaichejiaolv", "player_surprise", 2, 1.78f);
                break;
            case Expression.DaKeShui:
                Show(e, "changshijiandengdai", "player_sleep", 2, 1.7f);
                break;
            case Expression.ShangXiaZhangWang:
                Show(e, "changshijiandaiji2", null, 0, 2.48f);
                break;
            case Expression.ZhuangJi:
                // Has no timed return and no React method starts from it, so it holds until
                // SetExpression is called again, by a caller or by the doze in OnFrame.
                State?.SetAnimation(0, "beizhuang", false);
                break;
        }

        time_idle = 0f;
        time_zhayan = 0f;
        m_Expression = e;
    }

    public void SetDriveState(DriveState s)
    {
        if (s == m_DriveState)
        {
            return;
        }

        if (s == DriveState.Drive)
        {
            // Starts the next idle spell from zero; time_idle does not grow while driving.
            time_idle = 0f;
        }

        m_DriveState = s;
    }

    /// <summary>
    /// Happiness may also interrupt looking around, which anger and surprise may not. No reaction
    /// cuts off another of these three.
    /// </summary>
    public void ReactHappy() => React(Expression.KaiXin, Expression.Kai, Expression.ZhaYan, Expression.DaKeShui, Expression.ShangXiaZhangWang);

    public void ReactAngry() => React(Expression.ShengQi, Expression.Kai, Expression.ZhaYan, Expression.DaKeShui);

    public void ReactSurprised() => React(Expression.Jiao1, Expression.Kai, Expression.ZhaYan, Expression.DaKeShui);

    public void ReactLookAround() => React(Expression.ShangXiaZhangWang, Expression.Kai, Expression.ZhaYan, Expression.DaKeShui);

    protected override void OnCreate()
    {
        if (skeletonAnimation_Captain is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no captain skeleton is set; the captain shows nothing.");
        }
    }

    protected override void OnFrame()
    {
        var dt = Runtime.Clock.DeltaTime;
        if (m_Expression == Expression.Kai)
        {
            time_zhayan += dt;
            if (time_zhayan > BlinkEverySeconds)
            {
                time_zhayan = 0f;
                SetExpression(Expression.ZhaYan);
            }
        }

        if (m_DriveState == DriveState.Idle)
        {
            time_idle += dt;
            // After a return to Kai both timers start at zero, so an idle pilot dozes at 5
            // seconds, and that change resets the blink timer before it gets to 10.
            if (time_idle > DozeAfterSeconds && !end)
            {
                time_idle = 0f;
                SetExpression(Expression.DaKeShui);
            }
        }
    }

    private AnimationState? State => skeletonAnimation_Captain?.State;

    private void React(Expression e, params Expression[] from)
    {
        if (Array.IndexOf(from, m_Expression) >= 0)
        {
            SetExpression(e);
        }
    }

    /// <summary>
    /// Plays the animation once with an optional voice, then goes back to Kai. Voice clips are
    /// numbered from 1 and the upper bound of Range is exclusive, so "angry" with 3 voices gives
    /// angry1 to angry3.
    /// </summary>
    private void Show(Expression e, string animation, string? voice, int voices, float backAfterSeconds)
    {
        State?.SetAnimation(0, animation, false);
        if (voice is not null)
        {
            App.GetAudio().PlayAudio(voice + Runtime.Random.Range(1, voices + 1), false, 1f, 1f);
        }

        App.GetTool().Delay(backAfterSeconds, () =>
        {
            // Another expression may have taken over during the wait; it must not be cut short by
            // this older timer.
            if (m_Expression == e)
            {
                SetExpression(Expression.Kai);
            }
        });
    }
}
