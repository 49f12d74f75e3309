namespace Tarmac.Engine.Platform;

/// <summary>The bridge off Android: each call is recorded and reported through the given log action.</summary>
public sealed class RecordingAndroidBridge(Action<string> log) : IAndroidBridge
{
    private readonly List<string> _calls = [];

    public IReadOnlyList<string> Calls => _calls;

    public void CallActivityMethod(string method)
    {
        _calls.Add(method);
        log($"android bridge: activity method \"{method}\" called (no Android shell on this platform)");
    }
}
