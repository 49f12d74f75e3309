using System.Globalization;

namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// Notes placed on beats. Written as text, one step after another: <c>"C5:0.5 E5:0.5 G5 -:2 C4+E4+G4:4@0.6"</c>,
/// where a step is a note name or a chord (names joined by '+') or '-' for a rest, ":beats" (1 when left out)
/// and "@velocity" (1 when left out); '|' may mark the bars and is skipped.
/// </summary>
internal sealed class Score
{
    private readonly List<ScoreNote> _notes = [];

    public IReadOnlyList<ScoreNote> Notes => _notes;

    /// <summary>The beat after the last step written.</summary>
    public double LengthBeats { get; private set; }

    public static Score Parse(string text) => new Score().Then(text);

    /// <summary>Appends the steps of <paramref name="text"/> after the ones already there.</summary>
    public Score Then(string text)
    {
        foreach (var token in text.Split([' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var (pitches, beats, velocity) = ParseStep(token);
            if (pitches.Length > 0)
            {
                _notes.Add(new ScoreNote(LengthBeats, beats, pitches, velocity));
            }

            LengthBeats += beats;
        }

        return this;
    }

    /// <summary>Adds a note or chord at a beat, without moving the end of the written steps.</summary>
    public Score Add(double beat, double beats, float velocity, params double[] frequencies)
    {
        _notes.Add(new ScoreNote(beat, beats, frequencies, velocity));
        LengthBeats = Math.Max(LengthBeats, beat + beats);
        return this;
    }

    /// <summary>
    /// Plays every note into <paramref name="track"/> at <paramref name="bpm"/>, each held for <paramref name="gate"/>
    /// of its length. With <paramref name="wrap"/>, tails past the end of the track sound at its start.
    /// </summary>
    public Track RenderInto(Track track, Instrument instrument, double bpm, double gate = 0.9, float gain = 1f, bool wrap = true)
    {
        var beatSeconds = 60 / bpm;
        foreach (var note in _notes)
        {
            foreach (var frequency in note.Frequencies)
            {
                var sound = instrument.Render(frequency, note.Beats * beatSeconds * gate, note.Velocity);
                if (wrap)
                {
                    track.MixWrapped(sound, note.Beat * beatSeconds, gain);
                }
                else
                {
                    track.Mix(sound, note.Beat * beatSeconds, gain);
                }
            }
        }

        return track;
    }

    private static (double[] Pitches, double Beats, float Velocity) ParseStep(string token)
    {
        var velocity = 1f;
        var at = token.IndexOf('@');
        if (at >= 0)
        {
            velocity = float.Parse(token[(at + 1)..], CultureInfo.InvariantCulture);
            token = token[..at];
        }

        var beats = 1.0;
        var colon = token.IndexOf(':');
        if (colon >= 0)
        {
            beats = double.Parse(token[(colon + 1)..], CultureInfo.InvariantCulture);
            token = token[..colon];
        }

        var pitches = token == "-" ? [] : token.Split('+').Select(Pitch.Of).ToArray();
        return (pitches, beats, velocity);
    }
}
