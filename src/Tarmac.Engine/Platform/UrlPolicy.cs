namespace Tarmac.Engine.Platform;

/// <summary>
/// Which addresses may leave the game: web pages (http, https) and the store apps' own schemes. Anything else (file,
/// javascript, intent, an address without a scheme) is refused, so a list from a server cannot make the game open it.
/// </summary>
public static class UrlPolicy
{
    /// <summary>The schemes allowed, lower case.</summary>
    public static readonly IReadOnlySet<string> Schemes = new HashSet<string>(StringComparer.Ordinal)
    {
        "http", "https", "market", "amzn", "appmarket", "hiapplink", "itms-apps", "itms-appss",
    };

    /// <summary>The address when it may be opened; null with the reason in <paramref name="problem"/> otherwise.</summary>
    public static Uri? Check(string? address, out string problem)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            problem = "the address is empty";
            return null;
        }

        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri))
        {
            problem = "it is not an absolute address";
            return null;
        }

        if (!Schemes.Contains(uri.Scheme))
        {
            problem = $"the scheme \"{uri.Scheme}\" is not one that may be opened";
            return null;
        }

        if (uri.Scheme is "http" or "https" && string.IsNullOrEmpty(uri.Host))
        {
            problem = "it names no host";
            return null;
        }

        problem = string.Empty;
        return uri;
    }
}
