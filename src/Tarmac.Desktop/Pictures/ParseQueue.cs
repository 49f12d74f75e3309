namespace Tarmac.Desktop.Pictures;

/// <summary>
/// Parses pictures one at a time on a worker of its own, in the order asked, pictures that are about to be drawn first.
/// Parses take turns anyway (see <see cref="SvgPicture"/>): one worker keeps pool threads from queueing on that lock
/// while the rasterising waits for them, and lets a picture a frame needs go before the many only imported.
/// </summary>
public static class ParseQueue
{
    private static readonly LinkedList<Lazy<(SvgPicture? Picture, string Error)>> Waiting = [];
    private static readonly Lock Gate = new();
    private static bool isRunning;

    /// <summary>Queues a parse; <paramref name="isWanted"/> puts it before every parse not started yet. Nothing for one done.</summary>
    public static void Add(Lazy<(SvgPicture? Picture, string Error)> parse, bool isWanted)
    {
        if (parse.IsValueCreated)
        {
            return;
        }

        lock (Gate)
        {
            if (isWanted)
            {
                Waiting.AddFirst(parse);
            }
            else
            {
                Waiting.AddLast(parse);
            }

            if (!isRunning)
            {
                isRunning = true;
                Task.Factory.StartNew(ParseAll, TaskCreationOptions.LongRunning);
            }
        }
    }

    private static void ParseAll()
    {
        while (true)
        {
            Lazy<(SvgPicture?, string)> next;
            lock (Gate)
            {
                if (Waiting.First is not { } first)
                {
                    isRunning = false;
                    return;
                }

                next = first.Value;
                Waiting.RemoveFirst();
            }

            // A parse asked for again, or already taken by a rasterising thread, is done by now or soon.
            _ = next.Value;
        }
    }
}
