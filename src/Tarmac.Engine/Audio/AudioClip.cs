namespace Tarmac.Engine.Audio;

/// <summary>
/// A sound file under the resource folders, known by its header: how long it plays and how its samples are laid out.
/// The samples stay in the file; a backend that plays the clip reads <see cref="FilePath"/> itself.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string resourcePath, string filePath, WavHeader header)
    {
        ResourcePath = resourcePath;
        FilePath = filePath;
        Header = header;
        Name = resourcePath[(resourcePath.LastIndexOfAny(['/', '\\']) + 1)..];
    }

    /// <summary>The last part of the resource path ("bgm_title" for "Audios/bgm_title"): the name the game plays it by.</summary>
    public string Name { get; }

    /// <summary>The path it was loaded by, without the extension.</summary>
    public string ResourcePath { get; }

    /// <summary>The full path of the file.</summary>
    public string FilePath { get; }

    public WavHeader Header { get; }

    /// <summary>Seconds it plays for at a pitch of 1.</summary>
    public float LengthSeconds => (float)Header.LengthSeconds;

    public int Channels => Header.Channels;

    /// <summary>Sample frames per second.</summary>
    public int SampleRate => Header.SampleRate;

    /// <summary>Reads the clip's header from a file; null with a reason (for a log line) when the file is not a usable WAV.</summary>
    public static AudioClip? FromFile(string filePath, string resourcePath, out string error)
        => WavReader.TryRead(filePath, out var header, out error) ? new AudioClip(resourcePath, filePath, header) : null;

    public override string ToString() => Name;
}
