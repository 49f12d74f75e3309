using nkast.Aether.Physics2D.Dynamics;
using ADistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Keeps <see cref="Joint.Anchor"/> and <see cref="Joint.ConnectedAnchor"/> at a distance: rigidly (<see cref="DistanceJoint"/>)
/// or like a spring (<see cref="SpringJoint"/>). Both anchors are always used.
/// </summary>
public abstract class LengthJoint : Joint
{
    private float _distance = 1f;
    private bool _autoDistance = true;

    private protected LengthJoint()
    {
    }

    /// <summary>The distance held, in units. Setting it turns <see cref="AutoDistance"/> off.</summary>
    public float Distance
    {
        get => Built is ADistanceJoint { World: not null } joint ? joint.Length : _distance;
        set
        {
            if (!float.IsFinite(value))
            {
                return;
            }

            _autoDistance = false;
            SetLiveValue(ref _distance, Math.Max(PhysicsWorld.MinimumShapeSize, value));
        }
    }

    /// <summary>When true (the default) the distance is the one between the anchors when the joint is made.</summary>
    public bool AutoDistance
    {
        get => _autoDistance;
        set => SetShapeValue(ref _autoDistance, value);
    }

    private protected override bool AnchorsMeet => false;

    /// <summary>Spring frequency in hertz (0 is rigid) and damping ratio.</summary>
    private protected abstract (float Frequency, float Damping) Spring { get; }

    private protected override AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB) => new ADistanceJoint(a, b, anchorA, anchorB, true);

    private protected override void ApplySettings(AJoint joint)
    {
        var link = (ADistanceJoint)joint;
        if (!_autoDistance)
        {
            link.Length = _distance;
        }

        (link.Frequency, link.DampingRatio) = Spring;
    }
}
