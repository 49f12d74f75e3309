/*
 * Renders two looping background tunes, each built the same way on a 32-beat track. The melody is
 * parsed from a string and rendered on a track of its own, so that only it gets the echo, then
 * mixed in. A loop over the bars turns the chord and bass tables into scores, percussion patterns
 * go on top, and a shared reverb and a final normalise finish the mix. A tune's melody string,
 * chord table and bass table must agree bar by bar.
 */
using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The two flight tunes, one picked at random for each flight: <see cref="Breezy"/>, a lively whistled tune in G at
/// 120 bpm, and <see cref="Sunny"/>, a calmer flute-and-marimba tune in F at 104 bpm; 8 bars each, looping.
/// </summary>
internal static class FlightMusic
{
    /// <summary>
    /// A note without a length counts as one beat, so each bar adds up to 4 and the string to the
    /// loop's 32: bar 1 is 0.5 + 0.5 + 1 + 0.5 + 0.5 + 1.
    /// </summary>
    private const string BreezyTune =
        "D5:0.5 G5:0.5 B5 A5:0.5 G5:0.5 D5 | E5:0.5 G5:0.5 C6 B5 A5 | B5:0.5 A5:0.5 G5 E5 G5 | A5:3 -:1 |" +
        "D5:0.5 G5:0.5 B5 D6:1.5 B5:0.5 | C6:0.5 B5:0.5 A5 E5 C6 | B5:0.5 A5:0.5 G5 A5 F#5 | G5:3 -:1";

    private static readonly string[] BreezyBars = ["G3 B3 D4", "C4 E4 G4", "E3 G3 B3", "D4 F#4 A4", "G3 B3 D4", "A3 C4 E4", "C4 E4 G4", "G3 B3 D4"];

    /// <summary>
    /// Read with the index of BreezyBars, so it needs at least as many entries. Each bar must fill
    /// 4 beats, because Then is given no position and a short bar would shift the later ones.
    /// </summary>
    private static readonly string[] BreezyBass = ["G2 D3 G2 D3", "C3 G2 C3 G2", "E2 B2 E2 B2", "D3 A2 D3 A2", "G2 D3 G2 D3", "A2 E3 A2 E3", "C3 D3 D3 D3", "G2 D3 G2 G2"];

    private const string SunnyTune =
        "C5:1.5 F5:0.5 A5 G5 | F5:1.5 E5:0.5 D5 C5 | D5 F5 A5:1.5 G5:0.5 | G5:3 -:1 |" +
        "A5:1.5 G5:0.5 F5 C6 | Bb5:1.5 A5:0.5 G5 F5 | G5 A5:0.5 G5:0.5 E5 C5 | F5:3 -:1";

    private static readonly string[] SunnyBars = ["F3 A3 C4", "Bb3 D4 F4", "D3 F3 A3", "C4 E4 G4", "F3 A3 C4", "Bb3 D4 F4", "C4 E4 G4", "F3 A3 C4"];

    private static readonly string[] SunnyBass = ["F2 C3", "Bb2 F2", "D3 A2", "C3 G2", "F2 C3", "Bb2 F2", "C3 C3", "F2 F2"];

    public static Track Breezy()
    {
        var tempo = new Tempo(120);
        var track = tempo.Loop(32);
        var whistle = new Instrument { Envelope = new(0.02, 0.1, 0.8, 0.1), Partials = [(1, 1), (2, 0.1)], VibratoCents = 15, VibratoHz = 5.5, Gain = 0.22f };
        var melody = Score.Parse(BreezyTune).RenderInto(tempo.Loop(32), whistle, tempo.Bpm, gate: 0.85);
        track.Mix(melody.ProcessLooped(new Echo(tempo.Seconds(0.75), feedback: 0.25, wet: 0.2)));

        var plucks = new Score();
        var bass = new Score();
        for (var bar = 0; bar < BreezyBars.Length; bar++)
        {
            var chord = new Chord(BreezyBars[bar]);
            for (var beat = 0; beat < 4; beat++)
            {
                // Strikes fall halfway between the bass notes: bar 2, beat 3 gives 8 + 3 + 0.5 =
                // 11.5.
                chord.Strike(plucks, (bar * 4) + beat + 0.5, 0.3, 0.9f);
            }

            bass.Then(BreezyBass[bar]);
        }

        plucks.RenderInto(track, new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.22), LowPassHz = 2000, Gain = 0.09f }, tempo.Bpm);
        bass.RenderInto(track, new Instrument { Wave = Waveform.Triangle, Envelope = new(0.005, 0.2, 0.5, 0.08), LowPassHz = 900, Gain = 0.3f }, tempo.Bpm, gate: 0.7);

        var eighth = tempo.Seconds(0.5);
        Rhythm.Place(track, Percussion.Kick(), "x...x...", eighth, 0.32f);
        Rhythm.Place(track, Percussion.Tap(), "..x...x.", eighth, 0.1f);
        Rhythm.Place(track, Percussion.Shaker(), "oxoxoxox", eighth, 0.05f);
        track.ProcessLooped(new Reverb(size: 0.45, wet: 0.2));
        return track.Normalize(0.48f);
    }

    public static Track Sunny()
    {
        var tempo = new Tempo(104);
        var track = tempo.Loop(32);
        var flute = new Instrument { Envelope = new(0.04, 0.15, 0.8, 0.15), Partials = [(1, 1), (2, 0.15), (3, 0.05)], VibratoCents = 12, VibratoHz = 5, Gain = 0.2f };
        var melody = Score.Parse(SunnyTune).RenderInto(tempo.Loop(32), flute, tempo.Bpm, gate: 0.9);
        track.Mix(melody.ProcessLooped(new Echo(tempo.Seconds(1), feedback: 0.2, wet: 0.18)));

        var marimbaNotes = new Score();
        var bass = new Score();
        // Eight steps of half a beat fill one bar. Index 3 lies past the three written chord
        // notes, so the run relies on Arpeggiate accepting it.
        int[] run = [0, 1, 2, 1, 3, 2, 1, 2];
        for (var bar = 0; bar < SunnyBars.Length; bar++)
        {
            new Chord(SunnyBars[bar]).Arpeggiate(marimbaNotes, bar * 4, 0.5, run, 0.8f);
            // Gives each bass note two beats, so "F2 C3" becomes "F2:2 C3:2" and fills the bar; a
            // double space in the table would leave a bare ":2".
            bass.Then(string.Join(' ', SunnyBass[bar].Split(' ').Select(static n => n + ":2")));
        }

        var marimba = new Instrument { Envelope = Envelope.Pluck(0.35, 0.002), Partials = [(1, 1), (4, 0.2), (10, 0.04)], PartialDecay = 6, Gain = 0.15f };
        marimbaNotes.RenderInto(track, marimba, tempo.Bpm);
        bass.RenderInto(track, new Instrument { Wave = Waveform.Triangle, Envelope = new(0.01, 0.3, 0.5, 0.2), LowPassHz = 800, Gain = 0.3f }, tempo.Bpm, gate: 0.8);

        var quarter = tempo.Seconds(1);
        Rhythm.Place(track, Percussion.Kick(), "x.x.", quarter, 0.25f);
        Rhythm.Place(track, Percussion.Woodblock(1100), ".x.x", quarter, 0.07f);
        Rhythm.Place(track, Percussion.Shaker(seed: 9, length: 0.05), "xoxoxoxo", tempo.Seconds(0.5), 0.04f);
        track.ProcessLooped(new Reverb(size: 0.5, wet: 0.22));
        return track.Normalize(0.45f);
    }
}
