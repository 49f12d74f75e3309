using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The shell buttons' sounds: a soft press pop and a bright two-note "yes, let's go".</summary>
internal static class ShellSounds
{
    private static readonly Instrument Pop = new()
    {
        Envelope = Envelope.Pluck(0.12, 0.002),
        Partials = [(1, 1), (2, 0.2)],
        PartialDecay = 25,
        GlideSemitones = -5,
        GlideSeconds = 0.03,
    };

    public static IReadOnlyList<Sound> All { get; } =
    [
        new("button_press", Press),
        new("button_confirm", Confirm),
    ];

    /// <summary>A round pop springing up into D5 (0.18 s).</summary>
    private static Track Press()
    {
        var track = Track.OfSeconds(0.18);
        track.Mix(Pop.Render(Pitch.Of("D5"), 0.0));
        return track.Normalize(0.6f);
    }

    /// <summary>Two quick pops rising a major third, G5 then B5 (0.35 s).</summary>
    private static Track Confirm()
    {
        var track = Track.OfSeconds(0.35);
        track.Mix(Pop.Render(Pitch.Of("G5"), 0.0));
        track.Mix(Pop.Render(Pitch.Of("B5"), 0.0), 0.1, 1f);
        return track.Normalize(0.6f);
    }
}
