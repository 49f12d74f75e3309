using Tarmac.Tools.SoundGen.Synth;
using static Tarmac.Tools.SoundGen.Sounds.CaptainVoice;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The super-dino: a heroic brass call as he flies in, air rushing as he dives onto the plane, a thump as he grabs it,
/// and his big low voice straining, powering up, laughing and shouting off; plus the pop every tapped dinosaur makes.
/// </summary>
internal static class SuperDinoSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("superdino_in", Fanfare),
        new("superdino_fly_down", Dive),
        new("superdino_plane", Grab),
        new("superdino_tired", static () => Phrase(0.05, Syllable('u', 170, 210, 0.55, 'h', growlHz: 16, seed: 201), Syllable('a', 220, 150, 0.45, 'h', seed: 202))),
        new("superdino_power", PowerUp),
        new("superdino_laugh", static () => Phrase(0.05,
            Syllable('a', 240, 220, 0.16, 'h', seed: 203), Syllable('a', 260, 230, 0.16, 'h', seed: 204),
            Syllable('a', 280, 240, 0.16, 'h', seed: 205), Syllable('o', 300, 200, 0.24, 'h', seed: 206))),
        new("superdino_go", static () => Phrase(0.03, Syllable('e', 220, 260, 0.14, 't', seed: 207), Syllable('o', 280, 420, 0.42, ' ', seed: 208))),
        new("click_dino", Pop),
    ];

    /// <summary>1.5 s: three rising brass notes over a breath of wind, the last one held.</summary>
    private static Track Fanfare()
    {
        var brass = new Instrument
        {
            Wave = Waveform.Saw,
            Envelope = new Envelope(0.03, 0.15, 0.7, 0.25),
            LowPassHz = 2400,
            VibratoCents = 18,
            ChorusCents = 8,
        };
        var track = Track.OfSeconds(1.5);
        track.Mix(brass.Render(Pitch.Of("G3"), 0.12), 0);
        track.Mix(brass.Render(Pitch.Of("C4"), 0.12), 0.2);
        track.Mix(brass.Render(Pitch.Of("G4"), 0.6), 0.4);
        track.Mix(Air(1.5, 301, 1200, static t => Math.Sin(Math.PI * Math.Min(t / 1.5, 1))), 0, 0.35f);
        return track.Process(new Reverb(size: 0.3, wet: 0.2)).Normalize(0.6f);
    }

    /// <summary>0.9 s: air rushing down in pitch as he dives.</summary>
    private static Track Dive()
    {
        const double seconds = 0.9;
        var track = Track.OfSeconds(seconds);
        foreach (var (centre, seed) in new[] { (2200.0, 302u), (900.0, 303u) })
        {
            var band = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, centre, 1.1));
            band.Shape(t => Math.Sin(Math.PI * t / seconds) * (1 - (0.4 * t / seconds)));
            track.Mix(band, 0, 0.7f);
        }

        return track.Process(new Echo(0.08, 0.2, 0.2)).Normalize(0.5f);
    }

    /// <summary>0.5 s: a soft metal thump and a clank as his hands close on the roof.</summary>
    private static Track Grab()
    {
        var track = Track.OfSeconds(0.5);
        track.Mix(Percussion.Kick(), 0, 0.9f);
        track.Mix(Percussion.Woodblock(620), 0.04, 0.5f);
        track.Mix(Percussion.Woodblock(930), 0.09, 0.3f);
        return track.Process(new Reverb(size: 0.2, wet: 0.15)).Normalize(0.6f);
    }

    /// <summary>1.2 s: a bright sweep up with a sparkle on top, as he speeds off with the plane.</summary>
    private static Track PowerUp()
    {
        const double seconds = 1.2;
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(Waveform.Square);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = 180 * Math.Pow(900.0 / 180, Math.Min(t / 0.8, 1)) * (1 + (0.02 * Math.Sin(2 * Math.PI * 14 * t)));
            track.Samples[n] = (float)(tone.Next(f) * Math.Clamp(Math.Min(t / 0.03, (seconds - t) / 0.35), 0, 1));
        }

        track = track.Process(OnePole.LowPass(3000));
        track.Mix(Air(seconds, 304, 3000, static t => Math.Min(1, t / 0.8)), 0, 0.3f);
        return track.Process(new Echo(0.1, 0.3, 0.25)).Normalize(0.5f);
    }

    /// <summary>0.3 s: the rubbery pop of a tapped dinosaur.</summary>
    private static Track Pop()
    {
        const double seconds = 0.3;
        var track = Track.OfSeconds(seconds);
        var body = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = 320 + (520 * Math.Exp(-t * 18)) + (40 * Math.Sin(2 * Math.PI * 22 * t));
            track.Samples[n] = (float)(body.Next(f) * Math.Exp(-t * 11) * Math.Min(1, t / 0.004));
        }

        return track.Normalize(0.6f);
    }

    private static Track Air(double seconds, uint seed, double centreHz, Func<double, double> shape)
        => Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, centreHz, 0.8)).Shape(shape);
}
