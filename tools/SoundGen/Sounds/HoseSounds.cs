using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The pump and refuel scenes' sounds: birds over the apron, the plane's filler flap sliding, the nozzle tapped,
/// plugged in, pulled out and clicked back on its truck, and the water and the fuel running while the ten drops go
/// along the hose (about 5 s). The tap is short enough to be heard twice within half a second.
/// </summary>
internal static class HoseSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("amb_bird", Birds, IsLoop: true),
        new("plane_oiling", Flap),
        new("oil_click", NozzleTap),
        new("oil_in_plane", PlugIn),
        new("oil_remove", PlugOut),
        new("oil_back", Holster),
        new("plane_drop_water", Water),
        new("oiling", Fuel),
    ];

    /// <summary>A soft breeze with birds chirping here and there, 8 s, looping.</summary>
    private static Track Birds()
    {
        const double seconds = 8;
        var track = Noise.Render(seconds, seed: 401).ProcessLooped(new Resonant(ResonantOutput.LowPass, 500, 0.7)).ProcessLooped(OnePole.HighPass(80));
        track.Scale(0.12f);
        var bird = new Instrument { Envelope = Envelope.Pluck(0.07, 0.004), GlideSemitones = 9, GlideSeconds = 0.05, VibratoCents = 40, VibratoHz = 22, VibratoDelay = 0, Gain = 0.3f };
        (double At, string Note, int Count)[] calls = [(0.4, "E7", 2), (1.6, "B6", 3), (3.1, "G7", 2), (4.3, "D7", 4), (5.9, "A6", 2), (7.3, "F7", 3)];
        foreach (var (at, note, count) in calls)
        {
            for (var i = 0; i < count; i++)
            {
                track.MixWrapped(bird.Render(Pitch.Of(note) * (1 + (0.03 * i)), 0.03), at + (i * 0.11), 0.8f);
            }
        }

        return track.Normalize(0.35f);
    }

    /// <summary>The filler flap sliding open or shut: a small servo with a click at each end, 0.95 s.</summary>
    private static Track Flap()
    {
        const double seconds = 0.95;
        var track = Track.OfSeconds(seconds);
        var motor = new Oscillator(Waveform.Saw);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            track.Samples[n] = (float)(motor.Next(320 + (80 * Math.Sin(Math.PI * t / seconds))) * Math.Sin(Math.PI * t / seconds) * 0.15);
        }

        track.Process(new Resonant(ResonantOutput.LowPass, 1400, 1.1));
        track.Mix(Percussion.Woodblock(1300), 0, 0.5f);
        track.Mix(Percussion.Woodblock(1100), seconds - 0.12, 0.6f);
        return track.Normalize(0.5f);
    }

    /// <summary>A quick metal tick, 0.15 s.</summary>
    private static Track NozzleTap()
    {
        var tick = new Instrument { Envelope = Envelope.Pluck(0.06, 0.001), Partials = [(1, 1), (2.6, 0.4)], PartialDecay = 20, Gain = 0.4f };
        var track = Track.OfSeconds(0.15);
        track.Mix(tick.Render(1800, 0));
        return track.Normalize(0.5f);
    }

    /// <summary>The nozzle locking into the filler: a firm clunk and a short hiss, 0.5 s.</summary>
    private static Track PlugIn()
    {
        var track = Track.OfSeconds(0.5);
        track.Mix(Percussion.Kick(), 0, 0.6f);
        track.Mix(Percussion.Woodblock(700), 0, 0.6f);
        var hiss = Noise.Render(0.35, seed: 402).Process(new Resonant(ResonantOutput.BandPass, 4000, 1));
        hiss.Shape(static t => Math.Min(1, t / 0.02) * Math.Exp(-t * 9));
        track.Mix(hiss, 0.08, 0.3f);
        return track.Normalize(0.5f);
    }

    /// <summary>The nozzle pulled out: a hollow pop and a sigh of air, 0.45 s.</summary>
    private static Track PlugOut()
    {
        var track = Track.OfSeconds(0.45);
        var pop = new Instrument { Envelope = Envelope.Pluck(0.08, 0.001), GlideSemitones = -12, GlideSeconds = 0.05, Gain = 0.5f };
        track.Mix(pop.Render(700, 0));
        var air = Noise.Render(0.4, seed: 403).Process(new Resonant(ResonantOutput.BandPass, 1800, 0.8));
        air.Shape(static t => Math.Min(1, t / 0.03) * Math.Exp(-t * 8));
        track.Mix(air, 0.03, 0.3f);
        return track.Normalize(0.5f);
    }

    /// <summary>The nozzle clicking back into its holder on the truck: a double clack, 0.35 s.</summary>
    private static Track Holster()
    {
        var track = Track.OfSeconds(0.35);
        track.Mix(Percussion.Woodblock(950), 0, 0.7f);
        track.Mix(Percussion.Woodblock(1250), 0.07, 0.5f);
        track.Mix(Percussion.Kick(), 0, 0.3f);
        return track.Normalize(0.5f);
    }

    /// <summary>Water pumped through the hose: a gurgling stream with bubbles, 5 s.</summary>
    private static Track Water() => Flow(5, 1400, 0.09, 404, "C5", 9);

    /// <summary>Fuel running into the tank: a deeper, steadier flow with slow glugs, 5 s.</summary>
    private static Track Fuel() => Flow(5, 700, 0.16, 405, "G4", 6);

    private static Track Flow(double seconds, double bandHz, double glugGap, uint seed, string glugNote, double glugGlide)
    {
        var track = Noise.Render(seconds, seed).Process(new Resonant(ResonantOutput.BandPass, bandHz, 0.7));
        track.Shape(t => Math.Min(1, t / 0.3) * Math.Min(1, (seconds - t) / 0.4) * (0.8 + (0.2 * Math.Sin(2 * Math.PI * 3 * t))));
        track.Scale(0.5f);
        var glug = new Instrument { Envelope = Envelope.Pluck(0.06, 0.004), GlideSemitones = glugGlide, GlideSeconds = 0.04, Gain = 0.35f };
        var random = new Random((int)seed);
        for (var at = 0.2; at < seconds - 0.5; at += glugGap * (0.6 + random.NextDouble()))
        {
            track.Mix(glug.Render(Pitch.Of(glugNote) * (0.8 + (0.5 * random.NextDouble())), 0.02), at, 0.6f);
        }

        return track.Process(OnePole.LowPass(6000)).Normalize(0.45f);
    }
}
