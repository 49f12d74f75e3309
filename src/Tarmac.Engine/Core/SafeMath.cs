namespace Tarmac.Engine.Core;

/// <summary>Numeric helpers that never throw on bounds given in the wrong order.</summary>
public static class SafeMath
{
    /// <summary>
    /// Keeps the value within [min, max]. Bounds that cross (min above max) never throw: a value below min gives
    /// min and any other gives max.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
