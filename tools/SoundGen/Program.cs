using System.Globalization;
using Tarmac.Tools.SoundGen.Sounds;
using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen;

/// <summary>
/// Writes every sound of the <see cref="SoundCatalog"/> as a WAV file into assets/resources/Audios (or the folder
/// given). The same program always writes the same bytes. With --check nothing is written: the exit status is 1
/// when a committed file differs from what the program makes; it is also 1 when a loop has a seam, and 2 for bad
/// switches.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var check = args.Contains("--check");
        var folders = args.Where(static a => !a.StartsWith("--", StringComparison.Ordinal)).ToArray();
        if (args.Length > folders.Length + (check ? 1 : 0) || folders.Length > 1)
        {
            Console.Error.WriteLine("usage: SoundGen [--check] [output folder]");
            return 2;
        }

        var repository = RepositoryFolder.Find();
        var folder = folders.FirstOrDefault() ?? (repository is null ? null : Path.Combine(repository, "assets", "resources", "Audios"));
        if (folder is null)
        {
            Console.Error.WriteLine("SoundGen: no output folder given and no Tarmac.slnx found above the current folder");
            return 2;
        }

        Directory.CreateDirectory(folder);
        var failures = 0;
        foreach (var sound in SoundCatalog.All)
        {
            var track = sound.Render();
            if (sound.IsLoop && LoopSeam.Problem(track) is { } seam)
            {
                failures++;
                Console.Error.WriteLine($"{sound.Name}.wav does not loop seamlessly: {seam}");
            }

            var bytes = WavWriter.Encode(track);
            var path = Path.Combine(folder, sound.Name + ".wav");
            if (check)
            {
                if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                {
                    failures++;
                    Console.Error.WriteLine($"{sound.Name}.wav differs from what SoundGen makes");
                }

                continue;
            }

            File.WriteAllBytes(path, bytes);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{sound.Name}.wav  {track.Seconds:F3} s  peak {track.Peak:F2}{(sound.IsLoop ? "  loop" : "")}"));
        }

        return failures == 0 ? 0 : 1;
    }
}
