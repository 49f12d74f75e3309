using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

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
        var truck = Place(runtime, null, "Truck", Folder + "Body", turret - TurretFromBody, BodyOrder);
        foreach (var x in new[] { -2.6f, -1.1f, 2.55f })
        {
            Place(runtime, truck.Transform, "Wheel", Folder + "Wheel", new Vector3(x, -1.05f, 0f), WheelOrder);
        }

        Place(runtime, truck.Transform, "LeverBase", Folder + "LeverBase", new Vector3(-1.75f, 0.95f, 0f), LeverOrder + 1);
        var lever = new SceneObject(runtime, "Obj_BaShouControl");
        lever.Transform.SetParent(truck.Transform, keepWorld: false);
        lever.Transform.LocalPosition = new Vector3(-1.75f, 1.0f, 0f);
        var stick = Place(runtime, lever.Transform, "Lever", Folder + "Lever", new Vector3(0f, 0.5f, 0f), LeverOrder);
        stick.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);

        var driverObject = new SceneObject(runtime, "BaWangLong");
        driverObject.Transform.SetParent(truck.Transform, keepWorld: false);
        driverObject.Transform.LocalPosition = new Vector3(-2.75f, 0.72f, 0f);
        driverObject.Transform.LocalScale = new Vector3(DriverScale, DriverScale, 1f);
        var driver = driverObject.AddComponent(new Skeleton { Data = ChuBingLayout.LoadSkeleton(runtime, ChuBingLayout.DriverSkeleton), SortingOrder = DriverOrder });
        driver.State.SetAnimation(0, ChuBingManager.DrivingAnimation, true);
        return (lever, driver);
    }

    private static SceneObject Place(Runtime runtime, Transform? parent, string name, string picture, Vector3 position, int order)
    {
        var thing = new SceneObject(runtime, name);
        if (parent is null)
        {
            thing.Transform.Position = position;
        }
        else
        {
            thing.Transform.SetParent(parent, keepWorld: false);
            thing.Transform.LocalPosition = position;
        }

        thing.AddComponent(new SpriteRenderer { Sprite = ChuBingLayout.Picture(runtime, picture), SortingOrder = order });
        return thing;
    }
}
