using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// One live particle. <see cref="Position"/> and <see cref="Velocity"/> are in the system's space (its object's local
/// space, or world space); the colour and size are those it was born with.
/// </summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float AgeSeconds, float LifetimeSeconds)
{
    /// <summary>Age as a fraction of the lifetime, 0 at birth and 1 at death.</summary>
    public readonly float NormalizedAge => LifetimeSeconds > 0f ? Math.Clamp(AgeSeconds / LifetimeSeconds, 0f, 1f) : 1f;
}
