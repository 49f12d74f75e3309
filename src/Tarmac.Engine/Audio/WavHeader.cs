namespace Tarmac.Engine.Audio;

/// <summary>
/// What a WAV file's header says about its samples: the encoding, the layout and where the sample bytes lie.
/// <see cref="DataOffset"/> and <see cref="DataLength"/> are byte positions in the file.
/// </summary>
public readonly record struct WavHeader(
    WavEncoding Encoding,
    int Channels,
    int SampleRate,
    int BitsPerSample,
    int BlockAlign,
    long DataOffset,
    long DataLength)
{
    /// <summary>Sample frames (one sample per channel); a partial frame at the end does not count.</summary>
    public long FrameCount => BlockAlign > 0 ? DataLength / BlockAlign : 0;

    /// <summary>Playing time at a pitch of 1, in seconds.</summary>
    public double LengthSeconds => SampleRate > 0 ? (double)FrameCount / SampleRate : 0;
}
