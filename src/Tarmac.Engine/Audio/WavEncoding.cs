namespace Tarmac.Engine.Audio;

/// <summary>The sample encodings the engine reads: integer PCM and IEEE floating point.</summary>
public enum WavEncoding
{
    Pcm = 1,
    Float = 3,
}
