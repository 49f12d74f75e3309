using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Loading;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// The "selectplane" scene: the apron under a sky with drifting clouds and, on a strip wider than the screen, all
/// fifteen planes parked side by side at depth 10 in front of the main camera. The strip and plane colliders start
/// off; <see cref="SelectPlaneManager"/> switches them on.
/// </summary>
public static class SelectPlaneLayout
{
    public const string SceneName = "selectplane";
    public const string Folder = "Textures/Screens/SelectPlane/";
    public const float PlaneScale = 0.9f;
    public const float PlaneY = -1.9f;
    public const float StripLeft = -44f;
    public const float StripRight = 42f;

    /// <summary>Room between each strip end and the plane beside it, so at either rest bound both are whole on screen.</summary>
    public const float EndMargin = 0.6f;

    /// <summary>The top of the apron (the grass line at the terminal's foot) and a bottom below the screen's edge.</summary>
    public const float ApronTop = -0.1f;
    public const float ApronBottom = -5.5f;

    /// <summary>How far the drag area reaches past the strip's ends, so the apron is covered even while the strip overshoots.</summary>
    public const float DragOverhang = 12f;

    /// <summary>The strip's own sprite order: behind every plane part, so a touch on a plane goes to the plane.</summary>
    public const int StripOrder = 1;

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var kit = ScenePieces.Kit(runtime);
        var camera = kit.MainCamera(new Vector3(0f, 0f, -SelectPlaneDragHelpScript.ScreenDepth), 5f, Color.FromHex("#A6DEFA"));
        var backdrop = kit.PictureChild(null, "Apron", Folder + "Apron", new Vector3(0f, 0f, 1f), 0).Object;
        backdrop.AddComponent(new SkyCover { ViewCamera = camera });
        Cloud(kit, camera, "Cloud Far", new Vector3(5f, 3.9f, 0.5f), 0.45f, 0.15f);
        Cloud(kit, camera, "Cloud Near", new Vector3(-4f, 3.2f, 0.5f), 0.7f, 0.28f);

        var manager = new SceneObject(runtime, "SelectPlaneManager").AddComponent(new SelectPlaneManager());
        var strip = new SceneObject(runtime, "Strip");
        strip.AddComponent(new SpriteRenderer { SortingOrder = StripOrder });
        // The whole apron below the sky drags the strip, not just the band the planes stand in.
        var dragArea = strip.AddComponent(new BoxCollider
        {
            Size = new Vector2(StripRight - StripLeft + (2f * DragOverhang), ApronTop - ApronBottom),
            Offset = new Vector2((StripLeft + StripRight) / 2f, (ApronTop + ApronBottom) / 2f),
            Enabled = false,
        });
        var stripDrag = strip.AddComponent(new SelectPlaneDragHelpScript { _DragScale = new Vector2(1f, 0f), leftpos = StripLeft, rightpos = StripRight });

        var planes = Enum.GetValues<PlaneName>();
        var first = StripLeft + EndMargin - ParkedPlaneBuilder.Outline(PlaneScale).Min(p => p.X);
        var last = StripRight - EndMargin - ParkedPlaneBuilder.Outline(PlaneScale).Max(p => p.X);
        var spacing = (last - first) / (planes.Length - 1);
        var taps = new PolygonCollider[planes.Length];
        for (var i = 0; i < planes.Length; i++)
        {
            var look = planes[i];
            var plane = ParkedPlaneBuilder.Build(runtime, strip.Transform, look, new Vector3(first + (i * spacing), PlaneY, 0f), PlaneScale);
            taps[i] = plane.AddComponent(new PolygonCollider { Points = ParkedPlaneBuilder.Outline(PlaneScale), Enabled = false });
            var route = PlaneRoutes.All[look];
            plane.AddComponent(new SelectPlaneItemScript
            {
                boxCollider2D_btn = taps[i],
                selectPlaneManager = manager,
                planeName = look,
                weiXiuName = route.Service,
                sceneName = route.Destination,
                anJianZhuangHuo = route.Check,
            });
            plane.AddComponent(new DragOtherPlane { other_Transform = strip.Transform, _DragScale = new Vector2(1f, 0f), selectPlaneDragHelpScript = stripDrag });
        }

        manager.boxCollider2Ds_Plane = taps;
        manager.boxCollider2D_Drag = dragArea;
    }

    private static void Cloud(LayoutKit kit, Camera camera, string name, Vector3 position, float scale, float speed)
    {
        var cloud = kit.PictureChild(null, name, "Textures/Loading/Cloud", position, 1, scale);
        ScreenCloud.DriftLeft(cloud, camera, speed);
    }
}
