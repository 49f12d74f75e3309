namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>The oscillator shapes. Square and saw are band-limited so high notes stay soft rather than buzzing.</summary>
internal enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
