using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>A particle as it is drawn: world centre, diameter in world units and colour.</summary>
public readonly record struct DrawnParticle(Vector3 Position, float Size, Color Color);
