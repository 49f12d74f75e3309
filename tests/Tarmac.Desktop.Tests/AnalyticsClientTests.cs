/*
 * Checks that the desktop analytics client reports events to a log callback and, when an
 * environment variable names a file, also appends them there as JSON lines. The variable reader is
 * passed in as a function, so the tests never touch the real environment.
 */
using System.Text.Json;
using Tarmac.Desktop.Hosting;

namespace Tarmac.Desktop.Tests;

public sealed class AnalyticsClientTests
{
    [Fact]
    public void Each_event_is_logged_and_appended_to_the_named_file_as_one_json_line_of_name_and_time()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("tarmac-analytics-").FullName, "events.jsonl");
        var lines = new List<string>();
        var client = DesktopAnalyticsClient.FromEnvironment(lines.Add, name => name == DesktopAnalyticsClient.FileVariable ? path : null);

        // Two events show that the second is appended rather than overwriting the first, and the
        // quotes in its name show that it is escaped, since the line must parse back to the same
        // text.
        client.LogEvent("Enter_title");
        client.LogEvent("Exit_\"title\"");

        Assert.Equal(["analytics event Enter_title", "analytics event Exit_\"title\""], lines);
        var written = File.ReadAllLines(path);
        Assert.Equal(2, written.Length);
        using var last = JsonDocument.Parse(written[1]);
        Assert.Equal(["event", "utc"], last.RootElement.EnumerateObject().Select(static p => p.Name));
        Assert.Equal("Exit_\"title\"", last.RootElement.GetProperty("event").GetString());
        Assert.InRange(last.RootElement.GetProperty("utc").GetDateTime(), DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow);
    }

    [Fact]
    public void Without_the_variable_events_only_go_to_the_log_and_an_unwritable_file_fails_the_event()
    {
        var lines = new List<string>();
        DesktopAnalyticsClient.FromEnvironment(lines.Add, static _ => "").LogEvent("Enter_title");
        Assert.Single(lines);

        // A folder's path cannot be opened as a file, so the write fails and the exception must
        // reach the caller.
        var folder = Directory.CreateTempSubdirectory("tarmac-analytics-").FullName;
        Assert.ThrowsAny<Exception>(() => new DesktopAnalyticsClient(lines.Add, folder).LogEvent("Enter_title"));
    }
}
