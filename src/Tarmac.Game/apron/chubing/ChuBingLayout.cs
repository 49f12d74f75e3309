using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>
/// The de-icing scene "chubing": the apron before the terminal building, the chosen plane with its three ice patches,
/// and in front the de-icing truck with its driver at the lever and the blower arm on its turret. Each plane layout
/// (XiongMao, Yu, YuMi for every other plane) has its own arm and patches; the truck, lever and driver are shared.
/// </summary>
public static class ChuBingLayout
{
    public const string SceneName = "chubing";
    public const string DriverSkeleton = "Animations/BaWangLong";
    public const float CameraSize = 5.4f;
    public const int TruckOrder = 30;

    /// <summary>The world point of the arm's turret on the truck's bed; every arm turns about it.</summary>
    public static readonly Vector3 Turret = new(-1.84f, -2.2f, 0f);

    public static readonly Vector3 PlaneLong = new(-0.57f, 0.38f, 0f);
    public static readonly Vector3 PlaneGeared = new(1.15f, 0.5f, 0f);

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var look = App.GetData().planeName;
        Kit(runtime).MainCamera(new Vector3(0f, 0f, -10f), CameraSize, Color.FromHex("#A6DEFA"));
        var terminal = ChuBingBackdrop.Build(runtime);
        var (yu, yuArm) = ChuBingPlaneBuilder.Build(runtime, "ChuBingPlane_Yu", look, PlaneGeared, Turret, ChuBingArmBuilder.Geared, ChuBingMoveScript_Yu.Poses,
            a => new ChuBingMoveScript_Yu { XuanZhuan1 = a.XuanZhuan1, XuanZhuan2 = a.XuanZhuan2, XuanZhuan3 = a.XuanZhuan3, XuanZhuan4 = a.XuanZhuan4, ShenChang1 = a.ShenChang1 });
        var (yuMi, yuMiArm) = ChuBingPlaneBuilder.Build(runtime, "ChuBingPlane_YuMi", look, PlaneLong, Turret, ChuBingArmBuilder.Long, ChuBingMoveScript_YuMi.Poses,
            a => new ChuBingMoveScript_YuMi { XuanZhuan1 = a.XuanZhuan1, XuanZhuan2 = a.XuanZhuan2, XuanZhuan3 = a.XuanZhuan3, XuanZhuan4 = a.XuanZhuan4, ShenChang1 = a.ShenChang1 });
        var (xiongMao, xiongMaoArm) = ChuBingPlaneBuilder.Build(runtime, "ChuBingPlane_XiongMao", look, PlaneLong, Turret, ChuBingArmBuilder.Long, ChuBingMoveScript_XiongMao.Poses,
            a => new ChuBingMoveScript_XiongMao { XuanZhuan1 = a.XuanZhuan1, XuanZhuan2 = a.XuanZhuan2, XuanZhuan3 = a.XuanZhuan3, XuanZhuan4 = a.XuanZhuan4, ShenChang1 = a.ShenChang1 });
        var (lever, driver) = ChuBingTruckBuilder.Build(runtime, Turret);

        // The manager copies the chosen layout's patches and arm, but the air is a scene value: it rides on the nozzle
        // of the arm the same plane choice will show.
        var air = App.GetData().GetPlaneModel(look) switch
        {
            2 => xiongMaoArm.Air,
            3 => yuArm.Air,
            _ => yuMiArm.Air,
        };
        new SceneObject(runtime, "ChuBingManager").AddComponent(new ChuBingManager
        {
            chuBingPlane_Yu = yu,
            chuBingPlane_YuMi = yuMi,
            chuBingPlane_XiongMao = xiongMao,
            particleSystem = air,
            skeletonAnimiaton_bawanglong = driver,
            Obj_BaShouControl = lever,
            obj_hangzhanlou = terminal,
            allNumber = 3,
        });
    }

    /// <summary>The layout words for the scene's builders; their warnings start with "chubing".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, SceneName);
}
