/*
 * Builds the truck that the vehicle tests share and offers finger calls in world coordinates. The
 * constructor makes the optional ground, the body, the wheels and the input manager, then hands
 * them to the TestTruck. Without ground it also turns gravity off and leaves the wheels unjointed,
 * so body and wheels move independently. Disposing the rig disposes the scene that holds it all.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit.Vehicle;

/// <summary>A small truck of a body and two wheels on wheel joints, standing on a long static ground, with its input glue.</summary>
internal sealed class CarRig : IDisposable
{
    public CarRig(bool ground = true)
    {
        if (ground)
        {
            var floor = new SceneObject(Runtime, "ground");
            // The box is 1 high and centred at -0.5, so its top lies at y 0.
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent(new BoxCollider { Size = new Vector2(200f, 1f) });
        }

        var bodyObject = new SceneObject(Runtime, "truck") { Tag = TagNames.Player };
        bodyObject.Transform.Position = new Vector3(0f, 1f, 0f);
        Body = bodyObject.AddComponent(new RigidBody { GravityScale = ground ? 1f : 0f });
        bodyObject.AddComponent(new BoxCollider { Size = new Vector2(2f, 0.6f) });
        // Body must be set before the wheels are made, because Wheel connects each joint to it.
        Front = Wheel("front wheel", 0.7f, ground);
        Back = Wheel("back wheel", -0.7f, ground);
        Input = new SceneObject(Runtime, "input").AddComponent(new GestureInputManager());
        Truck = bodyObject.AddComponent(new TestTruck
        {
            carBody = Body,
            frontWheel = Front,
            backWheel = Back,
            gestureInputManager = Input,
        });
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so Runtime can be used from its
    /// first line.
    /// </summary>
    public KitTouchScene Scene { get; } = new();

    public Runtime Runtime => Scene.Runtime;

    public RigidBody Body { get; }

    public RigidBody Front { get; }

    public RigidBody Back { get; }

    public GestureInputManager Input { get; }

    public TestTruck Truck { get; }

    /// <summary>A finger down at a world x on the truck's height, through the input glue.</summary>
    public void Down(float worldX) => Truck.OnFingerDown(0, Scene.Screen(new Vector3(worldX, 1f, 0f)));

    /// <summary>
    /// Calls the truck's handler directly, so it works whether or not user control has registered
    /// the truck with Input.
    /// </summary>
    public void Up(float worldX) => Truck.OnFingerUp(0, Scene.Screen(new Vector3(worldX, 1f, 0f)), 0.1f);

    public void Dispose() => Scene.Dispose();

    private RigidBody Wheel(string name, float x, bool jointed)
    {
        var o = new SceneObject(Runtime, name);
        // A centre at 0.45 with a radius of 0.4 leaves the wheel 0.05 above the ground, so it
        // drops into contact without starting inside it.
        o.Transform.Position = new Vector3(x, 0.45f, 0f);
        var wheel = o.AddComponent(new RigidBody { GravityScale = jointed ? 1f : 0f });
        o.AddComponent(new CircleCollider { Radius = 0.4f });
        if (jointed)
        {
            o.AddComponent(new WheelJoint { ConnectedBody = Body });
        }

        return wheel;
    }
}
