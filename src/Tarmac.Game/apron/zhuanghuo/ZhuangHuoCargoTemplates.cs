/*
 * Describes how each cargo piece is put together and registers a build function for it under a
 * resource path. Register must run before ZhuangHuoLayout builds the scene, because the spawner's
 * lists are filled by loading CratePaths and AnimalPaths. Both build methods start from Piece,
 * which makes the shared body, collider, picture and helpers; they then set what differs and
 * attach the piece script last.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;
using static Tarmac.Game.Apron.ZhuangHuo.ZhuangHuoXiangScript;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// The cargo pieces as object templates: wooden crates and a barrel, and the animals that travel in a pet carrier
/// (a creature skeleton behind the carrier's bars). Each piece is wide enough for a small finger and pops in where
/// it appears.
/// </summary>
public static class ZhuangHuoCargoTemplates
{
    public const string Root = "ZhuangHuo/";
    public const float RiseForce = 16f;
    public const float PopSeconds = 0.35f;
    public const float ActivitySeconds = 1.5f;

    public static readonly IReadOnlyList<Crate> Crates =
    [
        new("MuXiang", "Crate", new Vector2(1.7f, 1.7f), AudioType.MuXiang),
        new("MuXiangFragile", "CrateFragile", new Vector2(1.8f, 1.66f), AudioType.MuXiang),
        new("YouTong", "Barrel", new Vector2(1.66f, 1.75f), AudioType.YouTong),
    ];

    /// <summary>
    /// The order matters: the layout fills the spawner's animal list in this order, and the rows of
    /// m_AnimalArray are indexes into it. The row (1, 2, 0) brings WuGui, then ChongZi, then
    /// CangShu. Removing an entry would leave index 2 out of range.
    /// </summary>
    public static readonly IReadOnlyList<Animal> Animals =
    [
        new("CangShu", ["animal_squeak1", "animal_squeak2"], 0.85f),
        new("WuGui", ["animal_turtle1", "animal_turtle2"], 0.72f),
        new("ChongZi", ["animal_buzz1", "animal_buzz2"], 0.85f),
    ];

    public static IEnumerable<string> CratePaths => Crates.Select(c => Root + c.Name);

    /// <summary>
    /// These paths must be spelled as Register spells them, for example "ZhuangHuo/AnimalCangShu",
    /// or the layout's load will not find the template.
    /// </summary>
    public static IEnumerable<string> AnimalPaths => Animals.Select(a => Root + "Animal" + a.Name);

    public static void Register(Runtime runtime)
    {
        foreach (var crate in Crates)
        {
            // Each lambda captures its own crate, since a foreach variable is new on every pass,
            // so the paths do not end up sharing the last entry.
            runtime.Resources.RegisterTemplate(Root + crate.Name, ObjectTemplate.From(r => BuildCrate(r, crate)));
        }

        foreach (var animal in Animals)
        {
            runtime.Resources.RegisterTemplate(Root + "Animal" + animal.Name, ObjectTemplate.From(r => BuildAnimal(r, animal)));
        }
    }

    private static SceneObject BuildCrate(Runtime runtime, Crate crate)
    {
        var (root, piece) = Piece(runtime, crate.Name, ZhuangHuoBoomBuilder.Folder + crate.Picture, crate.Size);
        piece.audioType = crate.Sound;
        piece.type = CargoType.box;
        root.AddComponent(piece);
        return root;
    }

    private static SceneObject BuildAnimal(Runtime runtime, Animal animal)
    {
        var kit = ZhuangHuoLayout.Kit(runtime);
        var (root, piece) = Piece(runtime, animal.Name, ZhuangHuoBoomBuilder.Folder + "Cage", new Vector2(1.9f, 1.7f));
        var creature = kit.Child(root.Transform, "Animal", new Vector3(0f, -0.25f, 0.01f), animal.Scale);
        // One order below the carrier's picture, which draws the creature behind the bars. The
        // piece and the AnimalScript below share this one skeleton.
        var skeleton = creature.AddComponent(new Skeleton { Data = kit.LoadSkeleton("Animations/Cargo" + animal.Name), SortingOrder = LyingOrder - 1 });
        piece.skeletonAnimation = skeleton;
        piece.animalScript = creature.AddComponent(new AnimalScript { skeletonAnimation = skeleton, time_activity = ActivitySeconds, audioclips = [.. animal.Sounds] });
        piece.audioType = AudioType.DongWu;
        piece.type = CargoType.animal;
        root.AddComponent(piece);
        return root;
    }

    /// <summary>
    /// Builds what crates and animals have in common. The returned script is not yet attached to
    /// the root, although the two helpers already point to it; the caller must set its type and
    /// sound and then add it.
    /// </summary>
    private static (SceneObject Root, ZhuangHuoXiangScript Piece) Piece(Runtime runtime, string name, string picture, Vector2 size)
    {
        var kit = ZhuangHuoLayout.Kit(runtime);
        var root = kit.Child(null, name, Vector3.Zero);
        root.Tag = TagNames.ZhuangHuoXiangZi;
        // A new piece starts on the ground's layer, so it passes through the belt until its layer
        // is changed.
        root.Layer = GroundLayer;
        var body = root.AddComponent(new RigidBody { Mass = 1f, AngularDrag = 0.5f });
        var collider = root.AddComponent(new BoxCollider { Size = size, Friction = 0.6f });
        var sprite = root.AddComponent(new SpriteRenderer { Sprite = kit.LoadPicture(picture), SortingOrder = LyingOrder });
        var piece = new ZhuangHuoXiangScript { m_rigidbody2D = body, boxCollider2D = collider, spriteRenderer_XiangZi = sprite, speed = RiseForce };
        piece.zhuangHuoXiangZiDragHelp = root.AddComponent(new ZhuangHuoXiangZiDragHelp { zhuangHuoXiangScript = piece });
        root.AddComponent(new ZhuangHuoXiang_Help { zhuangHuoXiangScript = piece });
        // OutBack overshoots full size slightly before settling, which gives the pop.
        root.AddComponent(new ScaleTween { From = new Vector3(0.2f, 0.2f, 1f), To = Vector3.One, Duration = PopSeconds, Ease = Ease.OutBack });
        return (root, piece);
    }

    public sealed record Crate(string Name, string Picture, Vector2 Size, AudioType Sound);

    /// <summary>An animal and its voices; <paramref name="Scale"/> fits its picture inside the carrier.</summary>
    public sealed record Animal(string Name, IReadOnlyList<string> Sounds, float Scale);
}
