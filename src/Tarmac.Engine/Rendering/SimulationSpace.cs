namespace Tarmac.Engine.Rendering;

/// <summary>Whether live particles move with their system (<see cref="Local"/>) or stay where they were born (<see cref="World"/>).</summary>
public enum SimulationSpace
{
    Local,
    World,
}
