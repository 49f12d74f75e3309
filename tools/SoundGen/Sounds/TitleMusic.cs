/*
 * Layers lead, chord plucks, bass and drums onto one 32-beat track, which loops as "bgm". The
 * melody is parsed from text, while plucks and bass are gathered bar by bar into two scores and
 * then rendered. Reverb and the final level come last, over the whole mix.
 */
using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The title theme: a cheerful 8-bar tune at 112 bpm (about 17 s) in C, a soft square lead over off-beat chord
/// plucks, a bouncing bass and light drums.
/// </summary>
internal static class TitleMusic
{
    private static readonly Tempo Tempo = new(112);

    // One chord per bar; the seventh bar turns from F to G halfway.
    private static readonly (string Chord, string Bass)[] Bars =
    [
        ("C4 E4 G4", "C3 G2 C3 G2"), ("B3 D4 G4", "G2 D3 G2 D3"), ("A3 C4 E4", "A2 E2 A2 E2"), ("A3 C4 F4", "F2 C3 F2 C3"),
        ("C4 E4 G4", "C3 G2 C3 G2"), ("B3 D4 G4", "G2 D3 G2 D3"), ("A3 C4 F4", "F2 C3 G2 D3"), ("C4 E4 G4", "C3 G2 C3 C3"),
    ];

    /// <summary>
    /// Each bar adds up to 4 beats, a note without a length counting as 1: the first is 0.5 + 0.5 +
    /// 1 + 0.5 + 0.5 + 1.
    /// </summary>
    private const string Tune =
        "C5:0.5 E5:0.5 G5 E5:0.5 G5:0.5 C6 | B5:0.5 A5:0.5 G5 D5 -:1 | A5:0.5 B5:0.5 C6 B5:0.5 A5:0.5 E5 | F5 A5 G5 -:1 |" +
        "E5:0.5 F5:0.5 G5 G5:0.5 A5:0.5 G5 | D5:0.5 E5:0.5 F5 E5:0.5 D5:0.5 B4 | A4:0.5 C5:0.5 F5 G4:0.5 B4:0.5 D5 | C5:1.5 E5:0.5 C5 -:1";

    public static Track Render()
    {
        // 8 bars of 4 beats: 32 × 60 / 112 ≈ 17.14 s. The melody's track below must keep the same
        // length.
        var track = Tempo.Loop(32);
        var lead = new Instrument
        {
            Wave = Waveform.Square,
            Envelope = new(0.006, 0.12, 0.6, 0.1),
            LowPassHz = 2400,
            VibratoCents = 12,
            Gain = 0.22f,
        };
        var melody = Score.Parse(Tune).RenderInto(Tempo.Loop(32), lead, Tempo.Bpm, gate: 0.85);
        // The lead has its own track up to here, so the echo repeats it alone.
        track.Mix(melody.ProcessLooped(new Echo(Tempo.Seconds(0.75), feedback: 0.25, wet: 0.2)));

        var plucks = new Score();
        var bass = new Score();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var chord = bar == 6 ? null : new Chord(Bars[bar].Chord);
            for (var beat = 0; beat < 4; beat++)
            {
                // Only the seventh bar has a null chord: beats 0 and 1 take F, 2 and 3 take G.
                var strike = chord ?? new Chord(beat < 2 ? "A3 C4 F4" : "B3 D4 G4");
                // The added half beat sets plucks between bass notes: bar 6, beat 2 strikes at
                // 26.5.
                strike.Strike(plucks, bar * 4 + beat + 0.5, 0.35, 0.9f);
            }

            bass.Then(Bars[bar].Bass);
        }

        var pluck = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.25), LowPassHz = 1800, Gain = 0.09f };
        plucks.RenderInto(track, pluck, Tempo.Bpm);
        var bassVoice = new Instrument { Wave = Waveform.Triangle, Envelope = new(0.005, 0.2, 0.5, 0.08), LowPassHz = 900, Gain = 0.3f };
        bass.RenderInto(track, bassVoice, Tempo.Bpm, gate: 0.7);

        // About 0.268 s a step, so eight characters span one bar, with kicks on beats 1 and 3 and
        // taps on 2 and 4.
        var eighth = Tempo.Seconds(0.5);
        Rhythm.Place(track, Percussion.Kick(), "x...x...", eighth, 0.35f);
        Rhythm.Place(track, Percussion.Tap(), "..x...x.", eighth, 0.1f);
        Rhythm.Place(track, Percussion.Shaker(), "xoxoxoxo", eighth, 0.05f);

        track.ProcessLooped(new Reverb(size: 0.4, wet: 0.2));
        return track.Normalize(0.5f);
    }
}
