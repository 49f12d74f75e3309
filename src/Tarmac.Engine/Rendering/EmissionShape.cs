namespace Tarmac.Engine.Rendering;

/// <summary>
/// Where particles are born and which way they fly, in the system's x-y plane: from its centre in any direction
/// (<see cref="Point"/>), from inside a circle outwards (<see cref="Circle"/>), or within a cone of directions about
/// the system's up axis (<see cref="Cone"/>).
/// </summary>
public enum EmissionShape
{
    Point,
    Circle,
    Cone,
}
