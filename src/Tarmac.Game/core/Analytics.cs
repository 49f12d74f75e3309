using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Game.Core;

/// <summary>Sends analytics events by name; a failing client never disturbs the game.</summary>
public static class Analytics
{
    public static void LogEvent(string name)
    {
        if (Runtime.Current is not { } runtime)
        {
            return;
        }

        var client = runtime.Analytics;
        try
        {
            client.LogEvent(name);
        }
        catch (Exception e)
        {
            Log.Message(client.Name + " : " + e.Message);
        }
    }
}
