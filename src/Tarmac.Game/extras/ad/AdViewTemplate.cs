/*
 * Builds the object trees of the cross-promotion panel and registers them under the path that
 * AdButton opens on a tap. BuildView fills the fields AdView reads from its first frame on, and
 * hands it the tile and spacer as templates, which AdView instantiates under MoveView while it
 * lays out the list. BuildTile does the same for AdItem, which later swaps the placeholder for the
 * picture. The depths fix the drawing order, from the background at 200 to the close button at
 * 230.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Extras.Ad;

/// <summary>
/// The panel template "Ad/AdView" with its tile and spacer templates: a full-screen background in the list's colour
/// that swallows taps, a header strip with the red close button at the top right, and below the strip the clipping,
/// scrolling area whose moving content receives the tiles. A tile is a card-shaped placeholder with a turning loading
/// mark until its picture replaces both.
/// </summary>
public static class AdViewTemplate
{
    public const string ViewPath = AdButton.ViewPath;
    public const string UiTag = "UI";
    public const int UiLayer = PhysicsLayers.Ui;

    /// <summary>The width of a tile's placeholder in design pixels; the tiles' pictures are about as wide.</summary>
    public const float TileWidth = 900f;
    /// <summary>
    /// The strip, the clipping rectangle, the catcher and the start of the moving content all use
    /// this height, so they meet at one edge.
    /// </summary>
    public const float TitleHeight = 60f;
    public const float CloseRadius = 58f;

    private const string Folder = "Textures/Extras/Ad/";
    private const string LockFolder = "Textures/Lock/";

    public static void Register(Runtime runtime)
    {
        var tile = ObjectTemplate.From(BuildTile);
        var spacer = ObjectTemplate.From(static runtime => Part(new LayoutKit(runtime, "ad view"), null, "AdSpace", Vector3.Zero));
        runtime.Resources.RegisterTemplate(ViewPath, ObjectTemplate.From(r => BuildView(r, tile, spacer)));
    }

    private static SceneObject BuildView(Runtime runtime, ObjectTemplate tile, ObjectTemplate spacer)
    {
        var kit = new LayoutKit(runtime, "ad view");
        var root = Part(kit, null, "AdView", Vector3.Zero);
        var view = root.AddComponent<AdView>();
        view._AdItem = tile;
        view._AdSpace = spacer;
        view._Root = root;

        var background = Part(kit, root.Transform, "BG", Vector3.Zero);
        // AdView sets this widget's colour on its first frame from the list, or from a default
        // AdColor while no list has been read.
        view._BG = background.AddComponent(new UITexture { Texture = kit.LoadPicture(LockFolder + "Dim"), Size = new Vector2(4000f, 2000f), Depth = 200 });
        background.AddComponent(new BoxCollider { Size = new Vector2(4000f, 2000f), IsTrigger = true });

        var top = Part(kit, root.Transform, "Header", Vector3.Zero);
        top.AddComponent(new UIAnchor { Side = UIAnchorSide.Top });
        var strip = Part(kit, top.Transform, "Strip", new Vector3(0f, -TitleHeight / 2f, 0f));
        strip.AddComponent(new UISprite { Sprite = kit.LoadPicture(LockFolder + "Dim"), Size = new Vector2(4000f, TitleHeight), Color = Color.White.WithAlpha(0.35f), Depth = 201 });
        // Stays at the anchor's origin on the screen's top edge, because FixAdView measures its
        // rectangle down from there, from -TitleHeight to minus the design height.
        var clip = Part(kit, top.Transform, "Clip", Vector3.Zero);
        clip.AddComponent(new UIPanel());
        clip.AddComponent(new FixAdView { m_TitleHeight = TitleHeight });
        clip.AddComponent(new UIScrollView { Axis = UIScrollAxis.Vertical });
        var height = UIRoot.DefaultDesignHeight;

        // Drags between and beside the tiles reach the scroll view through this catcher, whose widget draws nothing.
        var catcher = Part(kit, clip.Transform, "Catcher", new Vector3(0f, -TitleHeight, 0f));
        var area = new Vector2(FixAdView.ClipWidth, height - TitleHeight);
        catcher.AddComponent(new UISprite { Size = area, Depth = 202, Pivot = new Vector2(0.5f, 1f) });
        // The widget hangs from its top edge by its pivot, so the collider is moved down by half
        // the height to match: an area 940 high gets an offset of -470 and covers 0 to -940.
        catcher.AddComponent(new BoxCollider { Size = area, Offset = new Vector2(0f, -area.Y / 2f), IsTrigger = true });
        // Starts at the strip's lower edge, so AdView can count m_nextY down from 0.
        view._MoveView = Part(kit, clip.Transform, "MoveView", new Vector3(0f, -TitleHeight, 0f));
        clip.GetComponent<UIScrollView>()!.Content = view._MoveView.Transform;

        var corner = Part(kit, root.Transform, "CloseCorner", Vector3.Zero);
        // With a radius of 58, this leaves the circle 22 from the right edge and 14 from the top.
        corner.AddComponent(new UIAnchor { Side = UIAnchorSide.TopRight, Offset = new Vector2(-80f, -72f) });
        var close = Part(kit, corner.Transform, "Close", Vector3.Zero);
        close.AddComponent(new UISprite { Sprite = kit.LoadPicture(LockFolder + "Close"), Size = new Vector2(2f * CloseRadius, 2f * CloseRadius), Depth = 230 });
        close.AddComponent(new CircleCollider { Radius = CloseRadius, IsTrigger = true });
        close.AddComponent(new Detection { m_kind = Detection.Kind.AdClose });
        view._Close = close;
        return root;
    }

    private static SceneObject BuildTile(Runtime runtime)
    {
        var kit = new LayoutKit(runtime, "ad tile");
        var tile = Part(kit, null, "AdItem", Vector3.Zero);
        tile.AddComponent(new UITexture { Depth = 210 });
        // AdItem.Show resizes this collider to the picture and only then adds the click handler.
        tile.AddComponent(new BoxCollider { Size = new Vector2(TileWidth, 200f), IsTrigger = true });
        var item = tile.AddComponent<AdItem>();

        var empty = Part(kit, tile.Transform, "Empty", Vector3.Zero);
        // The height of 300 lasts only until AdItem.PictureRoutine sets the one from the app's
        // record.
        item._Empty = empty.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Empty"), Size = new Vector2(TileWidth, 300f), Depth = 205 });
        var loading = Part(kit, tile.Transform, "Loading", Vector3.Zero);
        loading.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Loading"), Depth = 206 });
        loading.AddComponent(new RotationTween { From = Vector3.Zero, To = new Vector3(0f, 0f, -360f), Duration = 1.2f, Style = TweenStyle.Loop });
        // While this object lives, AdItem.OnTileClick ignores taps.
        item._Loading = loading;
        return tile;
    }

    private static SceneObject Part(LayoutKit kit, Transform? parent, string name, Vector3 position)
    {
        var part = kit.Child(parent, name, position);
        part.Tag = UiTag;
        part.Layer = UiLayer;
        return part;
    }
}
