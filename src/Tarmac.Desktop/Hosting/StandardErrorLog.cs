using Tarmac.Engine.Logging;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Writes log entries to standard error, one entry per line as <c>[level] text</c>. The lines after the first of a
/// multi-line entry (an exception's stack) are indented, so every line that starts with '[' begins an entry.
/// </summary>
public static class StandardErrorLog
{
    public static void Write(LogEntry entry)
    {
        var text = entry.ToString().Replace("\r\n", "\n", StringComparison.Ordinal).TrimEnd('\n');
        Console.Error.WriteLine(text.Replace("\n", "\n    ", StringComparison.Ordinal));
    }
}
