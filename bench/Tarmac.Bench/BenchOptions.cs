/*
 * Reads the arguments left to right into one immutable record. Parse returns null at the first
 * argument it cannot accept, and Program answers that with Usage and exit code 2.
 */
namespace Tarmac.Bench;

/// <summary>The bench's command line: how many frames to time, optionally one scene, and whether to draw in the window.</summary>
internal sealed record BenchOptions(int Frames, string? Scene, bool IsWindowed)
{
    public const string Usage = "usage: Tarmac.Bench [--frames N] [--scene NAME[,NAME...]] [--windowed]";

    public static BenchOptions? Parse(string[] args)
    {
        var frames = 600;
        string? scene = null;
        var windowed = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // A missing, non-numeric, zero or negative count fails this guard and lands in
                // default, so "--frames 0" rejects the whole command line. A repeated option
                // overwrites the earlier value.
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--scene" when i + 1 < args.Length:
                    scene = args[++i];
                    break;
                case "--windowed":
                    windowed = true;
                    break;
                default:
                    return null;
            }
        }

        return new BenchOptions(frames, scene, windowed);
    }
}
