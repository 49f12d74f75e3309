namespace Tarmac.Engine.Core;

/// <summary>The per-phase hooks a component type may override; the engine only calls overridden ones.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    PhysicsStep = 4,
    Overlay = 8,
}
