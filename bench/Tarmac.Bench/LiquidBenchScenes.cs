/*
 * Builds two synthetic scenes that keep the liquid code under lasting load. Register hands the
 * runtime a builder for each name, and SceneBench.NewHost calls it for each host, so a builder
 * fills the runtime it was registered with. BuildWater and BuildSpray set up the objects once; the
 * Dropper and Sprayer scripts then renew the disturbance as frames pass, so the load does not die
 * away in a long run.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Timing;
using Tarmac.Game.Apron.Spray;
using Tarmac.Game.Apron.Water;
using Tarmac.Game.Kit;

namespace Tarmac.Bench;

/// <summary>
/// Two bench-only scenes: "bench_water", a screen-wide water surface with idle waves, eight drifting floats and a
/// ball dropped in every second and a half; "bench_spray", the hose spraying at the fire at its full count of drops.
/// </summary>
internal static class LiquidBenchScenes
{
    public const string Water = "bench_water";
    public const string Spray = "bench_spray";

    private const float CameraSize = 5.4f;

    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(Water, () => BuildWater(runtime));
        runtime.Scenes.Register(Spray, () => BuildSpray(runtime));
    }

    private static void BuildWater(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, Water);
        kit.MainCamera(new Vector3(0f, 0f, -10f), CameraSize, Color.FromHex("#A6DEFA"));
        var water = WaterBuilder.Build(kit, null, "Water", new Vector3(0f, -3.5f, 0f), new Vector2(19.6f, 4f), 0.1f, 0, 4);
        water._IdleWaveNum = 4;
        water._IdleWaveForce = 0.01f;
        water._IdleWavesSpeed = 40f;
        water._SplashRate = 0.5f;
        WaterBuilder.AddSounds(kit, water);
        // With EmissionRate at 0, the burst of 12 at time 0 is the only source of particles, and
        // PlayOnAwake being off leaves the start to whoever uses the template.
        water._Splash = ObjectTemplate.From(r =>
        {
            var splash = new SceneObject(r, "Splash");
            splash.AddComponent(new ParticleSystem { PlayOnAwake = false, Looping = false, EmissionRate = 0f, Bursts = { new ParticleBurst(0f, 12) }, StartSize = 0.2f, GravityModifier = 1f });
            return splash;
        });
        for (var i = 0; i < 8; i++)
        {
            // Starts run from x = -8 to 7.4 in steps of 2.2.
            Floater(kit, "Textures/Scenery/America/Sailboat", new Vector3(-8f + (2.2f * i), -1.5f, 0f), new Vector2(0f, -0.96f), new Vector2(2.2f, 0.52f), 0.6f);
        }

        var ball = Floater(kit, "Textures/Scenery/Brazil/BeachBall", new Vector3(0f, 2f, 0f), Vector2.Zero, new Vector2(1.1f, 1.1f), 1f);
        ball.AddComponent(new Dropper { body = ball.GetComponent<RigidBody>()! });
    }

    private static SceneObject Floater(LayoutKit kit, string picture, Vector3 at, Vector2 centre, Vector2 size, float scale)
    {
        var holder = kit.PictureChild(null, "Float", picture, at, 1, scale).Object;
        holder.AddComponent(new RigidBody());
        holder.AddComponent(new BoxCollider { Size = size, Offset = centre });
        // The collider takes the size unscaled, but FloatingObject takes it multiplied by scale: a
        // 2.2 wide boat at 0.6 gives 1.32.
        holder.AddComponent(new FloatingObject { _Center = centre, _Size = size * scale, _Density = 0.5f, _FixRotation = true });
        return holder;
    }

    private static void BuildSpray(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, Spray);
        var camera = kit.MainCamera(new Vector3(0f, 0f, -10f), CameraSize, Color.FromHex("#A6DEFA"));
        var hose = HoseBuilder.Build(kit, null, camera, new Vector3(-6f, -4f, 0f), -4.2f, 10);
        var caster = FireBuilder.Build(kit, null, new Vector3(3f, -4f, 0f), 10);
        // Needs both builds finished, since the aim point is taken from the caster's position, 4
        // units above it.
        hose.ParticleTarget.Transform.Position = caster.Transform.Position + new Vector3(0f, 4f, 0f);
        hose.GetComponent<LiquidSpawner>()!.Rate = 500f;
        hose.Object.AddComponent(new Sprayer { control = hose, caster = caster });
    }

    /// <summary>Drops its ball back in from above every second and a half.</summary>
    private sealed class Dropper : Script
    {
        public RigidBody body = null!;

        protected override void OnFirstFrame() => StartRoutine(DropAgain());

        private IEnumerator<Wait?> DropAgain()
        {
            while (true)
            {
                // Waiting comes first because BuildWater already places the ball at height 2.
                yield return Wait.Seconds(1.5f);
                body.Transform.Position = new Vector3(body.Transform.Position.X, 2f, 0f);
                // Without this, the speed gained in one fall would carry into the next. X is kept,
                // so sideways drift remains.
                body.Velocity = Vector2.Zero;
            }
        }
    }

    /// <summary>Keeps the hose spraying and the fire burning, so the bench times the full count of drops on the ray.</summary>
    private sealed class Sprayer : Component
    {
        public WaterControl control = null!;
        public FireRayCaster caster = null!;

        protected override void OnFrame()
        {
            control.GetComponent<LiquidSpawner>()!.StartSpawning();
            // An empty list is skipped; otherwise the first system's rate is rewritten each frame,
            // so a reduction cannot build up over the run.
            if (caster.fireSystems.Count > 0)
            {
                caster.fireSystems[0].EmissionRate = FireBuilder.MainRate;
            }
        }
    }
}
