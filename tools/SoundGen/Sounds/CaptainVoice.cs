using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// A small cartoon voice: each syllable is a buzzing source gliding between two pitches, shaped into a vowel by
/// three formant filters, with an optional breathy or plosive onset and a growl (a fast tremolo).
/// </summary>
internal static class CaptainVoice
{
    private static readonly Dictionary<char, (double F1, double F2, double F3)> Vowels = new()
    {
        ['a'] = (800, 1250, 2600),
        ['e'] = (520, 1900, 2650),
        ['i'] = (320, 2300, 3000),
        ['o'] = (520, 900, 2450),
        ['u'] = (360, 800, 2300),
    };

    /// <summary>One syllable; <paramref name="onset"/> is 'h' (breath), 't' (a tap) or ' ' (none).</summary>
    public static Track Syllable(char vowel, double fromHz, double toHz, double seconds, char onset = ' ', double growlHz = 0, uint seed = 1)
    {
        var (f1, f2, f3) = Vowels[vowel];
        var onsetSeconds = onset == ' ' ? 0 : 0.05;
        var track = Track.OfSeconds(onsetSeconds + seconds + 0.03);
        if (onset != ' ')
        {
            var breath = Noise.Render(onsetSeconds + 0.02, seed)
                .Process(new Resonant(ResonantOutput.BandPass, onset == 'h' ? f2 : 3500, 1.5))
                .Shape(t => onset == 'h' ? Math.Sin(Math.PI * Math.Min(t / (onsetSeconds + 0.02), 1)) : Math.Exp(-t * 90));
            track.Mix(breath, 0, onset == 'h' ? 0.5f : 0.9f);
        }

        var source = new Oscillator(Waveform.Saw, seed);
        var filters = new[]
        {
            new Resonant(ResonantOutput.BandPass, f1, 5),
            new Resonant(ResonantOutput.BandPass, f2, 7),
            new Resonant(ResonantOutput.BandPass, f3, 8),
        };
        var gains = new[] { 1.0, 0.6, 0.25 };
        var start = Track.ToSamples(onsetSeconds);
        var length = Track.ToSamples(seconds);
        for (var n = 0; n < length; n++)
        {
            var x = (double)n / length;
            var glide = x * x * (3 - 2 * x);
            var pitch = fromHz * Math.Pow(toHz / fromHz, glide) * (1 + 0.012 * Math.Sin(2 * Math.PI * 5.5 * n / Track.SampleRate));
            var raw = source.Next(pitch);
            var sample = 0.0;
            for (var i = 0; i < filters.Length; i++)
            {
                sample += filters[i].Process(raw) * gains[i];
            }

            var attack = Math.Min(1, x * seconds / 0.025);
            var release = Math.Min(1, (1 - x) * seconds / 0.06);
            var growl = growlHz > 0 ? 0.6 + 0.4 * Math.Sin(2 * Math.PI * growlHz * n / Track.SampleRate) : 1;
            track.Samples[start + n] += (float)(sample * attack * release * growl);
        }

        return track;
    }

    /// <summary>Syllables one after another with the given gaps (seconds) between them, normalised.</summary>
    public static Track Phrase(double gap, params Track[] syllables)
    {
        var total = syllables.Sum(static s => s.Seconds) + gap * (syllables.Length - 1) + 0.05;
        var phrase = Track.OfSeconds(total);
        var at = 0.0;
        foreach (var syllable in syllables)
        {
            phrase.Mix(syllable, at);
            at += syllable.Seconds + gap;
        }

        return phrase.Process(new Reverb(size: 0.15, wet: 0.12)).Normalize(0.7f);
    }
}
