namespace Tarmac.Engine.Platform;

/// <summary>The player's language as the platform reports it (or as a setting overrides it).</summary>
public interface ILanguageService
{
    SystemLanguage Language { get; }
}
