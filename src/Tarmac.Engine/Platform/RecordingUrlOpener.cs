namespace Tarmac.Engine.Platform;

/// <summary>An opener that only remembers the addresses it was handed; headless runs open nothing.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri address) => _opened.Add(address);
}
