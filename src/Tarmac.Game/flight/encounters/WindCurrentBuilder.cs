using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a wind current at a point of the route: the Open trigger, the Close trigger at the exit point's x, and the
/// gust's two particle systems (streaks and dust), each a finite set of bursts. They ride with the camera, at the
/// plane's depth beyond the right edge of the view, and blow leftwards across it.
/// </summary>
public static class WindCurrentBuilder
{
    public const string StreakPicture = "Textures/Flight/Wind/Streak";

    /// <summary>The gust's particles draw over the plane: the wind blows past in front of it.</summary>
    public const int ParticleOrder = 230;

    /// <summary>The gust lasts 4 s, in which the plane flies at most this far past the trigger at boost speed.</summary>
    public const float Reach = 60f;

    private const float GustSeconds = 2.5f;
    private const float BurstEvery = 0.05f;

    /// <summary>From the camera: beyond the right edge of even a very wide view, at the depth of the plane.</summary>
    private static readonly Vector3 EmitterFromCamera = new(24f, 0f, 15f);

    public static WindCurrentScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager, FollowPlayer camera)
    {
        var kit = new LayoutKit(runtime, "wind");
        var root = new SceneObject(runtime, "WindCurrent");
        var gust = kit.Child(camera.Transform, "WindGust", EmitterFromCamera);

        // A system's particles leave along its up axis, spread along its x: turned a quarter, they fly to -x over the view's height.
        gust.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var wind = root.AddComponent(new WindCurrentScript
        {
            m_particleSystem_wind = Streaks(kit, gust),
            m_particleSystem_lizi = Dust(kit, gust),
            _MainGameManager = manager,
        });

        foreach (var (name, x, type) in new[] { ("WindCurrentHelp", placed.TriggerX, WindCurrentHelp.TriggerType.Open), ("WindCurrentHelp_Close", placed.Exit.X, WindCurrentHelp.TriggerType.Close) })
        {
            EncounterTrigger.Build(kit, root.Transform, name, x)
                .AddComponent(new WindCurrentHelp { m_windCurrentScript = wind, _MainGameManager = manager, m_type = type });
        }

        return wind;
    }

    private static ParticleSystem Streaks(LayoutKit kit, SceneObject gust)
    {
        var system = Gust(kit.Child(gust.Transform, "Streaks", Vector3.Zero), [3, 2, 1, 2, 1, 1]);
        system.Picture = kit.LoadPicture(StreakPicture);
        system.StartSize = 2.6f;
        system.StartSpeed = 34f;
        system.StartLifetime = 1.7f;
        system.ConeAngle = 2f;
        system.StartColor = Color.White.WithAlpha(0.85f);
        system.ColorOverLifetime = new Gradient(
            [new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.White, 1f)],
            [new GradientAlphaKey(0f, 0f), new GradientAlphaKey(1f, 0.15f), new GradientAlphaKey(1f, 0.7f), new GradientAlphaKey(0f, 1f)]);
        return system;
    }

    private static ParticleSystem Dust(LayoutKit kit, SceneObject gust)
    {
        var system = Gust(kit.Child(gust.Transform, "Dust", Vector3.Zero), [4, 3, 2, 3, 2, 1]);
        system.StartSize = 0.34f;
        system.StartSpeed = 22f;
        system.StartLifetime = 2.3f;
        system.ConeAngle = 12f;
        system.StartColor = Color.FromHex("#D9C9A3").WithAlpha(0.9f);
        system.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0.2f));
        return system;
    }

    /// <summary>
    /// A system that plays once, emitting only its bursts over the view's height: small ones every <see cref="BurstEvery"/>
    /// seconds, so the particles arrive spread out, their sizes cycling through <paramref name="pattern"/> for gusts.
    /// </summary>
    private static ParticleSystem Gust(SceneObject holder, int[] pattern)
    {
        var system = holder.AddComponent(new ParticleSystem
        {
            Duration = GustSeconds,
            Looping = false,
            PlayOnAwake = false,
            EmissionRate = 0f,
            ShapeRadius = 10f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = ParticleOrder,
        });
        for (var i = 0; i * BurstEvery < GustSeconds; i++)
        {
            system.Bursts.Add(new ParticleBurst(i * BurstEvery, pattern[i % pattern.Length]));
        }

        return system;
    }
}
