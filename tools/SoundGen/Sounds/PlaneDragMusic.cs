using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// Busy, light apron music: 8 bars at 126 bpm (about 15 s) in F, a marimba running in sixteenths under a whistled
/// tune, a hopping bass and woodblock ticks, like little vehicles scurrying about.
/// </summary>
internal static class PlaneDragMusic
{
    private static readonly Tempo Tempo = new(126);

    private static readonly int[] Run = [0, 2, 1, 2, 3, 2, 1, 2, 0, 2, 1, 2, 4, 3, 2, 1];

    // Root, fifth and octave of each bar's chord for the bass; steps of an eighth, -1 a rest.
    private static readonly int[] Hop = [0, -1, 0, 2, 0, -1, 2, 3];

    private static readonly string[] Bars = ["F4 A4 C5", "E4 G4 C5", "D4 F4 A4", "D4 F4 Bb4", "F4 A4 C5", "E4 G4 C5", "D4 F4 Bb4", "F4 A4 C5"];

    private static readonly string[] BassBars = ["F2 C3 F3", "C3 G3 C4", "D3 A3 D4", "Bb2 F3 Bb3", "F2 C3 F3", "C3 G3 C4", "Bb2 F3 Bb3", "F2 C3 F3"];

    private const string Tune =
        "C5:1.5 A4:0.5 C5 F5 | E5:1.5 D5:0.5 C5 G4 | A4:1.5 D5:0.5 F5 E5 | D5:2 Bb4:2 |" +
        "A4:0.5 C5:0.5 F5 A5:1.5 G5:0.5 | G5:0.5 E5:0.5 C5 E5 G5 | F5:0.5 D5:0.5 Bb4 E5:0.5 C5:0.5 G5 | F5:3 -:1";

    public static Track Render()
    {
        var track = Tempo.Loop(32);
        var marimbaNotes = new Score();
        var bassNotes = new Score();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            // The seventh bar turns to C halfway, as the tune does.
            var chord = new Chord(Bars[bar]);
            chord.Arpeggiate(marimbaNotes, bar * 4, 0.25, bar == 6 ? Run[..8] : Run, 0.8f);
            if (bar == 6)
            {
                new Chord("E4 G4 C5").Arpeggiate(marimbaNotes, bar * 4 + 2, 0.25, Run[8..], 0.8f);
            }

            new Chord(BassBars[bar]).Arpeggiate(bassNotes, bar * 4, 0.5, Hop);
        }

        var marimba = new Instrument
        {
            Envelope = Envelope.Pluck(0.35, 0.002),
            Partials = [(1, 1), (4, 0.2), (10, 0.04)],
            PartialDecay = 6,
            Gain = 0.16f,
        };
        marimbaNotes.RenderInto(track, marimba, Tempo.Bpm);
        var bass = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.22, 0.003), Partials = [(1, 1), (2, 0.2)], Gain = 0.3f };
        bassNotes.RenderInto(track, bass, Tempo.Bpm);

        var whistle = new Instrument { Envelope = new(0.03, 0.1, 0.8, 0.12), Partials = [(1, 1), (2, 0.08)], VibratoCents = 18, VibratoHz = 5.5, Gain = 0.2f };
        var tune = Score.Parse(Tune).RenderInto(Tempo.Loop(32), whistle, Tempo.Bpm, gate: 0.85);
        track.Mix(tune.ProcessLooped(new Echo(Tempo.Seconds(0.5), feedback: 0.2, wet: 0.18)));

        var sixteenth = Tempo.Seconds(0.25);
        Rhythm.Place(track, Percussion.Kick(), "x.......x.......", sixteenth, 0.3f);
        Rhythm.Place(track, Percussion.Woodblock(), "....x.......x..x", sixteenth, 0.12f);
        Rhythm.Place(track, Percussion.Woodblock(1300), "..o...o...o...o.", sixteenth, 0.08f);
        Rhythm.Place(track, Percussion.Shaker(seed: 5, length: 0.04), "xooo", sixteenth, 0.04f);

        track.ProcessLooped(new Reverb(size: 0.35, wet: 0.18));
        return track.Normalize(0.5f);
    }
}
