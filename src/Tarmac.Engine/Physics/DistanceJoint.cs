namespace Tarmac.Engine.Physics;

/// <summary>A rigid rod between the two anchors: their distance stays the same, the bodies turn freely.</summary>
public sealed class DistanceJoint : LengthJoint
{
    private protected override (float Frequency, float Damping) Spring => (0f, 0f);
}
