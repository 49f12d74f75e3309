using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Emits, moves and ages particles, advanced in frame step 6 by game time with the runtime's seeded random source,
/// so a headless run with the same seed is the same every time. While playing it emits <see cref="EmissionRate"/>
/// particles a second and each <see cref="Bursts"/> entry once per loop of <see cref="Duration"/> seconds; a
/// system that does not loop stops playing after one. Particles take the start values current at their birth
/// (changing <see cref="StartColor"/> touches none already alive), fall with <see cref="GravityModifier"/> times
/// the world's gravity and die after their lifetime; at most <see cref="MaxParticles"/> live at once. Play, stop
/// and clear reach the systems on the object's active descendants too unless told otherwise. Drawn as soft discs,
/// or as <see cref="Picture"/> when one is given.
/// </summary>
public sealed partial class ParticleSystem : Renderer, IAdvancingEffect
{
    /// <summary>The world's gravity that <see cref="GravityModifier"/> scales, in units per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _emitCarry;

    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts playing (this system only) whenever the renderer is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Diameter in world units.</summary>
    public float StartSize { get; set; } = 1f;

    /// <summary>Units per second, in the shape's direction.</summary>
    public float StartSpeed { get; set; } = 5f;

    public float StartLifetime { get; set; } = 5f;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    public float GravityModifier { get; set; }

    public EmissionShape Shape { get; set; } = EmissionShape.Cone;

    /// <summary>Radius in local units of the circle and of the cone's base.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Half the cone's opening, in degrees, about the system's up axis.</summary>
    public float ConeAngle { get; set; } = 25f;

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Multiplies each particle's colour by its age fraction's value; null leaves the birth colour.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies each particle's birth size by its value at the age fraction (0 to 1); null keeps the birth size.</summary>
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>Drawn in place of a soft disc when set.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>Whether it is emitting (between play and stop, and for one duration when not looping).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current loop.</summary>
    public float PlayingTime => _time;

    public int ParticleCount => _particles.Count;

    public IReadOnlyList<Particle> Particles => _particles;

    Component IAdvancingEffect.Owner => this;

    /// <summary>Starts emitting from the beginning of a loop; a system already playing goes on as it was.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Systems(withChildren))
        {
            if (!system.IsPlaying)
            {
                system.IsPlaying = true;
                system._time = 0f;
                system._emitCarry = 0f;
            }
        }
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var system in Systems(withChildren))
        {
            system.IsPlaying = false;
            system._time = 0f;
            if (clear)
            {
                system._particles.Clear();
            }
        }
    }

    /// <summary>Removes every live particle; playing goes on.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var system in Systems(withChildren))
        {
            system._particles.Clear();
        }
    }

    /// <summary>Playing or with live particles (itself or, when asked, a descendant).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var system in Systems(withChildren))
        {
            if (system.IsPlaying || system._particles.Count > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not (up to <see cref="MaxParticles"/>).</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            _particles.Add(Spawn());
        }
    }

    /// <summary>Appends each live particle as drawn: world position, world size and colour over its lifetime.</summary>
    public void CollectDrawn(List<DrawnParticle> into)
    {
        var local = SimulationSpace == SimulationSpace.Local;
        var world = Transform.DrawnWorldMatrix;
        var scale = local ? MathF.Abs(Transform.LossyScale.X) : 1f;
        foreach (var p in _particles)
        {
            var color = ColorOverLifetime is { } over ? p.Color * over.Evaluate(p.NormalizedAge) : p.Color;
            var position = local ? Vector3.Transform(p.Position, world) : p.Position;
            var size = SizeOverLifetime is { } grow ? p.Size * grow.Evaluate(p.NormalizedAge) : p.Size;
            into.Add(new DrawnParticle(position, size * scale, color));
        }
    }

    void IAdvancingEffect.Advance(float deltaSeconds)
    {
        MoveParticles(deltaSeconds);
        var duration = MathF.Max(Duration, MinDuration);
        var remaining = deltaSeconds;
        while (IsPlaying && remaining > 0f)
        {
            var span = MathF.Min(remaining, duration - _time);
            EmitOver(_time, _time + span);
            _time += span;
            remaining -= span;
            if (_time >= duration)
            {
                _time = 0f;
                IsPlaying = Looping;
            }
        }
    }

    protected internal override void OnEnable()
    {
        Runtime.Effects.Add(this);
        if (PlayOnAwake)
        {
            Play(withChildren: false);
        }
    }

    protected internal override void OnDisable() => Runtime.Effects.Remove(this);

    private IEnumerable<ParticleSystem> Systems(bool withChildren)
        => withChildren && Object is not null ? Object.GetComponentsInChildren<ParticleSystem>() is { Count: > 0 } all ? all : [this] : [this];
}
