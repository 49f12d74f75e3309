using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// Builds the pieces the shell dialogs share: a cream card in the middle of the screen that swallows taps, a big
/// picture on it, round picture buttons and one short line per language (all hidden until the dialog picks one).
/// </summary>
internal static class ShellDialog
{
    public const string UiTag = "UI";
    public const string Folder = "Textures/Screens/Shell/";

    /// <summary>The hit circle of a dialog button in design pixels: 180 across, well over the 110 a small finger needs.</summary>
    public const float ButtonRadius = 90f;

    public static readonly Vector2 PanelSize = new(640f, 420f);

    public static readonly Color InkColor = new(0x2B / 255f, 0x2D / 255f, 0x42 / 255f, 1f);

    /// <summary>Language lines in the order Chinese, English, Japanese, Korean, Traditional Chinese, Russian, Spanish, French.</summary>
    public static readonly string[] LanguageNames = ["Chinese", "English", "Japanese", "Korean", "ChineseTr", "Russian", "Spanish", "French"];

    public static SceneObject Root(Runtime runtime, string name)
    {
        var root = new SceneObject(runtime, name) { Tag = UiTag };
        return root;
    }

    /// <summary>The card: a picture with a box hit area of its own size, so taps on it never reach the scene behind.</summary>
    public static SceneObject Panel(Transform root)
    {
        var kit = ScenePieces.Kit(root.Object.Runtime);
        var panel = kit.Child(root, "Panel", Vector3.Zero);
        panel.Tag = UiTag;
        panel.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + "Panel"), Depth = 100 });
        panel.AddComponent(new BoxCollider { Size = PanelSize, IsTrigger = true });
        panel.AddComponent(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1f), To = Vector3.One, Duration = 0.3f, Ease = Ease.OutBack, IgnoreTimeScale = true });
        return panel;
    }

    public static SceneObject Picture(Transform panel, string name, string picture, Vector3 position)
    {
        var kit = ScenePieces.Kit(panel.Object.Runtime);
        var holder = kit.Child(panel, name, position);
        holder.AddComponent(new UISprite { Sprite = kit.LoadPicture(Folder + picture), Depth = 110 });
        return holder;
    }

    public static SceneObject Button(Transform panel, string name, string picture, Vector3 position)
    {
        var button = Picture(panel, name, picture, position);
        button.Tag = UiTag;
        button.AddComponent(new CircleCollider { Radius = ButtonRadius, IsTrigger = true });
        button.AddComponent<UIButton>();
        return button;
    }

    /// <summary>One label per language (see <see cref="LanguageNames"/>), all inactive; <paramref name="texts"/> pairs with the names.</summary>
    public static LanguageLines Languages(Transform panel, Vector3 position, IReadOnlyList<string> texts)
    {
        var kit = ScenePieces.Kit(panel.Object.Runtime);
        var labels = new SceneObject[LanguageNames.Length];
        for (var i = 0; i < labels.Length; i++)
        {
            var label = kit.Child(panel, LanguageNames[i], position);
            label.AddComponent(new UILabel { Text = texts[i], FontSize = 40f, Color = InkColor, Depth = 120 });
            label.SetActive(false);
            labels[i] = label;
        }

        return new LanguageLines(labels[0], labels[1], labels[2], labels[3], labels[4], labels[5], labels[6], labels[7]);
    }

    /// <summary>Puts every object below <paramref name="root"/> on the root's layer, which the view gets from the UI root it opens under, so its buttons hear taps.</summary>
    public static void ShareLayer(SceneObject root)
    {
        foreach (var child in root.Transform.Children)
        {
            child.Object.Layer = root.Layer;
            ShareLayer(child.Object);
        }
    }
}
