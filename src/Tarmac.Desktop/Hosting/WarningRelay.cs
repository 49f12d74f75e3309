using Tarmac.Engine.Logging;

namespace Tarmac.Desktop.Hosting;

/// <summary>
/// Takes warnings from services made before the engine's log exists (the preferences are read before the runtime
/// that holds them), keeps them, and passes them and every later one to the log once it is attached.
/// </summary>
public sealed class WarningRelay
{
    private readonly List<string> _held = [];
    private Logger? _log;

    public void Warn(string text)
    {
        if (_log is null)
        {
            _held.Add(text);
        }
        else
        {
            _log.Warning(text);
        }
    }

    /// <summary>Sends the warnings held so far to <paramref name="log"/>, and every later one as it comes.</summary>
    public void AttachTo(Logger log)
    {
        _log = log;
        foreach (var text in _held)
        {
            log.Warning(text);
        }

        _held.Clear();
    }
}
