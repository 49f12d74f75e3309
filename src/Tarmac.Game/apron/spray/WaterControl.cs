/*
 * Turns finger events into a spray by moving a target object to the finger's world point and
 * rotating the nozzle's parent to the particle group's current velocity, not straight at the
 * finger. Creation looks up the spawner and particle group on the nozzle's own object and places
 * the pivot; enabling and disabling attach and detach the three handlers. Those handlers share
 * isSpraying and _firstFingerId, which a press sets and the matching lift clears.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Apron.Spray;

/// <summary>
/// A nozzle the child sprays with a finger: a finger down to the right of the nozzle starts the spawner beside it and
/// turns the nozzle's parent toward the finger, dragging keeps aiming, and lifting the first finger stops it.
/// </summary>
public sealed class WaterControl : Script
{
    public SceneObject ParticleTarget = null!;
    public LiquidSpawner? spawner;
    public Camera TrsCamera = null!;
    public LiquidParticleGroup? particleGroup;
    public bool isSpraying;
    public SceneObject pivot = null!;

    /// <summary>
    /// Kept in fields because unsubscribing must pass the same delegates that were subscribed; a
    /// new lambda would not match.
    /// </summary>
    private readonly Action<int, Vector2> _down;
    private readonly Action<int, Vector2> _dragged;
    private readonly Action<int, Vector2, float> _up;
    private GestureRecognizer? _gestures;
    private int _firstFingerId = -1;

    public WaterControl()
    {
        _down = (_, _) => OnFingerDown();
        _dragged = (_, _) => OnDrag();
        _up = (id, _, _) => OnFingerUp(id);
    }

    public void OnFingerDown()
    {
        if (isSpraying || FirstFinger() is not { } finger)
        {
            return;
        }

        // The finger is claimed before the side test, so a press left of the pivot also blocks
        // further presses until it lifts.
        isSpraying = true;
        _firstFingerId = finger.Id;
        if (PivotScreenX() < finger.Position.X)
        {
            PlaceTarget(finger.Position);
            spawner?.StartSpawning();
            var (angle, velocity) = SprayAngle();
            TurnNozzle(velocity.Y < 0f && velocity.X > 0f ? -angle : angle);
        }
    }

    public void OnDrag()
    {
        if (!isSpraying || FirstFinger() is not { } finger || !(PivotScreenX() <= finger.Position.X))
        {
            return;
        }

        PlaceTarget(finger.Position);
        if (Object.ActiveInHierarchy)
        {
            var (angle, velocity) = SprayAngle();
            // The angle comes without a sign, so downward velocity is negated: (1, -1) gives 45
            // and turns the parent to -45.
            TurnNozzle(velocity.Y <= 0f ? -angle : angle);
        }
    }

    public void OnFingerUp(int fingerId)
    {
        // Lifting any other finger leaves the spray running.
        if (fingerId == _firstFingerId)
        {
            isSpraying = false;
            _firstFingerId = -1;
            spawner?.StopSpawning();
        }
    }

    protected override void OnCreate()
    {
        spawner = GetComponent<LiquidSpawner>();
        particleGroup = GetComponent<LiquidParticleGroup>();
        pivot = new SceneObject(Runtime, "pivot");
        pivot.Transform.Position = Transform.Position;
        // Hanging the pivot on the grandparent keeps it out of the parent's rotation, so the side
        // test does not shift as the nozzle swings.
        pivot.Transform.SetParent(Transform.Parent?.Parent, true);
    }

    protected override void OnEnable()
    {
        _gestures = Runtime.FindComponent<GestureRecognizer>(includeInactive: true);
        if (_gestures is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: no gesture recognizer; the nozzle cannot be sprayed.");
            return;
        }

        _gestures.FingerDown += _down;
        _gestures.FingerDragged += _dragged;
        _gestures.FingerUp += _up;
    }

    protected override void OnDisable()
    {
        if (_gestures is not null)
        {
            _gestures.FingerDown -= _down;
            _gestures.FingerDragged -= _dragged;
            _gestures.FingerUp -= _up;
            // With no recognizer FirstFinger returns null, so presses and drags do nothing.
            _gestures = null;
        }
    }

    private Finger? FirstFinger() => _gestures is { Fingers.Count: > 0 } gestures ? gestures.Fingers[0] : null;

    private float PivotScreenX() => TrsCamera.WorldToScreenPoint(pivot.Transform.Position).X;

    private void PlaceTarget(Vector2 screen)
    {
        // The depth at which the camera's view crosses z = 0, where the nozzle and the fire stand.
        var depth = -TrsCamera.Transform.Position.Z;
        var world = TrsCamera.ScreenToWorldPoint(new Vector3(screen, depth));
        ParticleTarget.Transform.Position = new Vector3(world.X, world.Y, 0f);
    }

    /// <summary>
    /// Gives degrees from 0 to 180 off the positive X axis: (3, 4) has length 5, and Acos(0.6) is
    /// about 53. Zero velocity or no particle group yields 0, and the clamp stops rounding from
    /// pushing Acos into NaN.
    /// </summary>
    private (float Angle, Vector2 Velocity) SprayAngle()
    {
        var velocity = particleGroup?.LinearVelocity ?? Vector2.UnitX;
        var length = velocity.Length();
        var angle = length > 0f ? MathF.Acos(Math.Clamp(velocity.X / length, -1f, 1f)) * (180f / MathF.PI) : 0f;
        return (angle, velocity);
    }

    private void TurnNozzle(float angle)
    {
        if (Transform.Parent is { } parent)
        {
            parent.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
    }
}
