namespace Tarmac.Engine.Platform;

/// <summary>
/// The language from the environment, as a desktop session sets it: the first of LANGUAGE (its first entry of a
/// colon-separated list), LC_ALL, LC_MESSAGES and LANG that names a language (see <see cref="LanguageCode"/>);
/// English when none does. An override, when it names a language, wins over the environment.
/// </summary>
public sealed class EnvironmentLanguageService : ILanguageService
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <param name="getVariable">Reads an environment variable (null when unset).</param>
    /// <param name="overrideCode">A language code or name that wins when it names a language; null follows the environment.</param>
    public EnvironmentLanguageService(Func<string, string?> getVariable, string? overrideCode = null)
    {
        ArgumentNullException.ThrowIfNull(getVariable);
        Language = LanguageCode.Parse(overrideCode) ?? FromEnvironment(getVariable);
    }

    public SystemLanguage Language { get; }

    /// <summary>The language the variables name, English when none does.</summary>
    public static SystemLanguage FromEnvironment(Func<string, string?> getVariable)
    {
        ArgumentNullException.ThrowIfNull(getVariable);
        foreach (var name in Variables)
        {
            var value = getVariable(name);
            if (name == "LANGUAGE")
            {
                value = value?.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            }

            if (LanguageCode.Parse(value) is { } language)
            {
                return language;
            }
        }

        return SystemLanguage.English;
    }
}
