using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// A small truck's diesel ticking over: 2 s of six-cylinder firing at 30 pulses a second (60 in the loop, so it
/// repeats exactly), a low rumble and a soft clatter riding on the pulses, rounded off so it purrs rather than roars.
/// </summary>
internal static class TruckIdle
{
    private const double Seconds = 2;
    private const double FiringHz = 30;

    // Cylinders never fire quite alike; the pattern of six repeats ten times in the loop.
    private static readonly float[] Cylinders = [1f, 0.82f, 0.93f, 0.78f, 0.9f, 0.86f];

    public static Track Render()
    {
        var track = Track.OfSeconds(Seconds);
        var pulses = (int)(Seconds * FiringHz);
        for (var k = 0; k < pulses; k++)
        {
            track.MixWrapped(Pulse((uint)(k + 1)), k / FiringHz, Cylinders[k % Cylinders.Length]);
        }

        var rumble = Track.OfSeconds(Seconds);
        var saw = new Oscillator(Waveform.Saw);
        for (var n = 0; n < rumble.Length; n++)
        {
            rumble.Samples[n] = saw.Next(FiringHz);
        }

        track.Mix(rumble.ProcessLooped(new Resonant(ResonantOutput.LowPass, 160, 1.1)), 0, 0.2f);

        var clatter = Noise.Render(Seconds, seed: 21).ProcessLooped(new Resonant(ResonantOutput.BandPass, 1400, 0.9));
        clatter.Shape(static t => Math.Pow(Math.Abs(Math.Sin(Math.PI * FiringHz * t)), 6));
        track.Mix(clatter, 0, 0.25f);

        track.ProcessLooped(OnePole.LowPass(1500)).ProcessLooped(OnePole.HighPass(35));
        return track.Normalize(0.45f);
    }

    /// <summary>One firing: a short, falling low thump with a "chug" of noise in the mids, which small speakers can play.</summary>
    private static Track Pulse(uint seed)
    {
        var pulse = Track.OfSeconds(0.07);
        var body = new Oscillator(Waveform.Sine);
        var puff = new Noise(seed);
        var chug = new Resonant(ResonantOutput.BandPass, 420, 1.4);
        for (var n = 0; n < pulse.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var thump = body.Next(95 - 40 * t / 0.07) * Math.Exp(-t * 45);
            var air = chug.Process(puff.Next()) * Math.Exp(-t * 55);
            pulse.Samples[n] = (float)((thump * 0.6 + air * 2.2) * Math.Min(1, t / 0.003));
        }

        return pulse;
    }
}
