using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds the saucer encounter at a point of the route: the trigger, the saucer with its beam (hidden until called),
/// and the two points it carries the plane to and sets it down at (the route's exit point).
/// </summary>
public static class UfoEncounterBuilder
{
    public const string SkeletonPath = "Animations/UFO";
    public const string BeamPicture = "Textures/Flight/UFO/Beam";

    /// <summary>The set-down point stands at least this far past the trigger: the swoop alone takes the plane 16 on.</summary>
    public const float MinSetDownAhead = 30f;

    /// <summary>Room after the set-down for the saucer's flight off, before the next trigger.</summary>
    public const float AfterSetDown = 25f;

    /// <summary>The saucer carries the plane this much above the set-down point and lowers it there.</summary>
    public const float CarryAboveSetDown = 4f;

    /// <summary>The saucer draws over the plane (which it swallows) and its beam between the two.</summary>
    public const int BeamOrder = 200;
    public const int SaucerOrder = 210;

    /// <summary>The saucer's size against its pictures: big enough to swallow a plane.</summary>
    private const float SaucerScale = 1.3f;

    private const float BeamTop = -0.6f * SaucerScale;

    /// <summary>The beam spreads wider than the saucer is big, so its foot covers a whole plane.</summary>
    private const float BeamWidthScale = 1.6f;

    public static UFOScript Build(Runtime runtime, RouteEncounter placed, MainGameManager manager, FollowPlayer camera)
    {
        var kit = new LayoutKit(runtime, "UFO");
        var root = new SceneObject(runtime, "UFO");
        var carrier = kit.Child(root.Transform, "UFODingWei", Vector3.Zero);
        var saucer = kit.Child(carrier.Transform, "Saucer", Vector3.Zero, SaucerScale);
        var skeleton = saucer.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath), SortingOrder = SaucerOrder });
        saucer.AddComponent(new UFOAudioScript());

        // The beam hangs from the saucer's belly: its holder scales from 0 to 1 around the top edge.
        var beamHolder = kit.Child(carrier.Transform, "Deng", new Vector3(0f, BeamTop, 0f));
        var beamSprite = kit.LoadPicture(BeamPicture);
        var beam = kit.Child(beamHolder.Transform, "Beam", new Vector3(0f, -(beamSprite?.WorldSize.Y ?? 0f) * SaucerScale / 2f, 0f));
        beam.Transform.LocalScale = new Vector3(BeamWidthScale, SaucerScale, 1f);
        beam.AddComponent(new SpriteRenderer { Sprite = beamSprite, SortingOrder = BeamOrder, Color = Color.White.WithAlpha(0.85f) });
        beamHolder.Transform.LocalScale = Vector3.Zero;
        carrier.SetActive(false);

        var carryTo = kit.Child(root.Transform, "EndDian", new Vector3(placed.Exit.X, placed.Exit.Y + CarryAboveSetDown, 0f));
        var setDownAt = kit.Child(root.Transform, "UFOOutDian", new Vector3(placed.Exit.X, placed.Exit.Y, 0f));
        var ufo = root.AddComponent(new UFOScript
        {
            m_skeletonanimation = skeleton,
            UFODingWei = carrier,
            gameObject_Deng = beamHolder,
            EndDian = carryTo,
            UFOOutDian = setDownAt,
            _MainGameManager = manager,
            _FollowPlayer = camera,
        });

        EncounterTrigger.Build(kit, root.Transform, "UFOHelp", placed.TriggerX).AddComponent(new UFOHelp { m_UFOScript = ufo });
        return ufo;
    }
}
