namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>A gentle one-pole filter (6 dB per octave): a low-pass softens, a high-pass thins out the rumble.</summary>
internal sealed class OnePole : ISampleFilter
{
    private readonly double _coefficient;
    private readonly bool _highPass;
    private double _low;

    private OnePole(double cutoffHz, bool highPass)
    {
        _coefficient = 1 - Math.Exp(-2 * Math.PI * cutoffHz / Track.SampleRate);
        _highPass = highPass;
    }

    public static OnePole LowPass(double cutoffHz) => new(cutoffHz, highPass: false);

    public static OnePole HighPass(double cutoffHz) => new(cutoffHz, highPass: true);

    public float Process(float input)
    {
        _low += _coefficient * (input - _low);
        return (float)(_highPass ? input - _low : _low);
    }
}
