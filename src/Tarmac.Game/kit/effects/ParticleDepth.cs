namespace Tarmac.Game.Kit;

/// <summary>Marks a particle object in the scenes; it holds nothing and does nothing.</summary>
public sealed class ParticleDepth : Tarmac.Engine.Core.Component;
