using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.Water;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Builds a layer's live sea: its floats first (so the water is drawn over their lower parts), then a
/// <see cref="Water"/> strip along the band's top with idle waves, a white splash and the water's sounds. Everything scales with the
/// layer. The sea and its floats are on <see cref="SeaLayer"/>, which meets only itself, so the plane and the
/// encounters (at other depths but in the same 2D physics) never knock a boat or splash the water.
/// </summary>
public static class SeaBuilder
{
    public const int SeaLayer = PhysicsLayers.Sea;

    /// <summary>
    /// In picture units at scale 1. PERF: about 20 px on screen; each gap is a tall, thin pair of triangles, and at half
    /// this spacing the sea alone cost a flight a sixth of its frame on a software-rendered display, for no wave
    /// a child could tell apart.
    /// </summary>
    private const float NodeSpacing = 0.5f;

    /// <summary>Nodes per idle wave, so a sea of any length rolls with waves as far apart.</summary>
    private const int NodesPerIdleWave = 20;

    private const float IdleWaveForce = 0.035f;

    /// <summary>Nodes per detector: a boat spans a few, so drifting it still crosses one every few seconds.</summary>
    private const int DetectorEvery = 2;
    private static readonly Color SplashColor = new(1f, 1f, 1f, 0.9f);

    public static Water Build(LayoutKit kit, Transform holder, CountryScenery country, SceneryLayer layer, SeaScenery sea, float fromX, float toX)
    {
        for (var other = 0; other < LayerCollisionMatrix.LayerCount; other++)
        {
            kit.Runtime.Physics.Layers.SetCollides(SeaLayer, other, other == SeaLayer);
        }

        var scale = layer.Scale;
        var surfaceY = layer.SeaSurfaceY;
        foreach (var item in sea.Floats)
        {
            BuildFloat(kit, holder, country, layer, surfaceY, item);
        }

        var size = new Vector2(toX - fromX, sea.StripHeight * scale);
        var centre = new Vector3((fromX + toX) / 2f, surfaceY - (size.Y / 2f), layer.Depth);
        var water = WaterBuilder.Build(kit, holder, $"{layer.Name} Sea", centre, size, NodeSpacing * scale, layer.SortingOrder, DetectorEvery, scale);
        water.surfaceColor = sea.WaterColor;
        water.deepColor = sea.WaterColor;
        WaterBuilder.Prepare(water, water.GetComponent<MeshRenderer>()!.Mesh);
        water._IdleWaveNum = Math.Max(1, water._EdgeCount / NodesPerIdleWave);
        water._IdleWaveForce = IdleWaveForce * scale;
        water._IdleWavesSpeed = 40f;
        water._Splash = SplashTemplate(scale);
        water._SplashColor = SplashColor;
        water._SplashRate = 0.15f;
        WaterBuilder.AddSounds(kit, water);
        SetLayer(water.Object);
        return water;
    }

    private static void BuildFloat(LayoutKit kit, Transform holder, CountryScenery country, SceneryLayer layer, float surfaceY, SeaFloat item)
    {
        var scale = layer.Scale * item.Scale;
        // The float box's middle starts on the surface; the water settles it to its density.
        var at = new Vector3(item.X, surfaceY - (item.Center.Y * scale), layer.Depth);
        var picture = kit.PictureChild(holder, $"{layer.Name} {item.Picture} {item.X}", country.Folder + item.Picture, at, layer.SortingOrder, scale);
        var floating = picture.Object;
        var body = floating.AddComponent(new RigidBody());
        floating.AddComponent(new BoxCollider { Size = item.Size, Offset = item.Center });
        floating.AddComponent(new FloatingObject { _Center = item.Center, _Size = item.Size * scale, _Density = item.Density, _FixRotation = true });
        if (item.DriftSpeed != 0f)
        {
            floating.AddComponent(new SeaDrift { body = body, Speed = item.DriftSpeed * scale });
        }

        // Far along the route a float only sleeps: its body leaves the physics world until the camera comes near.
        VisibilityMarkers.Add(floating, picture.Sprite, follow: item.DriftSpeed != 0f);
        SetLayer(floating);
    }

    /// <summary>A burst of white drops thrown up from the surface.</summary>
    private static ObjectTemplate SplashTemplate(float scale) => ObjectTemplate.From(runtime =>
    {
        var splash = new SceneObject(runtime, "Splash") { Layer = SeaLayer };
        splash.Transform.LocalScale = new Vector3(scale, scale, 1f);
        splash.AddComponent(new ParticleSystem
        {
            PlayOnAwake = false,
            Looping = false,
            Duration = 0.15f,
            EmissionRate = 0f,
            Bursts = { new ParticleBurst(0f, 12) },
            StartSize = 0.22f,
            ConeAngle = 22f,
            GravityModifier = 1f,
            ShapeRadius = 0.25f,
        });
        return splash;
    });

    private static void SetLayer(SceneObject root)
    {
        root.Layer = SeaLayer;
        foreach (var child in root.Transform.Children)
        {
            SetLayer(child.Object);
        }
    }
}
