namespace Tarmac.Engine.Platform;

/// <summary>A language service that always answers the same language; for tests.</summary>
public sealed class FixedLanguageService(SystemLanguage language) : ILanguageService
{
    public SystemLanguage Language { get; set; } = language;
}
