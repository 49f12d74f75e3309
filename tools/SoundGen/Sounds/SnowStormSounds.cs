using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The snow storm: a cold wind that rises, howls in a loop and dies away, all from the same whistling band of air,
/// and the crackle of ice closing over the plane.
/// </summary>
internal static class SnowStormSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("wind_cold_in", WindIn),
        new("wind_cold", WindLoop, IsLoop: true),
        new("wind_cold_out", WindOut),
        new("plane_freeze", Freeze),
    ];

    /// <summary>1.5 s: the wind rising from nothing, its whistle climbing into the howl.</summary>
    private static Track WindIn()
    {
        const double seconds = 1.5;
        var track = Air(seconds, seed: 81, looped: false);
        track.Shape(static t => Math.Pow(Math.Min(t / 1.2, 1), 1.5) * Math.Min(1, (seconds - t) / 0.2 + 0.6));
        track.Mix(Whistle(seconds, t => 500 + (250 * t / seconds), t => Math.Min(t / 1.3, 1) * 0.5), 0, 0.8f);
        return track.Normalize(0.5f);
    }

    /// <summary>
    /// 4 s of howling wind: two whistles that swell and sink on whole cycles of the 4 s over a steady rush, so the
    /// loop has no seam.
    /// </summary>
    private static Track WindLoop()
    {
        const double seconds = 4.0;
        var track = Air(seconds, seed: 82, looped: true);
        track.Shape(static t => 0.75 + (0.25 * Math.Sin(2 * Math.PI * t / seconds)));
        track.Mix(Whistle(seconds, t => 700 + (60 * Math.Sin(2 * Math.PI * t / seconds)), t => 0.35 + (0.25 * Math.Sin(2 * Math.PI * 2 * t / seconds))), 0, 0.8f);
        track.Mix(Whistle(seconds, t => 1050 - (80 * Math.Sin(2 * Math.PI * t / seconds)), t => 0.2 + (0.15 * Math.Cos(2 * Math.PI * t / seconds))), 0, 0.6f);
        return track.Normalize(0.45f);
    }

    /// <summary>2 s: the howl sinking and fading out.</summary>
    private static Track WindOut()
    {
        const double seconds = 2.0;
        var track = Air(seconds, seed: 83, looped: false);
        track.Shape(static t => Math.Pow(Math.Max(0, 1 - (t / seconds)), 1.6) * Math.Min(1, t / 0.05));
        track.Mix(Whistle(seconds, t => 720 - (320 * t / seconds), t => Math.Pow(Math.Max(0, 1 - (t / seconds)), 2) * 0.5), 0, 0.8f);
        return track.Normalize(0.45f);
    }

    /// <summary>1.3 s: ice spreading over the plane, a rising run of crackles and glassy creaks ending in a frosty chime.</summary>
    private static Track Freeze()
    {
        const double seconds = 1.3;
        var track = Track.OfSeconds(seconds);
        var random = new Noise(84);
        for (var at = 0.0; at < 0.9; at += 0.045 + (0.03 * Math.Abs(random.Next())))
        {
            var crack = Noise.Render(0.04, seed: 85 + (uint)(at * 1000)).Process(new Resonant(ResonantOutput.BandPass, 2500 + (3000 * at), 2));
            crack.Shape(static t => Math.Exp(-t * 80));
            track.Mix(crack, at, (float)(0.4 + (0.5 * at)));
        }

        var creak = new Oscillator(Waveform.Triangle);
        var glass = Track.OfSeconds(0.9);
        for (var n = 0; n < glass.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            glass.Samples[n] = (float)(creak.Next(900 + (700 * t)) * Math.Sin(Math.PI * t / 0.9) * 0.12);
        }

        track.Mix(glass);
        var bell = new Instrument { Envelope = Envelope.Pluck(0.4, 0.002), Partials = [(1, 1), (2.76, 0.3)], PartialDecay = 6, Gain = 0.3f };
        var chime = Track.OfSeconds(0.45);
        Score.Parse("B6:0.25 E7:0.5").RenderInto(chime, bell, 160, gate: 0.7, wrap: false);
        track.Mix(chime, 0.85);
        return track.Process(new Reverb(size: 0.35, wet: 0.2)).Normalize(0.55f);
    }

    /// <summary>The rush of cold air: noise through a band around 900 Hz and a low rumble under it.</summary>
    private static Track Air(double seconds, uint seed, bool looped)
    {
        var band = new Resonant(ResonantOutput.BandPass, 900, 0.6);
        var low = new Resonant(ResonantOutput.LowPass, 300, 0.7);
        var track = Noise.Render(seconds, seed);
        var rumble = Noise.Render(seconds, seed + 100);
        if (looped)
        {
            track.ProcessLooped(band);
            rumble.ProcessLooped(low);
        }
        else
        {
            track.Process(band);
            rumble.Process(low);
        }

        return track.Mix(rumble, 0, 0.6f);
    }

    /// <summary>The wind's whistle: a soft sine at the pitch and level the curves give.</summary>
    private static Track Whistle(double seconds, Func<double, double> frequencyAt, Func<double, double> gain)
    {
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            track.Samples[n] = (float)(tone.Next(frequencyAt(t)) * gain(t) * 0.3);
        }

        return track;
    }
}
