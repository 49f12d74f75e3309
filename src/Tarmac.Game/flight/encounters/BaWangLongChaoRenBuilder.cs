using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds the super-dino at a point of the route: the trigger (variant 0 starts him after a short delay, variant 1
/// once the trigger has left the screen), and the dinosaur himself (the game's BaWangLong in his cape), hidden behind
/// and above the trigger until he flies in. His carrier takes the taps and bears the tag "Enemy", so a finger on
/// him never steers the plane.
/// </summary>
public static class BaWangLongChaoRenBuilder
{
    public const string SkeletonPath = "Animations/BaWangLong";

    /// <summary>Over the plane he holds from above.</summary>
    public const int DinoOrder = 20;

    /// <summary>
    /// The route he occupies past his trigger, at the longest: about 8 s slowed down to his grip, 7 s carried at
    /// double boost speed (one tap adds a second), 3 s slowing to cruise as he leaves, and room for him to fly off.
    /// </summary>
    public const float Reach = 300f;

    public const float StartDelay = 0.5f;

    /// <summary>Where he waits: this far behind the trigger and above the band, out of view, so that he catches up.</summary>
    public const float WaitBehind = 18f;
    public const float WaitAboveBand = 7f;


    private const float DinoScale = 1f;

    /// <summary>The skeleton stands on its root; its body's middle sits this far above.</summary>
    private const float BodyAboveRoot = 1f;

    private static readonly Vector2 TapSize = new(3f, 3f);

    /// <summary>
    /// Builds him for the stretch he stands on: in the cruise band or, past a saucer or a black hole, in the low band.
    /// He bounces the plane inside that band and gives the camera back the height limits it had there.
    /// </summary>
    public static BaWangLongChaoRenScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager, FollowPlayer camera, EncounterStretch stretch)
    {
        var kit = new LayoutKit(runtime, "super-dino");
        var root = new SceneObject(runtime, "BaWangLongChaoRen");
        var carrier = kit.Child(root.Transform, "BaWangLongDingWei1", new Vector3(placed.TriggerX - WaitBehind, stretch.BandMax + WaitAboveBand, 0f));
        carrier.Tag = TagNames.Enemy;
        carrier.AddComponent(new BoxCollider { Size = TapSize, IsTrigger = true });
        var body = kit.Child(carrier.Transform, "BaWangLongDingWei2", Vector3.Zero);
        var dino = kit.Child(body.Transform, "BaWangLong", new Vector3(0f, -BodyAboveRoot * DinoScale, 0f), DinoScale);
        var skeleton = dino.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath), SortingOrder = DinoOrder });
        dino.AddComponent(new BangWangLongAudio());
        carrier.SetActive(false);

        var script = root.AddComponent(new BaWangLongChaoRenScript
        {
            BaWangLongDingWei1 = carrier,
            BaWangLongDingWei2 = body,
            m_skeletonAnimaiton = skeleton,
            m_followPlayer = camera,
            _MainGameManager = manager,

            // A quarter of the band from either edge, so the bounce never presses the plane against it.
            minHeight = stretch.BandMin + ((stretch.BandMax - stretch.BandMin) / 4f),
            maxHeight = stretch.BandMax - ((stretch.BandMax - stretch.BandMin) / 4f),
            minHeight_camera = stretch.CameraMinY,
            maxHeight_camera = stretch.CameraMaxY,
        });

        var trigger = EncounterTrigger.Build(kit, root.Transform, "BaWangLongChaoRenHelp", placed.TriggerX);
        var random = placed.Variant == 1;
        if (random)
        {
            // Nothing to draw: the renderer only tells the trigger when it has left the screen.
            trigger.AddComponent(new SpriteRenderer());
        }

        trigger.AddComponent(new BaWangLongChaoRenHelp
        {
            m_baWangLongChaoRenScript = script,
            dealy = StartDelay,
            state = random ? BaWangLongChaoRenHelp.TriggerType.SuiJi : BaWangLongChaoRenHelp.TriggerType.None,
        });
        return script;
    }
}
