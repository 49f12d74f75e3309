/*
 * Plays one repair as a timed routine, started when SetState enters RepairProblems and working on
 * the fault that GoToTarget stored in index. RepairRoutine steps the skeleton through its tool
 * animations and switches on the fault's effect and sparkle, while Fix starts the tweens that show
 * the plane mended. FinishRepair then counts the fault off allNumber and picks the next state.
 * index must stay put until then; taps during the work respect this, as they set only NextIndex.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Core;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.WeiXiu;

/// <summary>The repair of one fault: the dinosaur's tool work, the effect, the fix that shows on the plane, the sparkle.</summary>
public sealed partial class WeiXiuManager
{
    public const float BeginSeconds = 1.53f;
    public const float EffectSeconds = 2f;
    public const float FixSeconds = 1.23f;
    public const float EndSeconds = 1.2f;
    public const float SettleSeconds = 0.53f;
    public const float ScrewSeconds = 0.6f;
    /// <summary>
    /// Equal to ScrewSeconds, so the cover starts to slide when its screws have shrunk; 0.6 + 0.6 =
    /// 1.2 s just fits into FixSeconds.
    /// </summary>
    public const float ThrottleDelaySeconds = 0.6f;
    public const float ThrottleSeconds = 0.6f;
    /// <summary>
    /// Longer than FixSeconds, so a fade runs on for 0.27 s after the sparkle appears.
    /// </summary>
    public const float FadeSeconds = 1.5f;
    public const string RepairSound = "dino_repair";
    public const string RepairBeginAnimation = "3repair-1begin";
    public const string RepairLoopAnimation = "3repair-2loop";
    public const string RepairEndAnimation = "3repair-3end";

    /// <summary>The timed repair of fault <see cref="index"/>, then the next fault, play or the cheer.</summary>
    public IEnumerator<Wait?> RepairRoutine()
    {
        var plane = App.GetData().planeName;
        if (plane is not (PlaneName.XiaoGou or PlaneName.JingYu))
        {
            Runtime.Log.Message(JetPackFlight.MissingPlaneLog + plane);
            yield break;
        }

        var dinosaur = skeletonAnimation_XunMengLong.State;
        App.GetAudio().PlayAudio(RepairSound, false, 1f, 1f);
        dinosaur.SetAnimation(0, RepairBeginAnimation, false);
        yield return Wait.Seconds(BeginSeconds);
        texiao[index].SetActive(true);
        dinosaur.SetAnimation(0, RepairLoopAnimation, false);
        yield return Wait.Seconds(EffectSeconds);
        Fix(plane);
        yield return Wait.Seconds(FixSeconds);
        dinosaur.SetAnimation(0, RepairEndAnimation, false);
        gameObjects_shan[index].SetActive(true);
        yield return Wait.Seconds(EndSeconds);
        dinosaur.SetAnimation(0, FlyAnimation, true);
        yield return Wait.Seconds(SettleSeconds);
        FinishRepair();
    }

    private void Fix(PlaneName plane)
    {
        switch ((plane, index))
        {
            case (PlaneName.XiaoGou, 2):
                Shrink(gameObject_luosi1_xiaogou);
                Shrink(gameObject_luosi2_xiaoguo);
                // The cover starts at local X 0.6 and slides to 0; the screws are its children and
                // move with it.
                Runtime.Tweens.MoveLocalAxis(gameObject_youmen_xiaoguo.Transform, Axis.X, 0f, ThrottleSeconds)
                    .SetEase(Ease.InOutQuad).SetDelay(ThrottleDelaySeconds).SetOwner(this);
                break;
            case (PlaneName.JingYu, 1):
                Shrink(gameObject_luosi1_jingyu);
                Shrink(gameObject_luosi2_jingyu);
                Fade(gameObject_keng1_jingyu);
                break;
            case (PlaneName.JingYu, 2):
                Shrink(gameObject_luosi3_jingyu);
                Shrink(gameObject_luosi4_jingyu);
                Fade(gameObject_keng2_jingyu);
                break;
            // XiaoGou's faults 0 and 1 and JingYu's fault 0 are nothing but damage, so the fault
            // object itself fades; the cases above keep the hatch or panel and change its parts.
            default:
                Fade(gameObject_error[index]);
                break;
        }
    }

    private void Shrink(SceneObject screw)
    {
        // X and Z keep their values; only the height goes to 0, towards the screw's foot, where
        // its origin lies.
        var scale = screw.Transform.LocalScale;
        Runtime.Tweens.ScaleTo(screw.Transform, scale with { Y = 0f }, ScrewSeconds).SetOwner(this);
    }

    private static void Fade(SceneObject fault) => ColorTween.Start(fault, FadeSeconds, new Color(1f, 1f, 1f, 0f));

    private void FinishRepair()
    {
        allNumber -= 1;
        if (allNumber == 0)
        {
            SetState((int)XunMengLongType.Happy);
        }
        else if (NextIndex == -1)
        {
            SetState((int)XunMengLongType.Fly);
        }
        else
        {
            // This skips Fly, so the finger cannot steer between two repairs. GoToTarget gets the
            // index by value before it resets NextIndex to -1.
            GoToTarget(NextIndex);
            App.GetAudio().PlayAudio(JetPackFlight.TapSound, false, 1f, 1f);
        }
    }
}
