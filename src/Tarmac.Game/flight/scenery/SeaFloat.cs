using System.Numerics;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// One floating thing of a sea: a picture of the country's folder at world x <paramref name="X"/>, its float box
/// (<paramref name="Center"/> and <paramref name="Size"/> in the picture's own units, also its collider),
/// <paramref name="Density"/> (the share of the box that sits under water) and a drift of
/// <paramref name="DriftSpeed"/> picture units a second (negative drifts back).
/// </summary>
public sealed record SeaFloat(string Picture, float X, Vector2 Center, Vector2 Size, float Density = 0.5f, float DriftSpeed = 0f, float Scale = 1f)
{
    /// <summary>A country's "Sailboat" picture (260 by 280 pixels, the hull at the bottom), riding half in.</summary>
    public static SeaFloat Sailboat(float x, float driftSpeed, float scale) => new("Sailboat", x, new Vector2(0f, -0.96f), new Vector2(2.2f, 0.52f), 0.5f, driftSpeed, scale);

    /// <summary>A country's "BeachBall" picture (120 pixels across), light on the water.</summary>
    public static SeaFloat BeachBall(float x, float driftSpeed, float scale) => new("BeachBall", x, Vector2.Zero, new Vector2(1.1f, 1.1f), 0.3f, driftSpeed, scale);
}
