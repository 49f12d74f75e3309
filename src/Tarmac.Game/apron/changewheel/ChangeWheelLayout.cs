using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>
/// The wheel-change scene "changewheel": a long stretch of apron with the tyre rack and the wheel truck at its left
/// and the plane (SiJi, or YaZi for every other plane) at its right. The camera rides with the truck; the stop line
/// lies before the plane's back wheel, and blocking zones keep the truck on the stretch.
/// </summary>
public static class ChangeWheelLayout
{
    public const float CameraSize = 5.4f;
    public const int TruckOrder = 30;
    public const float GroundY = -4.3f;
    public const float TruckStartX = -1f;
    public const float StopX = 12f;

    public static readonly Vector3 RackAt = new(-6.3f, -2.0f, 0f);
    public static readonly Vector3 PlaneAt = new(17.2f, -0.25f, 0f);

    /// <summary>The truck's wheel slots on its bed (truck space): left 1, right 2.</summary>
    public static readonly Vector3 LeftSlot = new(-2.15f, 0.62f, 0f);

    public static readonly Vector3 RightSlot = new(-0.45f, 0.62f, 0f);

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        _ = App.GetData();
        var kit = new LayoutKit(runtime, ChangeWheelManager.SceneName);
        var camera = kit.MainCamera(new Vector3(0f, 0.1f, -10f), CameraSize, Color.FromHex("#A6DEFA"));
        ApronScenery.Build(kit, -16f, 36f, 1f, GroundY);

        var input = kit.Child(null, "GestureInputManager", Vector3.Zero).AddComponent(new GestureInputManager());
        var truck = TruckBuilder.Build<ChangeWheelCarScript>(kit, null, TruckLook.WheelChange, new Vector3(TruckStartX, GroundY + TruckBuilder.RideHeight, 0f), TruckOrder, input);
        var t = truck.Transform;

        // The camera looks a little ahead of the truck; its target moves in a scaled rig, so the scene's camera moves
        // (3 units up for the drive, back down at the plane) stay within the view of the truck.
        var rig = kit.Child(t, "CameraRig", new Vector3(1f, 0.1f - (GroundY + TruckBuilder.RideHeight), 0f), 0.4f);
        var cameraTarget = kit.Child(rig.Transform, "gameObject_CameraTarget", Vector3.Zero);
        camera.Object.AddComponent(new CameraFollow { _Target = cameraTarget.Transform });

        var left = kit.Child(t, "GameObject_Zhuang_Left", LeftSlot);
        var right = kit.Child(t, "GameObject_Zhuang_Right", RightSlot);
        var leftMark = SlotMark(kit, t, "GameObject_ZhuangShanLeft", LeftSlot);
        var rightMark = SlotMark(kit, t, "GameObject_ZhuangShanRight", RightSlot);
        var area = kit.Child(t, CheLunScript.CarTargetTag, new Vector3(-1.3f, 0.9f, 0f));
        area.Tag = CheLunScript.CarTargetTag;
        area.AddComponent(new BoxCollider { Size = new Vector2(3.6f, 2.2f), IsTrigger = true });

        Zone(kit, "BlockLeft", new Vector3(-8.5f, GroundY + 1.5f, 0f), truck, DirectionControlTool.DirectionType.left);
        Zone(kit, "BlockRight", new Vector3(30f, GroundY + 1.5f, 0f), truck, DirectionControlTool.DirectionType.right);
        var stopGroup = kit.Child(null, "TingCheGroup", Vector3.Zero);
        var stop = kit.Child(stopGroup.Transform, "gameObject_TingChe", new Vector3(StopX, GroundY + 1.5f, 0f));
        stop.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 4f), IsTrigger = true });

        var wheels = ChangeWheelRackBuilder.Build(kit, RackAt);
        var siji = ChangeWheelPlaneBuilder.Build(kit, PlaneName.SiJi, PlaneAt);
        var yazi = ChangeWheelPlaneBuilder.Build(kit, PlaneName.YaZi, PlaneAt);

        var manager = new ChangeWheelManager
        {
            gameObject_CameraTarget = cameraTarget,
            changeWheelPlane_siji = siji,
            changeWheelPlane_yazi = yazi,
            changeWheelCarScript = truck,
            gameObject_TingChe = stop,
            GameObject_Zhuang_Left = left,
            GameObject_Zhuang_Right = right,
            GameObject_ZhuangShanLeft = leftMark,
            GameObject_ZhuangShanRight = rightMark,
            circleCollider2Ds_ZhuangLun = wheels.Select(w => w.circleCollider2D).ToList(),
            cheLunDragScripts = wheels,
            GuideButton = Sign(kit, camera, new Vector3(StopX - 3f, GroundY + 1.5f, 0f)),
        };
        foreach (var wheel in wheels)
        {
            wheel.changeWheelManager = manager;
        }

        kit.Child(null, "ChangeWheelManager", Vector3.Zero).AddComponent(manager);
    }

    private static SceneObject SlotMark(LayoutKit kit, Transform truck, string name, Vector3 at)
    {
        var mark = kit.PictureChild(truck, name, "Textures/Apron/ChangeWheel/SlotMark", at, CheLunDragScript.RestOrder - 1).Object;
        mark.AddComponent(new AlphaTween { From = 1f, To = 0.25f, Duration = 0.6f, Style = TweenStyle.PingPong, Ease = Ease.InOutSine });
        return mark;
    }

    private static void Zone(LayoutKit kit, string name, Vector3 at, CarMoveTool2D truck, DirectionControlTool.DirectionType side)
    {
        var zone = kit.Child(null, name, at);
        zone.AddComponent(new BoxCollider { Size = new Vector2(2f, 4f), IsTrigger = true });
        zone.AddComponent(new DirectionControlTool { carMoveTool2D = truck, m_directonType = side });
    }

    /// <summary>The corner sign rides with the camera; it fades once the truck passes <paramref name="trigger"/>.</summary>
    private static SceneObject Sign(LayoutKit kit, Camera camera, Vector3 trigger)
    {
        var passed = kit.Child(null, "GuideTrigger", trigger);
        passed.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 4f), IsTrigger = true });
        var sign = kit.Runtime.Instantiate(kit.Runtime.Resources.Load<ObjectTemplate>(HintTemplates.GuideSignPath)!, camera.Transform);
        sign.SetActive(false);
        var button = sign.GetComponent<GuideButton>()!;
        button.disappearTrigger.SetActive(false);
        button.disappearTrigger = passed;
        return sign;
    }
}
