using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The black hole: a deep swirling suction as it opens, a rushing whoosh as the plane is flung through, and a bubbly
/// pop with a falling swirl where it comes out. Every sound is a warbling low glide over filtered air, so they belong together.
/// </summary>
internal static class BlackHoleSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("black_in", Opening),
        new("black_whoosh", Whoosh),
        new("black_out", Out),
    ];

    /// <summary>2 s: a low hum that rises and swirls faster while the hole grows, with a sucking rush.</summary>
    private static Track Opening()
    {
        const double seconds = 2.0;
        var track = Swirl(seconds, t => 70 + (90 * t / seconds), t => 3 + (6 * t / seconds), t => Fade(t, seconds, 0.3, 0.4));
        var rush = Noise.Render(seconds, seed: 71).Process(new Resonant(ResonantOutput.BandPass, 500, 0.7));
        rush.Shape(static t => Math.Min(1, t / 1.5) * Fade(t, seconds, 0.3, 0.4));
        track.Mix(rush, 0, 0.6f);
        return track.Process(new Reverb(size: 0.5, wet: 0.25)).Normalize(0.55f);
    }

    /// <summary>1.2 s: air rushing past, sweeping up in pitch, with a short low swoop under it.</summary>
    private static Track Whoosh()
    {
        const double seconds = 1.2;
        var track = Track.OfSeconds(seconds);
        double[] centres = [500, 1100, 2400];
        for (var i = 0; i < centres.Length; i++)
        {
            // Each band peaks a third later than the one below it, so the rush climbs.
            var peak = (i + 0.5) / centres.Length * seconds;
            var band = Noise.Render(seconds, seed: 72 + (uint)i).Process(new Resonant(ResonantOutput.BandPass, centres[i], 1.2));
            band.Shape(t => Math.Exp(-Math.Pow((t - peak) / 0.3, 2)) * Fade(t, seconds, 0.1, 0.3));
            track.Mix(band, 0, 0.8f);
        }

        track.Mix(Swirl(0.8, t => 180 - (100 * t / 0.8), _ => 9, t => Fade(t, 0.8, 0.05, 0.4)), 0, 0.5f);
        return track.Process(new Echo(0.1, 0.25, 0.2)).Normalize(0.55f);
    }

    /// <summary>1.4 s: a bubbly pop as the exit opens, then a swirl that winds down.</summary>
    private static Track Out()
    {
        const double seconds = 1.4;
        var track = Swirl(seconds, t => 260 * Math.Pow(80.0 / 260, t / seconds), t => 10 - (6 * t / seconds), t => Fade(t, seconds, 0.02, 0.8));
        var pop = Track.OfSeconds(0.15);
        var body = new Oscillator(Waveform.Sine);
        for (var n = 0; n < pop.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            pop.Samples[n] = (float)(body.Next(900 - (3000 * t)) * Math.Exp(-t * 30));
        }

        track.Mix(pop, 0, 0.9f);
        track.Mix(Percussion.Kick(), 0, 0.5f);
        return track.Process(new Reverb(size: 0.4, wet: 0.2)).Normalize(0.55f);
    }

    /// <summary>A warbling tone with its fifth: frequency, warble rate and level follow the given curves.</summary>
    private static Track Swirl(double seconds, Func<double, double> frequencyAt, Func<double, double> warbleAt, Func<double, double> gain)
    {
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(Waveform.Triangle);
        var fifth = new Oscillator(Waveform.Sine);
        var warble = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = frequencyAt(t) * (1 + (0.08 * warble.Next(warbleAt(t))));
            track.Samples[n] = (float)(((tone.Next(f) * 0.7) + (fifth.Next(1.5 * f) * 0.3)) * gain(t));
        }

        return track;
    }

    private static double Fade(double t, double seconds, double fadeIn, double fadeOut)
        => Math.Clamp(Math.Min(t / fadeIn, (seconds - t) / fadeOut), 0, 1);
}
