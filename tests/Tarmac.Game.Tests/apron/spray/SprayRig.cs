/*
 * Builds the scene that the spray tests share: camera, liquid, truck arm with nozzle, aim target,
 * flames and the ray across them. The constructor wires the components to each other, and the
 * tests then act through the touch helpers and step the host themselves, since nothing is stepped
 * here. Touches are given as world points and turned into screen points, so a test can state its
 * aim in the same units as the nozzle and the fire.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Spray;

namespace Tarmac.Game.Tests.Apron.Spray;

/// <summary>
/// A nozzle at the left of an orthographic view (on an arm of a truck, aimed by its particle group at the target) and a
/// fire at the right with its ray across the flames, in a headless runtime with a gesture recognizer.
/// </summary>
internal sealed class SprayRig : IDisposable
{
    public static readonly Vector3 NozzleAt = new(-6f, -2f, 0f);
    public static readonly Vector3 FireAt = new(4f, -2f, 0f);

    public SprayRig(params float[] fireRates)
    {
        var runtime = Host.Runtime;
        new SceneObject(runtime, "gestures").AddComponent<GestureRecognizer>();
        var cameraObject = new SceneObject(runtime, "Main Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = cameraObject.AddComponent(new Camera { IsMain = true, OrthographicSize = 5f });
        Liquid = new SceneObject(runtime, "Liquid").AddComponent(new LiquidManager());

        var truck = new SceneObject(runtime, "truck");
        var arm = new SceneObject(runtime, "arm");
        arm.Transform.SetParent(truck.Transform);
        // The arm is placed before the nozzle is hung on it; moving it afterwards would carry the
        // nozzle away from NozzleAt. The half unit between them makes the nozzle swing around the
        // arm's pivot when the arm turns.
        arm.Transform.Position = NozzleAt - new Vector3(0.5f, 0f, 0f);
        Arm = arm.Transform;
        Target = new SceneObject(runtime, "ParticleTarget");
        var nozzle = new SceneObject(runtime, "nozzle");
        nozzle.Transform.SetParent(arm.Transform);
        nozzle.Transform.Position = NozzleAt;
        Group = nozzle.AddComponent(new LiquidParticleGroup { AimTarget = Target, AimSpeed = 12f, LifetimeSeconds = 2f });
        Spawner = nozzle.AddComponent(new LiquidSpawner { Rate = 150f });
        Control = nozzle.AddComponent(new WaterControl { ParticleTarget = Target, TrsCamera = Camera });

        Fire = new SceneObject(runtime, "fire1");
        Fire.Transform.Position = FireAt;
        // ToList builds the flames once, here; a lazy sequence would create new scene objects at
        // each enumeration. The list keeps the order of the rates, so index 0 is the main flame.
        Systems = fireRates.Select((rate, i) =>
        {
            var flames = new SceneObject(runtime, $"flames {i}");
            // Without keeping its world place, each flame lands on the fire itself rather than
            // staying at the scene's origin.
            flames.Transform.SetParent(Fire.Transform, false);
            return flames.AddComponent(new ParticleSystem { EmissionRate = rate });
        }).ToList();
        var caster = new SceneObject(runtime, "FireRayCaster");
        var start = new SceneObject(runtime, "start");
        // With the fire at (4, -2), the ray runs from (3, -1.5) to (5, -1.5); tests that place
        // drops by hand depend on these numbers.
        start.Transform.Position = FireAt + new Vector3(-1f, 0.5f, 0f);
        var end = new SceneObject(runtime, "end");
        end.Transform.Position = FireAt + new Vector3(1f, 0.5f, 0f);
        Caster = caster.AddComponent(new FireRayCaster { StartPoint = start, EndPoint = end, fire1 = Fire });
    }

    /// <summary>
    /// Initialised before the constructor body runs, which is why the body can start from
    /// Host.Runtime.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public Camera Camera { get; }

    public LiquidManager Liquid { get; }

    public Transform Arm { get; }

    public SceneObject Target { get; }

    public LiquidParticleGroup Group { get; }

    public LiquidSpawner Spawner { get; }

    public WaterControl Control { get; }

    public SceneObject Fire { get; }

    public List<ParticleSystem> Systems { get; }

    public FireRayCaster Caster { get; }

    /// <summary>The screen point of a world point on z = 0.</summary>
    public Vector2 Screen(Vector3 world)
    {
        var screen = Camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    public void Down(int id, Vector3 world)
    {
        var at = Screen(world);
        Host.TouchDown(id, at.X, at.Y);
    }

    public void Move(int id, Vector3 world)
    {
        var at = Screen(world);
        Host.TouchMove(id, at.X, at.Y);
    }

    public void Up(int id)
    {
        // The lift is reported at the screen's origin, not at the finger's last place, so a test
        // using it relies on the id alone to tell which finger went up.
        Host.TouchUp(id, 0f, 0f);
    }

    public void Dispose() => Host.Dispose();
}
