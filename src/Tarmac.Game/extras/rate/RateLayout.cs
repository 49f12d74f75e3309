/*
 * Builds the object trees of the two rating prompts and hands their parts to the scripts that run
 * them. BuildFigure makes two skeleton figures and a touch area for Rate; BuildPage makes the card
 * for CenterRate out of the small helpers Lines, Badge and Button, which go through Part. The
 * scripts decide on their first frame what is visible, so most choices of language and store are
 * prepared here side by side. Each script is added last, with its fields already filled, because
 * it uses them without null checks.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Extras.Rate;

/// <summary>
/// Puts the rating prompts on a screen: the figure, a dinosaur holding a star sign (one per language: the Chinese
/// one's sign is pink), standing in the world; and the page, a card under the UI root with five stars, two lines in
/// the player's language, the store's badge, and a green rate and a red later button.
/// </summary>
public static class RateLayout
{
    public const string Skeleton = "Animations/RateDino";
    public const string UiTag = "UI";
    public const float PageButtonRadius = 66f;

    private const string Folder = "Textures/Extras/Rate/";
    private static readonly Color Ink = new(0x2B / 255f, 0x2D / 255f, 0x42 / 255f, 1f);
    /// <summary>
    /// The order is a contract with CenterRate.ShowPlatform, which picks badges by index: 0 for
    /// Google, 1 for Amazon, 2 for HuaWei.
    /// </summary>
    private static readonly string[] StoreNames = ["Google Play", "Amazon Appstore", "AppGallery"];

    public static Rate BuildFigure(Runtime runtime, Vector3 position, float scale, int order)
    {
        var kit = new LayoutKit(runtime, "rate figure");
        var root = kit.Child(null, "Rate", position);
        var data = kit.LoadSkeleton(Skeleton);
        var chinese = Figure(kit, root, "Chinese", data, scale, order);
        // Changes the sign of this one figure; the English figure, made from the same data, keeps
        // the default sign. Without a slot called "sign" nothing is changed.
        chinese.GetComponent<Skeleton>()!.FindSlot("sign")?.AttachmentName = "sign_cn";
        var english = Figure(kit, root, "English", data, scale, order);
        var ok = kit.Child(root.Transform, "OK", Vector3.Zero);
        // The touch object itself is not scaled, so its box is worked out by hand from sizes meant
        // for a scale of 0.5: at scale 1 it becomes 6.8 by 9.2 with an offset of 4.6. The offset
        // is half the height, which puts the lower edge at the figure's origin.
        ok.AddComponent(new BoxCollider { Size = new Vector2(3.4f, 4.6f) * (scale / 0.5f), Offset = new Vector2(0f, 2.3f) * (scale / 0.5f), IsTrigger = true });
        ok.AddComponent(new Detection { m_kind = Detection.Kind.Rate });
        // Stays off until Rate has counted enough visits; Rate then turns it on and attaches the
        // click handler.
        ok.SetActive(false);
        return root.AddComponent(new Rate { OK = ok, _Chinese = chinese, _English = english });
    }

    public static CenterRate BuildPage(Transform uiRoot)
    {
        var kit = new LayoutKit(uiRoot.Object.Runtime, "rate page");
        var root = Part(kit, uiRoot, "CenterRate", Vector3.Zero);
        // Everything visible or touchable hangs under this object, so CenterRate can hide the
        // page, with the dim screen that catches touches, by one switch while its own object stays
        // active.
        var all = Part(kit, root.Transform, "All", Vector3.Zero);
        var dim = Part(kit, all.Transform, "Dim", Vector3.Zero);
        dim.AddComponent(new UISprite { Sprite = kit.LoadPicture("Textures/Lock/Dim"), Size = new Vector2(4000f, 2000f), Color = Ink.WithAlpha(0.55f), Depth = 150 });
        dim.AddComponent(new BoxCollider { Size = new Vector2(4000f, 2000f), IsTrigger = true });
        var card = Part(kit, all.Transform, "Card", Vector3.Zero);
        card.AddComponent(new UISprite { Sprite = kit.LoadPicture("Textures/Screens/Shell/Panel"), Depth = 151 });
        card.AddComponent(new BoxCollider { Size = new Vector2(640f, 420f), IsTrigger = true });
        // The card grows from 0.6 of its size to full size, and OutBack carries it slightly past
        // that before it settles.
        card.AddComponent(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1f), To = Vector3.One, Duration = 0.3f, Ease = Ease.OutBack });
        var star = kit.LoadPicture("Textures/Screens/Win/star_full");
        for (var i = 0; i < 5; i++)
        {
            // Raises the stars into a shallow arch: the lifts are 0, 10, 18, 10, 0 from left to
            // right, at x -156 to 156 in steps of 78.
            var lift = i is 1 or 3 ? 10f : i == 2 ? 18f : 0f;
            var at = Part(kit, card.Transform, $"Star{i + 1}", new Vector3((i - 2) * 78f, 148f + lift, 0f));
            at.AddComponent(new UISprite { Sprite = star, Size = new Vector2(70f, 70f), Depth = 152 });
        }

        var page = root.AddComponent(new CenterRate
        {
            _All = all,
            _Chinese = Lines(kit, card, "Chinese", "喜欢这个游戏吗？", "请给我们五星好评！"),
            _ChineseTr = Lines(kit, card, "ChineseTr", "喜歡這個遊戲嗎？", "請給我們五星好評！"),
            _English = Lines(kit, card, "English", "Do you like Tarmac?", "Please give us five stars!"),
            _Platforms = StoreNames.Select((name, i) => Badge(kit, card, i, name)).ToArray(),
            _OK = Button(kit, card, "OK", "Yes", new Vector3(-120f, -126f, 0f)),
            _Late = Button(kit, card, "Late", "No", new Vector3(120f, -126f, 0f)),
        });
        return page;
    }

    private static SceneObject Figure(LayoutKit kit, SceneObject root, string name, SkeletonData? data, float scale, int order)
    {
        var figure = kit.Child(root.Transform, name, Vector3.Zero, scale);
        figure.AddComponent(new Skeleton { Data = data, SortingOrder = order });
        return figure;
    }

    /// <summary>
    /// Both lines come back as one array because CenterRate turns on all the entries of the chosen
    /// language together.
    /// </summary>
    private static SceneObject[] Lines(LayoutKit kit, SceneObject card, string name, string first, string second)
        => [Line(kit, card, name + "1", first, 86f, 44f), Line(kit, card, name + "2", second, 38f, 34f)];

    private static SceneObject Line(LayoutKit kit, SceneObject card, string name, string text, float y, float size)
    {
        var line = Part(kit, card.Transform, name, new Vector3(0f, y, 0f));
        line.AddComponent(new UILabel { Text = text, FontSize = size, Color = Ink, Depth = 153 });
        // The lines of the three languages share the same positions, so they start hidden and
        // CenterRate shows one set.
        line.SetActive(false);
        return line;
    }

    private static SceneObject Badge(LayoutKit kit, SceneObject card, int index, string store)
    {
        // The badges lie on the same spot, one to be picked by ShowPlatform. Their pictures take
        // depths 152 to 154, below the store names at 156.
        var badge = Part(kit, card.Transform, "Platform" + store.Replace(" ", string.Empty, StringComparison.Ordinal), new Vector3(0f, -20f, 0f));
        badge.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "StoreBadge"), Depth = 152 + index });
        var label = Part(kit, badge.Transform, "Name", new Vector3(22f, 0f, 0f));
        label.AddComponent(new UILabel { Text = store, FontSize = 30f, Color = Color.White, Depth = 156 });
        return badge;
    }

    private static SceneObject Button(LayoutKit kit, SceneObject card, string name, string picture, Vector3 position)
    {
        var button = Part(kit, card.Transform, name, position);
        // The picture's side is twice the radius, 132, so the drawn circle and the touch circle
        // match.
        button.AddComponent(new UISprite { Sprite = kit.LoadPicture("Textures/Screens/Shell/" + picture), Size = new Vector2(2f * PageButtonRadius, 2f * PageButtonRadius), Depth = 160 });
        button.AddComponent(new CircleCollider { Radius = PageButtonRadius, IsTrigger = true });
        return button;
    }

    private static SceneObject Part(LayoutKit kit, Transform parent, string name, Vector3 position)
    {
        var part = kit.Child(parent, name, position);
        part.Tag = UiTag;
        // The layer is passed down from the parent, starting at the UI root, so a parent needs its
        // layer before its children are built.
        part.Layer = parent.Object.Layer;
        return part;
    }
}
