using Tarmac.Engine.Logging;
using Tarmac.Engine.Resources;

namespace Tarmac.Engine.Audio;

/// <summary>Imports ".wav" files as <see cref="AudioClip"/>s; a file that is not a usable WAV is logged and gives nothing.</summary>
public static class WavImporter
{
    public const string Extension = ".wav";

    /// <summary>Adds the importer to <paramref name="resources"/>, warning through <paramref name="log"/>.</summary>
    public static void Register(ResourceLoader resources, Logger log)
        => resources.RegisterImporter(Extension, (file, path) => Import(file, path, log));

    private static AudioClip? Import(string filePath, string resourcePath, Logger log)
    {
        var clip = AudioClip.FromFile(filePath, resourcePath, out var error);
        if (clip is null)
        {
            log.Warning($"sound \"{resourcePath}{Extension}\" cannot be used: {error}; it will not play");
        }

        return clip;
    }
}
