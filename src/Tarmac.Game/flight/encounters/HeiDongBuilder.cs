using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a black hole at a point of the route: the trigger, the entry hole (hidden until it opens ahead of the
/// plane), the exit hole just past the route's exit point, where the plane is put, and the camera's view of the exit.
/// Both holes are the same spinning swirl, drawn over the plane so that it vanishes into the dark core.
/// </summary>
public static class HeiDongBuilder
{
    public const string SkeletonPath = "Animations/BlackHole";
    public const string SpinAnimation = "spin";

    /// <summary>Both holes grow to this scale of their pictures.</summary>
    public const float HoleScale = 1.8f;

    /// <summary>Over the plane, under the saucer.</summary>
    public const int HoleOrder = 190;

    /// <summary>The plane flies at most this far in the 3 s before it is sent to the exit, which stands past it.</summary>
    public const float MinExitAhead = 60f;

    /// <summary>Past the exit, the plane flies this far at boost speed before the child steers again, then needs room.</summary>
    public const float AfterExit = 50f;

    /// <summary>The exit view: the camera ahead of the exit, with the exit hole just left of the middle.</summary>
    public const float CameraAheadOfExit = 16f;

    public const float CameraHeight = 11.4f;

    public static HeiDongScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager, FollowPlayer camera)
    {
        var kit = new LayoutKit(runtime, "black hole");
        var root = new SceneObject(runtime, "HeiDong");
        var data = kit.LoadSkeleton(SkeletonPath);

        var entry = kit.Child(root.Transform, "InHeiDongDingWei", Vector3.Zero);
        var entryHole = Hole(kit, entry, "InHeiDong", Vector3.Zero, data);

        // The plane is put at the exit point, 20 left of the carrier, and flies into the hole as it opens there: drawn
        // over the plane, the hole seems to spit it out.
        var exitCarrier = kit.Child(root.Transform, "OutHeiDongDingWei", new Vector3(placed.Exit.X, placed.Exit.Y, 0f) + HeiDongScript.ComeOutBehind);
        var exitHole = Hole(kit, exitCarrier, "OutHeiDong", Vector3.Zero, data);
        var view = kit.Child(root.Transform, "OutHeiDongDingWei_Camera", new Vector3(placed.Exit.X + CameraAheadOfExit, CameraHeight, camera.Transform.Position.Z));
        entry.SetActive(false);
        exitCarrier.SetActive(false);

        var hole = root.AddComponent(new HeiDongScript
        {
            InHeiDongDingWei = entry,
            OutHeiDongDingWei = exitCarrier,
            OutHeiDongDingWei_Camera = view,
            InHeiDong = entryHole,
            OutHeiDong = exitHole,
            BigSpeed = HoleScale,
            _FollowPlayer = camera,
            _MainGameManager = manager,
        });
        EncounterTrigger.Build(kit, root.Transform, "HeiDongHelp", placed.TriggerX).AddComponent(new HeiDongHelp { m_heiDongScript = hole });
        return hole;
    }

    private static SceneObject Hole(LayoutKit kit, SceneObject carrier, string name, Vector3 local, SkeletonData? data)
    {
        var hole = kit.Child(carrier.Transform, name, local, 0f);
        hole.AddComponent(new Skeleton { Data = data, SortingOrder = HoleOrder }).State.SetAnimation(0, SpinAnimation, true);
        return hole;
    }
}
