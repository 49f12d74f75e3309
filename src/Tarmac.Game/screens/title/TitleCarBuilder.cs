using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Title;

/// <summary>
/// The title's toy cars and the road they drive on: each car a light chassis on two wheel bodies held by wheel
/// joints, parked off screen at x = 60 until its turn; the road a static box from x = -14 to 66 whose top is
/// <see cref="RoadTop"/>.
/// </summary>
public static class TitleCarBuilder
{
    public const float RoadTop = 0.35f;
    public const float RoadLeft = -14f;
    public const float RoadRight = 66f;
    public const float WheelRadius = 0.36f;

    private const string Folder = "Textures/Screens/Title/";

    public static void BuildRoad(Runtime runtime)
    {
        var road = new SceneObject(runtime, "Road");
        road.Transform.Position = new Vector3((RoadLeft + RoadRight) / 2f, RoadTop - 0.5f, 0f);
        road.AddComponent(new RigidBody { Type = BodyType.Static });
        road.AddComponent(new BoxCollider { Size = new Vector2(RoadRight - RoadLeft, 1f), Friction = 1f });
    }

    /// <summary>A car whose picture is <paramref name="picture"/> (drawn nose right and turned to face left), wheels at the given offsets.</summary>
    public static TitleCar Build(Runtime runtime, string name, string picture, float scale, float frontX, float backX, int order)
    {
        const float axleHeight = WheelRadius + 0.05f;
        var kit = ScenePieces.Kit(runtime);
        var chassis = new SceneObject(runtime, name);
        chassis.Transform.Position = new Vector3(TitleCar.ParkX, RoadTop + axleHeight + 0.35f, 0f);
        chassis.AddComponent(new RigidBody { Mass = 1f });
        chassis.AddComponent(new BoxCollider { Size = new Vector2(1.8f * scale, 0.6f * scale), Offset = new Vector2(0f, 0.1f), Density = 0.4f });
        var body = kit.PictureChild(chassis.Transform, "Body", Folder + picture, new Vector3(0f, 0.3f * scale, 0f), order + 1, scale);
        body.FlipX = true;

        var front = Wheel(kit, chassis, "FrontWheel", new Vector2(frontX, -0.35f), order + 2);
        var back = Wheel(kit, chassis, "BackWheel", new Vector2(backX, -0.35f), order + 2);
        return chassis.AddComponent(new TitleCar { frontWheel = front, backWheel = back });
    }

    private static RigidBody Wheel(LayoutKit kit, SceneObject chassis, string name, Vector2 at, int order)
    {
        var wheel = kit.PictureChild(chassis.Transform, name, Folder + "Wheel", new Vector3(at, 0f), order, WheelRadius / 0.4f).Object;
        var body = wheel.AddComponent(new RigidBody { FreezeRotation = true, AngularDrag = TitleCar.ParkedAngularDrag });
        wheel.AddComponent(new CircleCollider { Radius = 0.4f, Friction = 1f, Density = 1f });
        wheel.AddComponent(new WheelJoint { ConnectedBody = chassis.GetComponent<RigidBody>(), SuspensionFrequency = 5f, SuspensionDamping = 0.7f });
        return body;
    }
}
