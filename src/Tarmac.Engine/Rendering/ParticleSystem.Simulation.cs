/*
 * Steps the live particles and creates new ones for the system's advance. Each advance calls
 * MoveParticles first and then EmitOver for each stretch of playing time, so a newborn is not
 * moved until the next advance. EmitOver turns rate and bursts into calls to Emit, which adds
 * Spawn's results up to the particle cap. All of them work on the shared particle list.
 */
using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>Birth and motion of the particles.</summary>
public sealed partial class ParticleSystem
{
    // A loop shorter than this would spin the emission loop for nothing.
    private const float MinDuration = 0.01f;

    private void MoveParticles(float deltaSeconds)
    {
        var gravity = Gravity * GravityModifier;
        // Local particles keep their velocity in the object's space, so world gravity is turned
        // into that space before it is added.
        if (SimulationSpace == SimulationSpace.Local && gravity != Vector3.Zero)
        {
            gravity = Transform.InverseTransformDirection(gravity);
        }

        // Survivors are packed to the front in order; write never passes i, so no unread particle
        // is overwritten.
        var write = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            p.AgeSeconds += deltaSeconds;
            if (p.AgeSeconds >= p.LifetimeSeconds)
            {
                continue;
            }

            p.Velocity += gravity * deltaSeconds;
            p.Position += p.Velocity * deltaSeconds;
            _particles[write++] = p;
        }

        _particles.RemoveRange(write, _particles.Count - write);
    }

    // Rate and bursts for the playing-time span [from, to) inside one loop.
    private void EmitOver(float from, float to)
    {
        if (EmissionRate > 0f && float.IsFinite(EmissionRate))
        {
            // The carry keeps fractions between spans: at rate 10, a 0.25 s span gives 2.5, emits
            // 2 and leaves 0.5, so the next emits 3. Births refused by the cap are not carried
            // over.
            _emitCarry += EmissionRate * (to - from);
            var whole = (int)MathF.Floor(_emitCarry);
            _emitCarry -= whole;
            Emit(whole);
        }

        foreach (var burst in Bursts)
        {
            if (burst.TimeSeconds >= from && burst.TimeSeconds < to)
            {
                Emit(burst.Count);
            }
        }
    }

    private Particle Spawn()
    {
        var random = Runtime.Random;
        Vector3 offset;
        Vector3 direction;
        switch (Shape)
        {
            case EmissionShape.Circle:
                var angle = random.Range(0f, MathF.Tau);
                direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                // The square root spreads births evenly over the disc's area: 0.25 gives half the
                // radius, which encloses a quarter of the area.
                offset = direction * (ShapeRadius * MathF.Sqrt(random.Value()));
                break;
            case EmissionShape.Cone:
                var tilt = random.Range(-ConeAngle, ConeAngle) * (MathF.PI / 180f);
                direction = new Vector3(-MathF.Sin(tilt), MathF.Cos(tilt), 0f);
                offset = new Vector3(random.Range(-ShapeRadius, ShapeRadius), 0f, 0f);
                break;
            default:
                var any = random.Range(0f, MathF.Tau);
                direction = new Vector3(MathF.Cos(any), MathF.Sin(any), 0f);
                offset = Vector3.Zero;
                break;
        }

        var velocity = direction * StartSpeed;
        if (SimulationSpace == SimulationSpace.World)
        {
            // Born where the emitter is drawn, so particles leave a body moved in physics steps from where it is seen.
            offset = Vector3.Transform(offset, Transform.DrawnWorldMatrix);
            velocity = Transform.TransformDirection(velocity);
        }

        return new Particle(offset, velocity, StartColor, StartSize, 0f, StartLifetime);
    }
}
