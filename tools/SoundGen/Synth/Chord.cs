namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>Chords as note names ("C4 E4 G4"), with the arpeggios and bass figures that music loops are built from.</summary>
internal sealed class Chord(string notes)
{
    private readonly double[] _tones = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Of).ToArray();

    /// <summary>The chord's frequencies, lowest first as written.</summary>
    public IReadOnlyList<double> Tones => _tones;

    public double Root => _tones[0];

    /// <summary>The tone at <paramref name="index"/>, counting on into the octaves above (3 of a triad is the root an octave up).</summary>
    public double Tone(int index) => _tones[index % _tones.Length] * Math.Pow(2, index / _tones.Length);

    /// <summary>
    /// Writes an arpeggio into <paramref name="score"/>: one step of <paramref name="stepBeats"/> per index of
    /// <paramref name="pattern"/>, from <paramref name="beat"/>; a negative index is a rest.
    /// </summary>
    public void Arpeggiate(Score score, double beat, double stepBeats, int[] pattern, float velocity = 1f)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] >= 0)
            {
                score.Add(beat + i * stepBeats, stepBeats, Accent(i, velocity), Tone(pattern[i]));
            }
        }
    }

    /// <summary>The whole chord struck once at a beat.</summary>
    public void Strike(Score score, double beat, double beats, float velocity = 1f) => score.Add(beat, beats, velocity, _tones);

    // The first step of each beat a little stronger, so fast figures still swing.
    private static float Accent(int step, float velocity) => step % 4 == 0 ? velocity : velocity * 0.8f;
}
