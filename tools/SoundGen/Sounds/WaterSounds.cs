using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The sea's sounds: three little splashes (a slap of spray with a few drops falling back, about 0.4 s) for a body
/// crossing the surface, and two deeper plops (a hollow gulp and its bubbles, about 0.7 s) for a float coming into the
/// water. The water plays each on its own, so they may overlap.
/// </summary>
internal static class WaterSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("water_splash1", () => Splash(601, 2600, 0.4, [(0.05, 1500), (0.13, 1900), (0.22, 1300)])),
        new("water_splash2", () => Splash(602, 3200, 0.35, [(0.04, 2100), (0.1, 1700), (0.18, 2400), (0.24, 1600)])),
        new("water_splash3", () => Splash(603, 2100, 0.45, [(0.07, 1200), (0.19, 1600)])),
        new("into_water1", () => Plop(611, 180, 0.7, [(0.12, 620), (0.25, 880), (0.36, 720)])),
        new("into_water2", () => Plop(612, 140, 0.75, [(0.1, 540), (0.2, 760), (0.33, 980), (0.45, 650)])),
    ];

    /// <summary>A burst of bright noise that dies fast, with small rising drops after it.</summary>
    private static Track Splash(uint seed, double bandHz, double seconds, (double At, double Hz)[] drops)
    {
        var track = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, bandHz, 0.6));
        track.Shape(static t => Math.Min(1, t / 0.006) * Math.Exp(-t * 13));
        Bubbles(track, drops, 0.035, 0.45f);
        return track.Process(OnePole.LowPass(8000)).Normalize(0.5f);
    }

    /// <summary>A low gulp that swells up in pitch, a soft wash of noise under it, and bubbles rising after it.</summary>
    private static Track Plop(uint seed, double gulpHz, double seconds, (double At, double Hz)[] bubbles)
    {
        var track = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, 900, 0.5));
        track.Shape(static t => Math.Min(1, t / 0.01) * Math.Exp(-t * 7) * 0.5);
        var gulp = new Instrument { Envelope = Envelope.Pluck(0.16, 0.003), GlideSemitones = -9, GlideSeconds = 0.12, Gain = 0.9f };
        track.Mix(gulp.Render(gulpHz * 2, 0.02));
        Bubbles(track, bubbles, 0.05, 0.35f);
        return track.Process(OnePole.LowPass(6000)).Normalize(0.55f);
    }

    /// <summary>Short sine blips that glide up into their pitch, as a drop or bubble rings.</summary>
    private static void Bubbles(Track track, (double At, double Hz)[] bubbles, double ring, float gain)
    {
        var bubble = new Instrument { Envelope = Envelope.Pluck(ring, 0.002), GlideSemitones = -7, GlideSeconds = ring, Gain = 0.5f };
        foreach (var (at, hz) in bubbles)
        {
            track.Mix(bubble.Render(hz, 0.005), at, gain);
        }
    }
}
