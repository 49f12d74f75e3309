using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>A soft, round "bloop" for buttons: a sine that springs up a fifth into F#5, with a faint tick on top.</summary>
internal static class ClickButton
{
    public static Track Render()
    {
        var track = Track.OfSeconds(0.16);
        var pop = new Instrument
        {
            Envelope = Envelope.Pluck(0.1, 0.002),
            Partials = [(1, 1), (2, 0.15)],
            PartialDecay = 30,
            GlideSemitones = -7,
            GlideSeconds = 0.035,
        };
        track.Mix(pop.Render(Pitch.Of("F#5"), 0.0));
        var tick = Noise.Render(0.012, seed: 3).Process(OnePole.LowPass(3500)).Shape(static t => Math.Exp(-t * 400));
        track.Mix(tick, 0, 0.25f);
        return track.Normalize(0.6f);
    }
}
