namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>Beats per minute, and the conversions a loop needs.</summary>
internal readonly record struct Tempo(double Bpm)
{
    public double BeatSeconds => 60 / Bpm;

    public double Seconds(double beats) => beats * BeatSeconds;

    /// <summary>An empty loop of <paramref name="beats"/> beats.</summary>
    public Track Loop(double beats) => Track.OfSeconds(Seconds(beats));
}
