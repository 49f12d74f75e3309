using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// The snow storm's two object templates: one snowflake (a slow-falling body, no collider, so it falls through the
/// plane) and the burst of ice shards a thawing plane throws off.
/// </summary>
public static class IceSnowTemplates
{
    public const string SnowItemPath = "Flight/SnowItem";
    public const string IceCubesPath = "Flight/IceCubes";
    public const string FlakePicture = "Textures/Flight/Snow/Flake";

    /// <summary>Flakes and shards draw over the plane.</summary>
    public const int FlyingOrder = 220;

    private const float FlakeScale = 0.6f;
    private const float ShardForce = 400f;

    /// <summary>Shards lie along the plane's body and wing, so the burst has its shape as it flies apart.</summary>
    private static readonly Vector3[] ShardPlaces =
    [
        new(-2.6f, 0.9f, 0f), new(-1.6f, 0.1f, 0f), new(-0.4f, 0.3f, 0f), new(0.8f, 0.2f, 0f), new(2.0f, 0.9f, 0f),
        new(2.8f, -0.1f, 0f), new(1.2f, -0.6f, 0f), new(0.0f, -1.0f, 0f), new(-1.2f, -0.5f, 0f),
    ];

    public static void Register(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(SnowItemPath, ObjectTemplate.From(BuildFlake));
        runtime.Resources.RegisterTemplate(IceCubesPath, ObjectTemplate.From(BuildShards));
    }

    private static SceneObject BuildFlake(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, "snow");
        var flake = kit.Child(null, IceSnowScript.FlakeName, Vector3.Zero, FlakeScale);
        flake.AddComponent(new Tarmac.Engine.Rendering.SpriteRenderer { Sprite = kit.LoadPicture(FlakePicture), SortingOrder = FlyingOrder });

        // A flake in thick air settles at about 3 units a second. Without a collider the body weighs the default 1, so the
        // push barely drifts it: the plane flying by is what makes the snow sweep past.
        var body = flake.AddComponent(new RigidBody { Type = BodyType.Dynamic, GravityScale = 0.15f, Drag = 0.5f });
        flake.AddComponent(new ItemSnow { m_rigidbody2D = body });
        return flake;
    }

    private static SceneObject BuildShards(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, "ice");
        var root = kit.Child(null, "IceCubes", Vector3.Zero);
        var cubes = new RigidBody[ShardPlaces.Length];
        for (var i = 0; i < cubes.Length; i++)
        {
            var shard = kit.PictureChild(root.Transform, "Cube" + i, $"Textures/Flight/Ice/Shard{(i % 3) + 1}", ShardPlaces[i], FlyingOrder, 1.3f);
            shard.Transform.LocalEulerAngles = new Vector3(0f, 0f, i * 40f);
            cubes[i] = shard.Object.AddComponent(new RigidBody { Type = BodyType.Dynamic, GravityScale = 1f, AngularVelocity = (i % 2 == 0 ? 1 : -1) * 240f });
        }

        // Shards have no collider, so each weighs the default 1: one step of this force flings it off at 8 units a second.
        root.AddComponent(new IceCubes { cubes = cubes, Force = ShardForce });
        return root;
    }
}
