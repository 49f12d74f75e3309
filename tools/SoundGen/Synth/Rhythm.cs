namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// Places a hit on the steps of a pattern: 'x' a full hit, 'o' a soft one (half), '.' nothing; spaces and '|'
/// only make the pattern readable. The pattern repeats until the track is full.
/// </summary>
internal static class Rhythm
{
    public static Track Place(Track track, Track hit, string pattern, double stepSeconds, float gain = 1f)
    {
        var steps = pattern.Where(static c => c is 'x' or 'o' or '.').ToArray();
        if (steps.Length == 0)
        {
            return track;
        }

        var count = (int)Math.Round(track.Seconds / stepSeconds);
        for (var i = 0; i < count; i++)
        {
            var step = steps[i % steps.Length];
            if (step != '.')
            {
                track.MixWrapped(hit, i * stepSeconds, step == 'x' ? gain : gain * 0.5f);
            }
        }

        return track;
    }
}
