namespace Tarmac.Engine.Physics;

/// <summary>How a <see cref="RigidBody"/> takes part in the simulation.</summary>
public enum BodyType
{
    /// <summary>Moved by gravity, forces and contacts; its transform follows the body after each step.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity, <see cref="RigidBody.MovePosition"/> or its transform; pushes dynamic bodies, is never pushed.</summary>
    Kinematic,

    /// <summary>Does not move in the simulation; moving its transform teleports it.</summary>
    Static,
}
