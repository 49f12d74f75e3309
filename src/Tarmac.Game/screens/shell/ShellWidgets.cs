using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>The pieces the shell's buttons are built from: the scene's widget root, corner anchors, round tap areas and pictures.</summary>
internal static class ShellWidgets
{
    public const int UiLayer = PhysicsLayers.Ui;

    /// <summary>A shell button's picture is 200 pixels across and drawn at this scale: 130 design pixels, over the 110 a small finger needs.</summary>
    public const float ButtonScale = 0.65f;

    /// <summary>The depth of a button's empty hit widget: below its looks, above the scenes' own widgets.</summary>
    public const int HitDepth = 50;

    /// <summary>The scene's UI root, made (on the widget layer) when the scene has none yet.</summary>
    public static Transform Root(Runtime runtime)
    {
        if (runtime.FindComponent<UIRoot>() is { } existing)
        {
            return existing.Transform;
        }

        var root = new SceneObject(runtime, "UI Root") { Layer = UiLayer };
        root.AddComponent<UIRoot>();
        return root.Transform;
    }

    public static Transform Anchor(Transform root, string name, UIAnchorSide side, Vector2 offset)
    {
        var anchor = ScenePieces.Kit(root.Object.Runtime).Child(root, name, Vector3.Zero);
        anchor.AddComponent(new UIAnchor { Side = side, Offset = offset });
        return anchor.Transform;
    }

    /// <summary>
    /// A button holder at the anchor: tagged "UI", drawn at <see cref="ButtonScale"/>, with a tap circle as big as its
    /// picture. Its looks are children that shrink and fade, so the holder carries an empty widget of its own: a finger
    /// on it counts as over a widget (which the gesture glue, the truck motor and the plane skip) whatever look shows.
    /// </summary>
    public static SceneObject Button(Transform anchor, string name)
    {
        var button = ScenePieces.Kit(anchor.Object.Runtime).Child(anchor, name, Vector3.Zero, ButtonScale);
        button.Tag = ShellDialog.UiTag;
        button.AddComponent(new UISprite { Depth = HitDepth });
        button.AddComponent(new CircleCollider { Radius = 100f, IsTrigger = true });
        return button;
    }

    public static SceneObject Picture(Transform parent, string name, string picture, int depth)
    {
        var kit = ScenePieces.Kit(parent.Object.Runtime);
        var look = kit.Child(parent, name, Vector3.Zero);
        look.AddComponent(new UISprite { Sprite = kit.LoadPicture(ShellDialog.Folder + picture), Depth = depth });
        return look;
    }
}
