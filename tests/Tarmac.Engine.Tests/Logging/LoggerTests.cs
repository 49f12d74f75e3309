/*
 * Checks that a Logger keeps its entries and passes them on without letting a listener break it,
 * and what an entry looks like as text.
 */
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tests.Logging;

public sealed class LoggerTests
{
    [Fact]
    public void Listeners_get_every_entry_and_one_that_throws_or_logs_breaks_nothing()
    {
        var logger = new Logger();
        var seen = new List<string>();
        logger.Logged += _ => throw new InvalidOperationException("listener bug");
        logger.Logged += e => seen.Add(e.ToString());
        // This listener logs while it is being notified; passing its echo on to the listeners
        // would call it again without end, so the echo is only stored.
        logger.Logged += _ => logger.Message("echo");

        logger.Warning("There is no this audio clip : bgm");

        Assert.Equal(["[warning] There is no this audio clip : bgm"], seen);
        // The three entries are the warning, the first listener's exception and the echo, of which
        // seen got just the warning.
        Assert.Equal(3, logger.Entries.Count);
        Assert.True(logger.Contains(LogLevel.Message, "echo"));
        Assert.True(logger.Contains(LogLevel.Exception, "log listener: InvalidOperationException: listener bug"));
    }

    [Fact]
    public void Exceptions_name_their_context_and_the_line_starts_with_its_level()
    {
        var logger = new Logger();
        logger.Exception(new ArgumentException("bad"), "MgrTool on 'MgrTool'");

        Assert.StartsWith("[exception] MgrTool on 'MgrTool': ArgumentException: bad", logger.Entries[0].ToString());
    }
}
