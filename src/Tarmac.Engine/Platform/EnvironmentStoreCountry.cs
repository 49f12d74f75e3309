namespace Tarmac.Engine.Platform;

/// <summary>
/// The desktop has no store account, so its country is the territory of the locale the session sets: the first of
/// LC_ALL, LC_MESSAGES and LANG of the form "ll_CC" (such as "zh_CN.UTF-8" gives "CN"); "US" when none has one.
/// </summary>
public sealed class EnvironmentStoreCountry : IStoreCountry
{
    public const string Fallback = "US";

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <param name="getVariable">Reads an environment variable (null when unset).</param>
    public EnvironmentStoreCountry(Func<string, string?> getVariable)
    {
        ArgumentNullException.ThrowIfNull(getVariable);
        CountryCode = Variables.Select(name => Territory(getVariable(name))).FirstOrDefault(code => code is not null) ?? Fallback;
    }

    public string CountryCode { get; }

    /// <summary>The territory of a locale name ("zh_CN.UTF-8@x" gives "CN"), or null when it names none.</summary>
    public static string? Territory(string? locale)
    {
        if (string.IsNullOrEmpty(locale))
        {
            return null;
        }

        var name = locale.Split('.', '@')[0];
        var cut = name.IndexOfAny(['_', '-']);
        var code = cut < 0 ? string.Empty : name[(cut + 1)..];
        return code.Length == 2 && code.All(char.IsAsciiLetter) ? code.ToUpperInvariant() : null;
    }
}
