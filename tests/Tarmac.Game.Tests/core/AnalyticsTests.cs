/*
 * Runs the game's analytics inside a headless host whose options carry a substitute client, so
 * events are checked without a real service. One test switches a scene log component off and on,
 * changes scene, and reads the order of events from a recording client. The other sends an event
 * through the static Analytics entry point to a client that throws, and looks for the log line
 * that results.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_scene_log_sends_an_enter_each_time_it_is_enabled_and_one_exit_when_its_scene_ends()
    {
        var client = new RecordingAnalyticsClient();
        using var host = new HeadlessHost(new RuntimeOptions { Analytics = client, Preferences = new MemoryPreferences() });
        SceneObject? logged = null;
        host.Runtime.Scenes.Register("title", () => logged = new SceneObject("log"));
        host.Runtime.Scenes.Register("next", () => { });
        host.Runtime.Scenes.LoadNow("title");
        // Adding the component sends the first enter and each turn of the loop below sends one
        // more, so 1 + 2 gives the three enters expected; switching it off sends nothing.
        var log = logged!.AddComponent(new AnalyticsSceneLog());

        for (var i = 0; i < 2; i++)
        {
            log.Enabled = false;
            log.Enabled = true;
        }

        host.Runtime.Scenes.LoadNow("next");

        // The old scene is still the active one while its objects go.
        Assert.Equal(["Enter_title", "Enter_title", "Enter_title", "Exit_title"], client.Events);
    }

    [Fact]
    public void A_failing_client_writes_one_message_and_the_game_goes_on()
    {
        using var host = new HeadlessHost(new RuntimeOptions { Analytics = new BrokenClient(), Preferences = new MemoryPreferences() });

        Analytics.LogEvent("Enter_title");

        var line = Assert.Single(host.Log, e => e.Level == LogLevel.Message && e.Text.StartsWith("BrokenClient : ", StringComparison.Ordinal));
        Assert.EndsWith("no service", line.Text);
    }

    private sealed class BrokenClient : IAnalyticsClient
    {
        public string Name => "BrokenClient";

        public void LogEvent(string eventName) => throw new InvalidOperationException("no service");
    }
}
