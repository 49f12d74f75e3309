using System.Numerics;
using System.Runtime.InteropServices;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Fluids;

/// <summary>
/// A small particle liquid in the x-y plane: drops fall under gravity, push apart where they crowd (double density
/// relaxation on a grid of <see cref="InteractionRadius"/> cells, so a few hundred drops stay cheap), land and spread
/// on an optional floor, and go when their lifetime is over. Steps run in physics steps (the
/// <see cref="LiquidManager"/> drives one); the world can be asked which drops lie in a box or on a segment. Drop
/// indices are valid until the next step or spawn.
/// </summary>
public sealed class LiquidWorld
{
    private readonly List<LiquidParticle> _particles = [];
    private readonly LiquidGrid _grid = new();
    private Closeness[] _closeness = [];
    private readonly List<Vector2> _previous = [];

    /// <summary>Radius of a drop, in world units; ray casts and the drawing use it.</summary>
    public float ParticleRadius { get; set; } = 0.08f;

    /// <summary>How far apart two drops still push on each other.</summary>
    public float InteractionRadius { get; set; } = 0.3f;

    /// <summary>The crowding the drops settle at (the sum of (1 - distance / radius)^2 over their neighbours).</summary>
    public float RestDensity { get; set; } = 2f;

    /// <summary>How hard crowded drops push apart (units per second squared per unit of density).</summary>
    public float Stiffness { get; set; } = 40f;

    /// <summary>The push that keeps two drops from sitting on one point.</summary>
    public float NearStiffness { get; set; } = 80f;

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>World y of a floor the drops land on, or null for none (they fall until their lifetime ends).</summary>
    public float? FloorY { get; set; }

    /// <summary>Share of its speed along the floor a drop keeps each second it lies there.</summary>
    public float FloorFriction { get; set; } = 0.3f;

    /// <summary>Spawns past this many are refused.</summary>
    public int MaxParticles { get; set; } = 600;

    public int Count => _particles.Count;

    public IReadOnlyList<LiquidParticle> Particles => _particles;

    /// <summary>Adds a drop; false (and nothing added) when the world is full or the values are not numbers.</summary>
    public bool Spawn(Vector2 position, Vector2 velocity, float lifetimeSeconds, Color color)
    {
        if (_particles.Count >= MaxParticles || !float.IsFinite(position.X + position.Y + velocity.X + velocity.Y) || !(lifetimeSeconds > 0f))
        {
            return false;
        }

        _particles.Add(new LiquidParticle { Position = position, Velocity = velocity, LifetimeSeconds = lifetimeSeconds, Color = color });
        return true;
    }

    public void Clear() => _particles.Clear();

    /// <summary>Advances every drop by <paramref name="deltaSeconds"/>.</summary>
    public void Step(float deltaSeconds)
    {
        if (!(deltaSeconds > 0f))
        {
            return;
        }

        RemoveExpired(deltaSeconds);
        _previous.Clear();
        foreach (ref var p in CollectionsMarshal.AsSpan(_particles))
        {
            _previous.Add(p.Position);
            p.Velocity += Gravity * deltaSeconds;
            p.Position += p.Velocity * deltaSeconds;
        }

        Relax(deltaSeconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        for (var i = 0; i < particles.Length; i++)
        {
            ref var p = ref particles[i];
            p.Velocity = (p.Position - _previous[i]) / deltaSeconds;
            LandOnFloor(ref p, deltaSeconds);
        }
    }

    /// <summary>Adds to <paramref name="into"/> the indices of the drops whose centres lie in the box.</summary>
    public void QueryBox(Vector2 min, Vector2 max, List<int> into)
    {
        for (var i = 0; i < _particles.Count; i++)
        {
            var at = _particles[i].Position;
            if (at.X >= min.X && at.X <= max.X && at.Y >= min.Y && at.Y <= max.Y)
            {
                into.Add(i);
            }
        }
    }

    /// <summary>
    /// What lies on the segment from <paramref name="start"/> to <paramref name="end"/>: the colliders of
    /// <paramref name="physics"/> (none when it is null), then, with <paramref name="queryParticles"/>, the drops whose
    /// discs the segment crosses; <paramref name="mode"/> keeps the first found, all, or the nearest of them.
    /// </summary>
    public void RayCast(Vector2 start, Vector2 end, LiquidRayMode mode, bool queryParticles, PhysicsWorld? physics, LiquidRayAnswer answer)
    {
        answer.Clear();
        var segment = end - start;
        var length = segment.Length();
        if (!(length > 0f) || !float.IsFinite(length))
        {
            return;
        }

        var nearest = (IsParticle: false, Index: -1, Fraction: float.MaxValue, Point: Vector2.Zero, Normal: Vector2.Zero);
        if (physics is not null)
        {
            var hits = physics.RaycastAll(start, segment, length);
            for (var i = 0; i < hits.Count; i++)
            {
                var fraction = hits[i].Distance / length;
                if (mode == LiquidRayMode.FindNearest)
                {
                    if (fraction < nearest.Fraction)
                    {
                        nearest = (false, i, fraction, hits[i].Point, hits[i].Normal);
                    }

                    continue;
                }

                answer.Add(false, i, -1, hits[i].Point.X, hits[i].Point.Y, hits[i].Normal.X, hits[i].Normal.Y, fraction);
                if (mode == LiquidRayMode.HitAnything)
                {
                    return;
                }
            }
        }

        if (queryParticles)
        {
            var direction = segment / length;
            for (var i = 0; i < _particles.Count; i++)
            {
                if (!CrossesDrop(start, direction, length, _particles[i].Position, out var fraction, out var point))
                {
                    continue;
                }

                var normal = Vector2.Normalize(point - _particles[i].Position);
                if (mode == LiquidRayMode.FindNearest)
                {
                    if (fraction < nearest.Fraction)
                    {
                        nearest = (true, i, fraction, point, normal);
                    }

                    continue;
                }

                answer.Add(true, i, -1, point.X, point.Y, normal.X, normal.Y, fraction);
                if (mode == LiquidRayMode.HitAnything)
                {
                    return;
                }
            }
        }

        if (nearest.Index >= 0)
        {
            answer.Add(nearest.IsParticle, nearest.Index, -1, nearest.Point.X, nearest.Point.Y, nearest.Normal.X, nearest.Normal.Y, nearest.Fraction);
        }
    }

    private bool CrossesDrop(Vector2 start, Vector2 direction, float length, Vector2 centre, out float fraction, out Vector2 point)
    {
        // Where the segment first enters the disc: the closest approach, less the half chord.
        var along = Vector2.Dot(centre - start, direction);
        var closest = start + (direction * Math.Clamp(along, 0f, length));
        var gapSquared = Vector2.DistanceSquared(closest, centre);
        var radiusSquared = ParticleRadius * ParticleRadius;
        fraction = 0f;
        point = closest;
        if (gapSquared > radiusSquared)
        {
            return false;
        }

        var entry = Math.Clamp(along - MathF.Sqrt(radiusSquared - gapSquared), 0f, length);
        point = start + (direction * entry);
        fraction = entry / length;
        return true;
    }

    private void RemoveExpired(float deltaSeconds)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            ref var p = ref CollectionsMarshal.AsSpan(_particles)[i];
            p.AgeSeconds += deltaSeconds;
            if (p.AgeSeconds >= p.LifetimeSeconds)
            {
                // Order does not matter to the liquid: the last drop takes the gap.
                _particles[i] = _particles[^1];
                _particles.RemoveAt(_particles.Count - 1);
            }
        }
    }

    private void Relax(float deltaSeconds)
    {
        var h = InteractionRadius;
        if (!(h > 0f) || _particles.Count < 2)
        {
            return;
        }

        // PERF: drops are worked on in place through a span; a list's indexer would copy each one out and back.
        var particles = CollectionsMarshal.AsSpan(_particles);
        _grid.Build(particles, h);
        var dt2 = deltaSeconds * deltaSeconds;
        for (var i = 0; i < particles.Length; i++)
        {
            var pi = particles[i].Position;
            var near = _grid.Neighbours(pi, i);
            if (_closeness.Length < near.Length)
            {
                _closeness = new Closeness[near.Length * 2];
            }

            float density = 0f, nearDensity = 0f;
            for (var k = 0; k < near.Length; k++)
            {
                // PERF: each neighbour's offset, distance and closeness (1 - distance / radius) are kept for the push below.
                var offset = particles[near[k]].Position - pi;
                var distance = offset.Length();
                var u = 1f - (distance / h);
                _closeness[k] = new Closeness(offset, distance, u);
                if (u > 0f)
                {
                    density += u * u;
                    nearDensity += u * u * u;
                }
            }

            // No pull below the rest crowding: a spray should fan out, not bead up.
            var pressure = Stiffness * MathF.Max(density - RestDensity, 0f);
            var nearPressure = NearStiffness * nearDensity;
            var moved = Vector2.Zero;
            for (var k = 0; k < near.Length; k++)
            {
                var (offset, distance, u) = _closeness[k];
                if (u <= 0f || u >= 1f)
                {
                    continue;
                }

                var push = offset / distance * (dt2 * ((pressure * u) + (nearPressure * u * u)) * 0.5f);
                particles[near[k]].Position += push;
                moved -= push;
            }

            particles[i].Position += moved;
        }
    }

    /// <summary>How a neighbour lies from the drop being relaxed.</summary>
    private readonly record struct Closeness(Vector2 Offset, float Distance, float U);

    private void LandOnFloor(ref LiquidParticle p, float deltaSeconds)
    {
        if (FloorY is not { } floor || p.Position.Y - ParticleRadius >= floor)
        {
            return;
        }

        p.Position.Y = floor + ParticleRadius;
        p.Velocity.Y = MathF.Max(p.Velocity.Y, 0f);
        p.Velocity.X *= MathF.Pow(Math.Clamp(FloorFriction, 0f, 1f), deltaSeconds);
    }
}
