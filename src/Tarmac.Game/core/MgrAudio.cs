using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Game.Core;

/// <summary>
/// Plays sound clips by name from the "Audios/" folder. Each sound is its own object "Audio:" + name under the
/// current scene's "Audio Root", so every sound ends with its scene. Sounds started with <see cref="PlayAudio"/>
/// are kept by name until released, so a scene can stop a loop it started; one-shots are fire-and-forget.
/// </summary>
public sealed class MgrAudio : Script
{
    public const string AudioRootName = "Audio Root";
    public const string SoundObjectPrefix = "Audio:";
    public const string MissingClipWarning = "There is no this audio clip : ";

    private readonly Dictionary<string, AudioSource> m_sources = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioSource> m_otherSources = new(StringComparer.Ordinal);

    /// <summary>The current runtime's "Audio Root" of its current scene; null once its object has gone with an old scene.</summary>
    public static Transform? AudioRoot => Runtime.Current is { } runtime ? AliveRoot(runtime) : null;

    /// <summary>Starts the named sound, or the one already kept under that name (not restarted if playing, its settings unchanged).</summary>
    public AudioSource? PlayAudio(string name, bool loop, float volume, float pitch)
    {
        if (m_sources.TryGetValue(name, out var kept))
        {
            if (kept.IsDestroyed)
            {
                m_sources.Remove(name);
                return PlayAudio(name, loop, volume, pitch);
            }

            if (!kept.IsPlaying)
            {
                kept.Play();
            }

            return kept;
        }

        if (LoadClip(name) is not { } clip)
        {
            return null;
        }

        var source = CreateSource(name, clip, loop, volume, pitch);
        m_sources[name] = source;
        source.Play();
        if (!loop)
        {
            // Released by clip length only while the entry still holds this very source: a later sound of the same
            // name (a loop started right after a one-shot) must not be cut off by this one's release.
            App.GetTool().Delay(clip.LengthSeconds, () => Release(name, otherTable: false, onlyIf: source));
        }

        return source;
    }

    /// <summary>Plays the named sound once; it enters no table and several of one name may overlap.</summary>
    public AudioSource? PlayOneShot(string name, float volume, float pitch)
    {
        if (LoadClip(name) is not { } clip)
        {
            return null;
        }

        var source = CreateSource(name, clip, loop: false, volume, pitch);
        source.Play();
        source.Object.Destroy(clip.LengthSeconds);
        return source;
    }

    /// <summary>Releases the sound kept under the name after the delay: its object is destroyed and the entry removed.</summary>
    public void ReleaseAfter(string name, float seconds, bool otherTable)
        => App.GetTool().Delay(seconds, () => Release(name, otherTable, onlyIf: null));

    /// <summary>Plays one of the names chosen at random: looping through <see cref="PlayAudio"/>, else as a one-shot.</summary>
    public AudioSource? PlayRandom(IReadOnlyList<string> names, bool loop)
    {
        if (names.Count == 0)
        {
            Log.Warning("MgrAudio.PlayRandom was given no sound names");
            return null;
        }

        var name = names[Runtime.Random.Range(0, names.Count)];
        return loop ? PlayAudio(name, true, 1f, 1f) : PlayOneShot(name, 1f, 1f);
    }

    public bool IsPlaying(string name)
    {
        if (m_sources.TryGetValue(name, out var source) || m_otherSources.TryGetValue(name, out source))
        {
            return !source.IsDestroyed && source.IsPlaying;
        }

        return false;
    }

    /// <summary>Forgets the kept sounds; their objects go with the old scene.</summary>
    public void ClearCache() => m_sources.Clear();

    private void Release(string name, bool otherTable, AudioSource? onlyIf)
    {
        var table = otherTable ? m_otherSources : m_sources;
        if (!table.TryGetValue(name, out var source) || (onlyIf is not null && source != onlyIf))
        {
            return;
        }

        if (!source.IsDestroyed)
        {
            if (source.Object.Name.StartsWith(SoundObjectPrefix, StringComparison.Ordinal))
            {
                source.Object.Destroy();
            }
            else
            {
                source.Destroy();
            }
        }

        table.Remove(name);
    }

    private AudioClip? LoadClip(string name)
    {
        if (App.GetResource().Load(name, ResourceRoot.AudioRoot) is AudioClip clip)
        {
            return clip;
        }

        Log.Warning(MissingClipWarning + name);
        return null;
    }

    private AudioSource CreateSource(string name, AudioClip clip, bool loop, float volume, float pitch)
    {
        var root = AliveRoot(Runtime) ?? (Runtime.Slots.Get<AudioRootSlot>().Root = new SceneObject(Runtime, AudioRootName).Transform);
        var sound = new SceneObject(Runtime, SoundObjectPrefix + name);
        sound.Transform.SetParent(root, keepWorld: false);
        return sound.AddComponent(new AudioSource { Clip = clip, Loop = loop, Volume = volume, Pitch = pitch, PlayOnAwake = false });
    }

    private static Transform? AliveRoot(Runtime runtime)
        => runtime.Slots.Get<AudioRootSlot>().Root is { Object.IsDestroyed: false } root ? root : null;

    private sealed class AudioRootSlot
    {
        public Transform? Root { get; set; }
    }
}
