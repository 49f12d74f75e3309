/*
 * Maps clip names to functions that synthesise the clips on demand. Most voices are built from
 * Syllable tracks, each gliding between two pitches, which Phrase lays end to end, reverberates
 * and normalises. Snore mixes its own layers instead, and the win sounds come from WinSounds.
 * Noise seeds are fixed here, so a voice keeps its sound from run to run.
 */
using Tarmac.Tools.SoundGen.Synth;
using static Tarmac.Tools.SoundGen.Sounds.CaptainVoice;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The captain's voice clips and the win overlay's sounds. Every voice stays well under the time its expression
/// shows, so a clip has ended before the captain can say the same thing again.
/// </summary>
internal static class CaptainSounds
{
    /// <summary>
    /// A syllable lasts its given seconds plus 0.03, and 0.05 more with an onset; Phrase adds the
    /// gaps and a 0.05 tail. So player_happy3 takes 0.19 + 0.19 + 0.24 + 2 × 0.05 + 0.05 = 0.77 s.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("player_happy1", static () => Phrase(0.02, Syllable('a', 360, 560, 0.38, 't', seed: 1))),
        new("player_happy2", static () => Phrase(0.04, Syllable('u', 320, 430, 0.16, 'h', seed: 2), Syllable('u', 400, 640, 0.32, 'h', seed: 3))),
        new("player_happy3", static () => Phrase(0.05, Syllable('a', 470, 450, 0.11, 'h'), Syllable('a', 500, 480, 0.11, 'h', seed: 4), Syllable('a', 540, 520, 0.16, 'h', seed: 5))),
        new("player_happy4", static () => Phrase(0.03, Syllable('i', 420, 460, 0.12, ' '), Syllable('i', 520, 760, 0.3, 't', seed: 6))),
        new("player_happy5", static () => Phrase(0, Syllable('i', 340, 820, 0.5, 'h', seed: 7))),
        new("angry1", static () => Phrase(0, Syllable('o', 190, 165, 0.5, ' ', growlHz: 28, seed: 8))),
        new("angry2", static () => Phrase(0.02, Syllable('u', 240, 175, 0.24, 'h', growlHz: 22, seed: 9))),
        new("angry3", static () => Phrase(0, Syllable('e', 330, 240, 0.32, 'h', growlHz: 18, seed: 10))),
        new("player_surprise1", static () => Phrase(0, Syllable('o', 330, 640, 0.28, ' ', seed: 11))),
        new("player_surprise2", static () => Phrase(0.0, Syllable('u', 320, 420, 0.14, 'h', seed: 12), Syllable('a', 560, 340, 0.36, ' ', seed: 13))),
        new("player_sleep1", Snore),
        new("player_sleep2", static () => Phrase(0, Syllable('a', 420, 190, 0.9, 'h', seed: 14))),
        new("year", WinSounds.Cheer),
        new("win_music", WinSounds.Fanfare),
        new("star", WinSounds.Chime),
    ];

    /// <summary>A sleepy snore in, then a soft whistle out.</summary>
    private static Track Snore()
    {
        var track = Track.OfSeconds(1.25);
        // Without an onset this runs 0.58 s, so it ends before the whistle enters at 0.65 s.
        var snore = Syllable('o', 110, 95, 0.55, ' ', growlHz: 32, seed: 15);
        track.Mix(snore, 0.0, 0.8f);
        // The half sine rises from 0 to its top at 0.275 s and returns to 0 at 0.55 s; its divisor
        // must match the rendered length, or the breath ends abruptly.
        var breath = Noise.Render(0.55, 16).Process(new Resonant(ResonantOutput.BandPass, 900, 2)).Shape(static t => Math.Sin(Math.PI * t / 0.55));
        track.Mix(breath, 0.0, 0.3f);
        var whistle = new Instrument { Envelope = new(0.08, 0.2, 0.6, 0.25), GlideSemitones = 5, GlideSeconds = 0.4, Gain = 0.25f };
        track.Mix(whistle.Render(Pitch.Of("E6"), 0.3), 0.65);
        // Normalising comes last because the reverb changes the level.
        return track.Process(new Reverb(size: 0.2, wet: 0.15)).Normalize(0.6f);
    }
}
