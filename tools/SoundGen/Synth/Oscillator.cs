namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// One oscillator with its own phase, so a frequency that changes from sample to sample (sweeps, vibrato) stays
/// continuous. Noise comes from a seeded generator: the same seed gives the same samples every run.
/// </summary>
internal sealed class Oscillator(Waveform waveform, uint seed = 1)
{
    private readonly Noise _noise = new(seed);
    private double _phase;

    /// <summary>Starting phase in cycles (0..1).</summary>
    public double Phase
    {
        get => _phase;
        init => _phase = value - Math.Floor(value);
    }

    /// <summary>The next sample at <paramref name="frequency"/> Hz.</summary>
    public float Next(double frequency)
    {
        var step = frequency / Track.SampleRate;
        var t = _phase;
        _phase += step;
        _phase -= Math.Floor(_phase);
        return (float)(waveform switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * t),
            Waveform.Square => (t < 0.5 ? 1 : -1) + PolyBlep(t, step) - PolyBlep((t + 0.5) % 1, step),
            Waveform.Triangle => 1 - 4 * Math.Abs(t - 0.5),
            Waveform.Saw => 2 * t - 1 - PolyBlep(t, step),
            _ => _noise.Next(),
        });
    }

    /// <summary>Smooths the jump of a square or saw over one sample either side, which removes most aliasing.</summary>
    private static double PolyBlep(double t, double step)
    {
        if (step <= 0)
        {
            return 0;
        }

        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }

        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
