/*
 * Runs the de-icing round as a chain of states, where an entry starts timed work whose end asks
 * for the next state. GetIn waits a second and calls ShowTargets, which leads through StartPlay to
 * Play. A tap there enters GoToTarget, the arm's arrival enters Clean, and the end of the ice's
 * fade calls FinishTarget, which picks Play, another GoToTarget or Happy. Happy leads to End,
 * which loads the next scene. The shared index names the patch being worked, so it must be set
 * before GoToTarget is entered.
 */
using System.Numerics;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>The state setter of the de-icing scene and each state's entry actions.</summary>
public sealed partial class ChuBingManager
{
    /// <summary>
    /// Does nothing for the current state; otherwise runs the entry actions of <paramref name="state"/> and stores it.
    /// StartPlay's entry stores Play itself, and that store stands.
    /// </summary>
    public void SetState(int state)
    {
        var next = (GameType)state;
        if (next == m_GameType)
        {
            return;
        }

        switch (next)
        {
            case GameType.GetIn:
                App.GetTool().Delay(ShowTargetsDelaySeconds, ShowTargets);
                break;
            case GameType.StartPlay:
                ListenToTaps();
                m_GameType = GameType.Play;
                return;
            case GameType.GoToTarget:
                EnterGoToTarget();
                break;
            case GameType.Clean:
                EnterClean();
                break;
            case GameType.Happy:
                EnterHappy();
                break;
            case GameType.End:
                App.GetLevel().LoadLevel(App.GetData().anJianZhuangHuo.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);
                break;
            default:
                break;
        }

        // Stored after the entry actions, so a SetState call made directly inside one would be
        // overwritten here; the entries change state from delays and tween callbacks instead.
        m_GameType = next;
    }

    /// <summary>
    /// Adds handlers without removing earlier ones, so a second StartPlay would make each tap count
    /// twice.
    /// </summary>
    private void ListenToTaps()
    {
        for (var i = 0; i < 3 && i < gameObjects_Bing.Count; i++)
        {
            // A copy per pass: handlers capturing i itself would all see its final value, 3 with
            // three patches.
            var patch = i;
            UIEventListener.Get(gameObjects_Bing[i]).onClick += _ => OnTargetTap(patch);
        }
    }

    private void EnterGoToTarget()
    {
        var driver = skeletonAnimiaton_bawanglong.State;
        driver.SetAnimation(0, PullAnimation, false);
        App.GetAudio().PlayOneShot(voiceNames[Runtime.Random.Range(0, voiceNames.Count)], 1f, 1f);
        App.GetTool().Delay(DrivingQueueDelaySeconds, () => skeletonAnimiaton_bawanglong.State.AddAnimation(0, DrivingAnimation, true, 0f));
        App.GetAudio().PlayAudio(ServoSound, false, 1f, 1f);
        var lever = Obj_BaShouControl.Transform;
        Runtime.Tweens.RotateTo(lever, new Vector3(0f, 0f, 20f), LeverSeconds, RotatePath.Shortest).SetOwner(this)
            .OnComplete(() => Runtime.Tweens.RotateTo(lever, Vector3.Zero, LeverSeconds, RotatePath.Shortest).SetOwner(this));
        // Clean is reached only through this callback, and an index without a pose never calls it.
        chuBingMoveScript.MoveToTarget(index, () => SetState((int)GameType.Clean));
    }

    private void EnterClean()
    {
        particleSystem.Play();
        App.GetAudio().PlayAudio(AirSound, false, 1f, 1f);
        // Taps during the fade only set NextIndex, so index still names this patch when
        // FinishTarget runs.
        Runtime.Tweens.FadeTo(spriteRenderer_Bing[index], 0f, MeltSeconds).SetOwner(this).OnComplete(FinishTarget);
    }

    private void EnterHappy()
    {
        App.GetAudio().PlayAudio(HappySoundPrefix + Runtime.Random.Range(1, 3), false, 1f, 1f);
        skeletonAnimiaton_bawanglong.State.SetAnimation(0, JoyfulAnimation, false);
        App.GetTool().Delay(HappySeconds, () =>
        {
            skeletonAnimiaton_bawanglong.State.SetAnimation(0, DrivingAnimation, false);
            SetState((int)GameType.End);
        });
    }
}
