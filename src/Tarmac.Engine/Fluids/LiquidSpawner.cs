using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Fluids;

/// <summary>
/// Spawns drops into the scene's <see cref="LiquidManager"/> while spawning is on: <see cref="Rate"/> drops a second
/// at this object's position (spread a little across the stream), moving as the <see cref="LiquidParticleGroup"/> on
/// the same object says. Spawning runs in physics steps; with no manager or no group nothing is spawned (logged once).
/// </summary>
public sealed class LiquidSpawner : Component
{
    private float _owed;
    private bool _warned;
    private LiquidManager? _manager;

    public float Rate { get; set; } = 120f;

    /// <summary>Half the width, in world units, across which the drops leave the spawner.</summary>
    public float Spread { get; set; } = 0.05f;

    /// <summary>Random change of each drop's speed, as a share of it.</summary>
    public float SpeedJitter { get; set; } = 0.05f;

    public bool IsSpawning { get; private set; }

    public void StartSpawning() => IsSpawning = true;

    public void StopSpawning()
    {
        IsSpawning = false;
        _owed = 0f;
    }

    protected internal override void OnPhysicsStep()
    {
        if (!IsSpawning)
        {
            return;
        }

        if (_manager is not { IsActiveAndEnabled: true })
        {
            _manager = Runtime.FindComponent<LiquidManager>();
        }

        var manager = _manager;
        var group = GetComponent<LiquidParticleGroup>();
        if (manager is null || group is null)
        {
            if (!_warned)
            {
                _warned = true;
                Runtime.Log.Warning($"{DescribeForLog()}: no {(manager is null ? "liquid manager in the scene" : "particle group on the object")}; it spawns nothing.");
            }

            return;
        }

        _owed += Rate * Runtime.Clock.DeltaTime;
        var velocity = group.LinearVelocity;
        var across = velocity.LengthSquared() > 1e-8f ? Vector2.Normalize(new Vector2(-velocity.Y, velocity.X)) : Vector2.UnitY;
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        var random = Runtime.Random;
        for (; _owed >= 1f; _owed -= 1f)
        {
            var offset = across * random.Range(-Spread, Spread);
            var speed = 1f + random.Range(-SpeedJitter, SpeedJitter);
            manager.World.Spawn(at + offset, velocity * speed, group.LifetimeSeconds, group.Color);
        }
    }
}
