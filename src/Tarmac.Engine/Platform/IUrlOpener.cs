namespace Tarmac.Engine.Platform;

/// <summary>
/// Hands an address to the system (a browser or a store app). The game never calls it directly: it goes through
/// <see cref="Core.Runtime.OpenUrl"/>, which lets only <see cref="UrlPolicy"/>'s schemes through.
/// </summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
