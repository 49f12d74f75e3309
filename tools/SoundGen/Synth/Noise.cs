namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>White noise from a xorshift generator: deterministic for a seed, the same on every machine.</summary>
internal sealed class Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread in -1..1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (float)(_state / (double)uint.MaxValue * 2 - 1);
    }

    /// <summary>A track of noise.</summary>
    public static Track Render(double seconds, uint seed)
    {
        var noise = new Noise(seed);
        var track = Track.OfSeconds(seconds);
        for (var i = 0; i < track.Length; i++)
        {
            track.Samples[i] = noise.Next();
        }

        return track;
    }
}
