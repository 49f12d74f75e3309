using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Apron.JetPack;

/// <summary>
/// The particle effects of the repair and wash work: the sparks of a repair, the water spray of a wash and the dust
/// of dirt blown off. Each plays once for its own duration when asked (the sparks and the dust when their object is
/// shown) and stops by itself.
/// </summary>
public static class JetPackEffects
{
    public const int Order = 45;

    /// <summary>Sparks flying from the tool for the repair's working and fixing time.</summary>
    public static ParticleSystem Sparks(float seconds) => new()
    {
        Looping = false,
        Duration = seconds,
        Shape = EmissionShape.Cone,
        ConeAngle = 70f,
        StartColor = Color.FromHex("#FFD23F"),
        StartSize = 0.26f,
        StartSpeed = 3.4f,
        StartLifetime = 0.5f,
        EmissionRate = 60f,
        GravityModifier = 0.5f,
        SimulationSpace = SimulationSpace.World,
        ColorOverLifetime = Gradient.Between(Color.White, Color.FromHex("#FF9F1C").WithAlpha(0f)),
        SizeOverLifetime = new Curve(new CurveKey(0f, 1f, -0.8f, -0.8f), new CurveKey(1f, 0.2f, -0.8f, -0.8f)),
        SortingOrder = Order,
    };

    /// <summary>The water jet from the spray gun's nozzle along its up axis, widening into spray as it flies.</summary>
    public static ParticleSystem Spray(float seconds) => new()
    {
        PlayOnAwake = false,
        Looping = false,
        Duration = seconds,
        Shape = EmissionShape.Cone,
        ConeAngle = 9f,
        ShapeRadius = 0.04f,
        StartColor = Color.FromHex("#3A86FF"),
        StartSize = 0.24f,
        StartSpeed = 5.5f,
        StartLifetime = 0.36f,
        EmissionRate = 80f,
        GravityModifier = 0.25f,
        SimulationSpace = SimulationSpace.World,
        ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0.2f)),
        SizeOverLifetime = new Curve(new CurveKey(0f, 0.6f, 3f, 3f), new CurveKey(1f, 3.2f, 2f, 2f)),
        SortingOrder = Order,
    };

    /// <summary>Specks of dirt blown out of a spot all round while its dust cloud swirls.</summary>
    public static ParticleSystem Dust(float seconds) => new()
    {
        Looping = false,
        Duration = seconds,
        Shape = EmissionShape.Circle,
        ShapeRadius = 0.35f,
        StartColor = Color.FromHex("#B07A4F"),
        StartSize = 0.14f,
        StartSpeed = 1.4f,
        StartLifetime = 0.6f,
        EmissionRate = 30f,
        GravityModifier = 0.3f,
        SimulationSpace = SimulationSpace.World,
        ColorOverLifetime = Gradient.Between(Color.White, Color.FromHex("#D9B48F").WithAlpha(0f)),
        SortingOrder = Order - 1,
    };
}
