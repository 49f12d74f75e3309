using Tarmac.Engine.Core;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The passenger hall's camera target; it only carries the views the queue flow moves it to.</summary>
public sealed class Camera_TargetRen : Script
{
    public Transform view3 = null!;
    public Transform view4 = null!;
    public Transform view5 = null!;
}
