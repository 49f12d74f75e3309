using System.Numerics;
using Tarmac.Engine.Resources;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The information page templates "contactus_cn", "contactus_en", "privacy_chinese" and "privacy_english": a card
/// with a picture (a letter for contact, a shield for privacy), a few lines of text and a round close button.
/// </summary>
public static class InfoPageTemplate
{
    public const string CloseName = "Close";

    public static readonly Vector3 ClosePosition = new(270f, 160f, 0f);

    /// <summary>Registers the four pages.</summary>
    public static void Register(Engine.Core.Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(ContactUs.ChinesePage, Create("Letter", "联系我们\n欢迎来信告诉我们你的想法！"));
        runtime.Resources.RegisterTemplate(ContactUs.EnglishPage, Create("Letter", "Contact us\nWe love hearing\nfrom you! Ask a grown-up\nto write to us."));
        runtime.Resources.RegisterTemplate(PrivacyButton.ChinesePage, Create("Shield", "隐私政策\n本游戏不收集\n任何个人信息，\n不需要注册，也没有聊天。"));
        runtime.Resources.RegisterTemplate(PrivacyButton.EnglishPage, Create("Shield", "Privacy\nThis game collects\nno personal data.\nNo sign-up, no chat."));
    }

    public static ObjectTemplate Create(string picture, string text) => ObjectTemplate.From(runtime =>
    {
        var root = ShellDialog.Root(runtime, "InfoPage");
        var panel = ShellDialog.Panel(root.Transform);
        ShellDialog.Picture(panel.Transform, "Picture", picture, new Vector3(-200f, 20f, 0f)).Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var lines = ScenePieces.Kit(runtime).Child(panel.Transform, "Text", new Vector3(80f, 0f, 0f));
        lines.AddComponent(new UILabel { Text = text, FontSize = 30f, Color = ShellDialog.InkColor, Depth = 120 });
        var page = root.AddComponent<PrivacyPolicy>();
        page._CloseButton = ShellDialog.Button(panel.Transform, CloseName, "No", ClosePosition);
        page._CloseButton.Transform.LocalScale = new Vector3(0.65f, 0.65f, 1f);
        return root;
    });
}
