namespace Tarmac.Engine.Platform;

/// <summary>The analytics client of builds without an analytics service: it keeps the events it was given.</summary>
public sealed class RecordingAnalyticsClient : IAnalyticsClient
{
    private readonly List<string> _events = [];

    public string Name => "RecordingAnalyticsClient";

    public IReadOnlyList<string> Events => _events;

    public void LogEvent(string eventName) => _events.Add(eventName);
}
