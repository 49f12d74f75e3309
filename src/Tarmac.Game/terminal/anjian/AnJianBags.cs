/*
 * Holds the table of luggage contents and turns each row into two templates: a bag to ride on the
 * belt and a picture for the tip board. Both lists are built from the same table in the same
 * order, so one index means the same article in each. Building a bag lays out the suitcase
 * pictures, marks the bag as clear or not, then fills its places from left to right through
 * AnJianItems. Row order matters, because the key in the object names comes from it.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Kit;
using static Tarmac.Game.Terminal.Anjian.DangerousDrag_Animation;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>
/// The bags of the luggage check: each holds one forbidden thing (five pictures, five creatures) and two safe ones,
/// or, for the clear bag, three safe ones. The bag's origin is the middle of its bottom; it is 4.6 units wide.
/// </summary>
public static class AnJianBags
{
    public const string Folder = "Textures/Terminal/Bags/";
    /// <summary>
    /// Bag layers 10 to 21 lie between the arch's back at 5 and its front at 30, so a bag passes
    /// through the arch rather than over it.
    /// </summary>
    public const int BackSortingOrder = 10;
    public const int FrontSortingOrder = 20;

    /// <summary>The three places in a bag, left to right.</summary>
    public static readonly Vector3[] Places = [new(-1.45f, 2.05f, 0f), new(0f, 2.2f, 0f), new(1.45f, 2.05f, 0f)];

    /// <summary>In template order: template i holds key i + 1.</summary>
    public static IReadOnlyList<AnJianArticle> Articles { get; } =
    [
        new("knife", null, 0, ["shirt", "book"], "#3A86FF"),
        new("scissors", null, 2, ["teddy", "cap"], "#EF476F"),
        new("lighter", null, 1, ["sunglasses", "shirt"], "#6BCB77"),
        new("bottle", null, 2, ["book", "teddy"], "#9B5DE5"),
        new("hammer", null, 0, ["cap", "sunglasses"], "#FFD23F"),
        new(null, Kind.WuGui, 1, ["shirt", "cap"], "#FF9F1C"),
        new(null, Kind.XianRenZhang, 2, ["teddy", "book"], "#FF8FAB"),
        new(null, Kind.ChongZi, 0, ["sunglasses", "book"], "#3A86FF"),
        new(null, Kind.CangShu, 1, ["teddy", "shirt"], "#6BCB77"),
        new(null, Kind.Yu, 2, ["cap", "book"], "#EF476F"),
        new(null, null, 0, ["shirt", "teddy", "sunglasses"], "#9B5DE5"),
    ];

    /// <summary>
    /// The first row, the knife, gets key 1, giving a bag named XingLi1 with an item named
    /// _Dangerous1_.
    /// </summary>
    public static List<ObjectTemplate> Templates() => [.. Articles.Select((a, i) => Bag(a, i + 1))];

    public static List<ObjectTemplate> Tips() => [.. Articles.Select(AnJianItems.Tip)];

    public static ObjectTemplate Bag(AnJianArticle article, int key) => ObjectTemplate.From(runtime =>
    {
        var kit = AnJianLayout.Kit(runtime);
        var bag = new SceneObject(runtime, "XingLi" + key);
        var tint = Color.FromHex(article.BagColor);
        Picture(kit, bag, "suitcase_back", new Vector3(0f, 2.0f, 0f), tint, BackSortingOrder);
        Picture(kit, bag, "suitcase_front", new Vector3(0f, 1.05f, 0f), tint, FrontSortingOrder);
        Picture(kit, bag, "tag", new Vector3(1.7f, 2.0f, 0f), Color.White, FrontSortingOrder + 1);
        var item = bag.AddComponent(new XingLiItem { m_type = article.IsClear ? XingLiItem.BagType.D0 : XingLiItem.BagType.D1 });

        // Counts the safe items already placed; it advances separately from p because the
        // forbidden item takes a place without using one up.
        var safe = 0;
        for (var p = 0; p < Places.Length; p++)
        {
            var place = kit.Child(bag.Transform, "place" + p, Places[p]);
            // The scissors have place 2, so the teddy goes to place 0, the cap to place 1 and the
            // scissors to place 2. A clear bag ignores ContrabandPlace and gives every place to a
            // safe item.
            if (!article.IsClear && p == article.ContrabandPlace)
            {
                item.dangerousDrags.Add(AnJianItems.BuildContraband(runtime, article, key, place));
            }
            else if (safe < article.SafeItems.Length)
            {
                AnJianItems.BuildSafe(runtime, article.SafeItems[safe++], place, item);
            }
        }

        return bag;
    });

    private static void Picture(LayoutKit kit, SceneObject bag, string name, Vector3 at, Color tint, int order) =>
        kit.PictureChild(bag.Transform, name, Folder + name, at, order).Color = tint;
}
