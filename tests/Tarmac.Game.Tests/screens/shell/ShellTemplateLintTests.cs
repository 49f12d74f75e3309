/*
 * Loads each listed view template into a headless game and checks its parts by walking the built
 * objects. References works out which component drives the view, checks that component's language
 * lines and hands back its buttons for the size test. Descendants lists the whole tree for the
 * sprite and tag checks. A separate test loads the shell's sounds through App.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Resources;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Screens.Shell;

/// <summary>Layout lint of the shell views: references set, every language line present, pictures loaded, buttons big enough to hit.</summary>
public sealed class ShellTemplateLintTests
{
    public static TheoryData<string> Paths =>
    [
        ConfirmViewTemplate.ResourcePath, MgrPrefab.NoNetworkAndroidPath, MgrPrefab.NoNetworkApplePath,
        ContactUs.ChinesePage, ContactUs.EnglishPage, PrivacyButton.ChinesePage, PrivacyButton.EnglishPage,
    ];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Views_are_complete_and_their_buttons_fit_a_small_finger(string path)
    {
        using var game = new GameHost();
        var view = game.Runtime.Instantiate(game.Runtime.Resources.Load<ObjectTemplate>(path)!);
        var buttons = References(view);
        Assert.All(buttons, Assert.NotNull);
        foreach (var button in buttons)
        {
            Assert.Equal("UI", button!.Tag);
            var collider = button.GetComponent<CircleCollider>()!;
            // The collider's width is twice its radius times the button's own X scale: a radius of
            // 55 at scale 1 just passes, at scale 0.9 it gives 99 and fails. Scales of parent
            // objects are not counted.
            Assert.True(2f * collider.Radius * button.Transform.LocalScale.X >= 110f, $"{path}: {button.Name} is too small to hit");
        }

        // OfType drops the nulls of objects without a UISprite, so only real sprites must have a
        // picture.
        Assert.All(Descendants(view).Select(o => o.GetComponent<UISprite>()).OfType<UISprite>(), s => Assert.NotNull(s.Sprite));
        Assert.All(Descendants(view).Where(o => o.GetComponent<Collider>() is not null), o => Assert.Equal("UI", o.Tag));
        // The match is case-sensitive and reads the whole log, so a line from any part of the load
        // can fail the view.
        Assert.DoesNotContain(game.Host.Log, e => e.Text.Contains("missing", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shell_sounds_exist()
    {
        using var game = new GameHost();
        App.EnsureInstance();
        foreach (var clip in new[] { ConfirmView.PressSound, Home.OpenSound, Home.LeaveSound })
        {
            Assert.IsType<Engine.Audio.AudioClip>(App.GetResource().Load(clip, ResourceRoot.AudioRoot));
        }
    }

    /// <summary>
    /// A view with neither ConfirmView nor NoNetwork is taken to be a page with PrivacyPolicy. A
    /// new kind of view needs its own branch above that last line.
    /// </summary>
    private static SceneObject?[] References(SceneObject view)
    {
        if (view.GetComponent<ConfirmView>() is { } confirm)
        {
            Assert.All(new[] { confirm._Chinese, confirm._English, confirm._Japanese, confirm._Korean, confirm._ChineseTr, confirm._Russian, confirm._Spanish, confirm._French }, Assert.NotNull);
            return [confirm.trueButton, confirm.closeButton];
        }

        if (view.GetComponent<NoNetwork>() is { } dialog)
        {
            Assert.All(new[] { dialog._Chinese, dialog._English, dialog._Japanese, dialog._Korean, dialog._ChineseTr, dialog._Russian, dialog._Spanish, dialog._French }, Assert.NotNull);
            return [dialog._Close];
        }

        return [view.GetComponent<PrivacyPolicy>()!._CloseButton];
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children)
        {
            foreach (var below in Descendants(child.Object))
            {
                yield return below;
            }
        }
    }
}
