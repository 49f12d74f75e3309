namespace Tarmac.Engine.Rendering;

/// <summary>Emits <see cref="Count"/> particles at once when the system's playing time passes <see cref="TimeSeconds"/> (each loop).</summary>
public readonly record struct ParticleBurst(float TimeSeconds, int Count);
