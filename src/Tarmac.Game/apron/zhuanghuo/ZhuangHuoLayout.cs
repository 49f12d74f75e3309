using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// The cargo scene "zhuanghuo": the apron with the rear of a big plane at the left, its tail door swung up over the
/// hold, and the cargo truck driving in from the left to stop beside it. The cargo waits on the tarmac in front of the
/// truck. Layers: the truck's own layer meets only the ground and the stop trigger; pieces on
/// <see cref="ZhuangHuoXiangScript.GroundLayer"/> fall through the belt to the ground, pieces on
/// <see cref="ZhuangHuoXiangScript.BeltLayer"/> ride it.
/// </summary>
public static class ZhuangHuoLayout
{
    public const string SceneName = "zhuanghuo";
    public const float CameraSize = 5.4f;
    public const float CameraY = 6.4f;
    public const float GroundTop = 1.8f;
    public const int TruckLayer = PhysicsLayers.CargoTruck;
    public const int TruckOrder = 20;
    public const float TruckStartX = -13f;
    public const float StopX = 1.8f;
    public const float SpawnY = GroundTop + 0.9f;
    public const float GuideSeconds = 1.2f;

    public static readonly float[] SpawnXs = [-0.6f, 1.2f, 3f, 4.8f, 6.6f, 8.4f];

    public static void Build(Runtime runtime)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        var kit = Kit(runtime);
        kit.MainCamera(new Vector3(0f, CameraY, -10f), CameraSize, Color.FromHex("#A6DEFA"));
        ChuBingBackdrop.Build(runtime, CameraY);
        SetLayers(runtime.Physics.Layers);

        var ground = kit.Child(null, "Ground", new Vector3(0f, GroundTop - 0.5f, 0f));
        ground.AddComponent(new BoxCollider { Size = new Vector2(80f, 1f), Friction = 0.8f });

        var truck = TruckBuilder.Build<ZhuangHuoCarScript>(kit, null, TruckLook.Cargo, new Vector3(TruckStartX, GroundTop + TruckBuilder.RideHeight, 0f), TruckOrder, null);
        SetLayerBelow(truck.Object, TruckLayer);
        var boom = ZhuangHuoBoomBuilder.Build(kit, truck);

        var stopRoot = kit.Child(null, "TingCheRoot", Vector3.Zero);
        var stop = kit.Child(stopRoot.Transform, "TingChe", new Vector3(StopX, GroundTop + 2f, 0f));
        stop.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 4f), IsTrigger = true });

        var planes = ZhuangHuoPlaneBuilder.BuildAll(kit);
        var manager = new ZhuangHuoManager
        {
            zhuangHuoPlaneScript_JingYu = planes.JingYu,
            zhuangHuoPlaneScript_GouGou = planes.GouGou,
            zhuangHuoPlaneScript_ShaYu = planes.ShaYu,
            zhuangHuoPlaneScript_DaBai = planes.DaBai,
            zhuangHuoPlaneScript_LuoBo = planes.LuoBo,
            zhuangHuoPlaneScript_Dalv = planes.Dalv,
            zhuangHuoPlaneScript_XiongMao = planes.XiongMao,
            zhuangHuoCarScript = truck,
            chuanSongScript = boom.Belt,
            gameObject_ZhiJia = boom.ZhiJia,
            rigidbody2D_ZhiJia = boom.ZhiJiaBody,
            gameObject_TingChe = stop,
            rigidbody2D_ZhuanZhou1 = boom.Axle1,
            rigidbody2D_ZhuanZhou2 = boom.Axle2,
            polygonCollider2D_targetArea = boom.TargetArea,
            guideObj = BuildGuide(runtime),
        };
        manager.crectBoxScript = BuildSpawner(kit, manager);
        new SceneObject(runtime, ZhuangHuoXiangScript.ManagerName).AddComponent(manager);
    }

    /// <summary>The layout words for the scene's builders; their warnings start with "zhuanghuo".</summary>
    public static LayoutKit Kit(Runtime runtime) => new(runtime, SceneName);

    private static void SetLayers(LayerCollisionMatrix layers)
    {
        layers.SetCollides(ZhuangHuoXiangScript.GroundLayer, ZhuangHuoXiangScript.BeltLayer, false);
        layers.SetCollides(ZhuangHuoXiangScript.GroundLayer, TruckLayer, false);
        layers.SetCollides(ZhuangHuoXiangScript.BeltLayer, TruckLayer, false);
    }

    private static void SetLayerBelow(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
        {
            SetLayerBelow(child.Object, layer);
        }
    }

    private static CrectBoxScript BuildSpawner(LayoutKit kit, ZhuangHuoManager manager)
    {
        var spawner = kit.Child(null, "CrectBox", Vector3.Zero);
        var script = new CrectBoxScript
        {
            zhuangHuoManager = manager,
            boxs = [.. ZhuangHuoCargoTemplates.CratePaths.Select(p => Template(kit, p))],
            animals = [.. ZhuangHuoCargoTemplates.AnimalPaths.Select(p => Template(kit, p))],
            m_AnimalArray = [new(0, 1, 2), new(1, 2, 0), new(2, 0, 1), new(0, 2, 1)],
        };
        for (var i = 0; i < SpawnXs.Length; i++)
        {
            script.crectPos.Add(kit.Child(spawner.Transform, "crectPos" + i, new Vector3(SpawnXs[i], SpawnY, 0f)));
        }

        return spawner.AddComponent(script);
    }

    // The templates are registered with the game's content, before any scene is built.
    private static ObjectTemplate Template(LayoutKit kit, string path) => kit.Runtime.Resources.Load<ObjectTemplate>(path)!;

    private static FingerGuideSlide BuildGuide(Runtime runtime)
    {
        var template = runtime.Resources.Load<ObjectTemplate>(HintTemplates.SlideGuidePath)!;
        var guide = runtime.Instantiate(template).GetComponent<FingerGuideSlide>()!;
        guide.Transform.Position = new Vector3(3f, SpawnY + 0.3f, -0.5f);
        guide.Transform.LocalEulerAngles = new Vector3(0f, 0f, 100f);
        guide.length = 5f;
        guide.duration = GuideSeconds;
        guide.Object.SetActive(false);
        return guide;
    }
}
