using Tarmac.Tools.SoundGen.Synth;
using static Tarmac.Tools.SoundGen.Sounds.CaptainVoice;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// The grasping dino: his yell from the clouds, the thump of his landing on the roof, his sobbing cry loop while he
/// clings to the plane, his yell as he lets go and the whoosh of the parachute opening. A high, small voice.
/// </summary>
internal static class GraspingDinoSounds
{
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("dino_yellow_cloudyell", static () => Phrase(0.04, Syllable('e', 420, 520, 0.18, 'h', seed: 221), Syllable('o', 560, 380, 0.5, ' ', seed: 222))),
        new("dino_fall_plane", Thump),
        new("dino_cry", Cry, IsLoop: true),
        new("dino_yellow_yell", static () => Phrase(0.03, Syllable('i', 480, 700, 0.22, 't', seed: 223), Syllable('a', 700, 520, 0.36, 'h', seed: 224))),
        new("dino_parachute", Parachute),
    ];

    /// <summary>0.7 s: a heavy landing on sheet metal: a low thud, a rattle and a short ring.</summary>
    private static Track Thump()
    {
        var track = Track.OfSeconds(0.7);
        track.Mix(Percussion.Kick(), 0, 1f);
        track.Mix(Percussion.Kick(), 0.02, 0.6f);
        var ring = new Instrument { Envelope = Envelope.Pluck(0.35), Partials = [(1, 1), (2.76, 0.5), (5.4, 0.25)] };
        track.Mix(ring.Render(180, 0), 0.01, 0.35f);
        track.Mix(Noise.Render(0.2, 225).Process(new Resonant(ResonantOutput.BandPass, 2500, 1.2)).Shape(static t => Math.Exp(-t * 20)), 0.01, 0.4f);
        return track.Process(new Reverb(size: 0.2, wet: 0.15)).Normalize(0.65f);
    }

    /// <summary>
    /// 2 s of sobbing, "uu-hu-hu, uu-hu": wailing glides whose voice ends well before the loop point, so the loop
    /// joins in the quiet between two sobs.
    /// </summary>
    private static Track Cry()
    {
        var track = Track.OfSeconds(2.0);
        track.Mix(Syllable('u', 520, 430, 0.42, 'h', seed: 226), 0.05);
        track.Mix(Syllable('u', 470, 420, 0.12, 'h', seed: 227), 0.55);
        track.Mix(Syllable('u', 460, 400, 0.12, 'h', seed: 228), 0.74);
        track.Mix(Syllable('u', 540, 400, 0.5, 'h', seed: 229), 1.0);
        track.Mix(Syllable('u', 430, 380, 0.14, 'h', seed: 230), 1.58);
        return track.Normalize(0.6f);
    }

    /// <summary>1 s: cloth snapping open and air filling it.</summary>
    private static Track Parachute()
    {
        const double seconds = 1.0;
        var track = Track.OfSeconds(seconds);
        var snap = Noise.Render(0.12, 231).Process(new Resonant(ResonantOutput.BandPass, 1400, 0.9)).Shape(static t => Math.Exp(-t * 30));
        track.Mix(snap, 0.02, 1f);
        var fill = Noise.Render(seconds, 232).Process(new Resonant(ResonantOutput.BandPass, 500, 0.7));
        fill.Shape(t => Math.Sin(Math.PI * Math.Min(t / seconds, 1)) * 0.8);
        track.Mix(fill, 0, 0.7f);
        return track.Process(new Reverb(size: 0.25, wet: 0.15)).Normalize(0.55f);
    }
}
