using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Physics;

namespace Tarmac.Engine.Tests.Physics;

/// <summary>Builds the small scenes the physics tests share: grounds, boxes and trigger zones.</summary>
internal static class PhysicsScene
{
    public const float Step = 0.02f;

    /// <summary>A static edge along y = <paramref name="y"/> from x = -50 to x = 200.</summary>
    public static SceneObject Ground(HeadlessHost host, float y = 0f)
    {
        var ground = new SceneObject(host.Runtime, "ground");
        ground.Transform.Position = new Vector3(0f, y, 0f);
        ground.AddComponent(new EdgeCollider { Points = [new(-50f, 0f), new(200f, 0f)] });
        return ground;
    }

    public static RigidBody Box(HeadlessHost host, string name, Vector2 position, BodyType type = BodyType.Dynamic, float size = 1f)
    {
        var box = new SceneObject(host.Runtime, name);
        box.Transform.Position = new Vector3(position, 0f);
        var body = box.AddComponent(new RigidBody { Type = type });
        box.AddComponent(new BoxCollider { Size = new Vector2(size) });
        return body;
    }

    /// <summary>A static trigger box with no rigid body, and a probe on it.</summary>
    public static ContactProbe Zone(HeadlessHost host, string name, Vector2 position, Vector2 size)
    {
        var zone = new SceneObject(host.Runtime, name);
        zone.Transform.Position = new Vector3(position, 0f);
        zone.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return zone.AddComponent(new ContactProbe());
    }

    /// <summary>Runs frames of exactly one physics step each.</summary>
    public static void Steps(HeadlessHost host, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            host.Step(Step);
        }
    }

    public static IEnumerable<LogEntry> Problems(HeadlessHost host)
        => host.Log.Where(e => e.Level is LogLevel.Error or LogLevel.Exception);
}
