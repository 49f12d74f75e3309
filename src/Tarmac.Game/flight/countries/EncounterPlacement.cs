using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Core.GameEnums;
using static Tarmac.Game.Flight.Encounters.EncounterKind;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// Where every encounter of the game stands, route by route: the one table the flight scenes are built from. Each
/// row is an encounter's kind, its trigger's x and its exit point (see <see cref="RouteEncounter"/>); the landing
/// ends every route. <see cref="RouteRules"/> holds the rules the table keeps.
/// </summary>
public static class EncounterPlacement
{
    private static readonly Dictionary<MapCountry, RouteEncounter[]> Table = new()
    {
        [MapCountry.egypt] = [new(WindCurrent, 190f, new(230f, 0f)), new(HeiDong, 260f, new(330f, 12f)), new(Ufo, 400f, new(445f, 10f)), LandingBuilder.At(480f)],
        [MapCountry.ltaly] = [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)],
        [MapCountry.china] = [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)],
        [MapCountry.thailand] = [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)],
        [MapCountry.america] = [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)],
        [MapCountry.brazil] = [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)],
        [MapCountry.russia] = [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)],
    };

    /// <summary>The encounters of the destination's route, in order; none for a destination the table lacks.</summary>
    public static IReadOnlyList<RouteEncounter> Of(MapCountry country) => Table.GetValueOrDefault(country) ?? [];
}
