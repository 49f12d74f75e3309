using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>A sound the game plays by <see cref="Name"/> (the file name, exactly), and how to make it.</summary>
internal sealed record Sound(string Name, Func<Track> Render, bool IsLoop = false);
