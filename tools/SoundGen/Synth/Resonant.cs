namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// A two-pole state-variable filter (12 dB per octave) with resonance: low-pass, band-pass or high-pass output.
/// <c>q</c> near 0.7 is plain; higher values ring at the cutoff (a "wah" or a whistle out of noise).
/// </summary>
internal sealed class Resonant : ISampleFilter
{
    private readonly double _f;
    private readonly double _damping;
    private readonly ResonantOutput _output;
    private double _low;
    private double _band;

    public Resonant(ResonantOutput output, double cutoffHz, double q = 0.707)
    {
        _output = output;
        // Run twice per sample (below), so the cutoff may go up to about a third of the sample rate and stay stable.
        _f = 2 * Math.Sin(Math.PI * Math.Min(cutoffHz, Track.SampleRate / 3.0) / (2.0 * Track.SampleRate));
        _damping = 1 / Math.Max(q, 0.5);
    }

    public float Process(float input)
    {
        var high = 0.0;
        for (var pass = 0; pass < 2; pass++)
        {
            _low += _f * _band;
            high = input - _low - _damping * _band;
            _band += _f * high;
        }

        return (float)(_output switch
        {
            ResonantOutput.LowPass => _low,
            ResonantOutput.BandPass => _band,
            _ => high,
        });
    }
}

/// <summary>Which output of a <see cref="Resonant"/> filter is heard.</summary>
internal enum ResonantOutput
{
    LowPass,
    BandPass,
    HighPass,
}
