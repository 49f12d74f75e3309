using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The wheel change's sounds: a tyre tapped, hopping, landing back on the rack, whooshing back from a missed drop,
/// thudding onto the truck's bed and bolted onto the plane. Each is shorter than the 1 s hop it goes with.
/// </summary>
internal static class WheelSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("wheel_click", Click),
        new("wheel_jump", Jump),
        new("wheel_shelve", Shelve),
        new("wheel_whoosh", Whoosh),
        new("wheel_truck", OnTruck),
        new("wheel_in_plane", InPlane),
    ];

    /// <summary>A rubbery squeeze: a soft bump under a short squeak, 0.25 s.</summary>
    private static Track Click()
    {
        var track = Track.OfSeconds(0.25);
        track.Mix(Percussion.Kick(), 0, 0.6f);
        var squeak = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.12, 0.005), GlideSemitones = 7, GlideSeconds = 0.08, Gain = 0.35f };
        track.Mix(squeak.Render(Pitch.Of("E5"), 0.04), 0.01);
        return track.Normalize(0.55f);
    }

    /// <summary>A springy hop up and back down: a rising and falling boing, 0.45 s (the hint hops wheels 0.5 s apart).</summary>
    private static Track Jump()
    {
        const double seconds = 0.45;
        var track = Track.OfSeconds(seconds);
        var osc = new Oscillator(Waveform.Sine);
        for (var n = 0; n < track.Length; n++)
        {
            var t = (double)n / Track.SampleRate;
            var f = 260 + (240 * Math.Sin(Math.PI * t / seconds)) + (12 * Math.Sin(2 * Math.PI * 18 * t));
            track.Samples[n] = (float)(osc.Next(f) * Math.Min(1, t / 0.01) * Math.Min(1, (seconds - t) / 0.08) * 0.4);
        }

        track.Mix(Percussion.Kick(), seconds - 0.3, 0.35f);
        track.Shape(t => Math.Min(1, (seconds - t) / 0.05));
        return track.Normalize(0.5f);
    }

    /// <summary>A tyre settling on a shelf: a round thud and a light metal rattle, 0.4 s.</summary>
    private static Track Shelve()
    {
        var track = Track.OfSeconds(0.4);
        track.Mix(Percussion.Kick(), 0, 0.8f);
        var rattle = new Instrument { Envelope = Envelope.Pluck(0.15, 0.001), Partials = [(1, 1), (2.7, 0.5), (4.1, 0.3)], PartialDecay = 10, Gain = 0.2f };
        track.Mix(rattle.Render(1100, 0), 0.02);
        track.Mix(rattle.Render(1250, 0), 0.09, 0.6f);
        return track.Normalize(0.5f);
    }

    /// <summary>Air rushing past as the tyre flies back, rising then falling, 0.45 s.</summary>
    private static Track Whoosh()
    {
        const double seconds = 0.45;
        var track = Noise.Render(seconds, seed: 301).Process(new Resonant(ResonantOutput.BandPass, 1200, 0.9));
        track.Shape(t => Math.Sin(Math.PI * t / seconds) * Math.Sin(Math.PI * t / seconds));
        return track.Process(OnePole.LowPass(5000)).Normalize(0.45f);
    }

    /// <summary>A heavy tyre dropped on the truck's bed: a deep thud with a bounce and a clank, 0.5 s.</summary>
    private static Track OnTruck()
    {
        var track = Track.OfSeconds(0.5);
        track.Mix(Percussion.Kick(), 0, 1f);
        track.Mix(Percussion.Kick(), 0.16, 0.45f);
        var clank = new Instrument { Envelope = Envelope.Pluck(0.18, 0.001), Partials = [(1, 1), (2.1, 0.6), (3.3, 0.3)], PartialDecay = 8, Gain = 0.25f };
        track.Mix(clank.Render(520, 0), 0.01);
        return track.Normalize(0.55f);
    }

    /// <summary>The wheel bolted on: three ratchet clicks and a bright two-note chime, 0.9 s.</summary>
    private static Track InPlane()
    {
        var track = Track.OfSeconds(0.9);
        for (var i = 0; i < 3; i++)
        {
            track.Mix(Percussion.Woodblock(1500 + (i * 120)), i * 0.08, 0.5f);
        }

        var bell = new Instrument { Envelope = Envelope.Pluck(0.35, 0.002), Partials = [(1, 1), (2.76, 0.3)], PartialDecay = 6, Gain = 0.3f };
        var chime = Track.OfSeconds(0.6);
        Score.Parse("C6:0.5 G6:1").RenderInto(chime, bell, 240, gate: 0.8, wrap: false);
        track.Mix(chime, 0.28);
        return track.Process(new Reverb(size: 0.2, wet: 0.15)).Normalize(0.55f);
    }
}
