using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// What makes one flight scene its own: the scene's name, the country's scenery, whether the scene chooses among
/// three plane variants by the plane (<see cref="Russia"/>), and the route's encounters in order, the landing last.
/// The plane starts at x = 0 and flies toward +x; <see cref="FlightLayout"/> builds the scene from it.
/// </summary>
public sealed class FlightRoute
{
    /// <summary>Even boosting all along, the plane is short of this after 12 s of flight, so no trigger stands before it.</summary>
    public const float DefaultClearUntilX = 175f;

    public required string SceneName { get; init; }

    public required CountryScenery Scenery { get; init; }

    /// <summary>Three variants chosen by the plane (the panda plane flies B, the fish plane C) instead of two by the route.</summary>
    public bool Russia { get; init; }

    /// <summary>One plane and the manager that flies it without a choice, in place of the variants.</summary>
    public bool SinglePlane { get; init; }

    public float ClearUntilX { get; init; } = DefaultClearUntilX;

    /// <summary>In the order the plane meets them, the landing last (see <see cref="RouteRules"/>).</summary>
    public required IReadOnlyList<RouteEncounter> Encounters { get; init; }

    /// <summary>The route's landing; a route without one (a fault) ends its runway past its last encounter.</summary>
    public RouteEncounter Landing => Encounters.Where(e => e.Kind == EncounterKind.Landing).Select(e => (RouteEncounter?)e).LastOrDefault()
        ?? LandingBuilder.At(Encounters.Count > 0 ? RouteRules.SpanEnd(Encounters[^1]) : ClearUntilX);

    public float LandingTriggerX => Landing.TriggerX;

    /// <summary>Where the landing roll stops.</summary>
    public float StopX => Landing.Exit.X;

    public int VariantCount => SinglePlane ? 1 : Russia ? 3 : 2;

    /// <summary>Every route rule the route breaks; empty when it keeps them all.</summary>
    public List<string> Faults() => RouteRules.Faults(this);
}
