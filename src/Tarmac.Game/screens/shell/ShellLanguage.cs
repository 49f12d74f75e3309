using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;

namespace Tarmac.Game.Screens.Shell;

/// <summary>Shows the one language object of a dialog that fits the system language and hides the others.</summary>
public static class ShellLanguage
{
    /// <summary>
    /// Five-way choice: Chinese, Traditional Chinese, Japanese, Korean, and English for every other language.
    /// Only the chosen object is activated; the other given objects are hidden; missing objects are skipped.
    /// </summary>
    public static SceneObject? ShowFiveWay(SystemLanguage language, SceneObject? chinese, SceneObject? english, SceneObject? japanese, SceneObject? korean, SceneObject? chineseTr)
    {
        var chosen = FiveWay(language, chinese, english, japanese, korean, chineseTr);
        foreach (var candidate in new[] { chinese, english, japanese, korean, chineseTr })
        {
            candidate?.SetActive(ReferenceEquals(candidate, chosen));
        }

        return chosen;
    }

    /// <summary>The five-way choice among any five things: Chinese, Traditional Chinese, Japanese, Korean, else English.</summary>
    public static T FiveWay<T>(SystemLanguage language, T chinese, T english, T japanese, T korean, T chineseTr) => language switch
    {
        SystemLanguage.ChineseSimplified => chinese,
        SystemLanguage.ChineseTraditional => chineseTr,
        SystemLanguage.Japanese => japanese,
        SystemLanguage.Korean => korean,
        _ => english,
    };
}
