using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Hosting;

/// <summary>
/// Finds exceptions the engine caught and logged that nobody declared. The engine's guard catches everything game
/// code throws, a test framework's failed assertion too, so a test that only looked at outcomes could pass while a
/// hook failed; a headless host checks this after every frame.
/// </summary>
internal sealed class LoggedExceptionWatch
{
    private readonly Logger _log;
    private readonly List<Type> _expected = [];
    private LogEntry? _lastSeen;

    public LoggedExceptionWatch(Logger log) => _log = log;

    /// <summary>Declares an exception the run provokes on purpose: logged exceptions of that type (or derived) pass.</summary>
    public void Expect(Type exceptionType) => _expected.Add(exceptionType);

    /// <summary>Throws <see cref="UnexpectedLoggedException"/> naming every undeclared exception logged since the last check.</summary>
    public void ThrowIfUnexpected()
    {
        var entries = _log.Entries;
        List<LogEntry>? unexpected = null;
        for (var i = FirstUnseen(entries); i < entries.Count; i++)
        {
            if (entries[i].Exception is { } caught && !IsExpected(caught))
            {
                (unexpected ??= []).Add(entries[i]);
            }
        }

        _lastSeen = entries.Count > 0 ? entries[^1] : null;
        if (unexpected is not null)
        {
            throw new UnexpectedLoggedException(unexpected);
        }
    }

    /// <summary>The index after the entry the last check ended at; 0 when it has been dropped from the log.</summary>
    private int FirstUnseen(IReadOnlyList<LogEntry> entries)
    {
        // Entries are records, equal by value: only the very entry marks where the last check ended.
        for (var i = entries.Count - 1; i >= 0 && _lastSeen is not null; i--)
        {
            if (ReferenceEquals(entries[i], _lastSeen))
            {
                return i + 1;
            }
        }

        return 0;
    }

    private bool IsExpected(Exception exception) => _expected.Exists(t => t.IsInstanceOfType(exception));
}
