/*
 * Adds a decaying tail to each sample: the input feeds the combs side by side, their sum runs
 * through the all-passes in turn, and the result is added to the untouched input. The delay lines
 * carry state between calls, so an instance belongs to one stream of samples.
 */
namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-pass diffusers.
/// <c>size</c> 0..1 sets how long the tail lasts; <c>wet</c> how much of it is heard.
/// </summary>
internal sealed class Reverb : ISampleFilter
{
    /// <summary>
    /// Delays are in samples and share no common factor, so the combs' repeats seldom coincide.
    /// </summary>
    private static readonly int[] CombDelays = [1103, 1201, 1307, 1409];
    private static readonly int[] AllPassDelays = [547, 431];

    private readonly Comb[] _combs;
    private readonly AllPass[] _allPasses;
    private readonly double _wet;

    public Reverb(double size, double wet, double damping = 0.4)
    {
        // Clamping keeps feedback between 0.7 and 0.98; below 1, the tail must die away.
        var feedback = 0.7 + 0.28 * Math.Clamp(size, 0, 1);
        _combs = CombDelays.Select(d => new Comb(d, feedback, damping)).ToArray();
        _allPasses = AllPassDelays.Select(static d => new AllPass(d)).ToArray();
        _wet = wet;
    }

    public float Process(float input)
    {
        var sum = 0.0;
        foreach (var comb in _combs)
        {
            sum += comb.Process(input * 0.05);
        }

        foreach (var pass in _allPasses)
        {
            sum = pass.Process(sum);
        }

        return (float)(input + sum * _wet);
    }

    private sealed class Comb(int delay, double feedback, double damping)
    {
        private readonly double[] _line = new double[delay];
        private double _damped;
        private int _at;

        public double Process(double input)
        {
            var output = _line[_at];
            // Smoothing inside the loop dulls the sound further on each trip round.
            _damped = output * (1 - damping) + _damped * damping;
            _line[_at] = input + _damped * feedback;
            _at = (_at + 1) % _line.Length;
            return output;
        }
    }

    private sealed class AllPass(int delay)
    {
        private readonly double[] _line = new double[delay];
        private int _at;

        public double Process(double input)
        {
            var delayed = _line[_at];
            _line[_at] = input + delayed * 0.5;
            _at = (_at + 1) % _line.Length;
            // A single 1 comes out as -1 at once, then 1, 0.5 and 0.25, one delay apart.
            return delayed - input;
        }
    }
}
