using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The wind current: a gust that swells and fades, with the plane's body thumping and rattling through it.</summary>
internal static class WindCurrentSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("plane_bumpy", Bumpy),
    ];

    /// <summary>2.2 s: a rushing gust, six uneven low bumps and a loose rattle after each, over the 2 s of shaking.</summary>
    private static Track Bumpy()
    {
        const double seconds = 2.2;
        var track = Noise.Render(seconds, seed: 61).Process(new Resonant(ResonantOutput.BandPass, 700, 0.6));
        track.Shape(static t => Math.Sin(Math.PI * Math.Min(t / seconds, 1)) * (0.7 + (0.3 * Math.Sin(2 * Math.PI * 3 * t))));
        var howl = Noise.Render(seconds, seed: 62).Process(new Resonant(ResonantOutput.BandPass, 1500, 4));
        howl.Shape(static t => Math.Sin(Math.PI * Math.Min(t / seconds, 1)) * 0.6);
        track.Mix(howl, 0, 0.5f);

        double[] bumps = [0.25, 0.55, 0.8, 1.15, 1.4, 1.75];
        for (var i = 0; i < bumps.Length; i++)
        {
            track.Mix(Percussion.Kick(), bumps[i], 0.9f - (0.08f * (i % 3)));
            track.Mix(Percussion.Shaker(seed: 63 + (uint)i, length: 0.12), bumps[i] + 0.04, 0.45f);
            track.Mix(Percussion.Woodblock(420 + (60 * (i % 2))), bumps[i] + 0.07, 0.18f);
        }

        return track.Process(new Reverb(size: 0.25, wet: 0.15)).Normalize(0.6f);
    }
}
