using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>The still parts of the luggage hall: wall, conveyor frame, X-ray arch, and the arch's screen.</summary>
public static class AnJianHall
{
    public const int ScreenSortingOrder = 50;

    /// <summary>The screen stands on the arch.</summary>
    public const float MonitorY = AnJianLayout.BeltY + 7f;

    public static void Build(Runtime runtime)
    {
        Picture(runtime, "wall", new Vector3(9f, 5.5f, 0f), -100);
        Picture(runtime, "conveyor", new Vector3(9f, AnJianLayout.BeltY - 0.45f, 0f), 0);
        for (var x = -7.5f; x <= 26f; x += 3f)
        {
            Picture(runtime, "leg", new Vector3(x, AnJianLayout.BeltY - 1f, 0f), -1);
        }

        Picture(runtime, "scanner_back", AnJianLayout.ScannerWindowCentre, 5);
        Picture(runtime, "scanner", new Vector3(AnJianLayout.ScannerX, AnJianLayout.BeltY + 2.7f, 0f), 30);
    }

    public static XRayScreen BuildScreen(Runtime runtime, XingLiScript flow)
    {
        var monitor = Picture(runtime, "monitor", new Vector3(AnJianLayout.ScannerX, MonitorY, 0f), ScreenSortingOrder);
        monitor.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        var screen = new SceneObject(runtime, "XRayScreen");
        screen.Transform.Position = new Vector3(AnJianLayout.ScannerX, MonitorY + 0.18f, 0f);
        var glare = Picture(runtime, "monitor_glare", new Vector3(AnJianLayout.ScannerX, MonitorY + 0.18f, 0f), ScreenSortingOrder + 5);
        glare.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        return screen.AddComponent(new XRayScreen
        {
            flow = flow,
            bagPicture = runtime.Resources.Load<Sprite>(AnJianBags.Folder + "suitcase_front"),
            windowCentre = AnJianLayout.ScreenViewCentre,
            windowHalfSize = new Vector2(2.9f, 1.75f),
            shrink = 0.5f,
            sortingOrder = ScreenSortingOrder + 1,
        });
    }

    private static SceneObject Picture(Runtime runtime, string name, Vector3 at, int order)
    {
        var part = new SceneObject(runtime, name);
        part.Transform.Position = at;
        part.AddComponent(new SpriteRenderer { Sprite = runtime.Resources.Load<Sprite>(AnJianItems.HallFolder + name), SortingOrder = order });
        return part;
    }
}
