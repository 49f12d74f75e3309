using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Audio;

/// <summary>A headless host over a scratch assets folder whose Audios/ folder the test fills, with a recording backend.</summary>
internal sealed class AudioTestAssets : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("tarmac-audio-").FullName;

    public AudioTestAssets()
    {
        Directory.CreateDirectory(Path.Combine(_root, "resources", "Audios"));
        Host = new HeadlessHost(new RuntimeOptions { AssetsRoot = _root, RandomSeed = 1, Preferences = new MemoryPreferences(), Audio = Backend });
    }

    public RecordingAudioBackend Backend { get; } = new();

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    /// <summary>Writes Audios/<paramref name="name"/>.wav and loads it through the resource loader.</summary>
    public AudioClip? Load(string name, byte[] file)
    {
        File.WriteAllBytes(Path.Combine(_root, "resources", "Audios", name + ".wav"), file);
        return Runtime.Resources.Load<AudioClip>("Audios/" + name);
    }

    /// <summary>A mono 16-bit clip that plays for <paramref name="seconds"/> at 1000 frames a second.</summary>
    public AudioClip Clip(string name, double seconds)
        => Load(name, WavBytes.Pcm(1, 1000, (int)Math.Round(seconds * 1000))) ?? throw new InvalidOperationException("fixture clip did not load");

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
