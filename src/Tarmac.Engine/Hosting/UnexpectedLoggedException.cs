using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Hosting;

/// <summary>A headless run logged exceptions it had not declared; the message holds each entry with its stack.</summary>
public sealed class UnexpectedLoggedException : Exception
{
    public UnexpectedLoggedException(IReadOnlyList<LogEntry> entries)
        : base($"{entries.Count} exception(s) logged that the run did not declare:\n" + string.Join("\n", entries.Select(e => $"frame {e.Frame}: {e.Text}")),
               entries.Count == 1 ? entries[0].Exception : new AggregateException(entries.Select(e => e.Exception).OfType<Exception>()))
    {
        Entries = entries;
    }

    public IReadOnlyList<LogEntry> Entries { get; }
}
