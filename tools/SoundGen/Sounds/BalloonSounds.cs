using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The route's balloons, stars and roaring cloud: three rubbery pops, a bright pick-up chime and a puff of wind.</summary>
internal static class BalloonSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("ballon_boom1", () => Pop(seed: 81, body: 900, snap: 1.0)),
        new("ballon_boom2", () => Pop(seed: 82, body: 700, snap: 0.8)),
        new("ballon_boom3", () => Pop(seed: 83, body: 1150, snap: 1.2)),
        new("star_meet", Twinkle),
        new("wind_disper", Disperse),
    ];

    /// <summary>1.6 s: a puffed-out breath of wind that swells and thins away, with a soft low "whoomph" at its start.</summary>
    private static Track Disperse()
    {
        const double seconds = 1.6;
        var track = Noise.Render(seconds, seed: 85).Process(new Resonant(ResonantOutput.BandPass, 900, 0.8));
        track.Shape(static t => Math.Min(t / 0.12, 1) * Math.Exp(-t * 1.8));
        var whistle = Noise.Render(seconds, seed: 86).Process(new Resonant(ResonantOutput.BandPass, 1800, 5));
        whistle.Shape(static t => Math.Sin(Math.PI * Math.Min(t / 1.2, 1)) * 0.4);
        track.Mix(whistle, 0, 0.6f).Mix(Percussion.Kick(), 0, 0.4f);
        return track.Process(new Reverb(size: 0.35, wet: 0.2)).Normalize(0.55f);
    }

    /// <summary>0.6 s: a sharp crack of noise, a short low thump of the air, and the rubber flapping away.</summary>
    private static Track Pop(uint seed, double body, double snap)
    {
        const double seconds = 0.6;
        var crack = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, body * 2.5, 0.8));
        crack.Shape(t => Math.Exp(-t * 38 * snap));
        var track = Track.OfSeconds(seconds).Mix(crack, 0, 1f).Mix(Percussion.Kick(), 0, 0.55f);
        for (var i = 0; i < 4; i++)
        {
            track.Mix(Percussion.Shaker(seed: seed + 10 + (uint)i, length: 0.04), 0.08 + (0.07 * i), 0.25f - (0.05f * i));
        }

        return track.Process(new Reverb(size: 0.2, wet: 0.12)).Normalize(0.7f);
    }

    /// <summary>0.9 s: a quick rising arpeggio of bells with a shimmer on top.</summary>
    private static Track Twinkle()
    {
        var bell = new Instrument
        {
            Wave = Waveform.Sine,
            Envelope = Envelope.Pluck(0.35),
            Partials = [(1, 1), (2.76, 0.35), (5.4, 0.12)],
            PartialDecay = 3,
        };
        var track = Track.OfSeconds(0.9);
        double[] notes = [Pitch.Of("E6"), Pitch.Of("G#6"), Pitch.Of("B6"), Pitch.Of("E7")];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Mix(bell.Render(notes[i], 0.05, 0.9f - (0.1f * i)), 0.06 * i);
        }

        var shimmer = Noise.Render(0.9, seed: 84).Process(new Resonant(ResonantOutput.BandPass, 7000, 3));
        shimmer.Shape(static t => Math.Sin(Math.PI * Math.Min(t / 0.5, 1)) * 0.3);
        track.Mix(shimmer, 0.1, 0.5f);
        return track.Process(new Echo(0.11, 0.3, 0.25)).Normalize(0.55f);
    }
}
