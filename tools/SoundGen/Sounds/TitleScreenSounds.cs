using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The first three screens' sounds: the studio jingle in five clips (each shorter than the gap before the next),
/// the logo's spoken "welcome", the title's music, the game's name sung in each of the five languages, and the
/// start button's pop.
/// </summary>
internal static class TitleScreenSounds
{
    private static readonly Instrument Bell = new()
    {
        Envelope = Envelope.Pluck(0.6, 0.002),
        Partials = [(1, 1), (2.76, 0.4), (5.4, 0.2)],
        PartialDecay = 3,
        Gain = 0.5f,
    };

    public static IReadOnlyList<Sound> All { get; } =
    [
        new("morvelin_idea", Idea),
        new("morvelin_aha", Aha),
        new("morvelin_water", Water),
        new("morvelin_new_brand", NewBrand),
        new("morvelin_end", End),
        new("welcome", Welcome),
        new("bgm", TitleMusic.Render, IsLoop: true),
        new("subti_fall", () => Sung(Name('i', 't', 300, 380, 0.24), Name('i', ' ', 420, 420, 0.2), Name('i', 't', 330, 430, 0.34))),
        new("subit_trad", () => Sung(Name('i', 't', 320, 400, 0.24), Name('i', ' ', 440, 430, 0.2), Name('i', 't', 340, 450, 0.36))),
        new("subti_japan", () => Sung(Name('a', 't', 380, 400, 0.16), Name('a', ' ', 400, 380, 0.14), Name('a', ' ', 420, 430, 0.18), Name('u', 't', 470, 440, 0.22))),
        new("subti_kore", () => Sung(Name('a', 't', 360, 430, 0.26), Name('e', ' ', 470, 390, 0.38))),
        new("subti_english", () => Sung(Name('a', 't', 330, 440, 0.3), Name('a', ' ', 520, 640, 0.42))),
        new("button_click", ButtonPop),
    ];

    /// <summary>A sparkle that rises into a bell: the bright idea (0.6 s).</summary>
    private static Track Idea()
    {
        var track = Track.OfSeconds(0.6);
        string[] notes = ["G5", "C6", "E6"];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Mix(Bell.Render(Pitch.Of(notes[i]), 0), 0.07 * i, 0.5f + (0.2f * i));
        }

        return track.Process(new Reverb(size: 0.3, wet: 0.2)).Normalize(0.55f);
    }

    /// <summary>"A-ha!", a small voice rising (0.55 s).</summary>
    private static Track Aha()
        => CaptainVoice.Phrase(0.04, CaptainVoice.Syllable('a', 300, 340, 0.16, seed: 3), CaptainVoice.Syllable('a', 380, 560, 0.26, 'h', seed: 4));

    /// <summary>A water drop: two round "bloops" gliding up (0.45 s).</summary>
    private static Track Water()
    {
        var track = Track.OfSeconds(0.45);
        track.Mix(Bloop(420, 1500, 0.16), 0, 1f);
        track.Mix(Bloop(700, 2000, 0.12), 0.17, 0.55f);
        return track.Process(new Echo(0.07, 0.25, 0.2)).Normalize(0.6f);
    }

    /// <summary>The brand's little tune: a bright arpeggio over a warm chord (1.4 s).</summary>
    private static Track NewBrand()
    {
        var tempo = new Tempo(180);
        var track = Track.OfSeconds(1.4);
        Score.Parse("C5:0.5 E5:0.5 G5:0.5 C6:2").RenderInto(track, Bell with { Gain = 0.6f }, tempo.Bpm, wrap: false);
        var pad = new Instrument { Wave = Waveform.Triangle, Envelope = new(0.05, 0.3, 0.6, 0.3), ChorusCents = 8, Gain = 0.18f };
        new Score().Add(1.5, 2, 1f, Pitch.Of("C4"), Pitch.Of("E4"), Pitch.Of("G4")).RenderInto(track, pad, tempo.Bpm, wrap: false);
        var shimmer = Noise.Render(0.7, 61).Process(OnePole.HighPass(6000)).Shape(static t => Math.Exp(-t * 5));
        track.Mix(shimmer, tempo.Seconds(1.5), 0.12f);
        return track.Process(new Reverb(size: 0.4, wet: 0.22)).Normalize(0.65f);
    }

    /// <summary>A soft "ding-ding" as the mark slides away (0.5 s).</summary>
    private static Track End()
    {
        var track = Track.OfSeconds(0.5);
        track.Mix(Bell.Render(Pitch.Of("G6"), 0), 0, 0.6f);
        track.Mix(Bell.Render(Pitch.Of("C7"), 0), 0.1, 0.45f);
        return track.Process(new Reverb(size: 0.3, wet: 0.25)).Normalize(0.45f);
    }

    /// <summary>"Wel-come!", friendly and bright, with a chime after it (1.1 s).</summary>
    private static Track Welcome()
    {
        var voice = CaptainVoice.Phrase(0.03,
            CaptainVoice.Syllable('e', 360, 470, 0.24, seed: 7),
            CaptainVoice.Syllable('a', 470, 360, 0.34, 't', seed: 8));
        var track = Track.OfSeconds(voice.Seconds + 0.45);
        track.Mix(voice);
        track.Mix(Bell.Render(Pitch.Of("E6"), 0), voice.Seconds - 0.1, 0.3f);
        return track.Normalize(0.7f);
    }

    private static Track Name(char vowel, char onset, double fromHz, double toHz, double seconds)
        => CaptainVoice.Syllable(vowel, fromHz, toHz, seconds, onset, seed: (uint)(fromHz + toHz));

    /// <summary>The game's name sung by a small voice, then a sparkle of bells.</summary>
    private static Track Sung(params Track[] syllables)
    {
        var voice = CaptainVoice.Phrase(0.03, syllables);
        var track = Track.OfSeconds(voice.Seconds + 0.7);
        track.Mix(voice);
        string[] notes = ["C6", "E6", "G6"];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Mix(Bell.Render(Pitch.Of(notes[i]), 0), voice.Seconds - 0.05 + (0.08 * i), 0.22f);
        }

        return track.Normalize(0.7f);
    }

    /// <summary>A round, springy pop for the big start button (0.25 s).</summary>
    private static Track ButtonPop()
    {
        var track = Track.OfSeconds(0.25);
        track.Mix(Bloop(330, 880, 0.14), 0, 1f);
        track.Mix(Bell.Render(Pitch.Of("A6"), 0), 0.05, 0.2f);
        return track.Normalize(0.6f);
    }

    private static Track Bloop(double fromHz, double toHz, double seconds)
    {
        var track = Track.OfSeconds(seconds);
        var phase = 0.0;
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var x = t / seconds;
            phase += 2 * Math.PI * (fromHz * Math.Pow(toHz / fromHz, Math.Sqrt(x))) / Track.SampleRate;
            track.Samples[n] = (float)(Math.Sin(phase) * Math.Min(1, t / 0.004) * Math.Exp(-x * 4));
        }

        return track;
    }
}
