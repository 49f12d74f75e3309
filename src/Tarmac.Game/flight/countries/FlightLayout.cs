/*
 * Turns a FlightRoute into a complete flight scene in one pass through Build. The camera comes
 * first because the manager, the planes and many encounters need its FollowPlayer; then come the
 * scenery, the runway, the planes and the win overlay launcher. The manager is filled with these,
 * the planes are pointed back at it, and only then is it added to the scene. The birds and the
 * encounters follow, since they rely on the manager or on the plane it holds. BuildEncounter picks
 * the builder for each kind, and the landing is built through it like the others.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Flight.Planes;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Win;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// Builds any flight scene from its <see cref="FlightRoute"/>: the country's scenery, the take-off runway with its
/// coins and cheering dinosaur, the plane variants (all wearing the chosen plane's look; the manager activates one),
/// the follow camera, the win overlay launcher, the birds that escort the plane off the runway, and every encounter
/// the route lists, the landing with its runway last. A single-plane route gets the manager that flies its one plane
/// without a choice.
/// </summary>
public static class FlightLayout
{
    /// <summary>
    /// The plane starts at x = 0, so the runway reaches 30 behind it and 140 ahead.
    /// </summary>
    public const float TakeOffRunwayStart = -30f;
    public const float TakeOffRunwayEnd = 140f;
    public const float CameraAheadX = 6f;
    /// <summary>
    /// Serves as both the camera's first height and its lowest, so the follow limits begin exactly
    /// where the camera stands.
    /// </summary>
    public const float CameraStartY = RunwayBuilder.SurfaceY + 5.6f;
    public const float FieldOfView = 60f;

    /// <summary>The escorting birds drop back this far before the first encounter may stand.</summary>
    public const float EscortLeavesBeforeClearX = 40f;

    /// <summary>
    /// Extra scenery past both runway ends. At the near end it starts at -30 - 40 = -70.
    /// </summary>
    private const float SceneryBeforeStart = 40f;
    private const float SceneryAfterRunway = 60f;
    /// <summary>
    /// The order matches the manager's A, B and C slots. Build takes a prefix of the list, so two
    /// variants means A and B.
    /// </summary>
    private static readonly string[] VariantNames = ["Plane_A", "Plane_B", "Plane_C"];

    /// <summary>
    /// Shares the landing's stand height, which Build also gives each plane as EndH, so a flight
    /// starts and ends at the same height.
    /// </summary>
    public static float PlaneStartY => LandingBuilder.PlaneStandHeight;

    public static void Build(Runtime runtime, FlightRoute route)
    {
        Screens.Shell.ScreenShell.Add(runtime);
        // Broken rules are logged and the scene is still built, so a faulty route shows up in the
        // log and not as an exception.
        foreach (var fault in route.Faults())
        {
            runtime.Log.Warning($"{route.SceneName}: {fault}");
        }

        var look = App.GetData().planeName;
        var kit = new LayoutKit(runtime, route.SceneName);
        var camera = BuildCamera(runtime, route);
        // Cannot be null here, because BuildCamera adds this component itself.
        var follow = camera.GetComponent<FollowPlayer>()!;
        SceneryBuilder.Build(runtime, route.Scenery, TakeOffRunwayStart - SceneryBeforeStart,
            route.LandingTriggerX + LandingBuilder.RunwayEndOffset + SceneryAfterRunway);
        RunwayBuilder.Build(runtime, TakeOffRunwayStart, TakeOffRunwayEnd, withTower: true);
        TakeOffRun.Build(kit, PlaneStartY, RunwayBuilder.SurfaceY);

        var start = new Vector3(0f, PlaneStartY, 0f);
        // VariantCount is 1, 2 or 3, so planes[0] always exists. ToArray makes the planes once,
        // here; a lazy query would build new ones on each enumeration.
        var planes = VariantNames.Take(route.VariantCount).Select(name => FlightPlaneBuilder.Build(runtime, name, look, start)).ToArray();

        var win = new SceneObject(runtime, "WinSceneScript").AddComponent(new WinSceneScript
        {
            maincamera = camera.Object,
            winscene = runtime.Resources.Load<ObjectTemplate>(WinSceneTemplate.ResourcePath)!,
        });
        // A missing template does not stop the build: the launcher keeps a null winscene and the
        // log names the path.
        if (win.winscene is null)
        {
            runtime.Log.Warning($"{route.SceneName}: the win overlay template \"{WinSceneTemplate.ResourcePath}\" is missing");
        }

        // Russia is passed on just to the choosing manager; with SinglePlane set, the route's
        // Russia flag has no effect on the plane count or the manager.
        var manager = route.SinglePlane ? new MainGameManager2() : new MainGameManager { Russia = route.Russia };
        manager.gameObject_A = planes[0].Object;
        manager.gameObject_B = planes.Length > 1 ? planes[1].Object : null;
        manager.gameObject_C = planes.Length > 2 ? planes[2].Object : null;
        manager.m_Player = planes[0].Object;
        manager.followPlayer = follow;
        manager.winSceneScript = win;
        foreach (var plane in planes)
        {
            plane.mainGameManager = manager;
            plane.m_followPlayer = follow;
            plane.EndH = LandingBuilder.PlaneStandHeight;
            // The lightning and ice parts are optional, so a plane lacking either is skipped for
            // that link.
            if (plane.m_shanDianScript is { } lightning)
            {
                lightning._MainGameManager = manager;
            }

            if (plane.m_IceSkeleton is { } ice)
            {
                ice._MainGameManager = manager;
            }
        }

        // Before the encounters: the stars look for the manager's object when they are made.
        new SceneObject(runtime, "MainGameManager").AddComponent(manager);
        // Read back from the manager rather than from planes[0], so the birds follow whichever
        // plane it holds after being added. With the default ClearUntilX of 175 they get 175 - 40
        // = 135 as their limit.
        if (manager.m_Player is { } flown)
        {
            BirdEscort.Build(kit, flown.Transform, route.ClearUntilX - EscortLeavesBeforeClearX);
        }

        // Carries along the route whether an earlier encounter has lowered the band. It is updated
        // after each build, so an encounter never counts itself, and once true it stays true. This
        // makes the order of route.Encounters significant.
        var lowStretch = false;
        foreach (var encounter in route.Encounters)
        {
            BuildEncounter(runtime, route, encounter, manager, follow, lowStretch);
            lowStretch |= RouteRules.LowersBand(encounter.Kind);
        }
    }

    /// <summary>
    /// There is no default case, so a kind without a builder here adds nothing and reports nothing.
    /// A new EncounterKind needs its own case.
    /// </summary>
    private static void BuildEncounter(Runtime runtime, FlightRoute route, RouteEncounter encounter, MainGameManager manager, FollowPlayer follow, bool lowStretch)
    {
        switch (encounter.Kind)
        {
            case EncounterKind.Ufo:
                UfoEncounterBuilder.Build(runtime, encounter, manager, follow);
                break;
            case EncounterKind.HeiDong:
                HeiDongBuilder.Build(runtime, encounter, manager, follow);
                break;
            case EncounterKind.IceSnow:
                IceSnowBuilder.Build(runtime, encounter, manager);
                break;
            case EncounterKind.WindCurrent:
                WindCurrentBuilder.Build(runtime, encounter, manager, follow);
                break;
            case EncounterKind.Balloons:
                BalloonBuilder.Build(runtime, encounter, manager);
                break;
            case EncounterKind.ShanDian:
                ShanDianBuilder.Build(runtime, encounter, manager);
                break;
            case EncounterKind.CandyFloss:
                MianHuaTangBuilder.Build(runtime, encounter, manager, follow);
                break;
            case EncounterKind.Rocket:
                RocketBuilder.Build(runtime, encounter, manager);
                break;
            case EncounterKind.BaWangLongChaoRen:
                // The three dinosaur kinds alone receive the stretch, worked out from what came
                // before them on the route.
                BaWangLongChaoRenBuilder.Build(runtime, encounter, manager, follow, EncounterStretch.Of(lowStretch));
                break;
            case EncounterKind.JiaLong:
                JiaLongBuilder.Build(runtime, encounter, manager, follow, EncounterStretch.Of(lowStretch));
                break;
            case EncounterKind.YiLong:
                YiLongBuilder.Build(runtime, encounter, manager, follow, EncounterStretch.Of(lowStretch));
                break;
            case EncounterKind.Fish:
                // Fish take the sea layer in place of the manager, which ties them to the
                // scenery's water.
                FishBuilder.Build(runtime, encounter, route.Scenery.SeaLayer);
                break;
            case EncounterKind.Landing:
                LandingBuilder.Build(runtime, encounter, manager);
                break;
        }
    }

    private static Camera BuildCamera(Runtime runtime, FlightRoute route)
    {
        var cameraObject = new SceneObject(runtime, "Main Camera");
        cameraObject.Transform.Position = new Vector3(CameraAheadX, CameraStartY, -15f);
        var camera = cameraObject.AddComponent(new Camera
        {
            IsOrthographic = false,
            FieldOfView = FieldOfView,
            IsMain = true,
            Background = route.Scenery.Background,
        });
        // At the plane's start the offset gives x = 0 + 6, equal to MinCameraX. At the far end the
        // limit is StopX + 2, which is 4 short of the full offset when the plane is at StopX.
        cameraObject.AddComponent(new FollowPlayer
        {
            offPos = new Vector3(CameraAheadX, 0f, 0f),
            MinCameraX = CameraAheadX,
            MaxCameraX = route.StopX + 2f,
            MinCameraY = CameraStartY,
            MaxCameraY = PlaneScript.TakeOffCameraMaxY,
        });
        cameraObject.AddComponent(new Camera_Target());
        return camera;
    }
}
