using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The shell every scene carries, added by one call from its layout: the back-key handler and, on a widget layer of
/// its own, the home button at the top left (out of the way of thumbs, which rest on the lower corners and sides).
/// The title carries the quitting back key and the contact and privacy buttons at the top right instead; the brand
/// screens, which run on by themselves, only the back key. Each
/// button and its holders bear the tag "UI", so a finger on them never also drives, steers or moves anything.
/// Every shell also reports entering and leaving its scene to analytics, carries the hider of the system's own
/// buttons (idle on the desktop, which has none) and the developer aids, which nothing shows until a developer
/// switches them on.
/// </summary>
public static class ScreenShell
{
    public const string HomeName = "Home";
    public const string QuitName = "QuitApp";
    public const string AnalyticsName = "AnalyticsSceneLog";
    public const string HideButtonsName = "HideAndroidButtons";

    /// <summary>Where the home button's centre sits from the top-left corner, in design pixels.</summary>
    public static readonly Vector2 HomeOffset = new(84f, -84f);

    /// <summary>Where the privacy and contact buttons' centres sit from the top-right corner, in design pixels.</summary>
    public static readonly Vector2 PrivacyOffset = new(-84f, -84f);
    public static readonly Vector2 ContactOffset = new(-84f, -236f);

    /// <summary>The shell of a play scene: Escape leads to the title, and so does the home button (two taps).</summary>
    public static void Add(Runtime runtime)
    {
        AddBackKey(runtime);
        var root = ShellWidgets.Root(runtime);
        HomeBuilder.Build(ShellWidgets.Anchor(root, "Home Anchor", UIAnchorSide.TopLeft, HomeOffset), HomeName, QuitApp.TitleSceneName);
        ShellDialog.ShareLayer(root.Object);
    }

    /// <summary>The shell of the title: Escape quits, and the contact and privacy buttons open their pages.</summary>
    public static void AddToTitle(Runtime runtime)
    {
        AddQuit(runtime, QuitBackType.Quit);
        var root = ShellWidgets.Root(runtime);
        InfoButtonBuilder.Privacy(ShellWidgets.Anchor(root, "Privacy Anchor", UIAnchorSide.TopRight, PrivacyOffset));
        InfoButtonBuilder.Contact(ShellWidgets.Anchor(root, "Contact Anchor", UIAnchorSide.TopRight, ContactOffset));
        ShellDialog.ShareLayer(root.Object);
    }

    /// <summary>The shell of the brand screens: Escape leads to the title.</summary>
    public static void AddBackKey(Runtime runtime) => AddQuit(runtime, QuitBackType.Title);

    private static void AddQuit(Runtime runtime, QuitBackType backType)
    {
        new SceneObject(runtime, QuitName).AddComponent<QuitApp>()._BackType = backType;
        new SceneObject(runtime, AnalyticsName).AddComponent<Core.AnalyticsSceneLog>();
        new SceneObject(runtime, HideButtonsName).AddComponent<HideAndroidButtons>();
        Core.DeveloperTools.Add(runtime);
    }
}
