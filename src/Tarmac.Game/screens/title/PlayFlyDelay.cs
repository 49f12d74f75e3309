using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Title;

/// <summary>Starts its figures flapping after a whole-second delay drawn at random (0 or 1), so the figures of a screen do not all flap in step.</summary>
public sealed class PlayFlyDelay : Script
{
    public const string FlyAnimation = "fly";

    public float delay;
    public Skeleton[] skeletonAnimations = [];

    public void PlayFly()
    {
        foreach (var figure in skeletonAnimations)
        {
            figure.State.SetAnimation(0, FlyAnimation, true);
        }
    }

    protected override void OnFirstFrame()
    {
        delay = Runtime.Random.Range(0, 2);
        App.GetTool().Delay(delay, PlayFly);
    }
}
