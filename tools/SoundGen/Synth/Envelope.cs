namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>
/// An attack-decay-sustain-release gain curve in seconds. The note is held for a time; the release starts when it
/// is let go, from wherever the curve was. Decay and release bend like a plucked string's, fast then slow.
/// An envelope without sustain is a pluck: it rings through its decay however briefly the note is held.
/// </summary>
internal sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A short hit that dies away by itself: no sustain.</summary>
    public static Envelope Pluck(double decay, double attack = 0.004) => new(attack, decay, 0, decay * 0.3);

    /// <summary>Gain at <paramref name="t"/> seconds of a note held for <paramref name="hold"/> seconds.</summary>
    public double At(double t, double hold)
    {
        hold = Held(hold);
        if (t < 0)
        {
            return 0;
        }

        if (t < hold)
        {
            return Level(t);
        }

        var released = t - hold;
        if (released >= Release)
        {
            return 0;
        }

        var fall = 1 - released / Release;
        return Level(hold) * fall * fall;
    }

    /// <summary>Seconds the note sounds for when held for <paramref name="hold"/> seconds.</summary>
    public double Length(double hold) => Held(hold) + Release;

    private double Held(double hold) => Sustain > 0 ? hold : Math.Max(hold, Attack + Decay);

    private double Level(double t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        var decayed = t - Attack;
        if (decayed >= Decay)
        {
            return Sustain;
        }

        var left = 1 - decayed / Decay;
        return Sustain + (1 - Sustain) * left * left;
    }
}
