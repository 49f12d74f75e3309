using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.Trucks.Driver;

/// <summary>The driver's skeleton and the pose it is known to be in; it does nothing by itself.</summary>
public sealed class DriverAnimation : Component
{
    public Skeleton skeletonAnimation = null!;
    public DriverState driverState;

    public enum DriverState
    {
        None = 0,
        Idel = 1,
        Driver = 2,
        Laugh = 3,
        Angry = 4,
    }
}
