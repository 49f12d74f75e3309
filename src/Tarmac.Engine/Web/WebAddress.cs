namespace Tarmac.Engine.Web;

/// <summary>What a download address points at: a local file, an http(s) resource, or nothing usable (with the reason).</summary>
internal readonly record struct WebAddress(string? FilePath, Uri? HttpUri, string? Problem)
{
    public static WebAddress Parse(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return new(null, null, "the address is empty");
        }

        // A bare absolute path is how the streaming folder is addressed on Android.
        if (!url.Contains("://", StringComparison.Ordinal) && Path.IsPathRooted(url))
        {
            return new(url, null, null);
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return new(null, null, "not a valid address");
        }

        return uri.Scheme switch
        {
            "file" => new(uri.LocalPath, null, null),
            "http" or "https" => new(null, uri, null),
            _ => new(null, null, $"the scheme \"{uri.Scheme}\" is not supported (file, http and https are)"),
        };
    }
}
