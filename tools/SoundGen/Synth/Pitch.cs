using System.Globalization;

namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>Note names to frequencies in equal temperament, A4 = 440 Hz: "C4" (middle C), "F#3", "Bb5".</summary>
internal static class Pitch
{
    // Semitones from A within the octave.
    private const string Letters = "CDEFGAB";
    private static readonly int[] Steps = [-9, -7, -5, -4, -2, 0, 2];

    /// <summary>The frequency of a note name; throws for a name that is not one (a mistake in a sound's score).</summary>
    public static double Of(string name)
    {
        var letter = name.Length < 2 ? -1 : Letters.IndexOf(char.ToUpperInvariant(name[0]), StringComparison.Ordinal);
        if (letter < 0)
        {
            throw new FormatException($"\"{name}\" is not a note name");
        }

        var step = Steps[letter];
        var at = 1;
        for (; at < name.Length && name[at] is '#' or 'b'; at++)
        {
            step += name[at] == '#' ? 1 : -1;
        }

        if (!int.TryParse(name.AsSpan(at), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"\"{name}\" has no octave number");
        }

        return 440 * Math.Pow(2, (step + 12 * (octave - 4)) / 12.0);
    }

    /// <summary>A frequency moved by <paramref name="semitones"/>.</summary>
    public static double Shift(double frequency, double semitones) => frequency * Math.Pow(2, semitones / 12);
}
