/*
 * Holds the wash scene's state switch, which starts each state's actions and remembers the state
 * in m_fuZhiLongType. Some states lead on by themselves: StartPlay goes to Fly after a delay,
 * Clean runs CleanRoutine, which picks the next step when it ends, and Happy goes to Leave.
 */
using Tarmac.Engine.UI;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.QingXi;

/// <summary>The state setter of the wash scene and each state's entry actions.</summary>
public sealed partial class QingXiManager
{
    /// <summary>Does nothing for the current state; otherwise runs the entry actions of <paramref name="state"/> and stores it.</summary>
    public void SetState(int state)
    {
        var next = (FuZhiLongType)state;
        if (next == m_fuZhiLongType)
        {
            return;
        }

        switch (next)
        {
            case FuZhiLongType.GetIn:
                FuZhiLongDingWei_Fly.SetActive(true);
                skeletonAnimation_FuZhiLong.State.SetAnimation(0, FlyAnimation, true);
                JetPackFlight.LightJet();
                break;
            case FuZhiLongType.StartPlay:
                // Each call adds handlers to the spots, so entering StartPlay a second time would
                // make one tap count twice.
                ListenToTaps();
                App.GetTool().Delay(StartPlayDelaySeconds, () => SetState((int)FuZhiLongType.Fly));
                break;
            case FuZhiLongType.Fly:
                StartFingerFollow();
                break;
            case FuZhiLongType.Clean:
                StartRoutine(CleanRoutine(), nameof(CleanRoutine));
                break;
            case FuZhiLongType.Happy:
                JetPackFlight.Cheer(Runtime);
                skeletonAnimation_FuZhiLong.State.SetAnimation(0, HappyAnimation, true);
                App.GetTool().Delay(HappySeconds, () =>
                {
                    // The cheer animation loops, so the flying one is put back before the dinosaur
                    // leaves.
                    skeletonAnimation_FuZhiLong.State.SetAnimation(0, FlyAnimation, true);
                    SetState((int)FuZhiLongType.Leave);
                });
                break;
            case FuZhiLongType.Leave:
                JetPackFlight.FlyOff(Runtime, FuZhiLongDingWei_Fly, FuZhiLongDingWei_TweenPosition);
                break;
            case FuZhiLongType.End:
                App.GetLevel().LoadLevel(App.GetData().anJianZhuangHuo.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
                break;
            default:
                break;
        }

        // Stored after the entry actions, so a state set directly inside a case would be lost; the
        // delays and the routine's waits make their SetState calls come later.
        m_fuZhiLongType = next;
    }

    private void ListenToTaps()
    {
        for (var i = 0; i < 5 && i < gameObjects_WuZi.Count; i++)
        {
            // A for loop's variable is shared by the lambdas made in it. Without this copy, each
            // handler would pass the final value of i, 5 with five spots, instead of its own spot.
            var spot = i;
            UIEventListener.Get(gameObjects_WuZi[i]).onClick += _ => OnTargetTap(spot);
        }
    }
}
