using System.ComponentModel;
using System.Diagnostics;

namespace Tarmac.Engine.Platform;

/// <summary>
/// The desktop's opener: hands the address to "xdg-open" when the system has it; otherwise, or when it cannot be
/// started, the address is only logged. The address is one argument of its own, never passed through a shell.
/// </summary>
public sealed class SystemUrlOpener(Action<string> log) : IUrlOpener
{
    private const string Opener = "xdg-open";

    public void Open(Uri address)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            log($"opened \"{address.AbsoluteUri}\" with {Opener}");
        }
        catch (Win32Exception)
        {
            log($"would open \"{address.AbsoluteUri}\" (there is no {Opener} on this system)");
        }
    }
}
