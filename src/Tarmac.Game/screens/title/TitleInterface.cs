using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Ad;
using Tarmac.Game.Extras.Rate;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Title;

/// <summary>
/// The title's widgets: the five title artworks at the top (all inactive until the screen picks one), the round
/// start button below the middle (inactive until shown), pulsing, with a 220 design-pixel hit circle and a glint that
/// sweeps across it now and then, and the cross-promotion button at the top left and the rating page (hidden until its
/// visit).
/// </summary>
public static class TitleInterface
{
    public const string UiTag = "UI";
    public const int UiLayer = PhysicsLayers.Ui;
    public const string ButtonName = "StartButton";
    public const float ButtonRadius = 110f;

    /// <summary>The largest a title artwork is drawn, in design pixels.</summary>
    public const float TitleMaxWidth = 820f;
    public const float TitleMaxHeight = 240f;

    /// <summary>The glint's frames: "Shine00" (nothing, while the button rests) then the sweep "Shine01" to "Shine10".</summary>
    public const string ShineFolder = "Textures/Screens/Title/Shine/";
    public const string ShinePrefix = "Shine";
    public const int ShineSweepFrames = 10;
    public const float ShineRestSeconds = 1.8f;
    public const float ShineFrameSeconds = 0.04f;

    private const string Folder = "Textures/Screens/Title/";

    public static (SceneObject[] Titles, SceneObject Button) Build(Runtime runtime)
    {
        var root = new SceneObject(runtime, "UI Root") { Layer = UiLayer };
        root.AddComponent<UIRoot>();
        var kit = ScenePieces.Kit(runtime);
        var top = kit.Child(root.Transform, "Title Anchor", Vector3.Zero);
        top.AddComponent(new UIAnchor { Side = UIAnchorSide.Top, Offset = new Vector2(0f, -148f) });
        var titles = new[] { "Title_zh", "Title_en", "Title_zh_hant", "Title_ja", "Title_ko" }
            .Select(file => Title(kit, top.Transform, file))
            .ToArray();
        AdButtonLayout.Build(root.Transform, UIAnchorSide.TopLeft, new Vector2(170f, -150f));
        RateLayout.BuildPage(root.Transform);
        return (titles, Button(kit, root.Transform));
    }

    private static SceneObject Title(LayoutKit kit, Transform anchor, string file)
    {
        var title = kit.Child(anchor, file, Vector3.Zero);
        title.Layer = anchor.Object.Layer;
        var sprite = kit.LoadPicture(Folder + file);
        var widget = title.AddComponent(new UISprite { Sprite = sprite, Depth = 10 });
        if (sprite is not null)
        {
            var fit = MathF.Min(1f, MathF.Min(TitleMaxWidth / sprite.PixelWidth, TitleMaxHeight / sprite.PixelHeight));
            title.Transform.LocalScale = new Vector3(fit, fit, 1f);
        }

        // Drops in from a little higher as it appears.
        title.AddComponent(new PositionTween { From = new Vector3(0f, 60f, 0f), To = Vector3.Zero, Duration = 0.6f, Ease = Ease.OutBack });
        title.AddComponent(new AlphaTween { From = 0f, To = 1f, Duration = 0.4f });
        widget.Color = Color.White.WithAlpha(0f);
        title.SetActive(false);
        return title;
    }

    private static SceneObject Button(LayoutKit kit, Transform root)
    {
        var button = kit.Child(root, ButtonName, new Vector3(0f, -70f, 0f));
        button.Tag = UiTag;
        button.Layer = root.Object.Layer;
        button.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "StartButton"), Depth = 20 });
        button.AddComponent(new CircleCollider { Radius = ButtonRadius, IsTrigger = true });
        button.AddComponent(new ScaleTween
        {
            From = Vector3.One,
            To = new Vector3(1.08f, 1.08f, 1f),
            Duration = 0.55f,
            Ease = Ease.InOutSine,
            Style = TweenStyle.PingPong,
        });
        Shine(kit, button.Transform);
        button.SetActive(false);
        return button;
    }

    // Two-digit frame numbers, so that the flip-book's alphabetical order is the sweep's order.
    private static void Shine(LayoutKit kit, Transform button)
    {
        var shine = kit.Child(button, "Shine", Vector3.Zero);
        shine.Layer = button.Object.Layer;
        shine.AddComponent(new UISprite { Depth = 21 });
        var atlas = new SpriteAtlas();
        for (var i = 0; i <= ShineSweepFrames; i++)
        {
            var name = $"{ShinePrefix}{i:00}";
            if (kit.LoadPicture(ShineFolder + name) is { } frame)
            {
                atlas.Add(name, frame);
            }
        }

        shine.AddComponent(new SpriteAnimation
        {
            m_Prefix = ShinePrefix,
            m_atlas = atlas,
            m_FixedDeltas = [ShineRestSeconds, .. Enumerable.Repeat(ShineFrameSeconds, ShineSweepFrames)],
        });
    }
}
