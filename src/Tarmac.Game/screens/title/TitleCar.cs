using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Screens.Title;

/// <summary>
/// A toy car on the title's ground. Moving, it starts at x = 45 and spins both wheels with a torque while the front
/// wheel turns slower than its drive speed, which rolls it towards negative x; past x = -10 it parks off screen at
/// x = 60 with its wheels braked and hands over to the next car.
/// </summary>
public sealed class TitleCar : Script
{
    public const float StartX = 45f;
    public const float EndX = -10f;
    public const float ParkX = 60f;
    public const float ParkedAngularDrag = 100f;

    public RigidBody frontWheel = null!;
    public RigidBody backWheel = null!;
    public float driveSpeed = 8f;
    public float m_CarDynamic = 500f;
    public TitleCarManager titleCarManager = null!;
    public CarState m_playerState;

    public enum CarState
    {
        None,
        Move,
        End,
    }

    public void SetState(CarState state)
    {
        if (state == m_playerState)
        {
            return;
        }

        switch (state)
        {
            case CarState.Move:
                SetWheels(angularDrag: 0f, frozen: false);
                PlaceAt(StartX);
                break;
            case CarState.End:
                SetWheels(angularDrag: ParkedAngularDrag, frozen: true);
                titleCarManager.StartNextCar();
                PlaceAt(ParkX);
                break;
        }

        m_playerState = state;
    }

    protected override void OnPhysicsStep()
    {
        if (m_playerState != CarState.Move)
        {
            return;
        }

        // Angular velocity is in degrees per second; the drive speed counts hundreds of them.
        if (MathF.Abs(frontWheel.AngularVelocity) <= driveSpeed * 100f)
        {
            frontWheel.AddTorque(m_CarDynamic);
            backWheel.AddTorque(m_CarDynamic);
        }

        if (Transform.Position.X < EndX)
        {
            SetState(CarState.End);
        }
    }

    private void SetWheels(float angularDrag, bool frozen)
    {
        foreach (var wheel in new[] { frontWheel, backWheel })
        {
            wheel.AngularDrag = angularDrag;
            wheel.FreezeRotation = frozen;
        }
    }

    private void PlaceAt(float x)
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
