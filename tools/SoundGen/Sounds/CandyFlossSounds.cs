using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The candy-floss cloud: a coat swelling onto the plane, five soft poofs of its puffs coming off, and a group dropping from the cloud.</summary>
internal static class CandyFlossSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("cloud_grow", Grow),
        new("cloud_disappear1", () => Poof(seed: 101, airHz: 1300, fromHz: 900)),
        new("cloud_disappear2", () => Poof(seed: 102, airHz: 1100, fromHz: 780)),
        new("cloud_disappear3", () => Poof(seed: 103, airHz: 1500, fromHz: 1040)),
        new("cloud_disappear4", () => Poof(seed: 104, airHz: 1000, fromHz: 700)),
        new("cloud_disappear5", () => Poof(seed: 105, airHz: 1700, fromHz: 1170)),
        new("cloud_drop", Drop),
    ];

    /// <summary>0.9 s: a breathy swell of air wrapping round, with a sweet tone sliding up under it and a sparkle at the top.</summary>
    private static Track Grow()
    {
        const double seconds = 0.9;
        var air = Noise.Render(seconds, seed: 100).Process(new Resonant(ResonantOutput.BandPass, 1200, 0.9));
        air.Shape(static t => Math.Sin(Math.PI * Math.Min(t / seconds, 1)) * Math.Min(t / 0.3, 1));
        var track = Track.OfSeconds(seconds).Mix(air, 0, 0.7f);
        track.Mix(Slide(seconds * 0.8, 330, 990, 0.5f), 0.05);
        track.Mix(Sparkle(seed: 106), 0.55, 0.35f);
        return track.Process(new Reverb(size: 0.3, wet: 0.2)).Normalize(0.55f);
    }

    /// <summary>0.45 s: a soft puff of air and a little falling "pip" as a puff lets go.</summary>
    private static Track Poof(uint seed, double airHz, double fromHz)
    {
        const double seconds = 0.45;
        var air = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, airHz, 0.7));
        air.Shape(static t => Math.Min(t / 0.02, 1) * Math.Exp(-t * 11));
        var track = Track.OfSeconds(seconds).Mix(air, 0, 0.8f).Mix(Slide(0.2, fromHz, fromHz * 0.6, 0.45f), 0.01);
        return track.Process(new Reverb(size: 0.2, wet: 0.15)).Normalize(0.45f);
    }

    /// <summary>0.8 s: a gentle "wheee" sliding down as the floss floats off the cloud, with a twinkle of sugar.</summary>
    private static Track Drop()
    {
        const double seconds = 0.8;
        var track = Track.OfSeconds(seconds).Mix(Slide(0.55, 1250, 520, 0.6f), 0);
        var air = Noise.Render(seconds, seed: 107).Process(new Resonant(ResonantOutput.BandPass, 900, 0.8));
        air.Shape(static t => Math.Sin(Math.PI * Math.Min(t / 0.6, 1)) * 0.5);
        track.Mix(air, 0, 0.5f).Mix(Sparkle(seed: 108), 0.05, 0.3f);
        return track.Process(new Reverb(size: 0.3, wet: 0.2)).Normalize(0.5f);
    }

    /// <summary>A soft sine gliding from one pitch to another (in pitch, not in Hz), faded in and out.</summary>
    private static Track Slide(double seconds, double fromHz, double toHz, float gain)
    {
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = fromHz * Math.Pow(toHz / fromHz, t / seconds);
            var level = Math.Min(t / 0.03, 1) * Math.Pow(1 - (t / seconds), 1.5);
            track.Samples[n] = (float)(((tone.Next(f) * 0.8) + (overtone.Next(f * 2) * 0.2)) * level * gain);
        }

        return track;
    }

    /// <summary>0.3 s of high, bright noise fading fast: sugar glittering.</summary>
    private static Track Sparkle(uint seed)
    {
        var sparkle = Noise.Render(0.3, seed).Process(new Resonant(ResonantOutput.BandPass, 6500, 4));
        return sparkle.Shape(static t => Math.Exp(-t * 12) * (0.6 + (0.4 * Math.Sin(2 * Math.PI * 30 * t))));
    }
}
