using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Loading;

namespace Tarmac.Game.Screens.Title;

/// <summary>The title's still scenery: the sky with drifting clouds, the airport behind the runway, the control tower, the runway and the grass and road in front.</summary>
public static class TitleScenery
{
    public const string FlyerSkeleton = "Animations/YiLong";

    private const string Folder = "Textures/Screens/Title/";
    private const string RunwayFolder = "Textures/Flight/Runway/";
    private const float Left = -16f;
    private const float Right = 30f;

    public static void Build(Runtime runtime, Camera camera, float runwaySurface)
    {
        var kit = ScenePieces.Kit(runtime);
        var sky = kit.PictureChild(null, "Sky", "Textures/Loading/Sky", new Vector3(5f, 7f, 5f), 0);
        sky.Object.AddComponent(new SkyCover { ViewCamera = camera });
        Cloud(kit, camera, "Cloud Far", new Vector3(9f, 13.2f, 4f), 0.7f, 0.25f, 0.8f, 2);
        Cloud(kit, camera, "Cloud Middle", new Vector3(-2f, 9.6f, 4f), 1f, 0.4f, 1f, 3);
        Cloud(kit, camera, "Cloud Near", new Vector3(17f, 6.4f, 4f), 1.2f, 0.55f, 1f, 4);

        // The airport stands on the runway's far edge; two copies side by side cover the widest window.
        for (var x = -6f; x < Right; x += 20f)
        {
            kit.PictureChild(null, "Airport", Folder + "Airport", new Vector3(x, runwaySurface + 2.775f, 3f), 20, 1.25f);
        }

        Row(kit, "Runway", RunwayFolder + "Strip", runwaySurface + 0.35f, 2f, 30);
        kit.PictureChild(null, "Tower", RunwayFolder + "Tower", new Vector3(15.6f, runwaySurface + 0.3f + 2.7f, 2.5f), 22, 0.6f);
        Row(kit, "Ground", Folder + "Ground", runwaySurface - 0.4f, 1f, 50);
    }

    /// <summary>Tiles of a picture from the left edge to the right with their top at <paramref name="top"/>, a hair wider so no seam shows.</summary>
    private static void Row(LayoutKit kit, string name, string picture, float top, float z, int order)
    {
        if (kit.LoadPicture(picture) is not { } tile)
        {
            return;
        }

        var size = tile.WorldSize;
        var i = 0;
        for (var x = Left; x < Right; x += size.X)
        {
            var piece = kit.PictureChild(null, $"{name} {++i}", tile, new Vector3(x + (size.X / 2f), top - (size.Y / 2f), z), order);
            piece.Transform.LocalScale = new Vector3(1.002f, 1f, 1f);
        }
    }

    private static void Cloud(LayoutKit kit, Camera camera, string name, Vector3 at, float scale, float speed, float alpha, int order)
    {
        var cloud = kit.PictureChild(null, name, "Textures/Loading/Cloud", at, order, scale);
        cloud.Color = Color.White.WithAlpha(alpha);
        ScreenCloud.DriftLeft(cloud, camera, speed);
    }
}
