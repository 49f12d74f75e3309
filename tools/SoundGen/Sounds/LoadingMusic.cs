using Tarmac.Tools.SoundGen.Synth;

namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>
/// A music-box lullaby for the loading screen: 4 bars at 80 bpm (12 s), C - Am - F - G, a bell melody with a soft
/// echo over a warm pad and a round bass. Every tail wraps, so the loop has no seam.
/// </summary>
internal static class LoadingMusic
{
    private static readonly Tempo Tempo = new(80);

    public static Track Render()
    {
        var track = Tempo.Loop(16);
        var pad = new Instrument
        {
            Wave = Waveform.Triangle,
            Envelope = new(0.6, 0.6, 0.8, 1.2),
            ChorusCents = 8,
            LowPassHz = 1400,
            Gain = 0.16f,
        };
        Score.Parse("C4+E4+G4:4 A3+C4+E4:4 F3+A3+C4:4 G3+B3+D4:4").RenderInto(track, pad, Tempo.Bpm, gate: 0.95);

        var bass = new Instrument { Envelope = new(0.03, 0.5, 0.5, 0.4), Partials = [(1, 1), (2, 0.25)], Gain = 0.32f };
        Score.Parse("C3:3 G2 | A2:3 E2 | F2:3 C3 | G2:3 D3").RenderInto(track, bass, Tempo.Bpm, gate: 0.85);

        var bell = new Instrument
        {
            Envelope = Envelope.Pluck(1.5, 0.003),
            Partials = [(1, 1), (2, 0.3), (3, 0.1), (4.2, 0.05)],
            PartialDecay = 1.5,
            Gain = 0.3f,
        };
        var melody = Tempo.Loop(16);
        Score.Parse("E5 G5 C6 G5 | A5 E5 C5 E5 | F5 A5 C6 A5 | G5:1.5 F5:0.5 E5 D5").RenderInto(melody, bell, Tempo.Bpm, gate: 1);
        Score.Parse("-:14 B5:0.5@0.5 C6:0.5@0.4 -:1").RenderInto(melody, bell, Tempo.Bpm, gate: 1);
        melody.ProcessLooped(new Echo(Tempo.Seconds(0.75), feedback: 0.35, wet: 0.35));
        track.Mix(melody);

        track.ProcessLooped(new Reverb(size: 0.6, wet: 0.3));
        return track.Normalize(0.5f);
    }
}
