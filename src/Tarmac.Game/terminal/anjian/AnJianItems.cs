using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>The things packed in the bags and their pictures on the tip board.</summary>
public static class AnJianItems
{
    public const string ItemFolder = "Textures/Terminal/Items/";
    public const string HallFolder = "Textures/Terminal/Hall/";
    public const string CreatureFolder = "Textures/Terminal/Creatures/";

    /// <summary>At least 110 px at the 720 px design height with the hall camera's 10.8 units of height.</summary>
    public const float HitSize = 1.7f;
    public const float CreatureScale = 1.1f;

    /// <summary>
    /// The drop zone at a picture's centre: an item counts once its grab box meets it, so a drop anywhere on the
    /// card takes it, and the board's spacing keeps every other card's zone out of reach.
    /// </summary>
    public const float TipZoneSize = 0.3f;

    public static readonly string[] MoveEndSounds = ["goods_drop1", "goods_drop2", "goods_drop3"];

    public static string SkeletonPath(DangerousDrag_Animation.Kind kind) => "Animations/Item" + kind;

    /// <summary>The picture the screen and the board show for a creature: its body.</summary>
    public static string CreaturePicture(DangerousDrag_Animation.Kind kind)
        => CreatureFolder + kind + "/" + kind switch
        {
            DangerousDrag_Animation.Kind.WuGui => "shell",
            _ => "body",
        };

    /// <summary>The forbidden item of key <paramref name="key"/>, named after its picture, in its place in the bag.</summary>
    public static DangerousDrag BuildContraband(Runtime runtime, AnJianArticle article, int key, SceneObject place)
    {
        var kit = AnJianLayout.Kit(runtime);
        var item = kit.Child(place.Transform, $"_Dangerous{key}_", Vector3.Zero);
        item.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        var collider = item.AddComponent(new BoxCollider { Size = new Vector2(HitSize) });
        var drag = new DangerousDrag
        {
            m_boxCollider = collider,
            parent = place,
            go1 = item,
            audios_moveend = [.. MoveEndSounds],
            m_tweenPosition = item.AddComponent(new PositionTween { Enabled = false }),
        };

        if (article.Creature is { } kind)
        {
            var display = kit.Child(item.Transform, "animation", Vector3.Zero, CreatureScale);
            var skeleton = display.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath(kind)), SortingOrder = DangerousDrag.BagSortingOrder + 1 });
            drag.m_Type = DangerousDrag.DisplayType.SkeletonAnimation;
            drag.skeletonAnimation = skeleton;
            drag.go3Animation = display;
            drag.dangerousDrag_Animation = display.AddComponent(new DangerousDrag_Animation { skeletoAnimation = skeleton, animationType = kind });
            drag.m_tweenRotation = display.AddComponent(new RotationTween { Enabled = false });
            drag.m_tweenScale = display.AddComponent(new ScaleTween { Enabled = false });
            display.AddComponent(new XRayShape { picture = kit.LoadPicture(CreaturePicture(kind)), forbidden = true });
        }
        else
        {
            var picture = kit.LoadPicture(ItemFolder + article.Contraband);
            drag.m_Type = DangerousDrag.DisplayType.SpriteRenderer;
            drag.spriteRenderer = item.AddComponent(new SpriteRenderer { Sprite = picture, SortingOrder = DangerousDrag.BagSortingOrder });
            drag.m_tweenRotation = item.AddComponent(new RotationTween { Enabled = false });
            drag.m_tweenScale = item.AddComponent(new ScaleTween { Enabled = false });
            item.AddComponent(new XRayShape { picture = picture, forbidden = true });
        }

        return item.AddComponent(drag);
    }

    public static SafeDrag BuildSafe(Runtime runtime, string name, SceneObject place, XingLiItem bag)
    {
        var sprite = AnJianLayout.Kit(runtime).PictureChild(place.Transform, name, ItemFolder + name, Vector3.Zero, DangerousDrag.BagSortingOrder);
        var item = sprite.Object;
        var picture = sprite.Sprite;
        var collider = item.AddComponent(new BoxCollider { Size = new Vector2(HitSize) });
        item.AddComponent(new XRayShape { picture = picture });
        bag.boxCollider2D_safe.Add(collider);
        bag.spriteRenderers_safe.Add(sprite);
        return item.AddComponent(new SafeDrag
        {
            parent = place,
            go1 = item,
            spriteRenderer = sprite,
            m_boxCollider = collider,
            xingLiItem = bag,
            audios_moveend = [.. MoveEndSounds],
        });
    }

    /// <summary>
    /// A picture for the tip board: a card with a faint image of what belongs there and, at its centre, the drop zone
    /// that a dragged item meets. A clear bag's card shows a tick.
    /// </summary>
    public static ObjectTemplate Tip(AnJianArticle article) => ObjectTemplate.From(runtime =>
    {
        var kit = AnJianLayout.Kit(runtime);
        var sprite = kit.PictureChild(null, "tip", HallFolder + (article.IsClear ? "card_clear" : "card"), Vector3.Zero, AnJianLayout.CardSortingOrder);
        var card = sprite.Object;
        card.AddComponent(new BoxCollider { Size = new Vector2(TipZoneSize), IsTrigger = true });
        card.AddComponent(new TipsPosHelp { spriteRenderer = sprite, Scale = new Vector3(0.7f, 0.7f, 1f) });
        if (article.IsClear)
        {
            return card;
        }

        var ghost = kit.Child(card.Transform, "ghost", Vector3.Zero, 0.75f);
        var faint = new Color(0.36f, 0.56f, 0.76f, 0.35f);
        if (article.Creature is { } kind)
        {
            ghost.Transform.LocalScale *= CreatureScale;
            ghost.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath(kind)), Color = faint, SortingOrder = AnJianLayout.CardSortingOrder + 1 });
        }
        else
        {
            ghost.AddComponent(new SpriteRenderer { Sprite = kit.LoadPicture(ItemFolder + article.Contraband), Color = faint, SortingOrder = AnJianLayout.CardSortingOrder + 1 });
        }

        return card;
    });
}
