using Tarmac.Engine.Core;
using Tarmac.Game.Flight.Countries;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Flight.Egypt;

/// <summary>
/// The flight scene "egypt": take-off from the home runway, a long cruise over the desert with the encounters of its
/// row in <see cref="EncounterPlacement"/>, and the landing on the runway at the end, then the win overlay. Built like every flight scene by
/// <see cref="FlightLayout"/> from its <see cref="Route"/>.
/// </summary>
public static class EgyptLayout
{
    public const string SceneName = "egypt";

    /// <summary>Nothing stands in the way during the first 12 s: even boosting all along, the plane is short of this.</summary>
    public const float ClearUntilX = FlightRoute.DefaultClearUntilX;

    public static FlightRoute Route { get; } = new()
    {
        SceneName = SceneName,
        Scenery = EgyptScenery.Data,
        ClearUntilX = ClearUntilX,
        Encounters = EncounterPlacement.Of(MapCountry.egypt),
    };

    public static float PlaneStartY => LandingBuilder.PlaneStandHeight;

    public static float StopX => Route.StopX;

    public static void Build(Runtime runtime) => FlightLayout.Build(runtime, Route);
}
