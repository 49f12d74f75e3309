using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.QianYin;

/// <summary>
/// The tow scene "qianyin": the chosen plane (XiaoHong, which every other plane plays as, or XiaoLv) parked on a long
/// apron, the tow tractor waiting off screen to the right, and the course it drives: it backs up to the plane's nose
/// wheel, then pulls the plane forward to the stand sign. The camera follows a target on the plane.
/// </summary>
public static class QianYinLayout
{
    public const string SceneName = QianYinManager.SceneName;
    public const float CameraSize = 5.4f;
    public const int TractorOrder = 30;

    /// <summary>The tarmac line the wheels stand on.</summary>
    public const float GroundY = -3.3f;

    public const float PlaneX = -6f;
    public const float PlaneScale = 1.7f;
    public const float TractorStartX = 14f;

    /// <summary>The first stop is met by the tractor's rear; it skids to rest with its hitch at the plane's nose wheel.</summary>
    public const float FirstStopX = 2.05f;

    public const float SecondStopX = 27f;
    public const float LeftEndX = -3f;
    public const float RightEndX = 34f;
    public const float StandX = 27.2f;

    /// <summary>The camera target on the plane: the view shows the plane and the tractor at its nose.</summary>
    public static readonly Vector3 TargetOnPlane = new(3.1f, 0f, 0f);

    /// <summary>Where the captain sits in the plane's cockpit, at the plane's scale 1.</summary>
    public static readonly Vector3 CaptainInCockpit = new(1.86f, 0.34f, 0f);

    /// <summary>The tapping hand rides ahead of the tractor, where a tap drives it on.</summary>
    public static readonly Vector3 TapGuideOnTractor = new(5f, 1.9f, 0f);

    /// <summary>
    /// The corner sign fades once the tractor reaches its trigger. The tractor is still skidding to rest under the
    /// sign when it appears, so the trigger stands further on: the sign goes once the tow is under way.
    /// </summary>
    public static readonly Vector3 SignTriggerOnSign = new(4.5f, 0f, 0f);

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        App.EnsureInstance();
        var kit = new LayoutKit(runtime, SceneName);
        var (camera, follow) = BuildCamera(runtime);
        QianYinBackdrop.Build(kit, camera.Transform, PlaneX + 2f, -1, 2);
        var (xiaoHong, targetXiaoHong) = BuildPlane(runtime, kit, PlaneName.XiaoHong, "target_xiaohong");
        var (xiaoLv, targetXiaoLv) = BuildPlane(runtime, kit, PlaneName.XiaoLv, "target_xiaolv");

        var input = kit.Child(null, "GestureInputManager", Vector3.Zero).AddComponent(new GestureInputManager());
        var tractor = TruckBuilder.Build<QianYinCarScript>(kit, null, TruckLook.Tow, new Vector3(TractorStartX, GroundY + TruckBuilder.RideHeight, 0f), TractorOrder, input);
        tractor.Object.SetActive(false);
        QianYinCourse.Build(kit, tractor);

        new SceneObject(runtime, "QianYinManager").AddComponent(new QianYinManager
        {
            plane_xiaohong = xiaoHong,
            plane_xiaolv = xiaoLv,
            target_xiaohong = targetXiaoHong,
            target_xiaolv = targetXiaoLv,
            qianYinCar = tractor.Object,
            qianYinCarScript = tractor,
            cameraFollow = follow,
            qinyinLeft = Hidden(runtime, kit, tractor.Transform, "qinyinLeft", HintTemplates.TapGuidePath, TapGuideOnTractor),
            guideButton = Hidden(runtime, kit, null, "guideButton", HintTemplates.GuideSignPath, Vector3.Zero),
        });
    }

    private static (SceneObject Camera, CameraFollow Follow) BuildCamera(Runtime runtime)
    {
        var cameraObject = new SceneObject(runtime, "Main Camera");
        cameraObject.Transform.Position = new Vector3(PlaneX + TargetOnPlane.X, 0f, -10f);
        cameraObject.AddComponent(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = CameraSize,
            IsMain = true,
            Background = Color.FromHex("#A6DEFA"),
        });

        // Level: the towed plane bobs on the tractor's springs, the view does not.
        var follow = cameraObject.AddComponent(new CameraFollow { _MinXAndY = new Vector2(-100f, 0f), _MaxXAndY = new Vector2(100f, 0f) });
        return (cameraObject, follow);
    }

    private static (SceneObject Plane, SceneObject Target) BuildPlane(Runtime runtime, LayoutKit kit, PlaneName look, string targetName)
    {
        var plane = kit.Child(null, look.ToString(), new Vector3(PlaneX, GroundY + (ParkedPlaneBuilder.WheelBottom * PlaneScale), 0f));
        var model = ParkedPlaneBuilder.Build(runtime, plane.Transform, look, Vector3.Zero, PlaneScale).Transform.Find(ParkedPlaneBuilder.ModelName)!;

        // The captain waits in the cockpit, between the plane's body and its canopy.
        CaptainBuilder.Build(model, CaptainInCockpit, 0.55f, 0, ParkedPlaneBuilder.BodyOrder + 1);
        var target = kit.Child(plane.Transform, targetName, TargetOnPlane);
        plane.SetActive(false);
        return (plane, target);
    }

    /// <summary>
    /// A kit template under an inactive holder: it is created when the holder is first shown, so the corner sign
    /// places itself in the view the camera has then.
    /// </summary>
    private static SceneObject Hidden(Runtime runtime, LayoutKit kit, Transform? parent, string name, string templatePath, Vector3 position)
    {
        var holder = kit.Child(parent, name, position);
        holder.SetActive(false);

        // Both are the kit's own templates, registered with the game's content.
        var shown = runtime.Instantiate(runtime.Resources.Load<ObjectTemplate>(templatePath)!, holder.Transform);
        if (shown.GetComponent<GuideButton>() is { } sign)
        {
            sign.disappearTrigger.Transform.LocalPosition = SignTriggerOnSign;
        }

        return holder;
    }
}
