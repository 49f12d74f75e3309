using Tarmac.Tools.SoundGen.Synth;
using static Tarmac.Tools.SoundGen.Sounds.CaptainVoice;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The passenger check's sounds: the puzzled questions and the four passengers' voices (each dinosaur its own pitch),
/// the wanted dinosaur's yelp, soft padded footsteps (one walk into the gate lasts 1.5 s, the queue's shuffle 1 s, the
/// last steps away 1.5 s, the walk into the queue a 1 s loop) and the bright pop of a tapped item.
/// </summary>
internal static class PassengerSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("question1", static () => Phrase(0.02, Syllable('u', 240, 420, 0.36, 'h', seed: 61))),
        new("question2", static () => Phrase(0.03, Syllable('e', 300, 280, 0.12, 'h', seed: 62), Syllable('a', 300, 520, 0.3, ' ', seed: 63))),
        new("question3", static () => Phrase(0.03, Syllable('o', 260, 250, 0.12, ' ', seed: 64), Syllable('o', 260, 470, 0.32, 'h', seed: 65))),
        new("dino_orange", static () => Phrase(0.03, Syllable('o', 250, 300, 0.16, 'h', seed: 66), Syllable('a', 300, 240, 0.26, ' ', seed: 67))),
        new("dino_hate", static () => Phrase(0.02, Syllable('u', 190, 160, 0.18, 'h', growlHz: 24, seed: 68), Syllable('o', 170, 150, 0.22, 'h', growlHz: 20, seed: 69))),
        new("dino_cyan", static () => Phrase(0.02, Syllable('i', 460, 560, 0.12, 't', seed: 70), Syllable('a', 560, 480, 0.22, ' ', seed: 71))),
        new("dino_pink", static () => Phrase(0.03, Syllable('e', 380, 460, 0.16, 'h', seed: 72), Syllable('u', 460, 380, 0.26, ' ', seed: 73))),
        new("dino_wanted", static () => Phrase(0.02, Syllable('a', 420, 620, 0.12, 't', seed: 74), Syllable('a', 640, 700, 0.14, ' ', seed: 75), Syllable('a', 700, 380, 0.42, 'h', seed: 76))),
        new("dino_footstep", static () => Steps(1.5, 0.36, 80)),
        new("dino_footstep_pace", static () => Steps(1.0, 0.3, 81)),
        new("dino_footstep_go", static () => Steps(1.5, 0.34, 82, fadeOut: true)),
        new("footstop_check", static () => Steps(1.0, 0.5, 83), IsLoop: true),
        new("click_red", ClickRed),
    ];

    /// <summary>Soft padded steps every <paramref name="every"/> seconds, alternating a little in pitch.</summary>
    private static Track Steps(double seconds, double every, uint seed, bool fadeOut = false)
    {
        var track = Track.OfSeconds(seconds);
        var n = 0;
        for (var at = 0.04; at < seconds - 0.15; at += every, n++)
        {
            var gain = fadeOut ? (float)(1 - at / seconds) : 1f;
            track.Mix(Step(n % 2 == 0 ? 140 : 120, seed + (uint)n), at, gain);
        }

        return track.Normalize(0.5f);
    }

    /// <summary>A padded foot: a low thump with a little scuff of noise, 0.14 s.</summary>
    private static Track Step(double hz, uint seed)
    {
        var track = Track.OfSeconds(0.14);
        var thump = new Oscillator(Waveform.Sine);
        for (var i = 0; i < track.Length; i++)
        {
            var t = (double)i / Track.SampleRate;
            track.Samples[i] = (float)(thump.Next(hz * (1 + 0.6 * Math.Exp(-t * 40))) * Math.Exp(-t * 28));
        }

        var scuff = Noise.Render(0.08, seed).Process(new Resonant(ResonantOutput.BandPass, 900, 0.8)).Shape(static t => Math.Exp(-t * 45));
        return track.Mix(scuff, 0, 0.35f);
    }

    /// <summary>A tapped item: a quick rising pop with a bright ping on top, 0.3 s.</summary>
    private static Track ClickRed()
    {
        var track = Track.OfSeconds(0.3);
        var pop = new Oscillator(Waveform.Sine);
        var ping = new Oscillator(Waveform.Triangle);
        for (var i = 0; i < track.Length; i++)
        {
            var t = (double)i / Track.SampleRate;
            var popPart = pop.Next(500 + 900 * Math.Min(t / 0.05, 1)) * Math.Exp(-t * 30);
            var pingPart = ping.Next(1760) * Math.Exp(-t * 12) * Math.Min(t / 0.01, 1);
            track.Samples[i] = (float)(popPart * 0.8 + pingPart * 0.4);
        }

        return track.Process(new Echo(0.07, 0.25, 0.2)).Normalize(0.55f);
    }
}
