namespace Tarmac.Engine.Platform;

/// <summary>Logs analytics events by name, without parameters. A client reports failures by throwing.</summary>
public interface IAnalyticsClient
{
    /// <summary>The client's name, as log lines about it give it.</summary>
    string Name { get; }

    void LogEvent(string eventName);
}
