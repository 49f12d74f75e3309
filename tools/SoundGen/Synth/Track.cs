namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// A mono buffer of samples at <see cref="SampleRate"/>, nominally in -1..1. Sounds are built by mixing tracks
/// into one another; a music loop mixes "wrapped", so a tail that runs past the end sounds again at the start.
/// </summary>
internal sealed class Track
{
    public const int SampleRate = 44100;

    public Track(int length) => Samples = new float[length];

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public double Seconds => (double)Length / SampleRate;

    public static Track OfSeconds(double seconds) => new((int)Math.Round(seconds * SampleRate));

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds <paramref name="other"/> starting at <paramref name="atSeconds"/>; what falls beyond the end is dropped.</summary>
    public Track Mix(Track other, double atSeconds = 0, float gain = 1f)
    {
        var start = ToSamples(atSeconds);
        for (var i = 0; i < other.Length; i++)
        {
            var at = start + i;
            if (at >= 0 && at < Length)
            {
                Samples[at] += other.Samples[i] * gain;
            }
        }

        return this;
    }

    /// <summary>Adds <paramref name="other"/> at <paramref name="atSeconds"/>, wrapping round the end: for seamless loops.</summary>
    public Track MixWrapped(Track other, double atSeconds = 0, float gain = 1f)
    {
        var start = ToSamples(atSeconds);
        for (var i = 0; i < other.Length; i++)
        {
            var at = (start + i) % Length;
            Samples[at < 0 ? at + Length : at] += other.Samples[i] * gain;
        }

        return this;
    }

    /// <summary>Runs a filter over the samples, once from the start.</summary>
    public Track Process(ISampleFilter filter)
    {
        for (var i = 0; i < Length; i++)
        {
            Samples[i] = filter.Process(Samples[i]);
        }

        return this;
    }

    /// <summary>
    /// Runs a filter as if the track repeated forever: a first pass warms the filter up (its echoes and state
    /// reach the end), the second pass is kept, so the end flows into the start.
    /// </summary>
    public Track ProcessLooped(ISampleFilter filter)
    {
        foreach (var sample in Samples)
        {
            filter.Process(sample);
        }

        return Process(filter);
    }

    public Track Scale(float gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Multiplies each sample by a gain that depends on its time in seconds.</summary>
    public Track Shape(Func<double, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            Samples[i] *= (float)gainAt((double)i / SampleRate);
        }

        return this;
    }

    public float Peak => Samples.Length == 0 ? 0f : Samples.Max(MathF.Abs);

    /// <summary>Scales the track so its loudest sample reaches <paramref name="peak"/>.</summary>
    public Track Normalize(float peak)
    {
        var loudest = Peak;
        return loudest > 0f ? Scale(peak / loudest) : this;
    }
}
