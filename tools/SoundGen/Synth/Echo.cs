namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// A feedback delay: each repeat comes <c>delaySeconds</c> later, quieter by <c>feedback</c> and a little darker
/// (a low-pass in the loop), mixed under the dry sound by <c>wet</c>.
/// </summary>
internal sealed class Echo(double delaySeconds, double feedback, double wet, double darkenHz = 3000) : ISampleFilter
{
    private readonly float[] _line = new float[Math.Max(1, Track.ToSamples(delaySeconds))];
    private readonly OnePole _darken = OnePole.LowPass(darkenHz);
    private int _at;

    public float Process(float input)
    {
        var delayed = _line[_at];
        _line[_at] = (float)(input + _darken.Process(delayed) * feedback);
        _at = (_at + 1) % _line.Length;
        return (float)(input + delayed * wet);
    }
}
