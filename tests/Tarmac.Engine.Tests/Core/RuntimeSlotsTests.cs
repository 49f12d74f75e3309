/*
 * Checks that a runtime's slots build a value on first request, hand back the same one later and
 * share it with no other runtime, first with two hosts side by side and then with eight stepped in
 * parallel.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;

namespace Tarmac.Engine.Tests.Core;

public sealed class RuntimeSlotsTests
{
    [Fact]
    public void Each_runtime_has_its_own_value_of_a_slot_and_keeps_it_until_disposed()
    {
        using var first = new HeadlessHost();
        var second = new HeadlessHost();
        var firstCounter = first.Runtime.Slots.Get<Counter>();
        firstCounter.Count = 3;

        var secondCounter = second.Runtime.Slots.Get<Counter>();
        secondCounter.Count++;
        // Disposing before the asserts forces the next Get on this runtime to build a new Counter,
        // whose count is 0 and not 1.
        second.Dispose();

        Assert.Same(firstCounter, first.Runtime.Slots.Get<Counter>());
        Assert.Equal(3, firstCounter.Count);
        Assert.NotSame(secondCounter, second.Runtime.Slots.Get<Counter>());
        Assert.Equal(0, second.Runtime.Slots.Get<Counter>().Count);
    }

    [Fact]
    public void Runtimes_stepped_on_parallel_threads_never_see_each_others_slots()
    {
        const int Runs = 8;
        var seen = new int[Runs];
        Parallel.For(0, Runs, i =>
        {
            using var host = new HeadlessHost();
            for (var frame = 0; frame < 50; frame++)
            {
                host.Step();
                // Runtime.Current is read right after this thread's own Step; if it gave another
                // thread's runtime, the increments would land in the wrong counter and some run
                // would miss 50.
                Runtime.Current!.Slots.Get<Counter>().Count++;
            }

            seen[i] = host.Runtime.Slots.Get<Counter>().Count;
        });

        Assert.All(seen, count => Assert.Equal(50, count));
    }

    private sealed class Counter
    {
        public int Count { get; set; }
    }
}
