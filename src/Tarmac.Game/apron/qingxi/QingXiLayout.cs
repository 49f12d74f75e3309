using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.QingXi;

/// <summary>
/// The wash scene "qingxi": the apron before the terminal building, the plane (LuoBo, or ShaYu's spots on any other
/// plane) with its five dirt spots, and the jet-pack wash dinosaur with its spray gun, waiting off the left edge.
/// </summary>
public static class QingXiLayout
{
    public const string SceneName = "qingxi";
    public const string DinosaurSkeleton = "Animations/FuZhiLong";
    public const string DinosaurName = "FuZhiLongDingWei";
    public const float CameraSize = 5.4f;
    public const float SmoothSeconds = 0.35f;
    public const float MaxSpeed = 9f;

    /// <summary>The spray gun's nozzle on the dinosaur while it washes, and the way the water flies (degrees about z).</summary>
    public static readonly Vector3 Nozzle = new(1.64f, -1.27f, -0.01f);
    public const float SprayAngleDegrees = -136f;

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var kit = Kit(runtime);
        JetPackScenery.Build(kit, CameraSize);
        var look = Core.App.GetData().planeName;
        var luoBo = QingXiPlaneBuilder.BuildLuoBo(kit);
        var shaYu = QingXiPlaneBuilder.BuildShaYu(kit, look);
        var rig = JetPackRigBuilder.Build(kit, DinosaurName, DinosaurSkeleton);
        rig.Anchor.SetActive(false);
        var spray = kit.Child(rig.Flyer.Transform, "Spray", Nozzle);
        spray.Transform.LocalEulerAngles = new Vector3(0f, 0f, SprayAngleDegrees);
        var particles = spray.AddComponent(JetPackEffects.Spray(QingXiManager.SprayBeginSeconds + QingXiManager.BlowSeconds));
        var gestures = new SceneObject(runtime, "GestureInputManager").AddComponent(new GestureInputManager());
        new SceneObject(runtime, "QingXiManager").AddComponent(new QingXiManager
        {
            gestureInputManager = gestures,
            qingXiPlane_luobo = luoBo,
            qingXiPlane_shayu = shaYu,
            m_particleSystem = particles,
            allNumber = 5,
            fuZhiLongDingWei = rig.Flyer,
            skeletonAnimation_FuZhiLong = rig.Skeleton,
            FuZhiLongDingWei_Fly = rig.Anchor,
            FuZhiLongDingWei_UpDown = rig.UpDown,
            FuZhiLongDingWei_TweenPosition = rig.Bob,
            smoothtime = SmoothSeconds,
            maxSpped = MaxSpeed,
        });
    }

    /// <summary>The layout words for the scene's builders; their warnings start with "qingxi".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, SceneName);
}
