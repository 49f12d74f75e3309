using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Apron.ChuBing;

/// <summary>The warm air from the nozzle: soft white puffs for as long as the ice takes to melt, then it stops by itself.</summary>
public static class BlowerAir
{
    public const int Order = 48;

    public static ParticleSystem Create() => new()
    {
        PlayOnAwake = false,
        Looping = false,
        Duration = 3.6f,
        StartColor = Color.White.WithAlpha(0.85f),
        StartSize = 0.45f,
        StartSpeed = 2.2f,
        StartLifetime = 0.5f,
        EmissionRate = 30f,
        ConeAngle = 18f,
        SimulationSpace = SimulationSpace.World,
        ColorOverLifetime = Gradient.Between(Color.White.WithAlpha(0.9f), Color.FromHex("#A9E3FF").WithAlpha(0f)),
        SortingOrder = Order,
    };
}
