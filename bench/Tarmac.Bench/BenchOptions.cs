namespace Tarmac.Bench;

/// <summary>The bench's command line: how many frames to time, and optionally one scene.</summary>
internal sealed record BenchOptions(int Frames, string? Scene)
{
    public static BenchOptions? Parse(string[] args)
    {
        var frames = 600;
        string? scene = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--scene" when i + 1 < args.Length:
                    scene = args[++i];
                    break;
                default:
                    return null;
            }
        }

        return new BenchOptions(frames, scene);
    }
}
