using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.Trucks.Driver;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.Trucks;

/// <summary>
/// Builds a service truck facing right: the root is the body (its rigid body, its collider tagged "Player" and the
/// truck's motor), with the driver on a seat behind the cab's door, the body picture in front of him, and two wheels on
/// sprung wheel joints. Tank trucks get their hose port, the cargo truck its conveyor boom and height marker, and the
/// trucks the scenes watch by their head get one collider there with the head's tag.
/// </summary>
public static class TruckBuilder
{
    public const string SeatName = "DriverSeat";
    public const string FrontWheelName = "FrontWheel";
    public const string BackWheelName = "BackWheel";
    public const string HeadName = "CheTou";
    public const string PortName = "JiaYouKou";
    public const string BoomName = "ChuanSongDai";
    public const string BoomMarkerName = "CarChuanSongMinY";
    public const float BodyMass = 20f;
    public const float WheelMass = 3f;
    public const float WheelRadius = 0.52f;

    /// <summary>How high the root stands above the ground under the wheels, once the springs have settled.</summary>
    public const float RideHeight = 1.44f;

    /// <summary>Where the wheels sit on the body; the front one is under the cab.</summary>
    public static readonly Vector3 FrontWheelAt = new(1.8f, -0.86f, 0f);

    public static readonly Vector3 BackWheelAt = new(-1.8f, -0.86f, 0f);

    /// <summary>
    /// A truck of type <typeparamref name="T"/> in <paramref name="look"/> with its root at <paramref name="position"/>,
    /// drawn from sorting order <paramref name="order"/> up (driver, body, parts, wheels); fingers reach its motor
    /// through <paramref name="input"/> once user control is on.
    /// </summary>
    public static T Build<T>(LayoutKit kit, Transform? parent, TruckLook look, Vector3 position, int order, GestureInputManager? input)
        where T : ServiceTruck, new()
    {
        var root = kit.Child(parent, look.Name, position);
        root.Tag = TagNames.Player;
        var body = root.AddComponent(new RigidBody { Mass = BodyMass });
        root.AddComponent(new BoxCollider { Size = new Vector2(5.8f, 1.3f), Offset = new Vector2(0f, -0.3f), Friction = 0.4f });

        var seat = kit.Child(root.Transform, SeatName, look.Seat, look.SeatScale);
        var driver = DriverTemplate.Seat(seat.Transform, 0, order);
        kit.PictureChild(root.Transform, "Body", look.PicturePath("Body"), Vector3.Zero, order + 1);

        var truck = root.AddComponent(new T
        {
            carBody = body,
            frontWheel = Wheel(kit, root.Transform, look, FrontWheelName, FrontWheelAt, body, order + 3),
            backWheel = Wheel(kit, root.Transform, look, BackWheelName, BackWheelAt, body, order + 3),
            gestureInputManager = input,
            driver = driver,
        });
        AddHead(kit, root.Transform, look);
        switch (truck)
        {
            case PortTruck port:
                AddPort(kit, root.Transform, look, port, order + 2);
                break;
            case ZhuangHuoCarScript cargo:
                kit.PictureChild(root.Transform, BoomName, look.PicturePath("Boom"), new Vector3(-0.9f, 0.62f, 0f), order + 2);
                cargo.gameObject_CarChuanSongMinY = kit.Child(root.Transform, BoomMarkerName, new Vector3(-0.9f, 0.62f, 0f));
                break;
        }

        return truck;
    }

    private static RigidBody Wheel(LayoutKit kit, Transform root, TruckLook look, string name, Vector3 at, RigidBody body, int order)
    {
        var wheelObject = kit.PictureChild(root, name, look.PicturePath("Wheel"), at, order).Object;
        var wheel = wheelObject.AddComponent(new RigidBody { Mass = WheelMass });
        wheelObject.AddComponent(new CircleCollider { Radius = WheelRadius, Friction = 1f });
        wheelObject.AddComponent(new WheelJoint { ConnectedBody = body, SuspensionFrequency = 5f, SuspensionDamping = 0.8f });
        return wheel;
    }

    private static void AddHead(LayoutKit kit, Transform root, TruckLook look)
    {
        if (look.HeadTag is not { } tag)
        {
            return;
        }

        var head = kit.Child(root, HeadName, new Vector3(1.95f, 0.1f, 0f));
        head.Tag = tag;
        head.AddComponent(new BoxCollider { Size = new Vector2(1.9f, 1.8f), IsTrigger = true });
    }

    private static void AddPort(LayoutKit kit, Transform root, TruckLook look, PortTruck truck, int order)
    {
        var port = kit.PictureChild(root, PortName, look.PicturePath("Port"), new Vector3(-2.62f, 0.1f, 0f), order).Object;

        // Wider than a small finger; its scene lets it be touched once the hose end hangs on it.
        truck.boxCollider2D_JiaYouKou = port.AddComponent(new BoxCollider { Size = new Vector2(1.2f), IsTrigger = true, Enabled = false });
        truck.gameObject_JiaYouKou = port;
    }
}
