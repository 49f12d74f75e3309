/*
 * Exercises the log console from the log line to the screen. TestConsole receives what its runtime
 * logs, wraps it in the colour of its level and stores it in MyDebug.names and MyDebug.messages;
 * MyDebug draws two buttons and, once opened, the list. Those lists are read statically but answer
 * for the current runtime, so building or stepping a host decides whose entries a test sees. A
 * fresh console first stores its own start entry, which puts the first logged line at index 1.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using static Tarmac.Game.Core.TestConsole;

namespace Tarmac.Game.Tests.Core.Debug;

/// <summary>The console's entries are shared by every console of a runtime; each case has a runtime of its own.</summary>
public sealed class TestConsoleTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the size test replaces it with a host of another width; Dispose then
    /// ends whichever one is held last.
    /// </summary>
    private HeadlessHost _host = Host(1280);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fresh_console_adds_its_debug_component_and_numbers_its_start_entry_1()
    {
        var console = new SceneObject(_host.Runtime, "console").AddComponent(new TestConsole { isWarning = false });

        Assert.NotNull(console.GetComponent<MyDebug>());
        // The index counts from 0 while the number shown counts from 1. Only isWarning was turned
        // off, so the text must report the switches one by one.
        Assert.Equal(" <1> 调试测试程序 : 已启动！isLog : True; isWarning : False; isError : True; isException : True", MyDebug.EntryText(0));
    }

    [Fact]
    public void Consoles_of_two_runtimes_keep_their_own_entries()
    {
        new SceneObject(_host.Runtime, "console").AddComponent<TestConsole>();
        _host.Runtime.Log.Warning("from the first");
        using var other = Host(1280);
        new SceneObject(other.Runtime, "console").AddComponent<TestConsole>();

        // The second host is current since it was built, so the first one's warning must not show
        // here.
        Assert.Equal([StartName], MyDebug.names);
        // Stepping the first host makes it current again, which brings back its start entry and
        // its warning.
        _host.Step();
        Assert.Equal(2, MyDebug.names.Count);
        Assert.Contains("from the first", MyDebug.names[1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(LogLevel.Message, "<color=#000000FF>")]
    [InlineData(LogLevel.Warning, "<color=#0002FFFF>")]
    [InlineData(LogLevel.Error, "<color=#A90404FF>")]
    [InlineData(LogLevel.Exception, "<color=#A90404FF>")]
    public void A_log_entry_is_taken_in_its_kinds_colour_and_none_while_its_switch_is_off(LogLevel level, string color)
    {
        var console = new SceneObject(_host.Runtime, "console").AddComponent<TestConsole>();
        _host.Runtime.Log.Write(level, "first line\n   at Somewhere()");

        // Only an exception's text is split at its first line break into message and stack. The
        // other levels keep both lines as the message, and their stack is an empty string inside
        // the colour tags.
        var (message, stack) = level == LogLevel.Exception ? ("first line", "   at Somewhere()") : ("first line\n   at Somewhere()", "");
        Assert.Equal(color + message + "</color>", MyDebug.names[1]);
        Assert.Equal(color + stack + "</color>", MyDebug.messages[1]);
        Assert.Equal(MyDebug.names[1], console.output);
        Assert.Equal(MyDebug.messages[1], console.stack);

        (console.isLog, console.isWarning, console.isError, console.isException) = (false, false, false, false);
        // With its switch off a line still reaches output, without colour tags, but adds no entry.
        _host.Runtime.Log.Write(level, "ignored");
        Assert.Equal("ignored", console.output);
        // The value 99 lies outside the known levels. The count stays at 2, the start entry and
        // the first line, so neither this call nor the ignored one was stored.
        console.OnLogMessage("not a kind of entry the console knows", "", (LogLevel)99);
        Assert.Equal(2, MyDebug.names.Count);
    }

    /// <summary>
    /// The division drops the remainder: 1280 / 720 gives 1, 2560 / 720 gives 3 and 700 / 720 gives
    /// 0. At unit 0 nothing is drawn; otherwise the closed console draws four items, a box and a
    /// caption for each button.
    /// </summary>
    [Theory]
    [InlineData(1280, 1f)]
    [InlineData(2560, 3f)]
    [InlineData(700, 0f)]
    public void The_size_unit_is_the_screen_width_in_whole_720s(int width, float unit)
    {
        // The host from the field initializer is 1280 wide and has to be ended before the field is
        // overwritten.
        _host.Dispose();
        _host = Host(width);
        var debug = new SceneObject(_host.Runtime, "console").AddComponent<TestConsole>().GetComponent<MyDebug>()!;
        _host.Step();

        Assert.Equal(unit, debug.scale);
        Assert.Equal(unit == 0f ? 0 : 4, _host.Overlay.Count);
    }

    [Fact]
    public void The_caption_button_opens_and_closes_the_list_and_clear_empties_it()
    {
        var debug = new SceneObject(_host.Runtime, "console").AddComponent<TestConsole>().GetComponent<MyDebug>()!;
        _host.Runtime.Log.Warning("a warning");
        _host.Step();
        Assert.Equal("Show", debug.m_caption);

        // The caption button's middle: 45 pixels in from the right and 45 up from the bottom at unit 1.
        _host.Tap(1235f, 45f);
        Assert.True(debug.m_shown);
        Assert.Equal("Hide", debug.m_caption);
        // List rows are clipped to the list's area and the buttons are not, so the clip tells them
        // apart.
        var entries = _host.Overlay.Where(c => c.Clip is not null && c.Text is not null).ToList();
        // The second row is the warning, after the start entry; the slice of 5 characters is
        // exactly its number with the spaces around it.
        Assert.Equal(" <2> ", entries[1].Text!.Runs[0].Text[..5]);
        Assert.Contains(entries[1].Text!.Runs, r => r.Text == "a warning" && r.Color == Color.FromHex("#0002FFFF"));

        // The clear button lies 70 pixels to the left of the caption button. It empties the
        // entries but leaves the list open, so another tap on the caption button is needed to
        // close it.
        _host.Tap(1165f, 45f);
        Assert.Empty(MyDebug.names);
        _host.Tap(1235f, 45f);
        Assert.False(debug.m_shown);
        Assert.Equal("Show", debug.m_caption);
        Assert.DoesNotContain(_host.Overlay, c => c.Clip is not null);
    }

    [Fact]
    public void A_console_gone_with_its_scene_takes_no_more_lines_and_the_list_keeps_the_newest_entries()
    {
        var first = new SceneObject(_host.Runtime, "first console");
        first.AddComponent<TestConsole>();
        first.Destroy();
        // The first console is gone only after this step. If it still listened, "once" would be
        // stored twice, as both consoles share one list.
        _host.Step();
        new SceneObject(_host.Runtime, "second console").AddComponent<TestConsole>();
        _host.Runtime.Log.Message("once");
        Assert.Equal(1, MyDebug.names.Count(static n => n.Contains("once", StringComparison.Ordinal)));

        // Lowers the cap below the number of lines that follow, so older entries have to drop out.
        messagesNum = 3;
        for (var i = 0; i < 5; i++)
        {
            _host.Runtime.Log.Message($"line {i}");
        }

        Assert.Equal(["line 2", "line 3", "line 4"], MyDebug.names.Select(static n => n[MessageColor.Length..^"</color>".Length]));
    }

    // The console draws only while the developer switch is on.
    private static HeadlessHost Host(int width)
    {
        var host = new HeadlessHost(new RuntimeOptions { RandomSeed = 1, ScreenWidth = width, ScreenHeight = 720, Preferences = new MemoryPreferences() });
        DeveloperMode.Set(host.Runtime, true);
        return host;
    }
}
