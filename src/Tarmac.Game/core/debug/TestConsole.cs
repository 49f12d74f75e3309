using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Game.Core;

/// <summary>
/// A developer aid a scene may carry: copies every log entry whose kind is switched on, coloured by its kind, into
/// the on-screen list that its companion <see cref="MyDebug"/> draws. It takes the log while it lives; the list
/// outlives it, so the consoles of the scenes one after another fill one list.
/// </summary>
public sealed partial class TestConsole : Component
{
    public const string ErrorColor = "<color=#A90404FF>";
    public const string WarningColor = "<color=#0002FFFF>";
    public const string MessageColor = "<color=#000000FF>";
    public const string ExceptionColor = "<color=#A90404FF>";
    public const string StartName = "调试测试程序";

    public string output = "";
    public string stack = "";
    public bool isError = true;
    public bool isLog = true;
    public bool isWarning = true;
    public bool isException = true;

    /// <summary>How many entries the list keeps; kept per runtime like the console's entries.</summary>
    public static int messagesNum
    {
        get => Slot?.MessagesNum ?? ConsoleSlot.DefaultMessagesNum;
        set => Slot?.MessagesNum = value;
    }

    /// <summary>The console's shared state, kept per runtime.</summary>
    private static ConsoleSlot? Slot => Runtime.Current?.Slots.Get<ConsoleSlot>();

    /// <summary>Takes one log entry: ignored when its kind is switched off (or has no colour), else added to the list.</summary>
    public void OnLogMessage(string message, string stackTrace, LogLevel type)
    {
        output = message;
        stack = stackTrace;
        var color = type switch
        {
            LogLevel.Error when isError => ErrorColor,
            LogLevel.Warning when isWarning => WarningColor,
            LogLevel.Message when isLog => MessageColor,
            LogLevel.Exception when isException => ExceptionColor,
            _ => null,
        };
        if (color is null)
        {
            return;
        }

        output = color + message + "</color>";
        stack = color + stackTrace + "</color>";
        MyDebug.Add(output, stack);
    }

    protected override void OnCreate()
    {
        Runtime.Log.Logged += OnLogged;
        Object.AddComponent<MyDebug>();
        MyDebug.Add(StartName, $"已启动！isLog : {isLog}; isWarning : {isWarning}; isError : {isError}; isException : {isException}");
    }

    protected override void OnDestroy() => Runtime.Log.Logged -= OnLogged;

    /// <summary>The engine writes an exception as its first line followed by the stack trace; other entries have none.</summary>
    private void OnLogged(LogEntry entry)
    {
        var text = entry.Text;
        var lineEnd = text.IndexOf('\n');
        if (entry.Level == LogLevel.Exception && lineEnd >= 0)
        {
            OnLogMessage(text[..lineEnd], text[(lineEnd + 1)..], entry.Level);
        }
        else
        {
            OnLogMessage(text, "", entry.Level);
        }
    }

    private sealed class ConsoleSlot
    {
        public const int DefaultMessagesNum = 200;

        public List<string> Messages { get; } = [];

        public List<string> Names { get; } = [];

        public bool IsShow { get; set; }

        public int MessagesNum { get; set; } = DefaultMessagesNum;
    }
}
