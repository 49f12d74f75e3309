using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The thunder cloud: two claps of lightning striking the plane, and the low rumble the cloud loops while on screen.</summary>
internal static class ThunderSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("light_plane1", () => Clap(seed: 91, crackHz: 3200)),
        new("light_plane2", () => Clap(seed: 92, crackHz: 2600)),
        new("cloud_thunder", Rumble, IsLoop: true),
    ];

    /// <summary>1.1 s: a bright electric crack and a sizzle, then a soft rolling boom, friendly rather than frightening.</summary>
    private static Track Clap(uint seed, double crackHz)
    {
        const double seconds = 1.1;
        var crack = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.HighPass, crackHz, 0.9));
        crack.Shape(static t => Math.Exp(-t * 30) + (0.25 * Math.Exp(-t * 6) * (0.5 + (0.5 * Math.Sin(2 * Math.PI * 60 * t)))));
        var boom = Noise.Render(seconds, seed + 10).Process(OnePole.LowPass(180)).Process(OnePole.LowPass(180));
        boom.Shape(static t => t < 0.05 ? t / 0.05 : Math.Exp(-(t - 0.05) * 3.5));
        var track = Track.OfSeconds(seconds).Mix(crack, 0, 0.6f).Mix(boom.Normalize(1f), 0.03, 0.9f).Mix(Percussion.Kick(), 0.02, 0.5f);
        return track.Process(new Reverb(size: 0.5, wet: 0.25)).Normalize(0.65f);
    }

    /// <summary>4 s loop: deep filtered noise swelling in two slow rolls.</summary>
    private static Track Rumble()
    {
        const double seconds = 4.0;
        var track = Noise.Render(seconds, seed: 93).ProcessLooped(OnePole.LowPass(120)).ProcessLooped(OnePole.LowPass(160));
        track.Shape(static t => 0.55 + (0.45 * Math.Pow(Math.Sin(Math.PI * t / 2), 2)));
        var grumble = Noise.Render(seconds, seed: 94).ProcessLooped(new Resonant(ResonantOutput.BandPass, 70, 2));
        track.MixWrapped(grumble.Normalize(0.5f), 0, 0.6f);
        return track.Normalize(0.5f);
    }
}
