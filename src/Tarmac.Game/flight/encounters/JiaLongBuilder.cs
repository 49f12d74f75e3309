using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds the grasping dino at a point of the route: the trigger and the dinosaur (the game's armoured DinoKaiJia,
/// with a parachute in his pack). Variant 0 drops him from the upper right a moment after the trigger; variant 1
/// yells first and drops him from the upper left once the trigger has left the screen. He waits hidden far above the
/// route, never where the plane flies; his own object takes the taps and bears the tag "Enemy".
/// </summary>
public static class JiaLongBuilder
{
    public const string SkeletonPath = "Animations/DinoKaiJia";

    /// <summary>Over the plane he sits on.</summary>
    public const int DinoOrder = 20;

    /// <summary>
    /// The route he occupies past his trigger: 1 s before he falls, the fall, 3 s of landing, up to 8 s on board (more
    /// with taps) and the departure, at cruise speed slowed to 0.8; then room for him to float off.
    /// </summary>
    public const float Reach = 150f;

    public const float StartDelay = 0.5f;

    /// <summary>Where he waits, from the trigger: high above every band.</summary>
    public static readonly Vector3 WaitFromTrigger = new(0f, 90f, 0f);

    private const float DinoScale = 0.9f;
    private static readonly Vector2 TapSize = new(2.8f, 2.8f);
    private static readonly Vector2 TapCentre = new(0f, 1.1f);

    public static JiaLongScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager, FollowPlayer camera, EncounterStretch stretch)
    {
        var kit = new LayoutKit(runtime, "grasping dino");
        var root = new SceneObject(runtime, "JiaLong");
        var holder = kit.Child(root.Transform, "JiaLongDingWei", new Vector3(placed.TriggerX, 0f, 0f) + WaitFromTrigger);
        var dino = kit.Child(holder.Transform, "DinoKaiJia", Vector3.Zero, DinoScale);
        dino.Tag = TagNames.Enemy;
        var skeleton = dino.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath), SortingOrder = DinoOrder });
        dino.AddComponent(new BoxCollider { Size = TapSize / DinoScale, Offset = TapCentre, IsTrigger = true });
        holder.SetActive(false);

        var random = placed.Variant == 1;
        var script = root.AddComponent(new JiaLongScript
        {
            _MainGameManager = manager,
            JiaLong_SkeletonAnimation = skeleton,
            JiaLongDingWei = holder,
            m_followPlayer = camera,
            minHeight_camera = stretch.CameraMinY,
            maxHeight_camera = stretch.CameraMaxY,
            direction = random ? JiaLongScript.JiaLongDirection.Left : JiaLongScript.JiaLongDirection.Right,
        });

        var trigger = EncounterTrigger.Build(kit, root.Transform, "JiaLongHelp", placed.TriggerX);
        if (random)
        {
            // A clear picture as tall as the trigger only tells it when it has left the screen. It must stand wherever
            // the plane crosses: one at the trigger's middle is never seen from a low band, so never leaves the screen.
            trigger.Transform.LocalScale = new Vector3(1f, EncounterTrigger.Height, 1f);
            trigger.GetComponent<BoxCollider>()!.Size = Vector2.One;
            trigger.AddComponent(new SpriteRenderer { Sprite = kit.LoadPicture(VisibilityMarkers.AreaPicture), Color = Color.White.WithAlpha(0f) });
        }

        trigger.AddComponent(new JiaLongHelp
        {
            jiaLongScript = script,
            dealy = StartDelay,
            state = random ? JiaLongHelp.JiaLongHelpState.SuiJi : JiaLongHelp.JiaLongHelpState.None,
        });
        return script;
    }
}
