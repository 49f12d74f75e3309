using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The repair and wash helpers' sounds: the jet pack lighting, burning and going out, the repair dinosaur's wrench
/// work and the wash dinosaur's water spray. The wrench lasts 1.5 s of a 6.5 s repair, the spray 2.6 s of a 4.4 s
/// wash, so neither is still playing when it is played again.
/// </summary>
internal static class JetPackSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("flame_start", FlameStart),
        new("flame_loop", FlameLoop, IsLoop: true),
        new("flame_end", FlameEnd),
        new("dino_repair", DinoRepair),
        new("spray", Spray),
    ];

    /// <summary>The jet catching: a soft pop and a roar that swells in, 0.6 s.</summary>
    private static Track FlameStart()
    {
        const double seconds = 0.6;
        var track = Roar(seconds, seed: 61);
        track.Shape(t => Math.Min(1, t / 0.25) * Math.Min(1, (seconds - t) / 0.2));
        track.Mix(Percussion.Kick(), 0, 0.35f);
        return track.Normalize(0.5f);
    }

    /// <summary>The jet burning: a steady low roar with a gentle flutter, 2 s, built to repeat without a seam.</summary>
    private static Track FlameLoop()
    {
        const double seconds = 2;
        var track = Noise.Render(seconds, seed: 62).ProcessLooped(new Resonant(ResonantOutput.LowPass, 520, 0.9));
        var hiss = Noise.Render(seconds, seed: 63).ProcessLooped(new Resonant(ResonantOutput.BandPass, 1800, 0.8));
        track.Mix(hiss, 0, 0.18f);
        // Four whole flutters in the loop keep its ends alike.
        track.Shape(t => 0.85 + (0.15 * Math.Sin(2 * Math.PI * 2 * t)));
        return track.Normalize(0.35f);
    }

    /// <summary>The jet going out: the roar sinks and sputters twice, 0.9 s.</summary>
    private static Track FlameEnd()
    {
        const double seconds = 0.9;
        var track = Roar(seconds, seed: 64);
        track.Shape(t => Math.Max(0, 1 - (t / 0.55)) + (0.5 * Bump(t, 0.62)) + (0.3 * Bump(t, 0.76)));
        return track.Normalize(0.45f);
    }

    /// <summary>A ratchet wrench at work: quick clicks in three pulls and a clink of metal, 1.5 s.</summary>
    private static Track DinoRepair()
    {
        var track = Track.OfSeconds(1.5);
        var click = Percussion.Woodblock(2400);
        foreach (var pull in new[] { 0.05, 0.5, 0.95 })
        {
            for (var k = 0; k < 6; k++)
            {
                track.Mix(click, pull + (k * 0.05), 0.5f - (k * 0.04f));
            }
        }

        var clink = new Instrument { Envelope = Envelope.Pluck(0.3, 0.002), Partials = [(1, 1), (2.76, 0.5), (5.4, 0.25)], PartialDecay = 5, Gain = 0.25f };
        Score.Parse("E6:1").RenderInto(track, clink, 120, gate: 0.5, wrap: false);
        return track.Process(new Reverb(size: 0.12, wet: 0.1)).Normalize(0.5f);
    }

    /// <summary>Water rushing from the spray gun: a bright hiss that starts with a spurt and tails off, 2.6 s.</summary>
    private static Track Spray()
    {
        const double seconds = 2.6;
        var track = Noise.Render(seconds, seed: 65).Process(new Resonant(ResonantOutput.BandPass, 3200, 0.7));
        track.Mix(Noise.Render(seconds, seed: 66).Process(new Resonant(ResonantOutput.BandPass, 900, 0.9)), 0, 0.4f);
        track.Shape(t => Math.Min(1, t / 0.08) * Math.Min(1, (seconds - t) / 0.6) * (0.9 + (0.1 * Math.Sin(2 * Math.PI * 7 * t))));
        return track.Process(OnePole.LowPass(7000)).Normalize(0.45f);
    }

    private static Track Roar(double seconds, uint seed)
    {
        var track = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.LowPass, 600, 1.0));
        track.Mix(Noise.Render(seconds, seed + 100).Process(new Resonant(ResonantOutput.BandPass, 1800, 0.8)), 0, 0.2f);
        return track;
    }

    private static double Bump(double t, double at) => Math.Max(0, 1 - (Math.Abs(t - at) / 0.06));
}
