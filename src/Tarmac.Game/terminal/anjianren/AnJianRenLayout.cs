/*
 * Builds the passenger check scene in code and wires its parts together. Build creates the hall,
 * lamp, guides, camera and police first, because the flow script takes references to them, then
 * adds the draggable row, the flow beneath it and the manager. The camera and the police start
 * inactive; the manager switches the camera on when its first frame starts the check. BuildCamera
 * and BuildPolice return the pieces that Build hands on, while Kit and Root supply the means of
 * creating objects.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>
/// The passenger check scene "anjianren": a hall with the queue on the left, the gate with its lamp in the middle and the
/// tray on the right; the camera starts over the queue's tail (view5), pans to the queue (view3) for the wanted search
/// and to the gate (view4) for the checks. The row of passengers sits at the origin, so its local and world frames agree.
/// </summary>
public static class AnJianRenLayout
{
    public const string SceneName = "anjianren";
    public const string PoliceSkeleton = "Animations/DinoPolice";
    public const float CameraSize = 5.4f;
    /// <summary>
    /// All three views share this height, so panning between them moves the camera only sideways.
    /// </summary>
    public const float CameraY = 9.5f;
    public const int RowTouchOrder = -50;
    /// <summary>
    /// The queue's positions run along x: the last passenger at 43, the start at 62 and the way out
    /// at 87.
    /// </summary>
    public static readonly Vector3 StartPos = new(62f, 5.8f, 0f);
    public static readonly Vector3 LastPassengerPos = new(43f, 5.0f, 0f);
    public static readonly Vector3 LeavePos = new(87f, 5.2f, 0f);
    public static readonly Vector3 PolicePos = new(45f, 5.3f, 0f);
    public static readonly Vector3 View3 = new(64f, CameraY, 0f);
    public static readonly Vector3 View4 = new(70.5f, CameraY, 0f);
    public static readonly Vector3 View5 = new(57f, CameraY, 0f);
    public static readonly int[] GoodNumbers = [1, 2, 3, 4];

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var data = App.GetData();
        HallBuilder.BuildRoom(runtime);
        // The plane follows the name held in the game data, so that name has to be chosen before
        // the scene is built.
        var plane = HallBuilder.BuildPlane(runtime, data.planeName);
        HallBoarding.Build(runtime);
        var tray = HallBuilder.BuildTray(runtime);
        var (board, portrait, jail) = HallBuilder.BuildBoard(runtime);
        var lamp = AnJianLightBuilder.Build(Root(runtime, "Lamp").Transform, HallBuilder.LampPosition, 1f, 0, 25);
        var guide = HallBuilder.BuildGuide(runtime, "Guide", PassengerTemplates.GateSpot + PassengerTemplates.ItemSpot);
        var wantedGuide = HallBuilder.BuildGuide(runtime, "WantedGuide", Vector3.Zero);

        var target = BuildCamera(runtime, out var camera);
        var police = BuildPolice(runtime);

        var row = Root(runtime, "PassengerRow");

        // The row's own (empty) picture ranks it behind every passenger it carries, so taps reach the passengers first.
        row.AddComponent(new SpriteRenderer { SortingOrder = RowTouchOrder });
        // The touch area is centred on x = 53 and 20 wide, so it spans 43 to 63 and takes in both
        // the last passenger's place and the start position.
        var rowCollider = row.AddComponent(new BoxCollider { Size = new Vector2(20f, 4.5f), Offset = new Vector2(53f, 7.6f), IsTrigger = true });
        // Off until UnlockRow enables it, so the row cannot be dragged before then.
        rowCollider.Enabled = false;
        // The zero in the drag scale keeps the drag horizontal. The row may be pulled from -1 to 8
        // but comes to rest between 0 and 1; the resting range must lie inside the hard limits, or
        // the clamp would work against the easing.
        var rowDrag = row.AddComponent(new AnJianDragHelpScript
        {
            _DragScale = new Vector2(1f, 0f),
            m_boxCollider2D = rowCollider,
            limtminX = -1f,
            limtmaxX = 8f,
            normallminX = 0f,
            normallmaxX = 1f,
        });

        // The flow object hangs under the row with no offset, so it moves along when the row is
        // dragged.
        var flowObject = Kit(runtime).Child(row.Transform, PeopleScript.ObjectName, Vector3.Zero);
        // Created before the flow but attached last, because manager, flow and row refer to one
        // another. The wanted guide's spot subtracts the guide's touch offset, so that its
        // touching point, not its origin, falls on the passenger's body centre.
        var manager = new AnJianRenGameManager
        {
            camera_ren = camera,
            gameObject_planeren = plane,
            guideObj = guide,
            WantedGuide = wantedGuide,
            WantedGuideSpot = PassengerTemplates.BodyCentre - HallBuilder.GuideTouchSpot,
        };
        // Badperson and Bad_sprites are built from the same list in the same order, so one index
        // gives both a wanted passenger's name and portrait. goodIndex gets its own copy of the
        // numbers, so changes made by the flow leave the shared array alone.
        var flow = flowObject.AddComponent(new PeopleScript
        {
            Badperson = [.. PassengerTemplates.Bad.Select(path => path.Replace("Animations/", string.Empty, StringComparison.Ordinal))],
            _Dinos = PassengerTemplates.All(),
            targetPos = tray,
            Bad_sprites = [.. PassengerTemplates.Bad.Select(path => WantedPicture(runtime, path))],
            startPos = StartPos,
            lastPassengerPos = LastPassengerPos,
            TiShiBanMoveObj = board,
            spriteRenderer = portrait,
            m_jianYuScript = jail,
            jingcha = police.Skeleton,
            jingChaScript = police.Script,
            m_anJian_Light = lamp,
            LeavePos = LeavePos,
            _Camera_Target = target,
            anJianGameManager = manager,
            goodIndex = [.. GoodNumbers],
            anJianDragHelpScript = rowDrag,
        });
        // These back references must be set before the manager is attached: its first frame starts
        // the queue through m_peopleScript, and locking the row reaches the passengers through the
        // manager.
        rowDrag.anJianGameManager = manager;
        manager.m_peopleScript = flow;
        Root(runtime, "AnJianRenGameManager").AddComponent(manager);
    }

    /// <summary>The layout words for the scene's builders; their warnings start with "passenger check".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, "passenger check");

    // A missing head is logged; the board then shows no portrait for that passenger.
    private static Sprite WantedPicture(Runtime runtime, string skeletonPath) =>
        Kit(runtime).LoadPicture(skeletonPath.Replace("Animations/", "Textures/Characters/", StringComparison.Ordinal) + "/head")!;

    private static Camera_TargetRen BuildCamera(Runtime runtime, out SceneObject camera)
    {
        var views = new Transform[3];
        var positions = new[] { View3, View4, View5 };
        for (int i = 0; i < 3; i++)
        {
            // Names start at 3, so i = 0 gives "view3" at View3. The positions array has to keep
            // this order, since the views are assigned by index below.
            views[i] = Root(runtime, "view" + (i + 3)).Transform;
            views[i].Position = positions[i];
        }

        var targetObject = Root(runtime, "Camera_TargetRen");
        targetObject.Transform.Position = View5;
        var target = targetObject.AddComponent(new Camera_TargetRen { view3 = views[0], view4 = views[1], view5 = views[2] });
        // The camera is a child of the target, so moving the target pans the view; it starts at
        // View5 and stays 10 units back in z.
        camera = Kit(runtime).Child(targetObject.Transform, "camera_ren", new Vector3(0f, 0f, -10f));
        camera.AddComponent(new Camera { IsOrthographic = true, OrthographicSize = CameraSize, IsMain = true, Background = Color.FromHex("#FFF7E8") });
        // Stays off until the manager enters its passenger check state.
        camera.SetActive(false);
        return target;
    }

    /// <summary>
    /// Returns both components because the flow holds the skeleton and the script separately. The
    /// object is switched off only after both are attached, so the police stay out of sight until
    /// something activates them.
    /// </summary>
    private static (Skeleton Skeleton, JingChaScript Script) BuildPolice(Runtime runtime)
    {
        var kit = Kit(runtime);
        var police = kit.Child(null, "JingCha", PolicePos, 1.05f);
        var skeleton = police.AddComponent(new Skeleton { Data = kit.LoadSkeleton(PoliceSkeleton), SortingOrder = 48 });
        var script = police.AddComponent(new JingChaScript());

        police.SetActive(false);
        return (skeleton, script);
    }

    private static SceneObject Root(Runtime runtime, string name) => new(runtime, name);
}
