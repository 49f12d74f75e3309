using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>One snowflake: pushed once to drift left as it falls, gone after 5 s.</summary>
public sealed class ItemSnow : Script
{
    public const float LifeSeconds = 5f;

    public RigidBody m_rigidbody2D = null!;

    protected override void OnFirstFrame()
    {
        Object.Destroy(LifeSeconds);
        m_rigidbody2D.AddForce(new Vector2(Runtime.Random.Range(-1f, -0.5f), 0f));
    }
}
