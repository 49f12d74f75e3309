using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The flying plane's sounds: the boosting jet, its spool-up, the wheels folding and unfolding, the tyres touching down and the ice cracking off.</summary>
internal static class PlaneSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("plane_jet_high", JetHigh, IsLoop: true),
        new("plane_jet_start", JetStart),
        new("plane_wheel_out", WheelOut),
        new("plane_wheel_in", WheelIn),
        new("plane_wheel", Touchdown),
        new("plane_thaw", Thaw),
        new("fly_bgm1", FlightMusic.Breezy, IsLoop: true),
        new("fly_bgm2", FlightMusic.Sunny, IsLoop: true),
    ];

    /// <summary>The jet at full thrust: a brighter whine than the idle, a strong airy rush and a low roar; 2 s, every cycle whole.</summary>
    public static Track JetHigh()
    {
        const double seconds = 2;
        var track = Track.OfSeconds(seconds);
        var whine = new[] { new Oscillator(Waveform.Sine), new Oscillator(Waveform.Sine) { Phase = 0.4 } };
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var swell = 0.85 + (0.15 * Math.Sin(2 * Math.PI * 1 * t));
            track.Samples[n] = (float)(((whine[0].Next(2100) + (0.35 * whine[1].Next(2104))) * swell) * 0.08);
        }

        var rush = Noise.Render(seconds, seed: 41).ProcessLooped(new Resonant(ResonantOutput.BandPass, 1800, 0.5));
        rush.Shape(static t => 0.8 + (0.2 * Math.Sin(2 * Math.PI * 2 * t)));
        track.Mix(rush, 0, 0.7f);
        track.Mix(Noise.Render(seconds, seed: 42).ProcessLooped(new Resonant(ResonantOutput.LowPass, 260, 0.8)), 0, 0.45f);
        track.ProcessLooped(OnePole.LowPass(7000));
        return track.Normalize(0.42f);
    }

    /// <summary>The engine spooling up over 0.9 s: the whine sweeps up and the rush swells, then settles toward the high loop.</summary>
    public static Track JetStart()
    {
        const double seconds = 0.9;
        var track = Track.OfSeconds(seconds);
        var whine = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var rise = Math.Min(1, t / 0.7);
            var level = Math.Min(1, t / 0.08) * (t > 0.8 ? (seconds - t) / 0.1 : 1);
            track.Samples[n] = (float)(whine.Next(700 + (1400 * rise * rise)) * 0.1 * level);
        }

        var rush = Noise.Render(seconds, seed: 43).Process(new Resonant(ResonantOutput.BandPass, 1500, 0.6));
        rush.Shape(t => Math.Min(1, t / 0.6) * (t > 0.8 ? (seconds - t) / 0.1 : 1));
        track.Mix(rush, 0, 0.7f);
        return track.Normalize(0.45f);
    }

    /// <summary>A motor whirr and a firm clunk as the gear locks down: 0.7 s.</summary>
    public static Track WheelOut() => Gear(whirrSeconds: 0.45, whirrFrom: 260, whirrTo: 380, clunkHz: 95, seed: 44);

    /// <summary>A shorter whirr down in pitch and a softer clunk as the gear door shuts: 0.6 s.</summary>
    public static Track WheelIn() => Gear(whirrSeconds: 0.35, whirrFrom: 380, whirrTo: 240, clunkHz: 120, seed: 45);

    /// <summary>The tyres touching the runway: a quick rubber chirp and a soft thump, 0.5 s.</summary>
    public static Track Touchdown()
    {
        var track = Track.OfSeconds(0.5);
        var chirp = Noise.Render(0.18, seed: 46).Process(new Resonant(ResonantOutput.BandPass, 1700, 3));
        chirp.Shape(static t => Math.Exp(-t * 18));
        track.Mix(chirp, 0.01, 0.8f);
        track.Mix(Percussion.Kick(), 0, 0.9f);
        var squeal = new Oscillator(Waveform.Triangle);
        var tone = Track.OfSeconds(0.2);
        for (var n = 0; n < tone.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            tone.Samples[n] = (float)(squeal.Next(1250 - (300 * t)) * Math.Exp(-t * 16) * 0.25);
        }

        track.Mix(tone, 0.02);
        return track.Process(new Reverb(size: 0.2, wet: 0.12)).Normalize(0.6f);
    }

    /// <summary>Ice cracking off the plane: three sharp cracks and a sprinkle of glassy tinkles, 0.8 s.</summary>
    public static Track Thaw()
    {
        var track = Track.OfSeconds(0.8);
        double[] cracks = [0, 0.09, 0.2];
        for (var i = 0; i < cracks.Length; i++)
        {
            var crack = Noise.Render(0.07, seed: 47 + (uint)i).Process(OnePole.HighPass(2500));
            crack.Shape(static t => Math.Exp(-t * 60));
            track.Mix(crack, cracks[i], 0.9f - (0.2f * i));
        }

        var bell = new Instrument { Envelope = Envelope.Pluck(0.25, 0.002), Partials = [(1, 1), (2.76, 0.3)], PartialDecay = 8, Gain = 0.25f };
        Score.Parse("E7:0.25 B6:0.25 G7:0.25 D7:0.5").RenderInto(track, bell, 180, gate: 0.6, wrap: false);
        return track.Process(new Reverb(size: 0.3, wet: 0.2)).Normalize(0.6f);
    }

    private static Track Gear(double whirrSeconds, double whirrFrom, double whirrTo, double clunkHz, uint seed)
    {
        var track = Track.OfSeconds(whirrSeconds + 0.25);
        var motor = new Oscillator(Waveform.Saw);
        var whirr = Track.OfSeconds(whirrSeconds);
        for (var n = 0; n < whirr.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var fade = Math.Min(1, t / 0.04) * Math.Min(1, (whirrSeconds - t) / 0.05);
            whirr.Samples[n] = (float)(motor.Next(whirrFrom + ((whirrTo - whirrFrom) * t / whirrSeconds)) * fade * 0.2);
        }

        track.Mix(whirr.Process(new Resonant(ResonantOutput.LowPass, 1200, 0.9)));
        var clunk = Track.OfSeconds(0.2);
        var body = new Oscillator(Waveform.Sine);
        for (var n = 0; n < clunk.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            clunk.Samples[n] = (float)(body.Next(clunkHz) * Math.Exp(-t * 30));
        }

        track.Mix(clunk, whirrSeconds - 0.02, 0.9f);
        var knock = Noise.Render(0.05, seed: seed).Process(new Resonant(ResonantOutput.BandPass, 900, 1.5));
        knock.Shape(static t => Math.Exp(-t * 80));
        track.Mix(knock, whirrSeconds - 0.02, 0.6f);
        return track.Normalize(0.5f);
    }
}
