using System.Text;
using System.Text.Json;
using Tarmac.Engine.Platform;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// The desktop's analytics client: each event is written as a log line and, when TARMAC_ANALYTICS_FILE names a file,
/// appended to it as one JSON line holding the event's name and the UTC time, nothing that tells the player or the
/// machine apart. A file that cannot be written fails the event, which the game logs and plays on.
/// </summary>
public sealed class DesktopAnalyticsClient(Action<string> log, string? filePath) : IAnalyticsClient
{
    public const string FileVariable = "TARMAC_ANALYTICS_FILE";

    public string Name => nameof(DesktopAnalyticsClient);

    /// <summary>A client appending to the file the variable names; an unset or empty variable means the log only.</summary>
    public static DesktopAnalyticsClient FromEnvironment(Action<string> log, Func<string, string?> getVariable)
        => new(log, getVariable(FileVariable) is { Length: > 0 } path ? path : null);

    public void LogEvent(string eventName)
    {
        log($"analytics event {eventName}");
        if (filePath is not null)
        {
            File.AppendAllText(filePath, JsonLine(eventName, DateTime.UtcNow) + "\n");
        }
    }

    /// <summary>{"event":NAME,"utc":TIME}, with the time to the millisecond.</summary>
    public static string JsonLine(string eventName, DateTime utc)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("event", eventName);
            json.WriteString("utc", utc.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
