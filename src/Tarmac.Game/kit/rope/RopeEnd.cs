using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Kit;

/// <summary>
/// Holds one end of a jointed rope to something that moves by other means (a dragged nozzle): each physics step its
/// kinematic body sweeps to where <see cref="target"/> is, so the segments joined behind it are pulled along by the
/// joints instead of being left behind by a teleport. Without a target the end stays where it is.
/// </summary>
public sealed class RopeEnd : Script
{
    public Transform? target;

    private RigidBody? m_body;

    protected override void OnCreate()
    {
        m_body = GetComponent<RigidBody>();
        if (m_body is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: a rope end needs a rigid body on its object; it holds nothing.");
        }
        else
        {
            m_body.Type = BodyType.Kinematic;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (target is null || m_body is null || target.Object.IsDestroyed)
        {
            return;
        }

        var at = target.Position;
        m_body.MovePosition(new Vector2(at.X, at.Y));
    }
}
