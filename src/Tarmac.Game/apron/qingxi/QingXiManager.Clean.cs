/*
 * Plays the timed wash of one dirt spot and decides what follows it. CleanRoutine moves the
 * dinosaur, dust and dirt through their steps with waits between them, about 4.37 s in all (1.067
 * + 1.6 + 0.8 + 0.9), and then calls FinishClean. The routine reads index again after its waits,
 * so index must keep its value until the sparkle is shown.
 */
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.QingXi;

/// <summary>The wash of one spot: the spray, the dirt blown into a dust cloud that bursts away, the sparkle.</summary>
public sealed partial class QingXiManager
{
    public const float SprayBeginSeconds = 1.067f;
    public const float BlowSeconds = 1.6f;
    public const float SprayEndSeconds = 0.8f;
    public const float SparkleSeconds = 0.9f;
    public const float DirtFadeSeconds = 1f;
    public const string SpraySound = "spray";
    public const string ScatterBeginAnimation = "4flyscatter-1begin";
    public const string ScatterLoopAnimation = "4flyscatter-2loop";
    public const string ScatterEndAnimation = "4flyscatter-3end";
    public const string DustKeepingAnimation = "keeping";
    public const string DustVanishAnimation = "vanish";

    /// <summary>The timed wash of spot <see cref="index"/>, then the next spot, play or the cheer.</summary>
    public IEnumerator<Wait?> CleanRoutine()
    {
        var dinosaur = skeletonAnimation_FuZhiLong.State;
        dinosaur.SetAnimation(0, ScatterBeginAnimation, false);
        m_particleSystem.Play();
        App.GetAudio().PlayAudio(SpraySound, false, 1f, 1f);
        yield return Wait.Seconds(SprayBeginSeconds);
        dinosaur.SetAnimation(0, ScatterLoopAnimation, true);
        var dust = skeletonAnimations_Dusts[index];
        dust.Object.SetActive(true);
        dust.State.AddAnimation(0, DustKeepingAnimation, true, 0f);
        // The dirt fades to transparent in 1 s, within the 1.6 s of blowing, so it is gone before
        // the dust is told to vanish.
        ColorTween.Start(gameObjects_Dusts[index], DirtFadeSeconds, new Color(1f, 1f, 1f, 0f));
        yield return Wait.Seconds(BlowSeconds);
        dinosaur.SetAnimation(0, ScatterEndAnimation, false);
        dinosaur.AddAnimation(0, FlyAnimation, true, 0f);
        dust.State.AddAnimation(0, DustVanishAnimation, false, 0f);
        yield return Wait.Seconds(SprayEndSeconds);
        gameObjects_shan[index].SetActive(true);
        yield return Wait.Seconds(SparkleSeconds);
        FinishClean();
    }

    /// <summary>
    /// Counts the spot as done: with allNumber at 5, the fifth call reaches 0 and starts the cheer,
    /// even if another tap is waiting. Otherwise NextIndex holds the spot tapped in the meantime,
    /// or -1 for none.
    /// </summary>
    private void FinishClean()
    {
        allNumber -= 1;
        if (allNumber == 0)
        {
            SetState((int)FuZhiLongType.Happy);
        }
        else if (NextIndex == -1)
        {
            SetState((int)FuZhiLongType.Fly);
        }
        else
        {
            GoToTarget(NextIndex);
            App.GetAudio().PlayAudio(JetPackFlight.TapSound, false, 1f, 1f);
            // Cleared only after GoToTarget has received it, so the same tap is not used again
            // after the next wash.
            NextIndex = -1;
        }
    }
}
