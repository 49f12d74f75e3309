using Tarmac.Tools.SoundGen.Synth;
using static Tarmac.Tools.SoundGen.Sounds.CaptainVoice;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The pterosaur: a screech from afar as the flock comes, the twittering of stars round his dizzy head (a loop), a
/// boggle of his eyes, three squawking laughs, and three soft wing beats. A high, beaky voice.
/// </summary>
internal static class PterosaurSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("dino_bird_yell", static () => Phrase(0.05, Syllable('i', 700, 900, 0.2, 'h', seed: 241), Syllable('a', 900, 600, 0.55, ' ', growlHz: 30, seed: 242))),
        new("dino_bird_halo", Halo, IsLoop: true),
        new("dino_bird_eye", Boggle),
        new("dino_bird_cry", static () => Phrase(0.04, Syllable('a', 650, 720, 0.12, 't', seed: 243), Syllable('a', 700, 760, 0.12, 't', seed: 244), Syllable('a', 760, 600, 0.2, 't', seed: 245))),
        new("dino_bird_cry2", static () => Phrase(0.03, Syllable('e', 600, 820, 0.16, 'h', seed: 246), Syllable('i', 820, 640, 0.26, ' ', seed: 247))),
        new("dino_bird_cry3", static () => Phrase(0.05, Syllable('o', 560, 700, 0.14, 't', seed: 248), Syllable('a', 720, 520, 0.3, 'h', seed: 249))),
        new("dino_wing1", static () => Beat(251, 700)),
        new("dino_wing2", static () => Beat(252, 600)),
        new("dino_wing3", static () => Beat(253, 820)),
    ];

    /// <summary>2 s of little stars twinkling round in a circle; every blip ends before the loop point, so it joins in silence.</summary>
    private static Track Halo()
    {
        var track = Track.OfSeconds(2.0);
        var blip = new Instrument { Envelope = Envelope.Pluck(0.12, 0.003), Partials = [(1, 1), (2, 0.3)] };
        string[] notes = ["E6", "G6", "B6", "G6", "E6", "D6", "E6", "G6"];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Mix(blip.Render(Pitch.Of(notes[i]), 0), i * 0.24, 0.7f - (0.05f * (i % 3)));
        }

        return track.Normalize(0.4f);
    }

    /// <summary>0.6 s: a springy "boing" as his eyes pop wide.</summary>
    private static Track Boggle()
    {
        const double seconds = 0.6;
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(Waveform.Triangle);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = 500 + (300 * Math.Sin(2 * Math.PI * 9 * t) * Math.Exp(-t * 4));
            track.Samples[n] = (float)(tone.Next(f) * Math.Exp(-t * 5) * Math.Min(1, t / 0.005));
        }

        return track.Normalize(0.5f);
    }

    /// <summary>0.32 s: one soft whump of air under a wing.</summary>
    private static Track Beat(uint seed, double centreHz)
    {
        const double seconds = 0.32;
        return Noise.Render(seconds, seed)
            .Process(new Resonant(ResonantOutput.BandPass, centreHz, 0.9))
            .Shape(static t => Math.Sin(Math.PI * Math.Min(t / 0.08, 1)) * Math.Exp(-t * 12))
            .Normalize(0.35f);
    }
}
