using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The win overlay's sounds: the captain's cheer, a short fanfare and the chime of a star filling in.</summary>
internal static class WinSounds
{
    /// <summary>"Ye-ah!", three voices together for a bigger cheer; under a second, so the second cheer at 1.9 s plays.</summary>
    public static Track Cheer()
    {
        var track = Track.OfSeconds(0.95);
        double[] detune = [1.0, 1.07, 0.94];
        for (var i = 0; i < detune.Length; i++)
        {
            var d = detune[i];
            var ye = CaptainVoice.Syllable('e', 430 * d, 620 * d, 0.2, 't', seed: 20 + (uint)i);
            var ah = CaptainVoice.Syllable('a', 640 * d, 520 * d, 0.5, ' ', seed: 30 + (uint)i);
            track.Mix(ye, 0.012 * i, 0.6f);
            track.Mix(ah, 0.24 + (0.012 * i), 0.6f);
        }

        return track.Process(new Reverb(size: 0.3, wet: 0.2)).Normalize(0.75f);
    }

    /// <summary>A bright brass call up the C major chord, a roll and a held chord with a cymbal: about 3 s.</summary>
    public static Track Fanfare()
    {
        var tempo = new Tempo(150);
        var track = Track.OfSeconds(3.2);
        var brass = new Instrument
        {
            Wave = Waveform.Saw,
            Envelope = new(0.02, 0.15, 0.75, 0.25),
            LowPassHz = 2600,
            VibratoCents = 10,
            ChorusCents = 8,
            Gain = 0.22f,
        };
        Score.Parse("G4:0.5 C5:0.5 E5:0.5 G5:1 E5:0.5 G5:3").RenderInto(track, brass, tempo.Bpm, gate: 0.9, wrap: false);
        var horns = brass with { Gain = 0.12f, LowPassHz = 1800 };
        var chord = new Score().Add(3, 3, 1f, Pitch.Of("C4"), Pitch.Of("E4"), Pitch.Of("G4"));
        chord.RenderInto(track, horns, tempo.Bpm, wrap: false);
        var bass = new Instrument { Wave = Waveform.Triangle, Envelope = new(0.01, 0.2, 0.6, 0.2), Gain = 0.3f };
        Score.Parse("C3:0.5 G2:0.5 C3:0.5 G2:1 -:0.5 C3:3").RenderInto(track, bass, tempo.Bpm, wrap: false);
        for (var i = 0; i < 8; i++)
        {
            track.Mix(Percussion.Tap(seed: 40 + (uint)i), tempo.Seconds(2) + (i * tempo.Seconds(0.125)), 0.08f + (0.02f * i));
        }

        track.Mix(Percussion.Kick(), tempo.Seconds(3), 0.5f);
        var cymbal = Noise.Render(1.4, 51).Process(OnePole.HighPass(5000)).Shape(static t => Math.Exp(-t * 3.2));
        track.Mix(cymbal, tempo.Seconds(3), 0.18f);
        return track.Process(new Reverb(size: 0.45, wet: 0.22)).Normalize(0.7f);
    }

    /// <summary>A glassy bell on E6 with a sparkle above it.</summary>
    public static Track Chime()
    {
        var track = Track.OfSeconds(0.9);
        var bell = new Instrument
        {
            Envelope = Envelope.Pluck(0.7, 0.002),
            Partials = [(1, 1), (2.76, 0.45), (5.4, 0.25), (8.93, 0.1)],
            PartialDecay = 3,
            Gain = 0.5f,
        };
        track.Mix(bell.Render(Pitch.Of("E6"), 0));
        track.Mix(bell.Render(Pitch.Of("B6"), 0), 0.06, 0.4f);
        return track.Process(new Reverb(size: 0.35, wet: 0.25)).Normalize(0.6f);
    }
}
