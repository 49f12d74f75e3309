using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// Drifts a cloud right along its own x axis through a band of local x centred on 0; past the band's right end it
/// starts again at the left end with a new speed.
/// </summary>
public sealed class CloudMove : Script
{
    /// <summary>Width of the wrap band, in local units.</summary>
    public int _MoveWidth = 4096;

    public float _MinSpeed = 0.01f;

    public float _MaxSpeed = 0.05f;

    /// <summary>Current speed, local units per second.</summary>
    public float m_speed;

    public Transform? m_transform;

    protected override void OnFirstFrame()
    {
        m_speed = Runtime.Random.Range(_MinSpeed, _MaxSpeed);
        m_transform = Transform;
    }

    protected override void OnFrame()
    {
        if (m_transform is null)
        {
            return;
        }

        m_transform.Position += m_transform.Right * (Runtime.Clock.DeltaTime * m_speed);
        var half = _MoveWidth / 2f;
        if (m_transform.LocalPosition.X > half)
        {
            m_transform.LocalPosition = new Vector3(-half, m_transform.LocalPosition.Y, 0f);
            m_speed = Runtime.Random.Range(_MinSpeed, _MaxSpeed);
        }
    }
}
