/*
 * Pins the order in which ParseQueue runs lazy parses: one parse blocks the queue while the others
 * are added, and the names are recorded as each parse runs.
 */
using System.Collections.Concurrent;
using Tarmac.Desktop.Pictures;

namespace Tarmac.Desktop.Tests;

public sealed class ParseQueueTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_picture_about_to_be_drawn_is_parsed_before_the_ones_only_imported_and_each_once()
    {
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var parsed = new ConcurrentQueue<string>();
        Lazy<(SvgPicture?, string)> Parse(string name) => new(() =>
        {
            if (name == "busy")
            {
                started.Set();
                release.Wait(Patience);
            }

            parsed.Enqueue(name);
            return (null, name);
        });

        var busy = Parse("busy");
        var (imported, other, wanted) = (Parse("imported"), Parse("other"), Parse("wanted"));
        ParseQueue.Add(busy, isWanted: false);
        // Busy must already be running, or it would compete with the later additions for its
        // place.
        Assert.True(started.Wait(Patience));
        ParseQueue.Add(imported, isWanted: false);
        ParseQueue.Add(other, isWanted: false);
        ParseQueue.Add(wanted, isWanted: true);
        // Queued a second time, now as wanted: it overtakes wanted itself, yet must still run
        // once.
        ParseQueue.Add(imported, isWanted: true);
        release.Set();

        // The name is recorded inside the factory, before the Lazy holds its value, so the count
        // alone could end the wait early.
        Assert.True(SpinWait.SpinUntil(() => parsed.Count == 4 && other.IsValueCreated, Patience));
        Assert.Equal(["busy", "imported", "wanted", "other"], parsed);
    }
}
