using Tarmac.Tools.SoundGen.Synth;
using static Tarmac.Tools.SoundGen.Sounds.CaptainVoice;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The plane selection's tune and its tap sounds: a bright "ding-up" for every plane, and a voice for the duck, the
/// puppy, the shark and the big green plane.
/// </summary>
internal static class SelectPlaneSounds
{
    private static readonly Tempo Tempo = new(112);

    private static readonly string[] Bars = ["C4 E4 G4", "A3 C4 E4", "F3 A3 C4", "G3 B3 D4", "C4 E4 G4", "A3 C4 E4", "F3 A3 C4", "G3 B3 D4"];

    private static readonly int[] Bounce = [0, 1, 2, 1, 0, 2, 1, 2];

    private const string Tune =
        "E5 G5 C6:1.5 G5:0.5 | A5 G5 E5:2 | F5 E5 D5 C5 | D5:3 -:1 |" +
        "E5 G5 C6:1.5 D6:0.5 | E6 D6 C6:2 | A5 C6 B5 G5 | C6:3 -:1";

    public static IReadOnlyList<Sound> All { get; } =
    [
        new("bgm_plane_choice", Music, IsLoop: true),
        new("plane_click", Click),
        new("plane_click_bird", Quack),
        new("plane_click_dog", Woof),
        new("plane_click_shark", Chomp),
        new("plane_click_green", Honk),
    ];

    /// <summary>A cheerful, unhurried loop of 8 bars (about 17 s): a music box tune over plucked chords and a soft shuffle.</summary>
    private static Track Music()
    {
        var track = Tempo.Loop(32);
        var chords = new Score();
        var bass = new Score();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var chord = new Chord(Bars[bar]);
            chord.Arpeggiate(chords, bar * 4, 0.5, Bounce, 0.7f);
            bass.Add(bar * 4, 1.5, 0.9f, chord.Root / 2);
            bass.Add((bar * 4) + 2, 1.5, 0.7f, chord.Tone(1) / 2);
        }

        var pluck = new Instrument { Envelope = Envelope.Pluck(0.4, 0.003), Partials = [(1, 1), (2, 0.3), (3, 0.1)], PartialDecay = 4, Gain = 0.15f };
        chords.RenderInto(track, pluck, Tempo.Bpm);
        var bassVoice = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.5, 0.004), Partials = [(1, 1), (2, 0.15)], Gain = 0.3f };
        bass.RenderInto(track, bassVoice, Tempo.Bpm);
        var musicBox = new Instrument { Envelope = Envelope.Pluck(0.6, 0.002), Partials = [(1, 1), (3, 0.25), (5.4, 0.08)], PartialDecay = 5, Gain = 0.22f };
        var tune = Score.Parse(Tune).RenderInto(Tempo.Loop(32), musicBox, Tempo.Bpm, gate: 0.8);
        track.Mix(tune.ProcessLooped(new Echo(Tempo.Seconds(0.75), feedback: 0.25, wet: 0.2)));

        var eighth = Tempo.Seconds(0.5);
        Rhythm.Place(track, Percussion.Kick(), "x...x...", eighth, 0.22f);
        Rhythm.Place(track, Percussion.Shaker(seed: 9, length: 0.05), "..x...x.", eighth, 0.06f);
        Rhythm.Place(track, Percussion.Woodblock(1100), ".o.o.o.o", eighth, 0.05f);
        track.ProcessLooped(new Reverb(size: 0.4, wet: 0.2));
        return track.Normalize(0.5f);
    }

    /// <summary>Two quick rising bell notes, a fifth apart, with a sparkle: "you chose me!".</summary>
    private static Track Click()
    {
        var track = Track.OfSeconds(0.55);
        var bell = new Instrument { Envelope = Envelope.Pluck(0.3, 0.002), Partials = [(1, 1), (2.76, 0.3), (5.4, 0.1)], PartialDecay = 6 };
        track.Mix(bell.Render(Pitch.Of("G5"), 0.0), 0.0, 0.7f);
        track.Mix(bell.Render(Pitch.Of("D6"), 0.0), 0.09, 0.8f);
        var sparkle = new Instrument { Envelope = Envelope.Pluck(0.12, 0.001), GlideSemitones = 12, GlideSeconds = 0.08, Gain = 0.3f };
        track.Mix(sparkle.Render(Pitch.Of("A6"), 0.0), 0.16);
        return track.Process(new Reverb(size: 0.2, wet: 0.15)).Normalize(0.6f);
    }

    /// <summary>"Quack quack": two nasal, buzzing syllables that fall.</summary>
    private static Track Quack()
    {
        var track = Track.OfSeconds(0.7);
        var quack = Syllable('a', 720, 520, 0.16, 't', growlHz: 45, seed: 21).Process(new Resonant(ResonantOutput.BandPass, 1400, 1.4));
        track.Mix(quack, 0.0, 1f);
        track.Mix(Syllable('a', 700, 480, 0.2, 't', growlHz: 45, seed: 22).Process(new Resonant(ResonantOutput.BandPass, 1400, 1.4)), 0.24, 1f);
        return track.Normalize(0.6f);
    }

    /// <summary>"Woof!": a short, round bark with a breath in front, then a smaller one.</summary>
    private static Track Woof()
    {
        var track = Track.OfSeconds(0.65);
        track.Mix(Syllable('u', 330, 250, 0.18, 'h', growlHz: 30, seed: 23), 0.0, 1f);
        track.Mix(Syllable('o', 380, 290, 0.15, 'h', growlHz: 30, seed: 24), 0.27, 0.75f);
        return track.Process(new Reverb(size: 0.15, wet: 0.1)).Normalize(0.6f);
    }

    /// <summary>A playful "chomp-chomp": two low snaps, each a woody click over a dull thump.</summary>
    private static Track Chomp()
    {
        var track = Track.OfSeconds(0.6);
        var thump = new Instrument { Envelope = Envelope.Pluck(0.12, 0.002), GlideSemitones = -7, GlideSeconds = 0.08, Partials = [(1, 1), (2, 0.3)] };
        foreach (var at in new[] { 0.0, 0.22 })
        {
            track.Mix(thump.Render(Pitch.Of("C3"), 0.0), at, 0.9f);
            track.Mix(Percussion.Woodblock(700), at, 0.8f);
            track.Mix(Percussion.Woodblock(1000), at + 0.03, 0.5f);
        }

        return track.Normalize(0.6f);
    }

    /// <summary>A big, friendly two-note horn: "hon-honk!".</summary>
    private static Track Honk()
    {
        var track = Track.OfSeconds(0.75);
        var horn = new Instrument
        {
            Wave = Waveform.Saw,
            Envelope = new(0.02, 0.05, 0.8, 0.08),
            LowPassHz = 1500,
            Resonance = 1.2,
            ChorusCents = 10,
            Gain = 0.5f,
        };
        track.Mix(horn.Render(Pitch.Of("F3"), 0.12), 0.0, 0.8f);
        track.Mix(horn.Render(Pitch.Of("A3"), 0.3), 0.22, 1f);
        return track.Process(new Reverb(size: 0.2, wet: 0.12)).Normalize(0.6f);
    }
}
