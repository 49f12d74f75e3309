using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>A burst of ice shards: each is pushed once away from the burst's centre, and the whole burst is gone after 5 s.</summary>
public sealed class IceCubes : Script
{
    public const float LifeSeconds = 5f;

    public RigidBody[] cubes = [];
    public Vector2[] direction = [];
    public float Force = 1f;

    protected override void OnCreate()
    {
        var centre = Transform.Position;
        direction = new Vector2[cubes.Length];
        for (var i = 0; i < cubes.Length; i++)
        {
            var away = cubes[i].Transform.Position - centre;
            var flat = new Vector2(away.X, away.Y);
            direction[i] = flat.LengthSquared() > 0f ? Vector2.Normalize(flat) : Vector2.Zero;
        }
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < cubes.Length; i++)
        {
            cubes[i].AddForce(direction[i] * Force);
        }

        Object.Destroy(LifeSeconds);
    }
}
