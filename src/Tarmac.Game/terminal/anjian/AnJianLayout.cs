using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Flight;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>
/// The luggage check hall "anjian": a wall of windows, the conveyor running left to right through the X-ray arch with
/// its screen and lamp, the tip board hanging out of view above the right side, and the six bag places riding on the
/// belt 5.5 units apart, the first one nearest the arch. The camera looks at <see cref="View1"/> first and pans to
/// <see cref="View2"/> (arch and board) for the check.
/// </summary>
public static class AnJianLayout
{
    public const string SceneName = "anjian";
    public const float CameraSize = 5.4f;
    public const float BeltY = 1.5f;
    public const float ScannerX = 9.5f;
    public const float SlotSpacing = 5.5f;
    public const float BeltStartX = 2f;
    public const int CardSortingOrder = 41;

    /// <summary>The guide's hand crosses half the hall from the bag to the board: slower than the kit's one second.</summary>
    public const float SlideGuideSeconds = 1.6f;

    /// <summary>
    /// The board's pictures stand in three columns and two rows, far enough apart that an item's grab box dropped on
    /// a neighbour, or between two pictures, meets no other picture's drop zone.
    /// </summary>
    public const int BoardColumns = 3;
    public const float BoardColumnSpacing = 2.3f;
    public const float BoardRowSpacing = 2.2f;
    public const float BoardRowsCentreY = -0.23f;

    public static readonly Vector3 View1 = new(4f, 5.4f, -10f);
    public static readonly Vector3 View2 = new(13.5f, 5.4f, -10f);
    public static readonly Vector3 ScannerWindowCentre = new(ScannerX, BeltY + 2.1f, 0f);

    /// <summary>What the screen shows: the bag and its things as they stand under the arch.</summary>
    public static readonly Vector2 ScreenViewCentre = new(ScannerX, BeltY + 1.35f);

    /// <summary>Where the belt stands when bag <paramref name="slot"/> is under the arch.</summary>
    public static Vector3 BeltPositionFor(int slot) => new(ScannerX + (SlotSpacing * slot), BeltY, 0f);

    public static Vector3 BeltEndPosition => new(ScannerX + (SlotSpacing * XingLiScript.LastSlot) + 16f, BeltY, 0f);

    /// <summary>Where picture <paramref name="index"/> hangs on the board, row by row from the top left.</summary>
    public static Vector3 BoardPlace(int index)
    {
        var column = (index % BoardColumns) - ((BoardColumns - 1) / 2f);
        var row = (index / BoardColumns) - 0.5f;
        return new Vector3(column * BoardColumnSpacing, BoardRowsCentreY - (row * BoardRowSpacing), 0f);
    }

    /// <summary>The layout words for the hall's builders; their warnings start with "luggage check".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, "luggage check");

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var camera = BuildCamera(runtime);
        AnJianHall.Build(runtime);
        var belt = BuildBelt(runtime, out var places);
        var board = BuildBoard(runtime, out var boardPlaces);
        var lamp = AnJianLightBuilder.Build(new SceneObject(runtime, "LightRoot").Transform, new Vector3(ScannerX + 3.05f, BeltY + 5.4f, 0f), 1.15f, 0, 60);

        var manager = new AnJianGameManager();
        var flowObject = new SceneObject(runtime, XingLiScript.ObjectName);
        var flow = flowObject.AddComponent(new XingLiScript
        {
            DangerousArticles_1 = AnJianBags.Templates(),
            Dangerous_Tips = AnJianBags.Tips(),
            tipsPosHelps = [.. Enumerable.Repeat<TipsPosHelp?>(null, XingLiScript.SlotCount)],
            Dangerous_Target = boardPlaces,
            XingLiBox_Target = places,
            XingLiBoxs = [.. Enumerable.Repeat<XingLiItem?>(null, XingLiScript.SlotCount)],
            m_anJian_Light = lamp,
            m_anJianGameManager = manager,
            XingLiXiangDingWei = [.. Enumerable.Range(0, XingLiScript.SlotCount).Select(BeltPositionFor)],
            CheckEndPos = BeltEndPosition,
            XingLiMoveObj = belt,
            TiShiBanMoveObj = board,
            _Camera_Target = camera,
            SlideGuide = BuildSlideGuide(runtime),
        });
        manager.m_xingLiScript = flow;
        AnJianHall.BuildScreen(runtime, flow);
        new SceneObject(runtime, "AnJianGameManager").AddComponent(manager);
    }

    private static FingerGuideSlide BuildSlideGuide(Runtime runtime)
    {
        // The kit's templates are registered with the game's content, before any scene is built.
        var template = runtime.Resources.Load<ObjectTemplate>(HintTemplates.SlideGuidePath)!;
        var guide = runtime.Instantiate(template).GetComponent<FingerGuideSlide>()!;
        guide.duration = SlideGuideSeconds;
        guide.Object.SetActive(false);
        return guide;
    }

    private static Camera_Target BuildCamera(Runtime runtime)
    {
        var view1 = new SceneObject(runtime, "view1");
        view1.Transform.Position = View1;
        var view2 = new SceneObject(runtime, "view2");
        view2.Transform.Position = View2;
        var camera = Kit(runtime).MainCamera(View1, CameraSize, Color.FromHex("#FFF7E8"));
        return camera.Object.AddComponent(new Camera_Target { view1 = view1.Transform, view2 = view2.Transform });
    }

    private static SceneObject BuildBelt(Runtime runtime, out List<SceneObject> places)
    {
        var kit = Kit(runtime);
        var belt = kit.Child(null, "XingLiMoveObj", new Vector3(BeltStartX, BeltY, 0f));
        var cleat = kit.LoadPicture(AnJianItems.HallFolder + "cleat");
        for (var x = -36f; x <= 24f; x += 1.5f)
        {
            kit.PictureChild(belt.Transform, "cleat", cleat, new Vector3(x, -0.05f, 0f), 2);
        }

        places = [];
        for (var slot = 0; slot < XingLiScript.SlotCount; slot++)
        {
            places.Add(kit.Child(belt.Transform, "XingLiBox_Target" + slot, new Vector3(-SlotSpacing * slot, 0f, 0f)));
        }

        return belt;
    }

    private static SceneObject BuildBoard(Runtime runtime, out List<SceneObject> places)
    {
        var kit = Kit(runtime);
        var board = kit.PictureChild(null, "TiShiBan", AnJianItems.HallFolder + "board", XingLiScript.BoardHiddenPosition, CardSortingOrder - 1).Object;
        places = [];
        for (var i = 0; i < XingLiScript.SlotCount; i++)
        {
            places.Add(kit.Child(board.Transform, "Dangerous_Target" + i, BoardPlace(i)));
        }

        return board;
    }
}
