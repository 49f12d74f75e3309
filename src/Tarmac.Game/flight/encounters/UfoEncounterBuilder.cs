using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds the saucer encounter at a point of the route: the trigger, the saucer with its beam (hidden until called),
/// and the two points it carries the plane to and sets it down at.
/// </summary>
public static class UfoEncounterBuilder
{
    public const string SkeletonPath = "Animations/UFO";
    public const string BeamPicture = "Textures/Flight/UFO/Beam";

    /// <summary>How far past the trigger the plane is set down.</summary>
    public const float SetDownOffsetX = 45f;

    public const float CarryHeight = 14f;
    public const float SetDownHeight = 10f;

    /// <summary>The saucer draws over the plane (which it swallows) and its beam between the two.</summary>
    public const int BeamOrder = 200;
    public const int SaucerOrder = 210;

    /// <summary>Triggers reach from the ground to above the highest band, so the plane cannot fly past.</summary>
    public const float TriggerHeight = 60f;

    /// <summary>The saucer's size against its pictures: big enough to swallow a plane.</summary>
    private const float SaucerScale = 1.3f;

    private const float BeamTop = -0.6f * SaucerScale;

    /// <summary>The beam spreads wider than the saucer is big, so its foot covers a whole plane.</summary>
    private const float BeamWidthScale = 1.6f;

    public static UFOScript Build(Runtime runtime, float triggerX, MainGameManager manager, FollowPlayer camera)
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

        var carryTo = kit.Child(root.Transform, "EndDian", new Vector3(triggerX + SetDownOffsetX, CarryHeight, 0f));
        var setDownAt = kit.Child(root.Transform, "UFOOutDian", new Vector3(triggerX + SetDownOffsetX, SetDownHeight, 0f));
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

        var trigger = kit.Child(root.Transform, "UFOHelp", new Vector3(triggerX, TriggerHeight / 2f, 0f));
        trigger.AddComponent(new BoxCollider { Size = new Vector2(1f, TriggerHeight), IsTrigger = true });
        trigger.AddComponent(new UFOHelp { m_UFOScript = ufo });
        return ufo;
    }
}
