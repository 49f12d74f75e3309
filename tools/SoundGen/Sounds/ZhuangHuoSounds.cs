/*
 * Builds the cargo sounds by layering pitched tones and filtered noise, and lists them in All by
 * name with a delegate that renders the track. Tones come from Glide, which asks one function for
 * the frequency and another for the gain at each sample; Fade supplies the ramps for sounds that
 * swell or must end at silence. Layered builders mix first and normalize last, so mix gains set
 * only the balance between layers.
 */
using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The cargo loading: the lift's hydraulic rise and fall, the belt's start, hum and stop, the boom's creaks, and the
/// cargo itself: wooden crates (knocks and cracks), oil barrels (hollow booms and dings; the barrel's pick-up click is the fuel hose's), pet carriers (metal clanks)
/// and the little voices of the animals inside.
/// </summary>
internal static class ZhuangHuoSounds
{
    /// <summary>
    /// The belt's start ends at 70 Hz and its stop begins there, matching the loop's LowHz; change
    /// the three together or the pitch jumps between them.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("truck_belt_rise", () => Hydraulic(1.8, 90, 160, seed: 81)),
        new("truck_belt_down", () => Hydraulic(2.0, 150, 80, seed: 82)),
        new("conve_truck_star", () => Motor(0.6, 35, 70, seed: 83)),
        new("conve_truck_loop", new BeltHum(LowHz: 70, LowGain: 0.55, RattleBase: 0.8, RattleDepth: 0.2, RattleHz: 6, GritSeed: 85, GritHz: 900, GritPulseHz: 3, GritGain: 0.25f, LowPassHz: 2500, Peak: 0.28f).Render, IsLoop: true),
        new("conve_truck_end", () => Motor(0.7, 70, 30, seed: 84)),
        .. Numbered("metal_creak", 3, i => Creak(300 + (60 * i), (uint)(90 + i))),
        new("basket_click", () => Knock(520, 0.08, 101, 0.45f)),
        .. Numbered("basket_crach", 5, i => Crack(140 + (25 * i), (uint)(110 + i))),
        .. Numbered("basket_bumpy", 4, i => Knock(260 + (40 * i), 0.14, (uint)(120 + i), 0.4f)),
        .. Numbered("oil_big", 3, i => Boom(70 + (12 * i), (uint)(130 + i))),
        .. Numbered("oil_small", 5, i => Ding(420 + (70 * i), 0.3, 0.3f)),
        .. Numbered("metal_big", 4, i => Clank(240 + (40 * i), 0.5, (uint)(140 + i), 0.5f)),
        .. Numbered("metal_small", 4, i => Clank(600 + (90 * i), 0.22, (uint)(150 + i), 0.35f)),
        new("animal_squeak1", () => Chirp([1300, 1700, 1400], 0.09)),
        new("animal_squeak2", () => Chirp([1500, 1900], 0.11)),
        new("animal_turtle1", () => Chirp([260, 330], 0.2)),
        new("animal_turtle2", () => Chirp([300, 240, 280], 0.16)),
        new("animal_buzz1", () => Buzz(220, 0.5)),
        new("animal_buzz2", () => Buzz(280, 0.4)),
    ];

    /// <summary>
    /// Counts from 1, for the name and the render index alike: metal_creak1 is rendered with i = 1,
    /// at 360 Hz with seed 91.
    /// </summary>
    private static IEnumerable<Sound> Numbered(string name, int count, Func<int, Track> render)
        => Enumerable.Range(1, count).Select(i => new Sound(name + i, () => render(i)));

    private static Track Hydraulic(double seconds, double fromHz, double toHz, uint seed)
    {
        var track = Glide(seconds, t => fromHz + ((toHz - fromHz) * t / seconds), Waveform.Triangle, t => Fade(t, seconds, 0.1, 0.3));
        track.Mix(Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, 1200, 1.1)).Shape(t => Fade(t, seconds, 0.05, 0.4) * 0.7), 0, 0.5f);
        // A rise ends in a 400 Hz knock, a fall in a 300 Hz one; starting 0.15 s before the end
        // leaves room for its 0.1 s.
        track.Mix(Knock(fromHz < toHz ? 400 : 300, 0.1, seed + 5, 0.4f), seconds - 0.15, 1f);
        return track.Normalize(0.4f);
    }

    private static Track Motor(double seconds, double fromHz, double toHz, uint seed)
    {
        var track = Glide(seconds, t => fromHz + ((toHz - fromHz) * t / seconds), Waveform.Triangle, t => Fade(t, seconds, 0.05, 0.2));
        track.Mix(Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, 700, 0.8)).Shape(t => Fade(t, seconds, 0.02, 0.3)), 0, 0.3f);
        return track.Normalize(0.35f);
    }

    private static Track Creak(double hz, uint seed)
    {
        const double seconds = 0.6;
        // The pitch arches up 25% by the middle and back, with an 18 Hz wobble 31 times a second:
        // from 360 Hz it peaks near 450 Hz.
        var track = Glide(seconds, t => hz * (1 + (0.25 * Math.Sin(Math.PI * t / seconds))) + (18 * Math.Sin(2 * Math.PI * 31 * t)), Waveform.Saw, t => Fade(t, seconds, 0.08, 0.25));
        track.Mix(Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, hz * 3, 2.0)).Shape(t => Fade(t, seconds, 0.05, 0.2)), 0, 0.4f);
        return track.Process(OnePole.LowPass(3000)).Normalize(0.3f);
    }

    private static Track Knock(double hz, double seconds, uint seed, float peak)
    {
        // The 30% pitch drop is spread over the whole length, while the decay ignores it, so a
        // longer knock bends more slowly but dies just as fast.
        var track = Glide(seconds, t => hz * (1 - (0.3 * t / seconds)), Waveform.Sine, t => Math.Exp(-t * 30));
        track.Mix(Noise.Render(0.03, seed).Process(OnePole.LowPass(2500)).Shape(t => 1 - (t / 0.03)), 0, 0.5f);
        return track.Normalize(peak);
    }

    private static Track Crack(double hz, uint seed)
    {
        const double seconds = 0.45;
        var track = Knock(hz, seconds, seed, 0.5f);
        track.Mix(Noise.Render(0.25, seed + 20).Process(new Resonant(ResonantOutput.BandPass, 1800, 0.7)).Shape(t => Math.Exp(-t * 14)), 0.02, 0.6f);
        // A second, higher knock 0.09 s in makes the break sound double: 165 Hz is followed by 264
        // Hz.
        track.Mix(Knock(hz * 1.6, 0.12, seed + 30, 0.3f), 0.09, 1f);
        return track.Normalize(0.5f);
    }

    private static Track Boom(double hz, uint seed)
    {
        const double seconds = 0.7;
        var track = Glide(seconds, t => hz * (1 - (0.2 * t / seconds)), Waveform.Sine, t => Math.Exp(-t * 6));
        // The overtone decays faster than the body, so the boom darkens as it rings.
        track.Mix(Glide(seconds, t => hz * 2.7, Waveform.Sine, t => Math.Exp(-t * 9)), 0, 0.3f);
        track.Mix(Noise.Render(0.05, seed).Process(OnePole.LowPass(1200)).Shape(t => 1 - (t / 0.05)), 0, 0.4f);
        return track.Normalize(0.5f);
    }

    private static Track Ding(double hz, double seconds, float peak)
    {
        // The exponential is still near 0.03 at 0.3 s, so Fade takes the last 0.05 s down to zero
        // instead of cutting it off.
        var track = Glide(seconds, t => hz, Waveform.Sine, t => Math.Exp(-t * 12) * Fade(t, seconds, 0.003, 0.05));
        track.Mix(Glide(seconds, t => hz * 2.4, Waveform.Sine, t => Math.Exp(-t * 18) * Fade(t, seconds, 0.003, 0.05)), 0, 0.35f);
        return track.Normalize(peak);
    }

    private static Track Clank(double hz, double seconds, uint seed, float peak)
    {
        var track = Glide(seconds, t => hz, Waveform.Square, t => Math.Exp(-t * 14) * Fade(t, seconds, 0.002, 0.05));
        // The ratio 1.47 is off the harmonic series, which gives the metallic clash; this sine
        // decays more slowly than the square and outlasts it.
        track.Mix(Glide(seconds, t => hz * 1.47, Waveform.Sine, t => Math.Exp(-t * 10) * Fade(t, seconds, 0.002, 0.05)), 0, 0.5f);
        track.Mix(Noise.Render(0.04, seed).Process(new Resonant(ResonantOutput.BandPass, 3000, 1.0)).Shape(t => 1 - (t / 0.04)), 0, 0.4f);
        return track.Process(OnePole.LowPass(5000)).Normalize(peak);
    }

    private static Track Chirp(double[] notesHz, double step)
    {
        // Notes follow each other without overlap, and 0.1 s of silence stays after the last:
        // three notes of 0.09 s make 0.37 s.
        var track = Track.OfSeconds((notesHz.Length * step) + 0.1);
        for (var i = 0; i < notesHz.Length; i++)
        {
            var hz = notesHz[i];
            track.Mix(Glide(step, t => hz * (1 + (0.15 * t / step)), Waveform.Triangle, t => Fade(t, step, 0.01, 0.04)), i * step, 0.7f);
        }

        return track.Normalize(0.4f);
    }

    /// <summary>
    /// Pitch sways 25 Hz either way 7 times a second while the gain flutters between 0.4 and 1 at
    /// 13 times a second.
    /// </summary>
    private static Track Buzz(double hz, double seconds)
        => Glide(seconds, t => hz + (25 * Math.Sin(2 * Math.PI * 7 * t)), Waveform.Saw, t => Fade(t, seconds, 0.04, 0.12) * (0.7 + (0.3 * Math.Sin(2 * Math.PI * 13 * t))))
            .Process(OnePole.LowPass(1800)).Normalize(0.3f);

    /// <summary>
    /// One oscillator runs through the whole track and keeps its phase, so a moving frequency bends
    /// without clicks. Both functions receive seconds from the track's start.
    /// </summary>
    private static Track Glide(double seconds, Func<double, double> frequencyAt, Waveform wave, Func<double, double> gain)
    {
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(wave);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            track.Samples[n] = (float)(tone.Next(frequencyAt(t)) * gain(t));
        }

        return track;
    }

    /// <summary>
    /// The lower of the two ramps wins: with 1.8 s, 0.1 in and 0.3 out, the gain is 0.5 at 0.05 s
    /// and again at 1.65 s. Both fade times must be above zero, as they are divisors.
    /// </summary>
    private static double Fade(double t, double seconds, double fadeIn, double fadeOut)
        => Math.Clamp(Math.Min(t / fadeIn, (seconds - t) / fadeOut), 0, 1);
}
