using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Pushes a floating body gently along the sea, as wind in a sail would: against the water's drag it settles at about
/// <see cref="Speed"/> units a second, so it keeps crossing the surface's detectors and leaves ripples behind.
/// </summary>
public sealed class SeaDrift : Component
{
    public RigidBody body = null!;
    public float Speed;
    public float WaterDrag = 0.4f;

    protected override void OnPhysicsStep() => body.AddForce(new Vector2(Speed * WaterDrag * body.Mass, 0f));
}
