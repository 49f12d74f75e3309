/*
 * Tests a picture for blankness by its number of distinct colours. Main parses the arguments in
 * one pass, lets ColourCount.TryRead decode the file, then compares the count with the minimum.
 * Errors found on the way return through Fail, which gives them a shared prefix on stderr and one
 * exit code.
 */
using System.Globalization;

namespace Tarmac.Tools.PictureCheck;

/// <summary>
/// <c>PictureCheck PATH.png [--min-colours N]</c>: prints "PATH: W x H, C distinct colours" and exits 0
/// when the PNG decodes and has at least N (default 16) distinct RGB colours; otherwise prints one
/// error line and exits 2.
/// </summary>
internal static class Program
{
    private const int DefaultMinColours = 16;
    private const int Failed = 2;

    private static int Main(string[] args)
    {
        string? path = null;
        int minColours = DefaultMinColours;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is "--min-colours" or "--min-colors")
            {
                // TryParse sets minColours to 0 when it fails, but that path returns at once. An
                // accepted 0 turns the colour test off, so decoding is enough.
                if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out minColours) || minColours < 0)
                {
                    return Fail("--min-colours needs a whole number of 0 or more");
                }
                // Steps over the number just read, which would otherwise be taken as the path.
                i++;
            }
            else if (args[i].StartsWith("--", StringComparison.Ordinal) || path is not null)
            {
                return Fail($"unexpected argument '{args[i]}' (usage: PictureCheck PATH.png [--min-colours N])");
            }
            else
            {
                path = args[i];
            }
        }
        if (path is null)
        {
            return Fail("no picture given (usage: PictureCheck PATH.png [--min-colours N])");
        }

        ColourCount? count = ColourCount.TryRead(path, out string error);
        if (count is null)
        {
            return Fail($"{path}: {error}");
        }
        // Comes before the threshold test, so a picture with 15 colours against the default 16
        // prints this line and the error too.
        Console.WriteLine($"{path}: {count.Width} x {count.Height}, {count.DistinctColours} distinct colours");
        if (count.DistinctColours < minColours)
        {
            return Fail($"{path}: only {count.DistinctColours} distinct colours, at least {minColours} expected (blank or broken picture?)");
        }
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"PictureCheck: error: {message}");
        return Failed;
    }
}
