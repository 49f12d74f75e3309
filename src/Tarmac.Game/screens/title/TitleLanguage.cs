using Tarmac.Engine.Platform;

namespace Tarmac.Game.Screens.Title;

/// <summary>What the title screen does for a language: its spoken subtitle, when the start button shows, how often planes go.</summary>
public readonly record struct TitleLanguage(string SubtitleClip, float ButtonSeconds, float LaunchSeconds)
{
    public const float ListedButtonSeconds = 2.5f;
    public const float ListedLaunchSeconds = 5f;
    public const float EnglishButtonSeconds = 3.8f;
    public const float EnglishLaunchSeconds = 8f;

    /// <summary>The four listed languages keep one timing; English (and every language not listed) its own, slower one.</summary>
    public static TitleLanguage For(SystemLanguage language) => language switch
    {
        SystemLanguage.ChineseSimplified => new("subti_fall", ListedButtonSeconds, ListedLaunchSeconds),
        SystemLanguage.ChineseTraditional => new("subit_trad", ListedButtonSeconds, ListedLaunchSeconds),
        SystemLanguage.Japanese => new("subti_japan", ListedButtonSeconds, ListedLaunchSeconds),
        SystemLanguage.Korean => new("subti_kore", ListedButtonSeconds, ListedLaunchSeconds),
        _ => new("subti_english", EnglishButtonSeconds, EnglishLaunchSeconds),
    };
}
