using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWeldJoint = nkast.Aether.Physics2D.Dynamics.Joints.WeldJoint;

namespace Tarmac.Engine.Physics;

/// <summary>Welds this body to the connected one in the pose they had when the joint was made.</summary>
public sealed class FixedJoint : Joint
{
    private float _frequency;
    private float _dampingRatio;

    /// <summary>0 (the default) holds rigidly; a frequency in hertz lets the weld flex like a spring.</summary>
    public float Frequency
    {
        get => _frequency;
        set => SetLiveValue(ref _frequency, float.IsFinite(value) ? Math.Max(0f, value) : _frequency);
    }

    public float DampingRatio
    {
        get => _dampingRatio;
        set => SetLiveValue(ref _dampingRatio, float.IsFinite(value) ? Math.Max(0f, value) : _dampingRatio);
    }

    private protected override AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB) => new AWeldJoint(a, b, anchorA, anchorB, true);

    private protected override void ApplySettings(AJoint joint)
    {
        var weld = (AWeldJoint)joint;
        weld.FrequencyHz = _frequency;
        weld.DampingRatio = _dampingRatio;
    }
}
