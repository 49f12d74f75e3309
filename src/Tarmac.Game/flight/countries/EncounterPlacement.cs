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
    // Hot routes never see snow, only the routes over a sea meet the fish; every route lowers the band (saucer or
    // black hole) before its landing.
    private static readonly Dictionary<MapCountry, RouteEncounter[]> Table = new()
    {
        [MapCountry.egypt] =
        [
            new(WindCurrent, 190f, new(230f, 0f)), new(HeiDong, 265f, new(335f, 12f)), new(Balloons, 400f, new(436f, 12f)),
            new(Ufo, 475f, new(520f, 10f)), new(YiLong, 550f, new(700f, 12f)), LandingBuilder.At(715f),
        ],
        [MapCountry.ltaly] =
        [
            new(CandyFloss, 190f, new(235f, 0f)), new(Ufo, 265f, new(310f, 10f)), new(HeiDong, 350f, new(420f, 14f)),
            new(Balloons, 485f, new(521f, 14f)), new(BaWangLongChaoRen, 550f, new(850f, 12f)), LandingBuilder.At(865f),
        ],
        [MapCountry.china] =
        [
            new(IceSnow, 190f, new(250f, 0f)), new(ShanDian, 295f, new(295f, 0f)), new(HeiDong, 370f, new(440f, 12f)),
            new(IceSnow, 505f, new(565f, 0f)), new(JiaLong, 600f, new(750f, 12f)), new(Rocket, 765f, new(765f, 0f)),
            LandingBuilder.At(945f),
        ],
        [MapCountry.thailand] =
        [
            new(HeiDong, 190f, new(260f, 10f)), new(WindCurrent, 325f, new(365f, 0f)), new(Ufo, 400f, new(445f, 10f)),
            new(CandyFloss, 475f, new(520f, 0f)), new(BaWangLongChaoRen, 550f, new(850f, 12f), Variant: 1), LandingBuilder.At(865f),
        ],
        [MapCountry.america] =
        [
            new(WindCurrent, 190f, new(230f, 0f)), new(Ufo, 265f, new(310f, 10f)), new(Fish, 350f, new(385f, 0f)),
            new(HeiDong, 425f, new(495f, 12f)), new(Ufo, 560f, new(605f, 10f)), new(JiaLong, 635f, new(785f, 12f), Variant: 1),
            LandingBuilder.At(800f),
        ],
        [MapCountry.brazil] =
        [
            new(Ufo, 190f, new(235f, 10f)), new(WindCurrent, 275f, new(315f, 0f)), new(HeiDong, 350f, new(420f, 12f)),
            new(Fish, 485f, new(520f, 0f)), new(Ufo, 560f, new(605f, 10f)), new(YiLong, 635f, new(785f, 12f), Variant: 1),
            LandingBuilder.At(800f),
        ],
        [MapCountry.russia] =
        [
            new(IceSnow, 190f, new(250f, 0f)), new(ShanDian, 295f, new(295f, 0f)), new(IceSnow, 370f, new(430f, 0f)),
            new(HeiDong, 475f, new(545f, 12f)), new(Rocket, 610f, new(610f, 0f)), LandingBuilder.At(790f),
        ],
    };

    /// <summary>The encounters of the destination's route, in order; none for a destination the table lacks.</summary>
    public static IReadOnlyList<RouteEncounter> Of(MapCountry country) => Table.GetValueOrDefault(country) ?? [];
}
