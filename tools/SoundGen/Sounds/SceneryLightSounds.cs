using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>The apron's running lights: a quick rising sparkle of glassy notes as the lamps light one after another.</summary>
internal static class SceneryLightSounds
{
    private static readonly Instrument Glass = new()
    {
        Envelope = Envelope.Pluck(0.25, 0.003),
        Partials = [(1, 1), (3, 0.25), (5, 0.08)],
        PartialDecay = 12,
    };

    public static IReadOnlyList<Sound> All { get; } =
    [
        new("bright", Bright),
    ];

    /// <summary>Five notes up a major chord, 60 ms apart (0.55 s).</summary>
    private static Track Bright()
    {
        var track = Track.OfSeconds(0.55);
        string[] notes = ["C6", "E6", "G6", "C7", "E7"];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Mix(Glass.Render(Pitch.Of(notes[i]), 0.06 * i));
        }

        return track.Normalize(0.5f);
    }
}
