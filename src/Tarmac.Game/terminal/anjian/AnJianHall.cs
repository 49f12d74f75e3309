/*
 * Places the hall's fixed pictures and the X-ray screen, using positions from AnJianLayout and
 * sorting orders that let the bags move between the arch's two halves. Build needs only the
 * runtime, while BuildScreen also needs the flow object and so is called once that exists.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>The still parts of the luggage hall: wall, conveyor frame, X-ray arch, and the arch's screen.</summary>
public static class AnJianHall
{
    public const int ScreenSortingOrder = 50;

    /// <summary>The screen stands on the arch.</summary>
    public const float MonitorY = AnJianLayout.BeltY + 7f;

    public static void Build(Runtime runtime)
    {
        var kit = AnJianLayout.Kit(runtime);
        Picture(kit, "wall", new Vector3(9f, 5.5f, 0f), -100);
        Picture(kit, "conveyor", new Vector3(9f, AnJianLayout.BeltY - 0.45f, 0f), 0);
        // Legs stand every 3 units from -7.5 to 25.5, twelve in all; order -1 tucks their tops
        // behind the conveyor at 0.
        for (var x = -7.5f; x <= 26f; x += 3f)
        {
            Picture(kit, "leg", new Vector3(x, AnJianLayout.BeltY - 1f, 0f), -1);
        }

        Picture(kit, "scanner_back", AnJianLayout.ScannerWindowCentre, 5);
        Picture(kit, "scanner", new Vector3(AnJianLayout.ScannerX, AnJianLayout.BeltY + 2.7f, 0f), 30);
    }

    public static XRayScreen BuildScreen(Runtime runtime, XingLiScript flow)
    {
        var kit = AnJianLayout.Kit(runtime);
        // The screen is layered as monitor 50, X-ray image 51 and glare 55, so the glare lies over
        // the image. Image and glare share a centre 0.18 above the monitor's own and must be moved
        // together.
        Picture(kit, "monitor", new Vector3(AnJianLayout.ScannerX, MonitorY, 0f), ScreenSortingOrder, 0.9f);
        var screen = kit.Child(null, "XRayScreen", new Vector3(AnJianLayout.ScannerX, MonitorY + 0.18f, 0f));
        Picture(kit, "monitor_glare", new Vector3(AnJianLayout.ScannerX, MonitorY + 0.18f, 0f), ScreenSortingOrder + 5, 0.9f);
        return screen.AddComponent(new XRayScreen
        {
            flow = flow,
            bagPicture = kit.LoadPicture(AnJianBags.Folder + "suitcase_front"),
            windowCentre = AnJianLayout.ScreenViewCentre,
            windowHalfSize = new Vector2(2.9f, 1.75f),
            shrink = 0.5f,
            sortingOrder = ScreenSortingOrder + 1,
        });
    }

    private static void Picture(LayoutKit kit, string name, Vector3 at, int order, float scale = 1f) =>
        kit.PictureChild(null, name, AnJianItems.HallFolder + name, at, order, scale);
}
