using Tarmac.Tools.SoundGen.Synth;
using static Tarmac.Tools.SoundGen.Sounds.CaptainVoice;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The de-icing scene's sounds and the kit's coin and dinosaur sounds: the patch tap, the driver's ready calls, the
/// arm's servo, the warm air, the cheers. The air lasts as long as the ice takes to melt (4 s); the servo as long as
/// the arm swings (3 s).
/// </summary>
internal static class ChuBingSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("click_repair", ClickRepair),
        new("player_ready1", static () => Phrase(0.03, Syllable('o', 300, 380, 0.14, 'h', seed: 31), Syllable('e', 420, 520, 0.26, 't', seed: 32))),
        new("player_ready2", static () => Phrase(0.04, Syllable('a', 340, 330, 0.12, ' ', seed: 33), Syllable('i', 380, 560, 0.3, 't', seed: 34))),
        new("player_ready3", static () => Phrase(0.02, Syllable('u', 280, 300, 0.12, 'h', seed: 35), Syllable('u', 330, 300, 0.12, 'h', seed: 36), Syllable('a', 420, 600, 0.26, 't', seed: 37))),
        new("servo_mech_big", Servo),
        new("air_blow_loop2", AirBlow),
        new("happy1", static () => Phrase(0.03, Syllable('e', 420, 620, 0.2, 'h', seed: 38), Syllable('a', 640, 720, 0.36, ' ', seed: 39))),
        new("happy2", static () => Phrase(0.04, Syllable('u', 380, 560, 0.16, 'h', seed: 40), Syllable('u', 560, 760, 0.34, 'h', seed: 41))),
        new("coin_meet", CoinMeet),
        new("coin_collect", CoinCollect),
        new("dino_meet", static () => Phrase(0.02, Syllable('o', 170, 230, 0.18, 'h', growlHz: 26, seed: 42), Syllable('a', 260, 200, 0.3, 'h', growlHz: 20, seed: 43))),
    ];

    /// <summary>A tap on ice: a bright knock and a glassy ping, 0.35 s.</summary>
    private static Track ClickRepair()
    {
        var track = Track.OfSeconds(0.35);
        track.Mix(Percussion.Woodblock(1200), 0, 0.7f);
        var bell = new Instrument { Envelope = Envelope.Pluck(0.2, 0.002), Partials = [(1, 1), (2.4, 0.4)], PartialDecay = 6, Gain = 0.3f };
        Score.Parse("A6:0.25").RenderInto(track, bell, 240, gate: 0.6, wrap: false);
        return track.Process(new Reverb(size: 0.15, wet: 0.12)).Normalize(0.55f);
    }

    /// <summary>A heavy hydraulic servo: a motor hum that rises, holds and winds down with a soft clunk, 3 s.</summary>
    private static Track Servo()
    {
        const double seconds = 3;
        var track = Track.OfSeconds(seconds);
        var motor = new Oscillator(Waveform.Saw);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var level = Math.Min(1, t / 0.15) * Math.Min(1, (seconds - t) / 0.3);
            var pitch = 140 + (50 * Math.Min(1, t / 0.4)) - (40 * Math.Max(0, (t - 2.5) / 0.5));
            track.Samples[n] = (float)(motor.Next(pitch) * level * (0.85 + (0.15 * Math.Sin(2 * Math.PI * 6 * t))) * 0.2);
        }

        track.Process(new Resonant(ResonantOutput.LowPass, 900, 1.2));
        var hiss = Noise.Render(seconds, seed: 44).Process(new Resonant(ResonantOutput.BandPass, 2600, 1.5));
        hiss.Shape(t => Math.Min(1, t / 0.2) * Math.Min(1, (seconds - t) / 0.3));
        track.Mix(hiss, 0, 0.12f);
        track.Mix(Percussion.Kick(), seconds - 0.25, 0.4f);
        return track.Normalize(0.5f);
    }

    /// <summary>Warm air rushing from the nozzle: a swelling, soft-edged whoosh, 4 s.</summary>
    private static Track AirBlow()
    {
        const double seconds = 4;
        var track = Noise.Render(seconds, seed: 45).Process(new Resonant(ResonantOutput.BandPass, 900, 0.6));
        track.Mix(Noise.Render(seconds, seed: 46).Process(new Resonant(ResonantOutput.LowPass, 300, 0.8)), 0, 0.6f);
        track.Shape(t => Math.Min(1, t / 0.3) * Math.Min(1, (seconds - t) / 0.5) * (0.85 + (0.15 * Math.Sin(2 * Math.PI * 1.5 * t))));
        return track.Process(OnePole.LowPass(4000)).Normalize(0.45f);
    }

    /// <summary>A coin touched: two quick rising chimes, 0.4 s.</summary>
    private static Track CoinMeet()
    {
        var track = Track.OfSeconds(0.4);
        var bell = new Instrument { Envelope = Envelope.Pluck(0.18, 0.002), Partials = [(1, 1), (3, 0.25)], PartialDecay = 6, Gain = 0.3f };
        Score.Parse("B5:0.5 E6:1").RenderInto(track, bell, 300, gate: 0.8, wrap: false);
        return track.Normalize(0.55f);
    }

    /// <summary>A coin collected: a sparkling run up, 0.6 s.</summary>
    private static Track CoinCollect()
    {
        var track = Track.OfSeconds(0.6);
        var bell = new Instrument { Envelope = Envelope.Pluck(0.22, 0.002), Partials = [(1, 1), (2.76, 0.3)], PartialDecay = 8, Gain = 0.28f };
        Score.Parse("E6:0.25 G6:0.25 B6:0.25 E7:0.75").RenderInto(track, bell, 360, gate: 0.7, wrap: false);
        return track.Process(new Reverb(size: 0.25, wet: 0.18)).Normalize(0.55f);
    }
}
