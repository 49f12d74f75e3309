using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Flight;

/// <summary>Turns the propeller at a rate proportional to the plane's speed: still when the plane stands.</summary>
public sealed class PlaneScript_LuoXuanJiang : Script
{
    public PlaneScript planeScript = null!;
    public Skeleton skeletonanimation = null!;
    public float speed;

    protected override void OnFrame()
    {
        if (planeScript is null || skeletonanimation is null)
        {
            return;
        }

        skeletonanimation.TimeScale = planeScript.m_Velocity.X / 10f * speed;
    }
}
