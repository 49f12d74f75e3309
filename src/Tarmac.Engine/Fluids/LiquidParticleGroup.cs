using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Fluids;

/// <summary>
/// What a <see cref="LiquidSpawner"/> on the same object gives each new drop: its start velocity, colour and
/// lifetime. With an <see cref="AimTarget"/> the velocity points from this object toward the target at
/// <see cref="AimSpeed"/> (worked out when read, so it follows the target at once).
/// </summary>
public sealed class LiquidParticleGroup : Component
{
    private Vector2 _linearVelocity = new(5f, 0f);

    /// <summary>Units per second; with an aim target, the aim (or the set value while the target sits on this object).</summary>
    public Vector2 LinearVelocity
    {
        get
        {
            if (AimTarget is not { IsDestroyed: false } target)
            {
                return _linearVelocity;
            }

            var offset = target.Transform.Position - Transform.Position;
            var flat = new Vector2(offset.X, offset.Y);
            return flat.LengthSquared() > 1e-8f ? Vector2.Normalize(flat) * AimSpeed : _linearVelocity;
        }

        set => _linearVelocity = value;
    }

    public SceneObject? AimTarget { get; set; }

    public float AimSpeed { get; set; } = 8f;

    public Color Color { get; set; } = Color.FromHex("#4FB3FF");

    public float LifetimeSeconds { get; set; } = 2f;
}
