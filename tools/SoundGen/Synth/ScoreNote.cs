namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>One note or chord of a <see cref="Score"/>: where it starts and how long it lasts, in beats.</summary>
internal sealed record ScoreNote(double Beat, double Beats, double[] Frequencies, float Velocity);
