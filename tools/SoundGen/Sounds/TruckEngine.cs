using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// A small truck's six-cylinder diesel: firing pulses at a rate that may change over the sound, a low rumble at the
/// firing rate and a soft clatter riding on the pulses, rounded off so it purrs rather than roars. A loop keeps its
/// rate and fits a whole number of pulses, so it repeats exactly.
/// </summary>
internal static class TruckEngine
{
    public const double IdleHz = 30;
    public const double HighSpeedHz = 55;

    // Cylinders never fire quite alike.
    private static readonly float[] Cylinders = [1f, 0.82f, 0.93f, 0.78f, 0.9f, 0.86f];

    /// <summary>Ticking over: 2 s at 30 pulses a second.</summary>
    public static Track Idle() => Loop(2, IdleHz, 1500);

    /// <summary>A loop at a steady firing rate; <paramref name="seconds"/> × <paramref name="firingHz"/> must be whole.</summary>
    public static Track Loop(double seconds, double firingHz, double brightnessHz)
        => Render(seconds, _ => firingHz, brightnessHz, loop: true).Normalize(0.45f);

    /// <summary>A one-off whose firing rate follows <paramref name="firingHzAt"/> (seconds to pulses a second).</summary>
    public static Track Sweep(double seconds, Func<double, double> firingHzAt, double brightnessHz)
        => Render(seconds, firingHzAt, brightnessHz, loop: false);

    private static Track Render(double seconds, Func<double, double> firingHzAt, double brightnessHz, bool loop)
    {
        var track = Track.OfSeconds(seconds);
        var rumble = Track.OfSeconds(seconds);
        var phases = new double[track.Length];
        var saw = new Oscillator(Waveform.Saw);
        var phase = 0.0;
        var pulses = 0;
        for (var n = 0; n < track.Length; n++)
        {
            var rate = firingHzAt((double)n / Track.SampleRate);
            if (phase >= pulses - 1e-9)
            {
                var pulse = Pulse((uint)(pulses + 1));
                var at = (double)n / Track.SampleRate;
                var gain = Cylinders[pulses % Cylinders.Length];
                _ = loop ? track.MixWrapped(pulse, at, gain) : track.Mix(pulse, at, gain);
                pulses++;
            }

            phases[n] = phase;
            rumble.Samples[n] = saw.Next(rate);
            phase += rate / Track.SampleRate;
        }

        track.Mix(Filter(rumble, new Resonant(ResonantOutput.LowPass, 160, 1.1), loop), 0, 0.2f);

        var clatter = Filter(Noise.Render(seconds, seed: 21), new Resonant(ResonantOutput.BandPass, 1400, 0.9), loop);
        for (var n = 0; n < clatter.Length; n++)
        {
            clatter.Samples[n] *= (float)Math.Pow(Math.Abs(Math.Sin(Math.PI * phases[n])), 6);
        }

        track.Mix(clatter, 0, 0.25f);
        return Filter(Filter(track, OnePole.LowPass(brightnessHz), loop), OnePole.HighPass(35), loop);
    }

    private static Track Filter(Track track, ISampleFilter filter, bool loop) => loop ? track.ProcessLooped(filter) : track.Process(filter);

    /// <summary>One firing: a short, falling low thump with a "chug" of noise in the mids, which small speakers can play.</summary>
    private static Track Pulse(uint seed)
    {
        var pulse = Track.OfSeconds(0.07);
        var body = new Oscillator(Waveform.Sine);
        var puff = new Noise(seed);
        var chug = new Resonant(ResonantOutput.BandPass, 420, 1.4);
        for (var n = 0; n < pulse.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var thump = body.Next(95 - 40 * t / 0.07) * Math.Exp(-t * 45);
            var air = chug.Process(puff.Next()) * Math.Exp(-t * 55);
            pulse.Samples[n] = (float)((thump * 0.6 + air * 2.2) * Math.Min(1, t / 0.003));
        }

        return pulse;
    }
}
