/*
 * Checks the contact and privacy buttons and the information page they open: its language, how it
 * closes, and how long a button refuses taps after opening it. Each test starts a ShellGame, adds
 * one button by hand to its UI root and steps a frame, so that the component has chosen its
 * language face before the first tap. The page is found again through its PrivacyPolicy component,
 * and the number of those components shows whether a tap was accepted.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Screens.Shell;

public sealed class InfoPageTests
{
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "联系我们")]
    [InlineData(SystemLanguage.ChineseTraditional, "聯絡我們")]
    [InlineData(SystemLanguage.Japanese, "お問い合わせ")]
    [InlineData(SystemLanguage.Korean, "문의하기")]
    [InlineData(SystemLanguage.English, "Contact us")]
    public void The_contact_button_opens_one_page_of_its_language_and_ignores_taps_for_half_a_second(SystemLanguage language, string pageTitle)
    {
        using var shell = new ShellGame(language: language);
        var contact = AddContact(shell);
        shell.Game.Host.Step();
        // The Chinese face belongs to Simplified Chinese alone. Traditional Chinese, Japanese and
        // Korean show the English face, although the page behind it has a title in their own
        // language.
        Assert.Equal(language == SystemLanguage.ChineseSimplified, contact._Chinese!.ActiveSelf);
        Assert.NotEqual(contact._Chinese.ActiveSelf, contact._English!.ActiveSelf);

        shell.Tap(contact._Button!);
        Assert.False(contact.IsReady);
        Assert.Single(shell.Runtime.FindComponents<PrivacyPolicy>());
        Assert.Contains(shell.Runtime.FindComponent<UIRoot>()!.Transform.Children, c => c.Object.Name == "InfoPage");
        Assert.Equal(pageTitle, PageTitle(shell));

        // With the first page closed, a page found after the next tap could come only from that
        // tap. None is found, because the tap falls within the half second in which the button is
        // not ready.
        ClosePages(shell);
        shell.Tap(contact._Button!);
        Assert.Empty(shell.Runtime.FindComponents<PrivacyPolicy>());
        shell.Game.Host.RunFor(0.5f);
        Assert.True(contact.IsReady);
        shell.Tap(contact._Button!);
        Assert.Single(shell.Runtime.FindComponents<PrivacyPolicy>());
    }

    [Fact]
    public void The_privacy_button_is_ready_again_after_a_fifth_of_a_second()
    {
        using var shell = new ShellGame();
        var privacy = AddPrivacy(shell);
        shell.Game.Host.Step();
        Assert.True(privacy._English!.ActiveSelf);

        // The tap goes to the English face and not to the holder, whose collider AddPrivacy turns
        // off.
        shell.Tap(privacy._English);
        Assert.Single(shell.Runtime.FindComponents<PrivacyPolicy>());
        Assert.Equal("Privacy", PageTitle(shell));
        Assert.False(privacy.IsReady);
        shell.Game.Host.RunFor(0.2f);
        Assert.True(privacy.IsReady);
    }

    [Fact]
    public void Any_touch_or_key_on_a_page_closes_it_but_the_opening_tap_does_not()
    {
        using var shell = new ShellGame();
        var privacy = AddPrivacy(shell);
        shell.Game.Host.Step();
        shell.Tap(privacy._English!);
        // Three more frames give the opening tap time to close the page if it were wrongly counted
        // as a touch on it.
        shell.Game.Host.StepFrames(3);
        var page = shell.Runtime.FindComponent<PrivacyPolicy>()!.Object;
        Assert.False(page.IsDestroyed);

        // The point (5, 5) lies well away from the button, so the page closes for a touch that
        // hits no particular target.
        shell.Game.Host.TouchDown(3, 5f, 5f);
        shell.Game.Host.StepFrames(2);
        Assert.True(page.IsDestroyed);
        shell.Game.Host.TouchUp(3, 5f, 5f);
        // The button refuses taps for 0.2 seconds after opening a page; 0.3 seconds lets the next
        // tap open a second one.
        shell.Game.Host.RunFor(0.3f);

        shell.Tap(privacy._English!);
        var second = shell.Runtime.FindComponent<PrivacyPolicy>()!.Object;
        shell.Game.Host.Step();
        shell.Game.Host.Key(Key.Space, true);
        shell.Game.Host.StepFrames(2);
        Assert.True(second.IsDestroyed);
    }

    /// <summary>
    /// Expects the page's first child to hold exactly one direct child with a label, and takes that
    /// label's first line as the title. Single throws if there is no label or more than one.
    /// </summary>
    private static string PageTitle(ShellGame shell)
        => shell.Runtime.FindComponent<PrivacyPolicy>()!.Object.Transform.Children[0].Children
            .Select(c => c.Object.GetComponent<UILabel>()).OfType<UILabel>().Single().Text.Split('\n')[0];

    private static void ClosePages(ShellGame shell)
    {
        // Calls the close handler directly instead of tapping, so no frames are stepped here and
        // the button's waiting time is not used up.
        foreach (var page in shell.Runtime.FindComponents<PrivacyPolicy>())
        {
            page.OnCloseButton(page.Object);
        }
    }

    /// <summary>
    /// One object serves as both the button and its centre. The two faces carry no collider, so
    /// touches land on the button itself and tests must tap _Button.
    /// </summary>
    private static ContactUs AddContact(ShellGame shell)
    {
        var button = Button(shell, "Contact", new Vector3(500f, 250f, 0f));
        var contact = button.AddComponent<ContactUs>();
        contact._Button = button;
        contact._Center = button;
        contact._Chinese = Child(button, "Chinese");
        contact._English = Child(button, "English");
        return contact;
    }

    /// <summary>
    /// Here the faces take the touches, not the holder: each gets its own collider and the "UI"
    /// tag, while the holder's collider is switched off so that it cannot be hit in their place.
    /// </summary>
    private static PrivacyButton AddPrivacy(ShellGame shell)
    {
        var holder = Button(shell, "Privacy Holder", new Vector3(500f, -250f, 0f));
        holder.GetComponent<CircleCollider>()!.Enabled = false;
        var privacy = holder.AddComponent<PrivacyButton>();
        privacy._Center = holder;
        privacy._Chinese = Child(holder, "Chinese");
        privacy._English = Child(holder, "English");
        foreach (var language in new[] { privacy._Chinese, privacy._English })
        {
            language.Tag = "UI";
            language.AddComponent(new CircleCollider { Radius = 60f, IsTrigger = true });
            // Both faces start hidden, so a face that is active after the first step was turned on
            // by the component.
            language.SetActive(false);
        }

        return privacy;
    }

    /// <summary>
    /// The position is in the UI root's local units, so it is set after parenting; with keepWorld
    /// false the object takes its place relative to the root.
    /// </summary>
    private static SceneObject Button(ShellGame shell, string name, Vector3 position)
    {
        var root = shell.Runtime.FindComponent<UIRoot>()!.Transform;
        var button = new SceneObject(shell.Runtime, name) { Tag = "UI", Layer = 5 };
        button.Transform.SetParent(root, keepWorld: false);
        button.Transform.LocalPosition = position;
        button.AddComponent(new CircleCollider { Radius = 60f, IsTrigger = true });
        return button;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(parent.Runtime, name) { Layer = 5 };
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child;
    }
}
