using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds the pterosaur at a point of the route: the trigger, a flock of three background reptiles waiting ahead of
/// it to fly across the sky behind the plane, the pterosaur (the game's YiLong) and, for the crash from the right
/// (variant 0), his companion; variant 1 grasps the plane from the upper left. Every reptile flaps its wings audibly.
/// The pterosaur's own object takes the taps and bears the tag "Enemy".
/// </summary>
public static class YiLongBuilder
{
    public const string SkeletonPath = "Animations/YiLong";

    /// <summary>Over the plane he rides on; the flock flies behind it.</summary>
    public const int YiLongOrder = 20;
    public const int FlockOrder = 4;

    /// <summary>
    /// The route he occupies past his trigger: the delay and approach, the landing, up to 7 s on board (more with
    /// laughs) and the departure at cruise speed slowed to 0.8; then room to fly off.
    /// </summary>
    public const float Reach = 150f;

    public const float StartDelay = 1.5f;

    /// <summary>The flock's tint: a little of the sky's blue over its colours.</summary>
    public static readonly Color FlockHaze = Color.FromHex("#D2E4F7");

    /// <summary>Where the flock waits, from the trigger, and how long each takes to cross: ahead, in the band's sky.</summary>
    private static readonly (Vector3 FromTrigger, float Scale, float Seconds)[] Flock =
    [
        (new Vector3(24f, 6f, 0f), 0.45f, 4f),
        (new Vector3(30f, 3f, 0f), 0.35f, 5f),
        (new Vector3(27f, 8.5f, 0f), 0.3f, 5.5f),
    ];

    private const float YiLongScale = 0.8f;
    private static readonly Vector2 TapSize = new(2.8f, 2.4f);

    public static YiLongScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager, FollowPlayer camera, EncounterStretch stretch)
    {
        var kit = new LayoutKit(runtime, "pterosaur");
        var data = kit.LoadSkeleton(SkeletonPath);
        var root = new SceneObject(runtime, "YiLong");
        var fromRight = placed.Variant == 0;

        // Far above the route until he is called.
        var holder = kit.Child(root.Transform, "YiLongDingWei", new Vector3(placed.TriggerX, 90f, 0f));
        var reptile = Reptile(kit, holder.Transform, "YiLong", YiLongScale, YiLongOrder, data);
        reptile.Object.Tag = TagNames.Enemy;
        reptile.Object.AddComponent(new BoxCollider { Size = TapSize / YiLongScale, IsTrigger = true });
        holder.SetActive(false);

        SceneObject? companionRoot = null;
        Skeleton? companion = null;
        YiLong_PeiPao? companionMover = null;
        if (fromRight)
        {
            companionRoot = kit.Child(root.Transform, "PeiPaoDingWei", new Vector3(placed.TriggerX, 95f, 0f));
            companion = Reptile(kit, companionRoot.Transform, "PeiPao", YiLongScale * 0.8f, YiLongOrder - 1, data);
            companionMover = companionRoot.AddComponent(new YiLong_PeiPao());
            companionRoot.SetActive(false);
        }

        var script = root.AddComponent(new YiLongScript
        {
            _MainGameManager = manager,
            YiLong_SkeletonAnimation = reptile,
            PeiPao_SkeletonAnimation = companion,
            YiLongDingWei = holder,
            PeiPaoDingWei = companionRoot,
            yiLong_PeiPao = companionMover,
            m_followPlayer = camera,
            minHeight_camera = stretch.CameraMinY,
            maxHeight_camera = stretch.CameraMaxY,
            direction = fromRight ? YiLongScript.YiLongDirection.Right : YiLongScript.YiLongDirection.Left,
        });

        var trigger = EncounterTrigger.Build(kit, root.Transform, "YiLongHelp", placed.TriggerX);
        var flock = Flock.Select((f, i) =>
        {
            var at = new Vector3(placed.TriggerX, stretch.BandMin + ((stretch.BandMax - stretch.BandMin) / 2f), 0f) + f.FromTrigger;
            var member = kit.Child(root.Transform, $"SuiJiFly {i + 1}", at);
            var skeleton = Reptile(kit, member.Transform, "YiLong", f.Scale, FlockOrder, data);

            // Far behind the plane's band, the flock is hazy; it waits off screen the whole flight until it crosses.
            member.AddComponent(new SkeletonColor { m_skeletonAnimation = skeleton, m_color = FlockHaze });
            var area = skeleton.WorldBounds() ?? new Rect(at.X - 1f, at.Y - 1f, 2f, 2f);
            VisibilityMarkers.SwitchWhileSeen(kit, member, area, skeleton);
            return member.AddComponent(new YiLong_SuiJiFly { skeletonAnimation = skeleton, time = f.Seconds });
        }).ToArray();
        trigger.AddComponent(new YiLongHelp { yiLongScript = script, dealy = StartDelay, yiLong_SuiJiFly = flock });
        return script;
    }

    private static Skeleton Reptile(LayoutKit kit, Transform parent, string name, float scale, int order, SkeletonData? data)
    {
        var body = kit.Child(parent, name, Vector3.Zero, scale);
        var skeleton = body.AddComponent(new Skeleton { Data = data, SortingOrder = order });
        skeleton.State.SetAnimation(0, YiLongScript.FlyLoopAnimation, true);
        kit.Child(body.Transform, "Wings", Vector3.Zero).AddComponent(new YiLongAudio());
        return skeleton;
    }
}
