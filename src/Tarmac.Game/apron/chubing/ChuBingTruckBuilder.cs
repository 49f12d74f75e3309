using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>
/// The de-icing truck in the foreground, facing right: its body, wheels and turret mount, the control lever on its
/// bed (turned about its foot) and the driver standing at it.
/// </summary>
public static class ChuBingTruckBuilder
{
    public const string Folder = "Textures/Trucks/DeIcer/";
    public const int BodyOrder = 30;
    public const int WheelOrder = 31;
    public const int LeverOrder = 32;
    public const int DriverOrder = 33;
    public const float DriverScale = 0.8f;

    /// <summary>The turret's mount seen from the body picture's centre (world units).</summary>
    public static readonly Vector3 TurretFromBody = new(-0.44f, 1.1f, 0f);

    /// <summary>Builds the truck around <paramref name="turret"/>; returns the lever's pivot and the driver's skeleton.</summary>
    public static (SceneObject Lever, Skeleton Driver) Build(Runtime runtime, Vector3 turret)
    {
        var kit = ChuBingLayout.Kit(runtime);
        var truck = kit.PictureChild(null, "Truck", Folder + "Body", turret - TurretFromBody, BodyOrder).Transform;
        foreach (var x in new[] { -2.6f, -1.1f, 2.55f })
        {
            kit.PictureChild(truck, "Wheel", Folder + "Wheel", new Vector3(x, -1.05f, 0f), WheelOrder);
        }

        kit.PictureChild(truck, "LeverBase", Folder + "LeverBase", new Vector3(-1.75f, 0.95f, 0f), LeverOrder + 1);
        var lever = kit.Child(truck, "Obj_BaShouControl", new Vector3(-1.75f, 1.0f, 0f));
        kit.PictureChild(lever.Transform, "Lever", Folder + "Lever", new Vector3(0f, 0.5f, 0f), LeverOrder, 0.8f);

        var driverObject = kit.Child(truck, "BaWangLong", new Vector3(-2.75f, 0.72f, 0f), DriverScale);
        var driver = driverObject.AddComponent(new Skeleton { Data = kit.LoadSkeleton(ChuBingLayout.DriverSkeleton), SortingOrder = DriverOrder });
        driver.State.SetAnimation(0, ChuBingManager.DrivingAnimation, true);
        return (lever, driver);
    }
}
