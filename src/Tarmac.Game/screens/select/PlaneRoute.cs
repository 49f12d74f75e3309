using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>A plane's way through the game: its ground-service scene, its check scene and the flight it ends with.</summary>
public readonly record struct PlaneRoute(ServiceSceneName Service, CheckSceneName Check, MapCountry Destination);
