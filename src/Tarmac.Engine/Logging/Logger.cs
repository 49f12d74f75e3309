using Tarmac.Engine.Core;

namespace Tarmac.Engine.Logging;

/// <summary>
/// The engine's log. Every entry is kept (tests read them) and raised through <see cref="Logged"/>;
/// a listener that throws never breaks the caller; its failure is kept as an exception entry that no listener hears.
/// </summary>
public sealed class Logger
{
    private const int MaxKeptEntries = 20_000;
    private readonly List<LogEntry> _entries = [];
    private readonly Func<long> _frame;
    private bool _notifying;

    public Logger(Func<long>? frame = null) => _frame = frame ?? (() => 0);

    /// <summary>Raised for every entry, on the thread that wrote it (the main thread).</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The entries written so far (the oldest are dropped beyond a generous cap).</summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Message(string text) => Write(LogLevel.Message, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs an exception caught where game code ran; <paramref name="context"/> names the component.</summary>
    public void Exception(Exception exception, string context)
        => Add(new LogEntry(LogLevel.Exception, $"{context}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}", _frame(), exception));

    public void Write(LogLevel level, string text) => Add(new LogEntry(level, text, _frame()));

    /// <summary>True when some entry of this level contains the text.</summary>
    public bool Contains(LogLevel level, string text)
        => _entries.Exists(e => e.Level == level && e.Text.Contains(text, StringComparison.Ordinal));

    private void Add(LogEntry entry)
    {
        if (_entries.Count >= MaxKeptEntries)
        {
            _entries.RemoveRange(0, MaxKeptEntries / 4);
        }

        _entries.Add(entry);
        if (_notifying || Logged is null)
        {
            return;
        }

        // A listener that logs must not recurse into the listeners again.
        _notifying = true;
        try
        {
            EventRaiser.Raise(this, Logged, "log listener", h => h(entry));
        }
        finally
        {
            _notifying = false;
        }
    }
}
