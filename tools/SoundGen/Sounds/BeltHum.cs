using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// Exactly 2 s of a belt's motor hum (a triangle and its octave) under a rattle of rollers and a pulsing grit of
/// band-passed noise; every tone has whole cycles in it, so it loops without a seam. Each belt picks its own numbers.
/// </summary>
internal sealed record BeltHum(
    double LowHz,
    double LowGain,
    double RattleBase,
    double RattleDepth,
    double RattleHz,
    uint GritSeed,
    double GritHz,
    double GritPulseHz,
    float GritGain,
    double LowPassHz,
    float Peak)
{
    private const double Seconds = 2.0;

    public Track Render()
    {
        var track = Track.OfSeconds(Seconds);
        var low = new Oscillator(Waveform.Triangle);
        var mid = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var rattle = RattleBase + (RattleDepth * Math.Sin(2 * Math.PI * RattleHz * t));
            track.Samples[n] = (float)(((low.Next(LowHz) * LowGain) + (mid.Next(LowHz * 2) * 0.25)) * rattle);
        }

        var grit = Noise.Render(Seconds, seed: GritSeed).ProcessLooped(new Resonant(ResonantOutput.BandPass, GritHz, 0.9));
        var pulseHz = GritPulseHz;
        grit.Shape(t => 0.5 + (0.5 * Math.Abs(Math.Sin(2 * Math.PI * pulseHz * t))));
        track.Mix(grit, 0, GritGain);
        return track.ProcessLooped(OnePole.LowPass(LowPassHz)).Normalize(Peak);
    }
}
