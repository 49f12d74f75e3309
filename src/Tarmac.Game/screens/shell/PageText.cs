using Tarmac.Engine.Platform;

namespace Tarmac.Game.Screens.Shell;

/// <summary>An information page's text in the five languages of the title.</summary>
internal sealed record PageText(string Chinese, string English, string Japanese, string Korean, string ChineseTr)
{
    /// <summary>The text for the language, by the five-way rule.</summary>
    public string For(SystemLanguage language) => ShellLanguage.FiveWay(language, Chinese, English, Japanese, Korean, ChineseTr);
}
