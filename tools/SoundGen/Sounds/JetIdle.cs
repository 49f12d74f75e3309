using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// A parked jet's engine idling, kept gentle: 2 s of a high turbine whine (a second, quieter tone 3 Hz above makes it shimmer),
/// airy hiss and a low roar. Every tone and wobble has a whole number of cycles in the 2 s, so the loop is seamless.
/// </summary>
internal static class JetIdle
{
    private const double Seconds = 2;

    public static Track Render()
    {
        var track = Track.OfSeconds(Seconds);
        var whine = new[] { new Oscillator(Waveform.Sine), new Oscillator(Waveform.Sine) { Phase = 0.3 }, new Oscillator(Waveform.Sine) };
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var swell = 0.8 + 0.2 * Math.Sin(2 * Math.PI * 0.5 * t);
            var tone = whine[0].Next(1500) + 0.3 * whine[1].Next(1503) + 0.15 * whine[2].Next(3000);
            track.Samples[n] = (float)(tone * swell * 0.12);
        }

        var hiss = Noise.Render(Seconds, seed: 31).ProcessLooped(new Resonant(ResonantOutput.BandPass, 2600, 0.6));
        hiss.Shape(static t => 0.85 + 0.15 * Math.Sin(2 * Math.PI * 1.5 * t));
        track.Mix(hiss, 0, 0.45f);

        var roar = Noise.Render(Seconds, seed: 32).ProcessLooped(new Resonant(ResonantOutput.LowPass, 220, 0.8));
        track.Mix(roar, 0, 0.3f);

        track.ProcessLooped(OnePole.LowPass(6000));
        return track.Normalize(0.4f);
    }
}
