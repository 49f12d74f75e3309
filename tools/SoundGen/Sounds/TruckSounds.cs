using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The service trucks' engine: the start runs into the high-speed loop, which follows it 0.8 s later; the coast down
/// into the idle, which follows it 0.82 s later; the brake ends before the idle comes back 0.42 s later. Each one-off
/// is shorter than the wait after it, so it has ended before the next clip starts.
/// </summary>
internal static class TruckSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("car_start", Start),
        new("car_high_speed", HighSpeed, IsLoop: true),
        new("car_stop", Stop),
        new("car_engin", TruckEngine.Idle, IsLoop: true),
        new("car_brake", Brake),
    ];

    /// <summary>Two turns of the starter, the engine catching and revving up to speed, 0.78 s.</summary>
    private static Track Start()
    {
        const double seconds = 0.78;
        const double caught = 0.3;
        var track = TruckEngine.Sweep(
            seconds,
            static t => t < caught ? 8 : TruckEngine.IdleHz + ((TruckEngine.HighSpeedHz - TruckEngine.IdleHz) * Math.Sin(Math.PI / 2 * Math.Min(1, (t - caught) / 0.42))),
            2000);
        track.Shape(static t => (t < caught ? 0.45 : 1) * Math.Min(1, (seconds - t) / 0.04));
        track.Mix(Starter(caught), 0, 0.5f);
        return track.Normalize(0.5f);
    }

    /// <summary>Driving along: the engine working hard, brighter, with a gear whine over it, 2 s.</summary>
    private static Track HighSpeed()
    {
        var track = TruckEngine.Loop(2, TruckEngine.HighSpeedHz, 2400);
        var whine = Track.OfSeconds(2);
        var sine = new Oscillator(Waveform.Sine);
        for (var n = 0; n < whine.Length; n++)
        {
            whine.Samples[n] = sine.Next(TruckEngine.HighSpeedHz * 7);
        }

        return track.Mix(whine, 0, 0.04f).Normalize(0.45f);
    }

    /// <summary>Letting off: the revs fall from speed to tick-over, 0.8 s.</summary>
    private static Track Stop()
    {
        const double seconds = 0.8;
        var track = TruckEngine.Sweep(
            seconds,
            static t => TruckEngine.HighSpeedHz - ((TruckEngine.HighSpeedHz - TruckEngine.IdleHz) * Math.Sin(Math.PI / 2 * Math.Min(1, t / 0.7))),
            2000);
        track.Shape(static t => (1 - (0.3 * t / seconds)) * Math.Min(1, t / 0.02) * Math.Min(1, (seconds - t) / 0.04));
        return track.Normalize(0.45f);
    }

    /// <summary>A short squeal of the brakes and a puff of air from the brake valve, 0.4 s.</summary>
    private static Track Brake()
    {
        const double seconds = 0.4;
        var track = Track.OfSeconds(seconds);
        var squeal = new Oscillator(Waveform.Triangle);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var level = Math.Min(1, t / 0.015) * Math.Max(0, 1 - (t / 0.26));
            track.Samples[n] = (float)(squeal.Next(2300 + (60 * Math.Sin(2 * Math.PI * 17 * t))) * level * level);
        }

        track.Process(new Resonant(ResonantOutput.LowPass, 5000, 0.9));
        var puff = Noise.Render(0.2, seed: 61).Process(new Resonant(ResonantOutput.BandPass, 3800, 0.8));
        puff.Shape(static t => Math.Min(1, t / 0.01) * Math.Exp(-t * 14) * Math.Min(1, (0.2 - t) / 0.03));
        track.Mix(puff, 0.19, 0.9f);
        return track.Normalize(0.45f);
    }

    /// <summary>The starter motor cranking: a whirring grind with two heaves of compression, until the engine catches.</summary>
    private static Track Starter(double seconds)
    {
        var track = Noise.Render(seconds, seed: 62).Process(new Resonant(ResonantOutput.BandPass, 700, 2.5));
        var motor = new Oscillator(Waveform.Saw);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            track.Samples[n] += motor.Next(110 + (20 * Math.Sin(2 * Math.PI * 6.5 * t))) * 0.3f;
        }

        return track.Shape(t => (0.6 + (0.4 * Math.Abs(Math.Sin(2 * Math.PI * 3.3 * t)))) * Math.Min(1, t / 0.02) * Math.Min(1, (seconds - t) / 0.05))
            .Process(OnePole.LowPass(2500));
    }
}
