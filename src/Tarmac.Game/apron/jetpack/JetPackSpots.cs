using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.JetPack;

/// <summary>
/// The parts every tap spot of the repair and wash scenes has: its tap area, its hint, the sparkle that marks it done,
/// and the work point the helper flies to, set off from the spot so the helper's tool meets it.
/// </summary>
public static class JetPackSpots
{
    public const string SparklePicture = "Textures/Apron/Sparkle";
    public const int SpotOrder = 20;
    public const int SparkleOrder = 30;
    public const int HintOrder = 34;

    /// <summary>The tap area of a spot: wider than 110 px at the 720 px design height.</summary>
    public static readonly Vector2 TapSize = new(1.75f, 1.75f);

    /// <summary>
    /// The tap target: an object at <paramref name="at"/> (world) showing its own picture at <paramref name="scale"/>
    /// (a fix may fade it), with its collider, enabled, a tap area of <see cref="TapSize"/> whatever the scale. Its
    /// parts are children in the picture's units.
    /// </summary>
    public static (SceneObject Spot, BoxCollider Collider, SpriteRenderer Picture) TapTarget(LayoutKit kit, Transform parent, string name, Vector3 at, string picture, float scale)
    {
        var spot = kit.Child(parent, name, Vector3.Zero, scale);
        spot.Transform.Position = at with { Z = 0f };
        var renderer = spot.AddComponent(new SpriteRenderer { Sprite = kit.LoadPicture(picture), SortingOrder = SpotOrder });
        return (spot, spot.AddComponent(new BoxCollider { Size = TapSize / scale }), renderer);
    }

    /// <summary>
    /// The sparkle at a spot's upper right, waiting inactive; it pops up once shown and leaves the mended or clean spot
    /// in view.
    /// </summary>
    public static SceneObject Sparkle(LayoutKit kit, Transform spot, string name)
    {
        var sparkle = kit.PictureChild(spot, name, SparklePicture, new Vector3(0.32f, 0.26f, -0.01f), SparkleOrder).Object;
        sparkle.AddComponent(new ScaleTween { From = Vector3.One * 0.15f, To = Vector3.One * 0.7f, Duration = 0.5f, Ease = Ease.OutBack });
        sparkle.SetActive(false);
        return sparkle;
    }

    /// <summary>The spot's hint at its own size, first shown after <paramref name="delaySeconds"/>.</summary>
    public static HintDian Hint(Runtime runtime, Transform spot, float delaySeconds)
    {
        var hint = HintTemplates.BuildHint(runtime, HintOrder);
        hint.Object.Transform.SetParent(spot, keepWorld: false);
        var scale = spot.LossyScale.X;
        hint.Object.Transform.LocalScale = new Vector3(1f / scale, 1f / scale, 1f);
        hint.dealy = delaySeconds;
        return hint;
    }

    /// <summary>The point the helper flies to for a spot at <paramref name="at"/>: set off by the tool's reach.</summary>
    public static SceneObject WorkPoint(LayoutKit kit, Transform parent, string name, Vector3 at, Vector3 toolReach)
    {
        var point = kit.Child(parent, name, Vector3.Zero);
        point.Transform.Position = (at - toolReach) with { Z = JetPackFlight.AnchorZ };
        return point;
    }
}
