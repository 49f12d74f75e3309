using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// Drifts a cloud right or left between two local x limits; past one limit it starts again at the other with a new
/// speed. A direction other than the two never moves it.
/// </summary>
public sealed class CloudMoveTool : Script
{
    public int _MoveMinX = -100;

    public int _MoveMaxX = 100;

    public float _MinSpeed = 0.1f;

    public float _MaxSpeed = 0.5f;

    /// <summary>Current speed, local units per second.</summary>
    public float m_speed;

    public Transform? m_transform;

    /// <summary>The step run every frame, chosen by <see cref="_Direction"/> on the first frame.</summary>
    public Action? m_onUpdate;

    public MoveDirection _Direction;

    public enum MoveDirection
    {
        Right = 0,
        Left = 1,
    }

    protected override void OnFirstFrame()
    {
        m_speed = NewSpeed();
        m_transform = Transform;
        m_onUpdate = _Direction switch
        {
            MoveDirection.Right => MoveRight,
            MoveDirection.Left => MoveLeft,
            _ => null,
        };
    }

    protected override void OnFrame() => m_onUpdate?.Invoke();

    private void MoveRight()
    {
        Step(1f);
        if (Transform.LocalPosition.X > _MoveMaxX)
        {
            Restart(_MoveMinX);
        }
    }

    private void MoveLeft()
    {
        Step(-1f);
        if (Transform.LocalPosition.X < _MoveMinX)
        {
            Restart(_MoveMaxX);
        }
    }

    private void Step(float sign) => Transform.Position += Transform.Right * (sign * Runtime.Clock.DeltaTime * m_speed);

    private void Restart(float x)
    {
        Transform.LocalPosition = new Vector3(x, Transform.LocalPosition.Y, 0f);
        m_speed = NewSpeed();
    }

    private float NewSpeed() => Runtime.Random.Range(_MinSpeed, _MaxSpeed);
}
