namespace Tarmac.Engine.Audio;

/// <summary>What the engine asked of an audio backend.</summary>
public enum AudioCallKind
{
    Play,
    Stop,
    SetVolume,
    SetPitch,
    SetLoop,
}

/// <summary>
/// One call to the <see cref="RecordingAudioBackend"/>. <see cref="ClipName"/> is set for plays; the volume, pitch and
/// loop flag are the values the call carried, or the last ones the source had for a stop.
/// </summary>
public sealed record AudioCall(AudioCallKind Kind, int SourceId, string? ClipName, bool Loop, float Volume, float Pitch);
