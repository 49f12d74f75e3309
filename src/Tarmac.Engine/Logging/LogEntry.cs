namespace Tarmac.Engine.Logging;

/// <summary>One line of the log, with the frame it was written in and, for a caught exception, the exception itself.</summary>
public sealed record LogEntry(LogLevel Level, string Text, long Frame, Exception? Exception = null)
{
    /// <summary>The line as the desktop writes it: <c>[warning] text</c>.</summary>
    public override string ToString() => $"[{Level.ToString().ToLowerInvariant()}] {Text}";
}
