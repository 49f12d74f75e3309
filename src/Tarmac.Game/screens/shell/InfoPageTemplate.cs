using System.Numerics;
using Tarmac.Engine.Platform;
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

    private static readonly PageText Contact = new(
        "联系我们\n欢迎来信告诉我们\n你的想法！请大人\n帮你写信给我们。",
        "Contact us\nWe love hearing\nfrom you! Ask a grown-up\nto write to us.",
        "お問い合わせ\nご意見をきかせてね！\nおうちの人に\nお手紙をたのんでね。",
        "문의하기\n여러분의 이야기를\n들려주세요! 어른에게\n편지를 부탁해요.",
        "聯絡我們\n歡迎來信告訴我們\n你的想法！請大人\n幫你寫信給我們。");

    private static readonly PageText Privacy = new(
        "隐私政策\n本游戏不收集\n任何个人信息，\n不需要注册，也没有聊天。",
        "Privacy\nThis game collects\nno personal data.\nNo sign-up, no chat.",
        "プライバシー\nこのゲームは個人情報を\nあつめません。\n登録もチャットも\nありません。",
        "개인정보 보호\n이 게임은 개인정보를\n수집하지 않아요.\n가입도 채팅도 없어요.",
        "隱私政策\n本遊戲不收集\n任何個人資料，\n不需要註冊，也沒有聊天。");

    /// <summary>
    /// Registers the four pages. The Chinese pages are in Chinese; the others, opened for every other language, speak
    /// the four other languages of the title (Traditional Chinese, Japanese, Korean, else English).
    /// </summary>
    public static void Register(Engine.Core.Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(ContactUs.ChinesePage, Create("Letter", _ => Contact.Chinese));
        runtime.Resources.RegisterTemplate(ContactUs.EnglishPage, Create("Letter", Contact.For));
        runtime.Resources.RegisterTemplate(PrivacyButton.ChinesePage, Create("Shield", _ => Privacy.Chinese));
        runtime.Resources.RegisterTemplate(PrivacyButton.EnglishPage, Create("Shield", Privacy.For));
    }

    public static ObjectTemplate Create(string picture, Func<SystemLanguage, string> text) => ObjectTemplate.From(runtime =>
    {
        var root = ShellDialog.Root(runtime, "InfoPage");
        var panel = ShellDialog.Panel(root.Transform);
        ShellDialog.Picture(panel.Transform, "Picture", picture, new Vector3(-200f, 20f, 0f)).Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var lines = ScenePieces.Kit(runtime).Child(panel.Transform, "Text", new Vector3(80f, 0f, 0f));
        lines.AddComponent(new UILabel { Text = text(runtime.Language), FontSize = 30f, Color = ShellDialog.InkColor, Depth = 120 });
        var page = root.AddComponent<PrivacyPolicy>();
        page._CloseButton = ShellDialog.Button(panel.Transform, CloseName, "No", ClosePosition);
        page._CloseButton.Transform.LocalScale = new Vector3(0.65f, 0.65f, 1f);
        return root;
    });
}
