/*
 * Assembles the title scene and hands the finished pieces to the component that runs it. Build
 * makes the camera first, because the scenery takes it, then the planes, cars and flyers, then the
 * widgets, and after them StartTitleManage, which is given the planes, titles and button. Shared
 * numbers tie the helpers together: the lanes come from TitleFly, the runway's height from the
 * near plane's wheels, and the sorting orders interleave with those in TitleScenery.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Title;

/// <summary>
/// The title scene: an airport under the sky, seen so that the runway the near plane rolls along (y = 3.34) runs
/// across the lower third, the far plane's lane (y = 6.67) crosses the middle and the background planes' band
/// (y = 9 to 12) the top; the road with the toy cars runs along the bottom edge. The title and the start button
/// are widgets (<see cref="TitleInterface"/>).
/// </summary>
public static class TitleLayout
{
    public const string SceneName = "title";

    /// <summary>Where the runway's surface is: the near plane's start height less its wheels' reach.</summary>
    public const float RunwaySurface = TitleFly.NearStartY - (TitlePlaneBuilder.WheelReach * NearScale);

    /// <summary>
    /// Sizes both the near plane and its wheel reach in RunwaySurface, so the wheels still meet the
    /// runway if it changes: 3.34 - 1.62 * 0.75 = 2.125.
    /// </summary>
    private const float NearScale = 0.75f;

    public static void Build(Runtime runtime)
    {
        var camera = BuildCamera(runtime);
        TitleScenery.Build(runtime, camera, RunwaySurface);
        // The orders slot between the scenery's: 12 lies behind the airport (20), 26 in front of
        // the tower (22), and 40 between the runway (30) and the ground (50). A plane's parts take
        // its order up to order + 4, so leave that room.
        var planes = new[]
        {
            Plane(runtime, "TitleFly Jin", TitleFly.FlyType.Jin, PlaneName.YuMi, NearScale, 40, fly: 10f, rate: 0.08f, turn: 2f),
            Plane(runtime, "TitleFly Yuan", TitleFly.FlyType.Yuan, PlaneName.XiaoHong, 0.42f, 26, fly: 7f, rate: 0.2f, turn: 1f),
            Plane(runtime, "TitleFly Background", TitleFly.FlyType.Background, PlaneName.XiaoLan, 0.28f, 12, fly: 4.5f, rate: 0.1f, turn: 0.6f),
        };
        BuildCars(runtime);
        BuildFlyers(runtime);
        Extras.Rate.RateLayout.BuildFigure(runtime, new Vector3(15.0f, 0.9f, 0f), 0.6f, 90);

        // The titles come in the order of the file names in TitleInterface.Build (zh, en, zh_hant,
        // ja, ko); the indices below rely on it.
        var (titles, button) = TitleInterface.Build(runtime);
        Shell.ScreenShell.AddToTitle(runtime);
        var manager = new SceneObject(runtime, "StartTitleManage");
        manager.AddComponent(new StartTitleManage
        {
            chineseTitle = titles[0],
            englishTitle = titles[1],
            chineseTrTitle = titles[2],
            japanTitle = titles[3],
            koreanTitle = titles[4],
            btn = button,
            titleFlys = planes,
        });
    }

    private static Camera BuildCamera(Runtime runtime)
    {
        var camera = ScenePieces.Kit(runtime).MainCamera(new Vector3(5f, 7f, -10f), 7.5f, Color.FromHex("#5BBCF0"));
        // The inverted bit keeps every layer but the widgets', so this camera leaves them out of
        // its drawing and, below, its events.
        camera.CullingMask = ~(1 << TitleInterface.UiLayer);
        camera.EventMask = ~(1 << TitleInterface.UiLayer);
        return camera;
    }

    private static TitleFly Plane(Runtime runtime, string name, TitleFly.FlyType type, PlaneName look, float scale, int order, float fly, float rate, float turn)
    {
        var root = new SceneObject(runtime, name);
        // Just a waiting place: TitleFly sets the position again at each launch, which also gives
        // the background plane its own height.
        root.Transform.Position = new Vector3(TitleFly.StartX, type == TitleFly.FlyType.Yuan ? TitleFly.FarStartY : TitleFly.NearStartY, 0f);
        var (_, front, back) = TitlePlaneBuilder.Build(root.Transform, look, scale, order);
        SceneObject? trail = null;
        if (type == TitleFly.FlyType.Yuan)
        {
            // The trail hangs from the unscaled root, not the scaled model, so its offset is
            // scaled here: -2.6 * 0.42 puts it about 1.09 units behind the origin.
            trail = ScenePieces.Kit(runtime).Child(root.Transform, "TuoWei", new Vector3(-2.6f * scale, 0.1f * scale, 0.01f));
            trail.AddComponent(new TrailRenderer
            {
                Time = 2.2f,
                StartWidth = 0.32f,
                EndWidth = 0.05f,
                MinVertexDistance = 0.2f,
                ColorGradient = new Gradient(
                    [new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.FromHex("#D8ECFA"), 1f)],
                    [new GradientAlphaKey(0.95f, 0f), new GradientAlphaKey(0.6f, 0.5f), new GradientAlphaKey(0f, 1f)]),
            });
            trail.AddComponent(new TrailRendererTool { Order = order - 2 });
            trail.SetActive(false);
        }

        return root.AddComponent(new TitleFly
        {
            type = type,
            m_FlyVelocity = new Vector2(fly, 0f),
            m_VelocityRecessionRate = rate,
            m_AccelerationIncreaseRotationZ = turn,
            SystemTargetAngle = type == TitleFly.FlyType.Jin ? 0f : 3f,
            qianLun = front,
            houLun = back,
            TuoWei = trail,
        });
    }

    private static void BuildCars(Runtime runtime)
    {
        TitleCarBuilder.BuildRoad(runtime);
        var cars = new[]
        {
            TitleCarBuilder.Build(runtime, "TitleCar Tug", "CarTug", 1.1f, -0.95f, 0.9f, 60),
            TitleCarBuilder.Build(runtime, "TitleCar Van", "CarVan", 1.1f, -1.05f, 1.05f, 64),
        };
        var managerObject = new SceneObject(runtime, "TitleCarManager");
        var manager = managerObject.AddComponent(new TitleCarManager { titleCars = cars });
        // The manager needs the cars and each car needs the manager, so the link back is made once
        // both exist.
        foreach (var car in cars)
        {
            car.titleCarManager = manager;
        }
    }

    private static void BuildFlyers(Runtime runtime)
    {
        var kit = ScenePieces.Kit(runtime);
        var data = kit.LoadSkeleton(TitleScenery.FlyerSkeleton);
        var places = new[] { (new Vector3(-5.6f, 11.2f, 0f), 0.85f), (new Vector3(15.4f, 8.9f, 0f), 0.7f), (new Vector3(12.2f, 12.6f, 0f), 0.5f) };
        for (var i = 0; i < places.Length; i++)
        {
            var (at, scale) = places[i];
            var flyer = kit.Child(null, $"YiLong {i + 1}", at, scale);
            // The last argument comes to 1.6, 1.95 and 2.3, so the three flyers don't bob alike.
            ScenePieces.Bob(flyer, new Vector3(0.3f, 0.45f, 0f), 1.6f + (0.35f * i));
            var figure = flyer.AddComponent(new Skeleton { Data = data, SortingOrder = 70 + (i * 3) });
            flyer.AddComponent(new PlayFlyDelay { skeletonAnimations = [figure] });
        }
    }
}
