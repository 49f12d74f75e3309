namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// One thing that stands on a scenery layer's ground: a picture of the country's folder at a scale, its foot
/// <paramref name="Lift"/> units above the ground line (negative sinks it in), followed by <paramref name="GapAfter"/>
/// units of empty ground before the next prop of the layer's cycle.
/// </summary>
public sealed record SceneryProp(string Picture, float Scale, float GapAfter, float Lift = 0f, bool FlipX = false);
