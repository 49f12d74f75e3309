using System.Numerics;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// One encounter placed on a route. <see cref="TriggerX"/> is where its trigger stands (every trigger reaches from the
/// ground to above the highest band). <see cref="Exit"/> is where it ends: the saucer's set-down point, the black
/// hole's exit (where the plane comes out), the landing's stop point; for the snow storm and the wind only its x
/// counts, the closing trigger's, and for the fish where their shark swims. <see cref="Variant"/> picks the form of a kind that comes in several (0 otherwise).
/// </summary>
public readonly record struct RouteEncounter(EncounterKind Kind, float TriggerX, Vector2 Exit, int Variant = 0);
