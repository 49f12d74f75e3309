namespace Tarmac.Engine.Logging;

/// <summary>Severity of a log entry; the desktop prints it as the line's bracketed prefix.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
}
