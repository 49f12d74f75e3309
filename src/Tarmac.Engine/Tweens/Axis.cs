namespace Tarmac.Engine.Tweens;

/// <summary>One component of a 3-vector, for tweens that drive a single axis.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
