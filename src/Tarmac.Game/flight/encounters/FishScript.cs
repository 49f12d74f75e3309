/*
 * Runs the leaps as a chain of delayed calls. Begin starts it only from the none state: Play
 * places and shows the fish, then schedules both the first leap and the stop. Each leap schedules
 * the next, and the stop hides the fish and returns to none, so a later Begin can run it all
 * again. The landing points must be set before Begin, and each is read again when its fish leaps.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Three fish that leap out of the sea one after another, each splashing as it leaves and as it lands, and are gone
/// 3 s after the first set off. They never touch the plane.
/// </summary>
public sealed class FishScript : Script
{
    public const string LeapAnimation = "idle02";

    /// <summary>Each fish sets off this far behind its landing point.</summary>
    public static readonly Vector3 LeapRun = new(10f, 0f, 0f);

    public const float LeapHeight = 4f;
    public const float LeapSeconds = 1.3f;
    public const float LandingSplashAfter = 1.2f;
    public const float MinLeapDelay = 0.1f;
    public const float MaxLeapDelay = 0.3f;
    /// <summary>
    /// Leaves room for the slowest chain: the third fish leaps at most 3 × 0.3 = 0.9 s after the
    /// start and lands 1.3 s later, at 2.2 s.
    /// </summary>
    public const float StopAfterSeconds = 3f;

    public Fish_Item Fish1 = null!;
    public Fish_Item Fish2 = null!;
    public Fish_Item Fish3 = null!;
    public SceneObject targetPos1 = null!;
    public SceneObject targetPos2 = null!;
    public SceneObject targetPos3 = null!;
    public ParticleSystem m_particleSystem1 = null!;
    public ParticleSystem m_particleSystem2 = null!;
    public ParticleSystem m_particleSystem3 = null!;
    public FishState m_fishState = FishState.none;

    public enum FishState
    {
        none = 0,
        play = 1,
    }

    private Fish_Item[] Fishes => [Fish1, Fish2, Fish3];

    public void Begin()
    {
        if (m_fishState == FishState.none)
        {
            Play(FishState.play);
        }
    }

    public void Play(FishState state)
    {
        if (state == m_fishState)
        {
            return;
        }

        switch (state)
        {
            case FishState.play:
                SetOff(Fish1, targetPos1);
                SetOff(Fish2, targetPos2);
                SetOff(Fish3, targetPos3);
                var tool = App.GetTool();
                tool.Delay(NextLeapDelay(), LeapFish1);
                tool.Delay(StopAfterSeconds, StopFish);
                break;
            case FishState.none:
                // Hiding the roots is enough, since SetOff puts each fish back at its start before
                // showing it again.
                foreach (var fish in Fishes)
                {
                    fish.go1.SetActive(false);
                }

                break;
        }

        // The delayed stop relies on play being stored here; were the state still none, Play would
        // return early and leave the fish showing.
        m_fishState = state;
    }

    public void LeapFish1() => Leap(Fish1, targetPos1, SplashFish1, LeapFish2);

    public void LeapFish2() => Leap(Fish2, targetPos2, SplashFish2, LeapFish3);

    public void LeapFish3() => Leap(Fish3, targetPos3, SplashFish3, null);

    public void SplashFish1() => m_particleSystem1.Play();

    public void SplashFish2() => m_particleSystem2.Play();

    public void SplashFish3() => m_particleSystem3.Play();

    public void StopFish() => Play(FishState.none);

    private static void SetOff(Fish_Item fish, SceneObject target)
    {
        // Moved before it is shown, so it does not appear at its old place. A target at x = 100
        // puts the fish at x = 90.
        fish.go1.Transform.Position = target.Transform.Position - LeapRun;
        fish.go1.SetActive(true);
    }

    /// <summary>
    /// Splashes, starts the move and the animation, then queues the landing splash and the next
    /// fish's leap; a null next ends the chain.
    /// </summary>
    private void Leap(Fish_Item fish, SceneObject target, Action splash, Action? next)
    {
        var tool = App.GetTool();
        splash();
        tool.StartMoveTask(target.Transform, fish.go1, fish.go2, LeapHeight, LeapSeconds, 0f, null);
        fish.m_skeletonAnimation.State.SetAnimation(0, LeapAnimation, false);
        tool.Delay(LandingSplashAfter, splash);
        if (next is not null)
        {
            // Counted from this fish's take-off, not its landing, so with 0.1 to 0.3 s between 1.3
            // s leaps the fish are in the air together.
            tool.Delay(NextLeapDelay(), next);
        }
    }

    private float NextLeapDelay() => Runtime.Random.Range(MinLeapDelay, MaxLeapDelay);
}
