using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Core;

public sealed partial class Runtime
{
    /// <summary>
    /// Opens an address outside the game when <see cref="UrlPolicy"/> allows it (web pages and the stores' schemes);
    /// any other address is refused with a warning. True when the address was handed to the opener.
    /// </summary>
    public bool OpenUrl(string? address)
    {
        if (UrlPolicy.Check(address, out var problem) is not { } uri)
        {
            Log.Warning($"not opening \"{address}\": {problem}");
            return false;
        }

        Log.Message($"opening \"{uri.AbsoluteUri}\"");
        Invoke("url opener", () => UrlOpener.Open(uri));
        return true;
    }
}
