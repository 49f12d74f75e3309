namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// How one note sounds: a waveform stacked in partials, an envelope, an optional glide into the pitch, vibrato,
/// a chorus voice and a resonant low-pass. Upper partials can die away faster, as on a bell or a marimba.
/// </summary>
internal sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    public Envelope Envelope { get; init; } = new(0.01, 0.1, 0.7, 0.2);

    /// <summary>Frequency ratios and gains of the stacked oscillators.</summary>
    public (double Ratio, double Gain)[] Partials { get; init; } = [(1, 1)];

    /// <summary>Per second and per unit of ratio above 1: how much faster the upper partials fade.</summary>
    public double PartialDecay { get; init; }

    public double VibratoHz { get; init; } = 5;

    /// <summary>Vibrato depth in cents; 0 for none.</summary>
    public double VibratoCents { get; init; }

    /// <summary>Seconds before the vibrato fades in.</summary>
    public double VibratoDelay { get; init; } = 0.15;

    /// <summary>The note starts this many semitones away and glides to its pitch over <see cref="GlideSeconds"/>.</summary>
    public double GlideSemitones { get; init; }

    public double GlideSeconds { get; init; } = 0.05;

    /// <summary>A second voice this many cents sharp, for width; 0 for none.</summary>
    public double ChorusCents { get; init; }

    /// <summary>Resonant low-pass cutoff in Hz; 0 leaves the sound open.</summary>
    public double LowPassHz { get; init; }

    public double Resonance { get; init; } = 0.707;

    public float Gain { get; init; } = 1f;

    public uint Seed { get; init; } = 1;

    /// <summary>One note at <paramref name="frequency"/> Hz held for <paramref name="holdSeconds"/>, with its release.</summary>
    public Track Render(double frequency, double holdSeconds, float velocity = 1f)
    {
        var track = Track.OfSeconds(Envelope.Length(holdSeconds));
        var voices = ChorusCents != 0 ? new[] { 0.0, ChorusCents } : [0.0];
        var oscillators = voices.SelectMany(_ => Partials.Select((_, i) => new Oscillator(Wave, Seed + (uint)i) { Phase = i * 0.25 })).ToArray();
        var filter = LowPassHz > 0 ? new Resonant(ResonantOutput.LowPass, LowPassHz, Resonance) : null;
        var voiceGain = 1f / voices.Length;
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = frequency * Bend(t);
            var sum = 0.0;
            var k = 0;
            foreach (var cents in voices)
            {
                var voiceF = cents == 0 ? f : f * Math.Pow(2, cents / 1200);
                foreach (var (ratio, gain) in Partials)
                {
                    var fade = PartialDecay > 0 ? Math.Exp(-t * PartialDecay * (ratio - 1)) : 1;
                    sum += oscillators[k++].Next(voiceF * ratio) * gain * fade;
                }
            }

            var sample = (float)(sum * voiceGain * Envelope.At(t, holdSeconds));
            track.Samples[n] = filter?.Process(sample) ?? sample;
        }

        return track.Scale(Gain * velocity);
    }

    /// <summary>The pitch factor at <paramref name="t"/>: the glide in, then the vibrato.</summary>
    private double Bend(double t)
    {
        var semitones = 0.0;
        if (GlideSemitones != 0 && t < GlideSeconds)
        {
            var left = 1 - t / GlideSeconds;
            semitones += GlideSemitones * left * left;
        }

        if (VibratoCents > 0 && t > VibratoDelay)
        {
            var depth = Math.Min(1, (t - VibratoDelay) / 0.2) * VibratoCents / 100;
            semitones += depth * Math.Sin(2 * Math.PI * VibratoHz * (t - VibratoDelay));
        }

        return Math.Pow(2, semitones / 12);
    }
}
