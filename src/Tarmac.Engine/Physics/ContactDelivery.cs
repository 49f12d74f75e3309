using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Sends one side of a contact pair its hook: to every enabled component on the collider's object and, when it is a
/// different object, on its body's object. Stops as soon as a hook ends the pair (an exit then went out instead). A
/// struct: one is made for each side of every touching pair in every step.
/// </summary>
internal struct ContactDelivery
{
    private readonly Runtime _runtime;
    private readonly ContactPair _pair;
    private readonly ContactPhase _phase;
    private readonly bool _isSideA;
    private readonly Collider _own;
    private readonly Collider _other;
    private CollisionRecord? _record;

    public ContactDelivery(Runtime runtime, ContactPair pair, ContactPhase phase, bool isSideA)
    {
        _runtime = runtime;
        _pair = pair;
        _phase = phase;
        _isSideA = isSideA;
        _own = isSideA ? pair.A : pair.B;
        _other = isSideA ? pair.B : pair.A;
    }

    private bool IsCancelled => _phase != ContactPhase.Exit && !_pair.IsLive;

    public void Deliver()
    {
        var body = _own.Host?.Owner ?? (_isSideA ? _pair.BodyA : _pair.BodyB);
        DeliverTo(_own.Object);
        if (body is not null && body.Object != _own.Object)
        {
            DeliverTo(body.Object);
        }
    }

    private static Vector2 VelocityAt(Collider collider, Vector2 point)
        => collider.Host is { } host && host.Body.Enabled
            ? host.Body.GetLinearVelocityFromWorldPoint(point.ToAether()).ToNumerics()
            : Vector2.Zero;

    private void DeliverTo(SceneObject target)
    {
        // Indexed: a hook may add components (they join from the next contact) or destroy some at once.
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (IsCancelled)
            {
                return;
            }

            // An object being deactivated gets nothing, whichever of its components goes first.
            if (!component.IsActiveAndEnabled || component.IsDestroyed || !target.ActiveInHierarchy)
            {
                continue;
            }

            if (_pair.IsTrigger)
            {
                InvokeTrigger(component);
            }
            else
            {
                InvokeCollision(component, _record ??= MakeRecord());
            }
        }
    }

    private void InvokeTrigger(Component component)
    {
        switch (_phase)
        {
            case ContactPhase.Enter:
                _runtime.Invoke(component, _other, static (c, other) => c.OnTriggerEntered(other));
                break;
            case ContactPhase.Stay:
                _runtime.Invoke(component, _other, static (c, other) => c.OnTriggerStaying(other));
                break;
            default:
                _runtime.Invoke(component, _other, static (c, other) => c.OnTriggerExited(other));
                break;
        }
    }

    private void InvokeCollision(Component component, CollisionRecord record)
    {
        switch (_phase)
        {
            case ContactPhase.Enter:
                _runtime.Invoke(component, record, static (c, r) => c.OnCollisionEntered(r));
                break;
            case ContactPhase.Stay:
                _runtime.Invoke(component, record, static (c, r) => c.OnCollisionStaying(r));
                break;
            default:
                _runtime.Invoke(component, record, static (c, r) => c.OnCollisionExited(r));
                break;
        }
    }

    private CollisionRecord MakeRecord()
    {
        var normal = _isSideA ? -_pair.Normal : _pair.Normal;
        var at = _pair.Points.Count > 0 ? _pair.Points[0] : BodyHandle.PoseOf(_own.Transform).Position;
        var relative = _phase == ContactPhase.Enter && _pair.HasApproach
            ? (_isSideA ? _pair.Approach : -_pair.Approach)
            : VelocityAt(_own, at) - VelocityAt(_other, at);
        Vector2[] points = _phase == ContactPhase.Exit ? [] : [.. _pair.Points];
        return new CollisionRecord(_own, _other, points, normal, relative);
    }
}
