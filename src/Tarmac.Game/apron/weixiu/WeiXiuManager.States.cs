/*
 * Holds the scene's state machine: SetState runs the entry actions of a state once and then stores
 * it. Control comes back here from several sides: OnPhysicsStep moves on when the dinosaur is
 * close enough to its goal, delayed calls end StartPlay and Happy, and taps and FinishRepair
 * choose between work, hovering and the cheer. Fly starts the finger follow, which GoToTarget
 * stops again.
 */
using Tarmac.Engine.UI;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.WeiXiu;

/// <summary>The state setter of the repair scene and each state's entry actions.</summary>
public sealed partial class WeiXiuManager
{
    /// <summary>Does nothing for the current state; otherwise runs the entry actions of <paramref name="state"/> and stores it.</summary>
    public void SetState(int state)
    {
        var next = (XunMengLongType)state;
        if (next == m_xunMengLongType)
        {
            return;
        }

        switch (next)
        {
            case XunMengLongType.GetIn:
                xunMengLongDingWei.SetActive(true);
                skeletonAnimation_XunMengLong.State.SetAnimation(0, FlyAnimation, true);
                JetPackFlight.LightJet();
                break;
            case XunMengLongType.StartPlay:
                ListenToTaps();
                // Delayed, because a direct call would store Fly only for the assignment at the
                // end of this method to overwrite it with StartPlay.
                App.GetTool().Delay(StartPlayDelaySeconds, () => SetState((int)XunMengLongType.Fly));
                break;
            case XunMengLongType.Fly:
                StartFingerFollow();
                break;
            case XunMengLongType.RepairProblems:
                StartRoutine(RepairRoutine(), nameof(RepairRoutine));
                break;
            case XunMengLongType.Happy:
                JetPackFlight.Cheer(Runtime);
                skeletonAnimation_XunMengLong.State.SetAnimation(0, HappyAnimation, true);
                App.GetTool().Delay(HappySeconds, () =>
                {
                    skeletonAnimation_XunMengLong.State.SetAnimation(0, FlyAnimation, true);
                    SetState((int)XunMengLongType.Leave);
                });
                break;
            case XunMengLongType.Leave:
                JetPackFlight.FlyOff(Runtime, XunMengLongDingWei_Fly, XunMengLongDingWei_TweenPosition);
                break;
            case XunMengLongType.End:
                App.GetLevel().LoadLevel(App.GetData().anJianZhuangHuo.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
                break;
            // GoToTarget lands here: the method of that name has already sent the dinosaur off, so
            // only the state is stored.
            default:
                break;
        }

        // Stored last, so the entry actions above still see the previous state.
        m_xunMengLongType = next;
    }

    private void ListenToTaps()
    {
        for (var i = 0; i < 3 && i < gameObject_error.Count; i++)
        {
            // Each handler needs its own copy: a lambda capturing i would see the loop's final
            // value, 3 with three faults, whichever was tapped.
            var fault = i;
            UIEventListener.Get(gameObject_error[i]).onClick += _ => OnTargetTap(fault);
        }
    }
}
