using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Flight.Planes;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Screens.Win;

namespace Tarmac.Game.Flight.Egypt;

/// <summary>
/// The flight scene "egypt": take-off from the home runway, a long cruise over the desert, the saucer that carries
/// the plane forward, and the landing on the runway at the end, then the win overlay. The plane starts at x = 0; the
/// route runs toward +x. Both plane variants wear the chosen plane's look; the manager activates one of them.
/// </summary>
public static class EgyptLayout
{
    public const string SceneName = "egypt";

    /// <summary>Nothing stands in the way during the first 12 s: even boosting all along, the plane is short of this.</summary>
    public const float ClearUntilX = 175f;

    public const float UfoTriggerX = 300f;
    public const float LandingTriggerX = UfoTriggerX + 125f;
    public const float TakeOffRunwayStart = -30f;
    public const float TakeOffRunwayEnd = 140f;
    public const float CameraAheadX = 6f;
    public const float CameraStartY = RunwayBuilder.SurfaceY + 5.6f;
    public const float FieldOfView = 60f;

    public static float PlaneStartY => LandingBuilder.PlaneStandHeight;

    public static float StopX => LandingTriggerX + LandingBuilder.StopOffset;

    public static void Build(Runtime runtime)
    {
        var look = App.GetData().planeName;
        var camera = BuildCamera(runtime);
        var follow = camera.GetComponent<FollowPlayer>()!;
        EgyptScenery.Build(runtime, TakeOffRunwayStart - 40f, LandingTriggerX + LandingBuilder.RunwayEndOffset + 60f);
        RunwayBuilder.Build(runtime, TakeOffRunwayStart, TakeOffRunwayEnd, withTower: true);

        var start = new Vector3(0f, PlaneStartY, 0f);
        var planeA = FlightPlaneBuilder.Build(runtime, "Plane_A", look, start);
        var planeB = FlightPlaneBuilder.Build(runtime, "Plane_B", look, start);

        var win = new SceneObject(runtime, "WinSceneScript").AddComponent(new WinSceneScript
        {
            maincamera = camera.Object,
            winscene = runtime.Resources.Load<ObjectTemplate>(WinSceneTemplate.ResourcePath)!,
        });
        if (win.winscene is null)
        {
            runtime.Log.Warning($"egypt: the win overlay template \"{WinSceneTemplate.ResourcePath}\" is missing");
        }

        var manager = new MainGameManager
        {
            gameObject_A = planeA.Object,
            gameObject_B = planeB.Object,
            m_Player = planeA.Object,
            followPlayer = follow,
            winSceneScript = win,
        };
        foreach (var plane in new[] { planeA, planeB })
        {
            plane.mainGameManager = manager;
            plane.m_followPlayer = follow;
            plane.EndH = LandingBuilder.PlaneStandHeight;
        }

        UfoEncounterBuilder.Build(runtime, UfoTriggerX, manager, follow);
        LandingBuilder.Build(runtime, LandingTriggerX, manager);
        new SceneObject(runtime, "MainGameManager").AddComponent(manager);
    }

    private static Camera BuildCamera(Runtime runtime)
    {
        var cameraObject = new SceneObject(runtime, "Main Camera");
        cameraObject.Transform.Position = new Vector3(CameraAheadX, CameraStartY, -15f);
        var camera = cameraObject.AddComponent(new Camera
        {
            IsOrthographic = false,
            FieldOfView = FieldOfView,
            IsMain = true,
            Background = Color.FromHex("#A6DEFA"),
        });
        cameraObject.AddComponent(new FollowPlayer
        {
            offPos = new Vector3(CameraAheadX, 0f, 0f),
            MinCameraX = CameraAheadX,
            MaxCameraX = StopX + 2f,
            MinCameraY = CameraStartY,
            MaxCameraY = PlaneScript.TakeOffCameraMaxY,
        });
        cameraObject.AddComponent(new Camera_Target());
        return camera;
    }
}
