using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Fluids;

/// <summary>One drop of liquid in the world's x-y plane: where it is, how it moves (units per second), how old it is.</summary>
public struct LiquidParticle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float AgeSeconds;
    public float LifetimeSeconds;
    public Color Color;
}
