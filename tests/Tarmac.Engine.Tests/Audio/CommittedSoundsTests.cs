/*
 * Checks the WAV files committed to the repository rather than generated fixtures. xUnit calls
 * CommittedSounds to list the files and runs the theory once for each path. The theory loads the
 * clip through a headless host's resource loader and checks the log and the length. PeakOf then
 * rereads the sample data from disk, finding and decoding it with the offset, length and format in
 * the clip's header.
 */
using System.Buffers.Binary;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Audio;

/// <summary>Every sound committed under assets/resources/Audios loads, is short enough to hold in memory and is not silent.</summary>
public sealed class CommittedSoundsTests
{
    private const double MaxSeconds = 60;

    // About -40 dB: anything quieter would be heard as nothing.
    private const double MinPeak = 0.01;

    public static TheoryData<string> CommittedSounds()
    {
        var folder = Path.Combine(CommittedAssets.Root, "resources", "Audios");
        var data = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.wav", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Forward slashes give the same test name and resource path on every platform.
            data.Add(Path.GetRelativePath(folder, file).Replace('\\', '/'));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(CommittedSounds))]
    public void A_committed_sound_loads_through_the_importer_is_under_a_minute_and_is_audible(string file)
    {
        using var host = new HeadlessHost(new RuntimeOptions { AssetsRoot = CommittedAssets.Root, RandomSeed = 1, Preferences = new MemoryPreferences() });
        var clip = host.Runtime.Resources.Load<AudioClip>("Audios/" + file[..^WavImporter.Extension.Length]);

        Assert.NotNull(clip);
        Assert.Empty(host.Log);
        // InRange includes both ends, so the 0.001 keeps out a clip of exactly 60 seconds.
        Assert.InRange(clip.LengthSeconds, 0.01, MaxSeconds - 0.001);
        Assert.True(PeakOf(clip) >= MinPeak, $"{file} is silent (peak {PeakOf(clip):F4})");
    }

    /// <summary>The loudest sample, 0 to 1, for integer PCM and 32-bit float files.</summary>
    private static double PeakOf(AudioClip clip)
    {
        var header = clip.Header;
        using var stream = File.OpenRead(clip.FilePath);
        stream.Position = header.DataOffset;
        var data = new byte[header.DataLength];
        stream.ReadExactly(data);
        var bytes = header.BitsPerSample / 8;
        var peak = 0.0;
        for (var at = 0; at + bytes <= data.Length; at += bytes)
        {
            var sample = data.AsSpan(at, bytes);
            // Scales each format to about -1 to 1. Eight-bit PCM is unsigned with silence at 128.
            // The 24-bit case puts the top byte in the int's sign bit and shifts back down, so the
            // bytes 00 00 80 give -8388608 and then -1.0.
            var value = (header.Encoding, bytes) switch
            {
                (WavEncoding.Float, 4) => BinaryPrimitives.ReadSingleLittleEndian(sample),
                (WavEncoding.Float, _) => BinaryPrimitives.ReadDoubleLittleEndian(sample),
                (_, 1) => (sample[0] - 128) / 128.0,
                (_, 2) => BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768.0,
                (_, 3) => ((sample[2] << 24 | sample[1] << 16 | sample[0] << 8) >> 8) / 8388608.0,
                _ => BinaryPrimitives.ReadInt32LittleEndian(sample) / 2147483648.0,
            };
            peak = Math.Max(peak, Math.Abs(value));
        }

        return peak;
    }
}
