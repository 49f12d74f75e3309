namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>Soft drum hits made from the oscillators: round, short and never harsh.</summary>
internal static class Percussion
{
    /// <summary>A soft low thump: a sine falling from about 150 Hz to 50 Hz.</summary>
    public static Track Kick()
    {
        var track = Track.OfSeconds(0.3);
        var osc = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = 50 + 100 * Math.Exp(-t * 30);
            track.Samples[n] = (float)(osc.Next(f) * Math.Exp(-t * 12) * Math.Min(1, t / 0.002));
        }

        return track;
    }

    /// <summary>A shaker: a brief burst of high, band-passed noise.</summary>
    public static Track Shaker(uint seed = 7, double length = 0.06)
    {
        var track = Noise.Render(length, seed).Process(new Resonant(ResonantOutput.BandPass, 7000, 1.2));
        return track.Shape(t => Math.Min(1, t / 0.005) * Math.Exp(-t * 60));
    }

    /// <summary>A hollow wooden knock at <paramref name="frequency"/> Hz.</summary>
    public static Track Woodblock(double frequency = 900)
    {
        var wood = new Instrument
        {
            Envelope = Envelope.Pluck(0.09, 0.001),
            Partials = [(1, 1), (2.3, 0.3)],
            PartialDecay = 25,
        };
        return wood.Render(frequency, 0.0);
    }

    /// <summary>A soft snare-like tap: a touch of body under filtered noise.</summary>
    public static Track Tap(uint seed = 11)
    {
        var noise = Noise.Render(0.15, seed).Process(new Resonant(ResonantOutput.BandPass, 2500, 0.8));
        noise.Shape(t => Math.Min(1, t / 0.002) * Math.Exp(-t * 30));
        var body = new Instrument { Envelope = Envelope.Pluck(0.08, 0.001), GlideSemitones = 5, GlideSeconds = 0.02 }.Render(200, 0);
        return noise.Mix(body, 0, 0.5f);
    }
}
