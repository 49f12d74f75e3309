using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The title's contact button (the letter) and privacy button (the shield), each with a caption below it in
/// Chinese and in English; the buttons show the caption of the language.
/// </summary>
internal static class InfoButtonBuilder
{
    public const int Depth = 60;

    private static readonly Vector3 CaptionPosition = new(0f, -128f, 0f);

    public static ContactUs Contact(Transform anchor)
    {
        var button = ShellWidgets.Button(anchor, "ContactUs");
        var center = ShellWidgets.Picture(button.Transform, "Center", "Letter", Depth);
        var contact = button.AddComponent<ContactUs>();
        contact._Button = button;
        contact._Center = center;
        contact._Chinese = Caption(button.Transform, "Chinese", "联系我们");
        contact._English = Caption(button.Transform, "English", "Contact");
        return contact;
    }

    // The privacy button's language objects are what the child taps, so each is a whole button of its own.
    public static PrivacyButton Privacy(Transform anchor)
    {
        var holder = ScenePieces.Kit(anchor.Object.Runtime).Child(anchor, "PrivacyButton", Vector3.Zero);
        var center = ScenePieces.Kit(anchor.Object.Runtime).Child(holder.Transform, "Center", Vector3.Zero);
        var privacy = holder.AddComponent<PrivacyButton>();
        privacy._Center = center;
        privacy._Chinese = PrivacyLanguage(center.Transform, "Chinese", "隐私");
        privacy._English = PrivacyLanguage(center.Transform, "English", "Privacy");
        return privacy;
    }

    private static SceneObject PrivacyLanguage(Transform center, string name, string caption)
    {
        var button = ShellWidgets.Button(center, name);
        ShellWidgets.Picture(button.Transform, "Shield", "Shield", Depth);
        Caption(button.Transform, "Caption", caption).SetActive(true);
        button.SetActive(false);
        return button;
    }

    private static SceneObject Caption(Transform button, string name, string text)
    {
        var caption = ScenePieces.Kit(button.Object.Runtime).Child(button, name, CaptionPosition);
        caption.AddComponent(new UILabel { Text = text, FontSize = 40f, Color = ShellDialog.InkColor, Depth = Depth + 2 });
        caption.SetActive(false);
        return caption;
    }
}
