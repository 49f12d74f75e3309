/*
 * Synthesises the short effects and two loops of a conveyor and baggage scene, listed by name in
 * one table with the function that renders each. Most effects are layered from a few helpers:
 * Glide draws a tone from a pitch curve and a gain curve, Fade shapes its ends, and Blip adds a
 * click, often over band-passed noise. Arpeggio plays the bell figures instead. Each renderer
 * normalises last, so the gains inside it set only the balance between layers, and the final peak
 * sets the loudness.
 */
using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The luggage X-ray hall: the conveyor's start, hum and stop, the tip board sliding in and out, the gate lamp's
/// alarm and all-clear, and the little sounds of things in the bags (a tap, a hop back, a landing bump, a happy
/// sting), with the soft win jingle at the end. Toy-like tones over breaths of filtered noise.
/// </summary>
internal static class LuggageSounds
{
    /// <summary>
    /// The entries hold delegates, so building the table renders no audio; each sound is made when
    /// its delegate is called.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("conveyor_start", ConveyorStart),
        new("conveyor_loop", new BeltHum(LowHz: 55, LowGain: 0.6, RattleBase: 0.75, RattleDepth: 0.25, RattleHz: 8, GritSeed: 61, GritHz: 700, GritPulseHz: 4, GritGain: 0.3f, LowPassHz: 3000, Peak: 0.3f).Render, IsLoop: true),
        new("conveyor_down", ConveyorDown),
        new("card_sild", () => Slide(rising: false)),
        new("card_sild_up", () => Slide(rising: true)),
        new("alarm_red", AlarmLoop, IsLoop: true),
        new("alarm_green", AllClear),
        new("click_goods", () => Blip(1200, 0.09, 0.5f)),
        new("fly_back", FlyBack),
        new("contraban_jump", () => Boing(380, 760, 0.35)),
        new("goods_drop1", () => Bump(180, 1)),
        new("goods_drop2", () => Bump(220, 2)),
        new("goods_drop3", () => Bump(150, 3)),
        new("positive_stinger", () => Arpeggio(["C5", "E5", "G5", "C6"], 0.08, 0.5f)),
        new("soft_win", () => Arpeggio(["G4", "C5", "E5", "G5", "E5", "C6"], 0.16, 0.45f)),
    ];

    /// <summary>
    /// Ends at 55 Hz, the LowHz of conveyor_loop, and ConveyorDown starts there, so the three join
    /// in pitch; change them together.
    /// </summary>
    private static Track ConveyorStart() => Motor(0.6, 30, 55, seed: 62);

    private static Track ConveyorDown() => Motor(0.7, 55, 25, seed: 63);

    private static Track Motor(double seconds, double fromHz, double toHz, uint seed)
    {
        var track = Glide(seconds, t => fromHz + ((toHz - fromHz) * t / seconds), Waveform.Triangle, t => Fade(t, seconds, 0.05, 0.2));
        track.Mix(Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, 600, 0.8)).Shape(t => Fade(t, seconds, 0.02, 0.3)), 0, 0.35f);
        // The direction of the pitch sweep picks the click: a rising motor gets 300 Hz at the very
        // start, a falling one 240 Hz at 0.15 s before the end, which leaves room for its 0.08 s.
        track.Mix(Blip(fromHz < toHz ? 300 : 240, 0.08, 0.4f), fromHz < toHz ? 0 : seconds - 0.15, 1f);
        return track.Normalize(0.35f);
    }

    private static Track Slide(bool rising)
    {
        const double seconds = 0.7;
        var track = Noise.Render(seconds, seed: rising ? 64u : 65u)
            .Process(new Resonant(ResonantOutput.BandPass, rising ? 1400 : 900, 1.2))
            .Shape(t => Fade(t, seconds, 0.1, 0.3));
        track.Mix(Glide(seconds, t => rising ? 400 + (500 * t / seconds) : 800 - (400 * t / seconds), Waveform.Sine, t => Fade(t, seconds, 0.05, 0.3)), 0, 0.25f);
        track.Mix(Blip(rising ? 900 : 600, 0.1, 0.5f), seconds - 0.12, 1f);
        return track.Normalize(0.4f);
    }

    /// <summary>Exactly 1 s: two "wee-woo" tones of 0.5 s each, soft enough to keep on while the child works.</summary>
    private static Track AlarmLoop()
    {
        const double seconds = 1.0;
        var track = Track.OfSeconds(seconds);
        var tone = new Oscillator(Waveform.Triangle);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = t < 0.5 ? 880 : 660;
            // Ramps the gain over 20 ms at both ends of each half second, so the pitch change and
            // the loop point fall in near silence and do not click. At t = 0.01 or 0.49 the gain
            // is 0.5, at 0.25 it is capped at 1.
            var edge = Math.Min(1, Math.Min((t % 0.5) / 0.02, (0.5 - (t % 0.5)) / 0.02));
            track.Samples[n] = (float)(tone.Next(f) * edge);
        }

        return track.Normalize(0.3f);
    }

    private static Track AllClear() => Arpeggio(["E5", "A5"], 0.12, 0.45f);

    private static Track FlyBack()
    {
        const double seconds = 0.45;
        var track = Noise.Render(seconds, seed: 66).Process(new Resonant(ResonantOutput.BandPass, 1800, 1.0)).Shape(t => Fade(t, seconds, 0.05, 0.3));
        track.Mix(Glide(seconds, t => 500 + (700 * t / seconds), Waveform.Sine, t => Fade(t, seconds, 0.02, 0.2)), 0, 0.4f);
        return track.Normalize(0.35f);
    }

    /// <summary>
    /// Half a sine cycle carries the pitch up and back: with 380, 760 and 0.35 it peaks at 760 Hz
    /// after 0.175 s and returns to 380.
    /// </summary>
    private static Track Boing(double fromHz, double toHz, double seconds)
        => Glide(seconds, t => fromHz + ((toHz - fromHz) * Math.Sin(Math.PI * t / seconds)), Waveform.Sine, t => Math.Exp(-t * 6) * Fade(t, seconds, 0.01, 0.1)).Normalize(0.4f);

    private static Track Bump(double hz, uint seed)
    {
        const double seconds = 0.25;
        // The pitch sinks to 60% of its start, 180 to 108 Hz, and the decay is down to about 1% by
        // 0.25 s, so the tone needs no fade-out.
        var track = Glide(seconds, t => hz * (1 - (0.4 * t / seconds)), Waveform.Sine, t => Math.Exp(-t * 18));
        track.Mix(Noise.Render(0.05, seed + 70).Process(OnePole.LowPass(1500)).Shape(t => 1 - (t / 0.05)), 0, 0.4f);
        return track.Normalize(0.45f);
    }

    private static Track Blip(double hz, double seconds, float peak)
        => Glide(seconds, t => hz, Waveform.Sine, t => Math.Exp(-t * 40) * Fade(t, seconds, 0.003, 0.02)).Normalize(peak);

    private static Track Arpeggio(string[] notes, double step, float peak)
    {
        var bell = new Instrument { Envelope = Envelope.Pluck(0.6, 0.004), Partials = [(1, 1), (2, 0.3), (3, 0.1)], PartialDecay = 3 };
        // The extra 0.8 s lets the last bell ring: four notes at 0.08 s give 1.12 s, with the last
        // one starting at 0.24 s.
        var track = Track.OfSeconds((step * notes.Length) + 0.8);
        for (var i = 0; i < notes.Length; i++)
        {
            track.Mix(bell.Render(Pitch.Of(notes[i]), 0.1), i * step, 0.6f);
        }

        return track.Normalize(peak);
    }

    /// <summary>
    /// Asks for pitch and gain at each sample, with t in seconds from 0 to just under the length.
    /// One oscillator runs throughout, so a moving pitch bends smoothly. The result is not
    /// normalised; callers do that or mix it first.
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
    /// Takes the lower of the two ramps, held within 0 and 1: with 0.6 s, 0.05 in and 0.2 out, t =
    /// 0.025 gives 0.5, 0.3 gives 1 and 0.5 gives 0.5. Both fades must be above zero, as a zero
    /// fadeIn makes 0/0 at t = 0.
    /// </summary>
    private static double Fade(double t, double seconds, double fadeIn, double fadeOut)
        => Math.Clamp(Math.Min(t / fadeIn, (seconds - t) / fadeOut), 0, 1);
}
