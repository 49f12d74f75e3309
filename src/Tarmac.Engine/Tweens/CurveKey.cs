namespace Tarmac.Engine.Tweens;

/// <summary>
/// A key of a <see cref="Curve"/>: a value at a time, with the slopes (value per unit of time) arriving at it
/// and leaving it.
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
