using Tarmac.Engine.Hosting;

namespace Tarmac.Game.Tests.Terminal;

/// <summary>
/// A child who does not know what to do: seeded taps and one-finger drags at random points of the 1280 x 720
/// screen, with short pauses between them, for a stretch of game time.
/// </summary>
internal static class RandomChildTouches
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// Touches for <paramref name="seconds"/> of game time; <paramref name="tapOneIn"/>: one touch in this many is a
    /// tap, the others drags; <paramref name="verticalStepPixels"/>: the largest up or down move of a drag in a frame.
    /// </summary>
    public static void Scatter(HeadlessHost host, int seed, float seconds, int tapOneIn, int verticalStepPixels)
    {
        var random = new Random(seed);
        var until = host.Time + seconds;
        while (host.Time < until)
        {
            var x = random.Next(Width);
            var y = random.Next(Height);
            if (random.Next(tapOneIn) == 0)
            {
                host.Tap(x, y);
                continue;
            }

            host.TouchDown(0, x, y);
            host.Step();
            var steps = random.Next(2, 25);
            for (var i = 0; i < steps; i++)
            {
                x = Math.Clamp(x + random.Next(-90, 91), 0, Width - 1);
                y = Math.Clamp(y + random.Next(-verticalStepPixels, verticalStepPixels + 1), 0, Height - 1);
                host.TouchMove(0, x, y);
                host.Step();
            }

            host.TouchUp(0, x, y);
            host.RunFor(random.Next(0, 40) / 60f);
        }
    }
}
