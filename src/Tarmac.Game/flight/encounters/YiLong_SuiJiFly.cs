using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>One reptile of the background flock: called by the trigger, it flies across to beyond the screen's left edge and stays there.</summary>
public sealed class YiLong_SuiJiFly : Script
{
    public Skeleton skeletonAnimation = null!;
    public float time = 4f;

    public void FlyAcross()
    {
        skeletonAnimation.State.SetAnimation(0, YiLongScript.FlyLoopAnimation, true);
        var to = ScreenPoint.World(Runtime, 0f, Runtime.Screen.Height / 2, new Vector3(-6f, 3f, 0f));
        Runtime.Tweens.Move(Transform, to, time).SetEase(Ease.InSine).SetOwner(this);
    }
}
