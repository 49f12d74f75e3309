/*
 * Drives the skeleton through two separate states: driverState says whether the driver stands or
 * drives, driver_State which expression is on show. Requests go through SetExpression, which
 * either starts a loop or hands a short expression to Show, whose delayed callback later asks
 * SetExpression for the loop to return to. OnFrame feeds the same path from two timers, one for
 * blinks and one for long idles.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.Trucks.Driver;

/// <summary>
/// The dinosaur driver in a service truck's cab: one expression at a time on track 0 of its skeleton. Standing, it
/// breathes, blinks every 5 s and falls into a long idle every 10 s; driving, it loops the driving animation and
/// blinks every 5 s. A short expression turns back by itself after its time, unless another has replaced it since.
/// </summary>
public sealed class DriverScript : Script
{
    public const float BlinkEverySeconds = 5f;
    public const float LongIdleEverySeconds = 10f;
    public const string BreathingAnimation = "huxi";

    public Skeleton skeletonAnimation_Driver = null!;
    public float time_zhayan;
    public float time_idle;
    public DriveState driverState = DriveState.Idle;
    /// <summary>
    /// Stays None until SetDriveState changes the state, ReactHappy's caller or another sets an
    /// expression, or the first long idle fires; no blink is timed before then.
    /// </summary>
    public Expression driver_State = Expression.None;

    public enum DriveState
    {
        Idle = 0,
        Drive = 1,
    }

    public enum Expression
    {
        None = 0,
        HuXi = 1,
        HuXiZhaYan = 2,
        ChangShiJianDaiJi2 = 3,
        ChangShiJianDengDai = 4,
        Kai = 5,
        KaiCheKaiXin = 6,
        KaiCheShengQi = 7,
        KaiCheZhaYan = 8,
    }

    /// <summary>
    /// Repeating the current state returns early, so it neither restarts the loop nor resets the
    /// timers.
    /// </summary>
    public void SetDriveState(DriveState s)
    {
        if (s == driverState)
        {
            return;
        }

        // A new state starts with full waiting times, so no blink or long idle left over from the
        // old one fires at once.
        time_zhayan = 0f;
        time_idle = 0f;
        SetExpression(s == DriveState.Drive ? Expression.Kai : Expression.HuXi);
        driverState = s;
    }

    /// <summary>
    /// Ignored while the driver is already happy or angry, and before any expression has been set.
    /// </summary>
    public void ReactHappy()
    {
        if (driver_State is Expression.HuXi or Expression.HuXiZhaYan or Expression.ChangShiJianDaiJi2 or Expression.ChangShiJianDengDai
            or Expression.Kai or Expression.KaiCheZhaYan)
        {
            SetExpression(Expression.KaiCheKaiXin);
        }
    }

    /// <summary>
    /// Asking for the expression already shown does nothing, so a loop is not restarted and a voice
    /// is not played twice.
    /// </summary>
    public void SetExpression(Expression e)
    {
        if (e == driver_State)
        {
            return;
        }

        switch (e)
        {
            case Expression.None:
                break;
            case Expression.HuXi:
                State?.SetAnimation(0, BreathingAnimation, true);
                break;
            case Expression.HuXiZhaYan:
                Show(e, "kaichezhayan", null, 0, 0.83f, Expression.HuXi);
                break;
            case Expression.ChangShiJianDaiJi2:
                Show(e, "changshijiandaiji2", null, 0, 2.4f, Expression.HuXi);
                break;
            case Expression.ChangShiJianDengDai:
                Show(e, "changshijiandengdai", "player_sleep", 2, 1.6f, Expression.HuXi);
                break;
            case Expression.Kai:
                // Queued with AddAnimation, where the other expressions replace what is on the
                // track.
                State?.AddAnimation(0, "kaiche", true, 0f);
                break;
            case Expression.KaiCheKaiXin:
                Show(e, "kaichekaixin", "player_happy", 5, 1.95f, Expression.Kai);
                break;
            case Expression.KaiCheShengQi:
                Show(e, "kaicheshengqi", null, 0, 1.95f, Expression.Kai);
                break;
            case Expression.KaiCheZhaYan:
                Show(e, "kaichezhayan", null, 0, 0.95f, Expression.Kai);
                break;
            default:
                Runtime.Log.Warning($"{DescribeForLog()}: there is no driver expression {(int)e}; the driver keeps {driver_State}");
                // Returns before driver_State is written, so an unknown value leaves both the
                // picture and the state as they were.
                return;
        }

        driver_State = e;
    }

    protected override void OnCreate()
    {
        if (skeletonAnimation_Driver is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no driver skeleton is set; the driver shows nothing.");
        }
    }

    protected override void OnFrame()
    {
        var dt = Runtime.Clock.DeltaTime;
        // Blink time counts only in the two loops and pauses during short expressions. Standing
        // from zero, a blink comes just after 5 s and lasts 0.83 s, so the count has reached about
        // 4.2 s when the long idle cuts in at 10 s.
        if (driver_State is Expression.HuXi or Expression.Kai)
        {
            time_zhayan += dt;
            if (time_zhayan > BlinkEverySeconds)
            {
                time_zhayan = 0f;
                SetExpression(driver_State == Expression.HuXi ? Expression.HuXiZhaYan : Expression.KaiCheZhaYan);
            }
        }

        // Runs on during short expressions too, and comes after the blink check, so a long idle
        // due in the same frame replaces the blink.
        if (driverState == DriveState.Idle)
        {
            time_idle += dt;
            if (time_idle > LongIdleEverySeconds)
            {
                time_idle = 0f;
                SetExpression(Runtime.Random.Range(0, 2) == 0 ? Expression.ChangShiJianDaiJi2 : Expression.ChangShiJianDengDai);
            }
        }
    }

    /// <summary>
    /// Null without a skeleton: animations are then skipped, while timers, expression changes and
    /// voices carry on.
    /// </summary>
    private AnimationState? State => skeletonAnimation_Driver?.State;

    private void Show(Expression e, string animation, string? voice, int voices, float backAfterSeconds, Expression back)
    {
        State?.SetAnimation(0, animation, false);
        // Clip names end in a number from 1 to voices, the upper bound being exclusive:
        // "player_sleep" with 2 gives player_sleep1 or player_sleep2.
        if (voice is not null)
        {
            App.GetAudio().PlayAudio(voice + Runtime.Random.Range(1, voices + 1), false, 1f, 1f);
        }

        App.GetTool().Delay(backAfterSeconds, () =>
        {
            // The delay is not cancelled when the expression changes, so this check keeps an old
            // callback from overwriting a newer expression.
            if (driver_State == e)
            {
                SetExpression(back);
            }
        });
    }
}
