namespace Tarmac.Engine.Platform;

/// <summary>The languages the game speaks; everything else is shown in English.</summary>
public enum SystemLanguage
{
    English,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Korean,
}
