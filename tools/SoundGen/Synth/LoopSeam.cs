namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// A coarse guard against the usual seam mistakes: a jump across the seam far larger than the steps beside it (a
/// click), and a sudden drop in loudness across it. What makes a loop seamless is building it with
/// <see cref="Track.MixWrapped"/> and <see cref="Track.ProcessLooped"/>; a cut tail under a loud downbeat can pass here.
/// </summary>
internal static class LoopSeam
{
    private const double WindowSeconds = 0.01;
    private const double MaxDropRatio = 3;
    private const double MaxStepRatio = 2;

    /// <summary>What is wrong with the seam, or null when neither mistake is found.</summary>
    public static string? Problem(Track loop)
    {
        var s = loop.Samples;
        var window = Math.Min(Track.ToSamples(WindowSeconds), s.Length / 2);
        var largestNearby = 0f;
        for (var i = 1; i < window; i++)
        {
            largestNearby = Math.Max(largestNearby, Math.Max(Math.Abs(s[i] - s[i - 1]), Math.Abs(s[^i] - s[^(i + 1)])));
        }

        var seamStep = Math.Abs(s[0] - s[^1]);
        if (seamStep > MaxStepRatio * largestNearby + 1e-4)
        {
            return $"the step across the seam ({seamStep:F4}) is far larger than those beside it ({largestNearby:F4})";
        }

        var before = Rms(s.AsSpan(s.Length - window));
        var after = Rms(s.AsSpan(0, window));
        var ratio = before / Math.Max(1e-6, after);
        return ratio > MaxDropRatio && before > 1e-3 ? $"it drops to 1/{ratio:F1} of its loudness across the seam" : null;
    }

    private static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return Math.Sqrt(sum / samples.Length);
    }
}
