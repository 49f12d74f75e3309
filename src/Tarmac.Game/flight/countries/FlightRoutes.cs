using Tarmac.Game.Flight.Egypt;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Flight.Countries;

/// <summary>The flight scene of every destination on the map, named after its <see cref="MapCountry"/> value.</summary>
public static class FlightRoutes
{
    /// <summary>Flown by the single-plane manager: one plane, no choice of variant.</summary>
    public static FlightRoute Italy { get; } = new() { SceneName = nameof(MapCountry.ltaly), Scenery = ItalyScenery.Data, Encounters = EncounterPlacement.Of(MapCountry.ltaly), SinglePlane = true };

    public static FlightRoute China { get; } = new() { SceneName = nameof(MapCountry.china), Scenery = ChinaScenery.Data, Encounters = EncounterPlacement.Of(MapCountry.china) };

    public static FlightRoute Thailand { get; } = new() { SceneName = nameof(MapCountry.thailand), Scenery = ThailandScenery.Data, Encounters = EncounterPlacement.Of(MapCountry.thailand) };

    public static FlightRoute America { get; } = new() { SceneName = nameof(MapCountry.america), Scenery = AmericaScenery.Data, Encounters = EncounterPlacement.Of(MapCountry.america) };

    public static FlightRoute Brazil { get; } = new() { SceneName = nameof(MapCountry.brazil), Scenery = BrazilScenery.Data, Encounters = EncounterPlacement.Of(MapCountry.brazil) };

    public static FlightRoute Russia { get; } = new() { SceneName = nameof(MapCountry.russia), Scenery = RussiaScenery.Data, Encounters = EncounterPlacement.Of(MapCountry.russia), Russia = true };

    /// <summary>In the order of <see cref="MapCountry"/>.</summary>
    public static IReadOnlyList<FlightRoute> All { get; } = [EgyptLayout.Route, Italy, China, Thailand, America, Brazil, Russia];
}
