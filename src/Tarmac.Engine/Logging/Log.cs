using Tarmac.Engine.Core;

namespace Tarmac.Engine.Logging;

/// <summary>
/// The log of the running engine, for code that has no runtime at hand. Without a runtime
/// (a tool, a unit test of plain code) the line goes to standard error.
/// </summary>
public static class Log
{
    public static void Message(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    private static void Write(LogLevel level, string text)
    {
        if (Runtime.Current is { } runtime)
        {
            runtime.Log.Write(level, text);
        }
        else
        {
            Console.Error.WriteLine(new LogEntry(level, text, 0));
        }
    }
}
