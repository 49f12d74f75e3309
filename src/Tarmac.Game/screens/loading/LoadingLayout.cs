using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Screens.Loading;

/// <summary>
/// The "Loading" scene: a sky, clouds drifting by, the plane crossing left to right and three dots that pulse
/// in turn. It animates itself through its own components and never leaves by itself.
/// </summary>
public static class LoadingLayout
{
    public const string SceneName = "Loading";

    private const string Folder = "Textures/Loading/";
    private const int SkyOrder = 0;
    private const int CloudOrder = 10;
    private const int PlaneOrder = 20;
    private const int DotOrder = 30;

    public static void Build(Runtime runtime)
    {
        var camera = BuildCamera(runtime);
        BuildSky(runtime, camera);
        BuildCloud(runtime, camera, "Cloud Far", new Vector3(4.5f, 3.5f, 0f), 0.5f, -0.22f, 0.85f, CloudOrder);
        BuildCloud(runtime, camera, "Cloud Middle", new Vector3(-3.5f, 2.3f, 0f), 0.75f, -0.38f, 1f, CloudOrder + 1);
        BuildCloud(runtime, camera, "Cloud Near", new Vector3(2.5f, -0.3f, 0f), 0.95f, -0.6f, 1f, CloudOrder + 2);
        BuildPlane(runtime, camera);
        BuildDots(runtime);
    }

    private static Camera BuildCamera(Runtime runtime)
    {
        var cameraObject = new SceneObject(runtime, "Main Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        return cameraObject.AddComponent(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 5f,
            IsMain = true,
            Background = Color.FromHex("#5BBCF0"),
        });
    }

    private static void BuildSky(Runtime runtime, Camera camera)
    {
        var sky = new SceneObject(runtime, "Sky");
        sky.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, "Sky"), SortingOrder = SkyOrder });
        sky.AddComponent(new SkyCover { ViewCamera = camera });
    }

    private static void BuildCloud(Runtime runtime, Camera camera, string name, Vector3 position, float scale, float speed, float alpha, int order)
    {
        var cloud = new SceneObject(runtime, name);
        cloud.Transform.Position = position;
        cloud.Transform.LocalScale = new Vector3(scale, scale, 1f);
        cloud.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, "Cloud"), Color = Color.White.WithAlpha(alpha), SortingOrder = order });
        cloud.AddComponent(new CloudDrift { ViewCamera = camera, Speed = speed });
    }

    private static void BuildPlane(Runtime runtime, Camera camera)
    {
        var plane = new SceneObject(runtime, "Plane");
        plane.Transform.Position = new Vector3(-4f, 0.5f, 0f);
        plane.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        plane.AddComponent(new SpriteRenderer { Sprite = Picture(runtime, "Plane"), SortingOrder = PlaneOrder });
        plane.AddComponent(new PlaneFlight { ViewCamera = camera, Speed = 2.2f, BobHeight = 0.22f, BobPeriodSeconds = 2.4f, TiltDegrees = 4f });
    }

    private static void BuildDots(Runtime runtime)
    {
        const float spacing = 0.7f;
        const float pulseGapSeconds = 0.22f;
        var row = new SceneObject(runtime, "Loading Dots");
        row.Transform.Position = new Vector3(0f, -1.9f, 0f);
        var dot = Picture(runtime, "LoadingDot");
        for (var i = 0; i < 3; i++)
        {
            var bead = new SceneObject(runtime, $"Dot {i + 1}");
            bead.Transform.SetParent(row.Transform, keepWorld: false);
            bead.Transform.LocalPosition = new Vector3((i - 1) * spacing, 0f, 0f);
            bead.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            bead.AddComponent(new SpriteRenderer { Sprite = dot, SortingOrder = DotOrder });
            bead.AddComponent(new DotPulse { DelaySeconds = i * pulseGapSeconds, PeriodSeconds = 1.2f });
        }
    }

    private static Sprite? Picture(Runtime runtime, string name)
    {
        var sprite = runtime.Resources.Load<Sprite>(Folder + name);
        if (sprite is null)
        {
            runtime.Log.Warning($"Loading scene: picture \"{Folder}{name}\" is missing");
        }

        return sprite;
    }
}
