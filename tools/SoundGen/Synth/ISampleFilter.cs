namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>A stateful per-sample process (filter, echo, reverb), fed the samples in order.</summary>
internal interface ISampleFilter
{
    float Process(float input);
}
