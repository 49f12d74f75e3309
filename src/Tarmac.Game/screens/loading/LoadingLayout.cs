/*
 * Puts the loading scene together once and keeps no state of its own. Build makes the camera
 * first, because the sky, cloud and plane helpers pass it on to the pieces that fit or move by its
 * view; the dots pulse in place and need none. Once Build returns, the components on the objects
 * do all the moving.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Loading;

/// <summary>
/// The "Loading" scene: a sky, clouds drifting by, the plane crossing left to right and three dots that pulse
/// in turn. It animates itself through its own components and never leaves by itself.
/// </summary>
public static class LoadingLayout
{
    public const string SceneName = "Loading";

    private const string Folder = "Textures/Loading/";
    /// <summary>
    /// Gaps of ten leave room inside a group: the clouds take 10, 11 and 12 and still stay behind
    /// the plane at 20.
    /// </summary>
    private const int SkyOrder = 0;
    private const int CloudOrder = 10;
    private const int PlaneOrder = 20;
    private const int DotOrder = 30;

    public static void Build(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, "Loading scene");
        var camera = kit.MainCamera(new Vector3(0f, 0f, -10f), 5f, Color.FromHex("#5BBCF0"));
        BuildSky(kit, camera);
        BuildCloud(kit, camera, "Cloud Far", new Vector3(4.5f, 3.5f, 0f), 0.5f, 0.22f, 0.85f, CloudOrder);
        BuildCloud(kit, camera, "Cloud Middle", new Vector3(-3.5f, 2.3f, 0f), 0.75f, 0.38f, 1f, CloudOrder + 1);
        BuildCloud(kit, camera, "Cloud Near", new Vector3(2.5f, -0.3f, 0f), 0.95f, 0.6f, 1f, CloudOrder + 2);
        BuildPlane(kit, camera);
        BuildDots(kit);
    }

    private static void BuildSky(LayoutKit kit, Camera camera)
    {
        // No scale is given here, since SkyCover works out both scale and position from the view
        // and overwrites them.
        var sky = kit.PictureChild(null, "Sky", Folder + "Sky", Vector3.Zero, SkyOrder).Object;
        sky.AddComponent(new SkyCover { ViewCamera = camera });
    }

    private static void BuildCloud(LayoutKit kit, Camera camera, string name, Vector3 position, float scale, float speed, float alpha, int order)
    {
        var cloud = kit.PictureChild(null, name, Folder + "Cloud", position, order, scale);
        cloud.Color = Color.White.WithAlpha(alpha);
        ScreenCloud.DriftLeft(cloud, camera, speed);
    }

    private static void BuildPlane(LayoutKit kit, Camera camera)
    {
        var plane = kit.PictureChild(null, "Plane", Folder + "Plane", new Vector3(-4f, 0.5f, 0f), PlaneOrder, 0.7f).Object;
        plane.AddComponent(new PlaneFlight { ViewCamera = camera, Speed = 2.2f, BobHeight = 0.22f, BobPeriodSeconds = 2.4f, TiltDegrees = 4f });
    }

    private static void BuildDots(LayoutKit kit)
    {
        const float spacing = 0.7f;
        const float pulseGapSeconds = 0.22f;
        var row = kit.Child(null, "Loading Dots", new Vector3(0f, -1.9f, 0f));
        var dot = kit.LoadPicture(Folder + "LoadingDot");
        for (var i = 0; i < 3; i++)
        {
            // Place and scale must be set before DotPulse is added, as it takes them for its
            // resting pose. The dots stand at x = -0.7, 0 and 0.7 and start pulsing at 0, 0.22 and
            // 0.44 s; with pulses of 0.42 s the row is still from 0.86 s until the 1.2 s period
            // ends.
            var bead = kit.PictureChild(row.Transform, $"Dot {i + 1}", dot, new Vector3((i - 1) * spacing, 0f, 0f), DotOrder, 0.8f).Object;
            bead.AddComponent(new DotPulse { DelaySeconds = i * pulseGapSeconds, PeriodSeconds = 1.2f });
        }
    }
}
