using Tarmac.Engine.Core;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.WeiXiu;

/// <summary>
/// The repair scene "weixiu": the apron before the terminal building, the plane (XiaoGou, or JingYu for every other
/// plane) with its three faults, the jet-pack repair dinosaur with its wrench, waiting off the left edge, and a fire
/// by the tower with a hose to spray it out.
/// </summary>
public static class WeiXiuLayout
{
    public const string SceneName = "weixiu";
    public const string DinosaurSkeleton = "Animations/XunMengLong";
    public const string DinosaurName = "XunMengLongDingWei";
    public const float CameraSize = 5.4f;
    public const float SmoothSeconds = 0.35f;
    public const float MaxSpeed = 9f;

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var kit = Kit(runtime);
        JetPackScenery.Build(kit, CameraSize);
        var (xiaoGou, xiaoGouParts) = WeiXiuPlaneBuilder.BuildXiaoGou(kit);
        var (jingYu, jingYuParts) = WeiXiuPlaneBuilder.BuildJingYu(kit);
        var rig = JetPackRigBuilder.Build(kit, DinosaurName, DinosaurSkeleton);
        rig.Flyer.SetActive(false);
        WeiXiuFireBuilder.Build(kit);
        var gestures = new SceneObject(runtime, "GestureInputManager").AddComponent(new GestureInputManager());
        new SceneObject(runtime, "WeiXiuManager").AddComponent(new WeiXiuManager
        {
            gestureInputManager = gestures,
            weiXiuPlane_xiaogou = xiaoGou,
            weiXiuPlane_jingyu = jingYu,
            gameObject_luosi1_xiaogou = xiaoGouParts[0],
            gameObject_luosi2_xiaoguo = xiaoGouParts[1],
            gameObject_youmen_xiaoguo = xiaoGouParts[2],
            gameObject_luosi1_jingyu = jingYuParts[0],
            gameObject_luosi2_jingyu = jingYuParts[1],
            gameObject_keng1_jingyu = jingYuParts[2],
            gameObject_luosi3_jingyu = jingYuParts[3],
            gameObject_luosi4_jingyu = jingYuParts[4],
            gameObject_keng2_jingyu = jingYuParts[5],
            allNumber = 3,
            xunMengLongDingWei = rig.Flyer,
            skeletonAnimation_XunMengLong = rig.Skeleton,
            XunMengLongDingWei_Fly = rig.Anchor,
            XunMengLongDingWei_UpDown = rig.UpDown,
            XunMengLongDingWei_TweenPosition = rig.Bob,
            smoothtime = SmoothSeconds,
            maxSpped = MaxSpeed,
        });
    }

    /// <summary>The layout words for the scene's builders; their warnings start with "weixiu".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, SceneName);
}
