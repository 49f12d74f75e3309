using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>What the contact and privacy buttons share: the two-way language rule and opening a page.</summary>
internal static class InfoPage
{
    /// <summary>The two-way rule: Chinese for (Simplified) Chinese, English for every other language.</summary>
    public static bool IsChinese(Runtime runtime) => runtime.Language == SystemLanguage.ChineseSimplified;

    /// <summary>Adds an instance of the page template <paramref name="name"/> under the scene's UI root (logged when it cannot).</summary>
    public static SceneObject? Open(string name) => App.GetPrefab().AddView(name);
}
