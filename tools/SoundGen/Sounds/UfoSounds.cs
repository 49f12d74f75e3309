using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The flying saucer's voice: a friendly wobbling "wee-oo" as it swoops in and zooms off, a rising and a falling
/// beam sweep, and a soft hum loop while it carries the plane. Every sound is a vibrato sine glide over a breath of
/// air, so they sound like one toy.
/// </summary>
internal static class UfoSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("ufo_in", SwoopIn),
        new("ufo_absorb", BeamUp),
        new("ufo_loop", Hum, IsLoop: true),
        new("ufo_relax", BeamDown),
        new("ufo_out", ZoomOff),
    ];

    private static Track SwoopIn()
    {
        const double seconds = 2.0;
        var track = Glide(seconds, t => 1500 * Math.Pow(500.0 / 1500, Math.Min(t / 1.6, 1)), vibratoHz: 7, depth: 0.06,
            gain: t => Fade(t, seconds, 0.25, 0.35));
        track.Mix(Whoosh(seconds, 3, t => Math.Sin(Math.PI * Math.Min(t / 1.7, 1)), 900), 0, 0.5f);
        return track.Process(new Echo(0.12, 0.3, 0.25)).Normalize(0.55f);
    }

    private static Track BeamUp()
    {
        const double seconds = 1.4;
        var track = Glide(seconds, t => 220 * Math.Pow(1100.0 / 220, t / seconds), vibratoHz: 12, depth: 0.03,
            gain: t => Fade(t, seconds, 0.05, 0.3) * (0.75 + (0.25 * Math.Sin(2 * Math.PI * 12 * t))));
        track.Mix(Sparkles(seconds, seed: 41), 0, 0.35f);
        return track.Process(new Echo(0.09, 0.25, 0.2)).Normalize(0.5f);
    }

    private static Track BeamDown()
    {
        const double seconds = 1.4;
        var track = Glide(seconds, t => 1100 * Math.Pow(240.0 / 1100, t / seconds), vibratoHz: 10, depth: 0.03,
            gain: t => Fade(t, seconds, 0.05, 0.35) * (0.75 + (0.25 * Math.Sin(2 * Math.PI * 10 * t))));
        track.Mix(Sparkles(seconds, seed: 42), 0, 0.25f);
        return track.Process(new Echo(0.09, 0.25, 0.2)).Normalize(0.45f);
    }

    private static Track ZoomOff()
    {
        const double seconds = 2.0;
        var track = Glide(seconds, t => 500 * Math.Pow(1800.0 / 500, Math.Min(t / 1.5, 1)), vibratoHz: 8, depth: 0.07,
            gain: t => Fade(t, seconds, 0.05, 0.9) * (1 - (0.5 * t / seconds)));
        track.Mix(Whoosh(seconds, 4, t => Math.Exp(-t * 1.6), 1400), 0, 0.5f);
        return track.Process(new Echo(0.14, 0.35, 0.3)).Normalize(0.55f);
    }

    /// <summary>
    /// 2 s of a low two-tone hum with an airy warble on top. Every tone and wobble completes whole cycles in the 2 s, and
    /// a vibrato's phase returns to where it started, so the loop has no seam.
    /// </summary>
    private static Track Hum()
    {
        const double seconds = 2.0;
        var track = Track.OfSeconds(seconds);
        var low = new Oscillator(Waveform.Sine);
        var octave = new Oscillator(Waveform.Sine);
        var warble = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var wobble = Math.Sin(2 * Math.PI * 4 * t);
            var tone = low.Next(110) * 0.6 + octave.Next(220) * (0.3 + 0.1 * wobble)
                + warble.Next(880 + (40 * Math.Sin(2 * Math.PI * 2 * t))) * 0.12;
            track.Samples[n] = (float)tone;
        }

        var air = Noise.Render(seconds, seed: 43).ProcessLooped(new Resonant(ResonantOutput.BandPass, 1200, 0.7));
        air.Shape(static t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * 1 * t));
        track.Mix(air, 0, 0.25f);
        return track.ProcessLooped(OnePole.LowPass(5000)).Normalize(0.35f);
    }

    /// <summary>A sine whose frequency follows <paramref name="frequencyAt"/>, with a vibrato, shaped by <paramref name="gain"/>.</summary>
    private static Track Glide(double seconds, Func<double, double> frequencyAt, double vibratoHz, double depth, Func<double, double> gain)
    {
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = frequencyAt(t) * (1 + (depth * Math.Sin(2 * Math.PI * vibratoHz * t)));
            track.Samples[n] = (float)((tone.Next(f) + (0.2 * overtone.Next(2 * f))) * gain(t));
        }

        return track;
    }

    private static Track Whoosh(double seconds, uint seed, Func<double, double> shape, double centreHz)
        => Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, centreHz, 0.8)).Shape(shape);

    /// <summary>Little high blips scattered over the sound, like twinkles in the beam.</summary>
    private static Track Sparkles(double seconds, uint seed)
    {
        var track = Track.OfSeconds(seconds);
        var random = new Noise(seed);
        var blip = new Instrument { Envelope = Envelope.Pluck(0.08, 0.002), Partials = [(1, 1)] };
        for (var at = 0.05; at < seconds - 0.15; at += 0.09)
        {
            var semitone = (int)Math.Abs(random.Next() * 12);
            track.Mix(blip.Render(1800 * Math.Pow(2, semitone / 12.0), 0.0), at, 0.6f);
        }

        return track;
    }

    private static double Fade(double t, double seconds, double fadeIn, double fadeOut)
        => Math.Clamp(Math.Min(t / fadeIn, (seconds - t) / fadeOut), 0, 1);
}
