/*
 * Checks the WAV importer: which layouts it reads, how it works out a clip's length, and how it
 * turns down files it can't use. The files are assembled in memory by WavBytes, from whole PCM
 * files down to single chunks, and pass through the runtime's resource loader by way of
 * AudioTestAssets. A rejected file must give null and exactly one warning with its path and the
 * reason, whereas a file that does not exist gives null and no warning.
 */
using System.Buffers.Binary;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tests.Audio;

public sealed class AudioClipTests : IDisposable
{
    private readonly AudioTestAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    /// <summary>
    /// Each row pairs a damaged file with a fragment of the warning it must cause. The cuts follow
    /// the plain header layout: 12 bytes of RIFF header, the fmt chunk up to byte 36, then the data
    /// chunk with its size at byte 40 and samples from byte 44. So 10 bytes end inside the RIFF
    /// header, 30 inside the format fields and 50 just after the samples begin.
    /// </summary>
    public static TheoryData<byte[], string> BrokenFiles()
    {
        var good = WavBytes.Pcm(1, 44100, 100);
        // The arguments of Format are encoding, channels, sample rate, bits per sample and block
        // size. This one is valid, so rows that use it fail only for the chunk they leave out,
        // empty or misplace.
        var fmt = WavBytes.Chunk("fmt ", WavBytes.Format(1, 1, 44100, 16, 2));
        var data = WavBytes.Chunk("data", new byte[200]);
        // Patching a copy keeps the false size out of the rows cut from the good file below.
        var hugeData = (byte[])good.Clone();
        // The size field now claims far more bytes than follow it, so the importer has to compare
        // it with the real file length.
        BinaryPrimitives.WriteUInt32LittleEndian(hugeData.AsSpan(40), 1_000_000);
        return new()
        {
            { "ID3 tag then an mp3 frame"u8.ToArray(), "not a WAV file" },
            { [], "not a WAV file" },
            { good[..10], "not a WAV file" },
            { good[..30], "fmt chunk is truncated" },
            { good[..50], "data chunk is truncated" },
            { hugeData, "data chunk is truncated" },
            { WavBytes.Riff([fmt]), "no data chunk" },
            { WavBytes.Riff([WavBytes.Chunk("LIST", [1, 2, 3, 4])]), "no fmt chunk" },
            { WavBytes.Riff([data, fmt]), "before the fmt chunk" },
            { WavBytes.Riff([fmt, WavBytes.Chunk("data", [])]), "no samples" },
            { WavBytes.Riff([WavBytes.Chunk("fmt ", WavBytes.Format(2, 1, 44100, 4, 256)), data]), "not PCM or float" },
            { WavBytes.Riff([WavBytes.Chunk("fmt ", WavBytes.Format(1, 0, 44100, 16, 0)), data]), "0 channels" },
            { WavBytes.Riff([WavBytes.Chunk("fmt ", WavBytes.Format(1, 1, 0, 16, 2)), data]), "sample rate of 0" },
            { WavBytes.Riff([WavBytes.Chunk("fmt ", WavBytes.Format(1, 1, 44100, 12, 2)), data]), "12 bits" },
            { WavBytes.Riff([WavBytes.Chunk("fmt ", WavBytes.Format(1, 2, 44100, 16, 2)), data]), "block size" },
            { WavBytes.Riff([WavBytes.Chunk("fmt ", new byte[10]), data]), "too short" },
        };
    }

    /// <summary>
    /// The length is frames divided by sample rate, whatever the channel count: 110250 / 44100 =
    /// 2.5 seconds, and 11025 stereo frames at 22050 are 0.5 seconds, not 1.
    /// </summary>
    [Theory]
    [InlineData(1, 22050, 22050, 1.0)]
    [InlineData(2, 22050, 11025, 0.5)]
    [InlineData(1, 44100, 110250, 2.5)]
    [InlineData(2, 44100, 44100, 1.0)]
    [InlineData(1, 48000, 12000, 0.25)]
    [InlineData(2, 48000, 96000, 2.0)]
    public void Length_comes_from_the_header_for_each_layout(int channels, int rate, int frames, double seconds)
    {
        var clip = _assets.Load("tone", WavBytes.Pcm(channels, rate, frames));

        Assert.NotNull(clip);
        Assert.Equal(seconds, clip.LengthSeconds, 1e-6);
        Assert.Equal((channels, rate), (clip.Channels, clip.SampleRate));
        // The resource path leaves out the extension, while the warnings for broken files include
        // it.
        Assert.Equal(("tone", "Audios/tone"), (clip.Name, clip.ResourcePath));
    }

    [Fact]
    public void Other_chunks_are_skipped_with_their_padding_and_extensible_and_float_files_read()
    {
        // RIFF pads a chunk of odd length with one byte that its size does not count. A reader
        // that forgets it would look for the fmt chunk one byte too early.
        var withList = _assets.Load("listed", WavBytes.Pcm(1, 8000, 4000, oddChunkFirst: true));
        // Two channels of 24 bits make 6 bytes a frame, so 48000 * 6 bytes are one second. The
        // mono float file below has 4 bytes a frame and lasts three.
        var extensible = _assets.Load("wide", WavBytes.Riff([
            WavBytes.Chunk("fmt ", WavBytes.ExtensibleFormat(1, 2, 48000, 24)),
            WavBytes.Chunk("data", new byte[48000 * 6])]));
        var floats = _assets.Load("floats", WavBytes.Riff([
            WavBytes.Chunk("fmt ", WavBytes.Format(3, 1, 32000, 32, 4)),
            WavBytes.Chunk("data", new byte[32000 * 4 * 3])]));

        Assert.Equal(0.5, withList!.LengthSeconds, 1e-6);
        Assert.Equal((1.0, 24), (extensible!.LengthSeconds, extensible.Header.BitsPerSample));
        Assert.Equal((3.0, WavEncoding.Float), (floats!.LengthSeconds, floats.Header.Encoding));
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_file_that_is_not_a_usable_wav_gives_null_and_a_warning_naming_it(byte[] file, string reason)
    {
        var clip = _assets.Load("broken", file);

        Assert.Null(clip);
        // Exactly one warning is allowed, so a file with a fault must not be reported again by a
        // later check.
        var warning = Assert.Single(_assets.Host.Log, e => e.Level == LogLevel.Warning);
        Assert.Contains("Audios/broken.wav", warning.Text);
        Assert.Contains(reason, warning.Text);
    }

    [Fact]
    public void A_missing_file_gives_null_without_a_warning_from_the_importer()
    {
        Assert.Null(_assets.Runtime.Resources.Load<AudioClip>("Audios/none"));
        Assert.DoesNotContain(_assets.Host.Log, e => e.Level == LogLevel.Warning);
    }
}
