namespace Tarmac.Desktop.Hosting;

/// <summary>
/// TARMAC_AD_ROOT points a run at another cross-promotion server root (such as "http://127.0.0.1:8000/"), so the
/// button and panel can be tried against a local server. Only an http or https address counts; "/" is added when missing.
/// </summary>
public static class AdRootVariable
{
    public const string Name = "TARMAC_AD_ROOT";

    /// <summary>The root the variable names, ending in "/"; null when it is unset or not an http(s) address (said on the standard error).</summary>
    public static string? Read(Func<string, string?> getVariable)
    {
        var value = getVariable(Name)?.Trim();
        if (string.IsNullOrEmpty(value))
        {
            return null;
        }

        if (!Uri.TryCreate(value, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Console.Error.WriteLine($"Tarmac: {Name}=\"{value}\" is not an http or https address; the build's server roots are used");
            return null;
        }

        return value.EndsWith('/') ? value : value + "/";
    }
}
