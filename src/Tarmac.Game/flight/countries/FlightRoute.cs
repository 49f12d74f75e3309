using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// What makes one flight scene its own: the scene's name, the country's scenery, whether the scene chooses among
/// three plane variants by the plane (<see cref="Russia"/>), and where the route's encounters stand. The plane starts at
/// x = 0 and flies toward +x; <see cref="FlightLayout"/> builds the scene from it.
/// </summary>
public sealed class FlightRoute
{
    /// <summary>Even boosting all along, the plane is short of this after 12 s of flight, so no trigger stands before it.</summary>
    public const float DefaultClearUntilX = 175f;

    /// <summary>The landing's trigger must stand at least this far past the saucer's, so the set-down settles first.</summary>
    public const float MinLandingAfterUfo = 70f;

    public required string SceneName { get; init; }

    public required CountryScenery Scenery { get; init; }

    /// <summary>Three variants chosen by the plane (the panda plane flies B, the fish plane C) instead of two by the route.</summary>
    public bool Russia { get; init; }

    public float ClearUntilX { get; init; } = DefaultClearUntilX;

    /// <summary>The saucer is the last encounter before the landing: it leaves the camera held low for the approach.</summary>
    public float UfoTriggerX { get; init; } = 300f;

    public float LandingTriggerX { get; init; } = 425f;

    /// <summary>Where the landing roll stops.</summary>
    public float StopX => LandingTriggerX + LandingBuilder.StopOffset;

    public int VariantCount => Russia ? 3 : 2;

    /// <summary>What is wrong with the route's order of encounters, or null when it keeps the route rules.</summary>
    public string? Fault()
    {
        if (UfoTriggerX < ClearUntilX)
        {
            return $"the saucer at x = {UfoTriggerX} stands inside the clear start (x < {ClearUntilX})";
        }

        return LandingTriggerX < UfoTriggerX + MinLandingAfterUfo
            ? $"the landing at x = {LandingTriggerX} is less than {MinLandingAfterUfo} past the saucer at x = {UfoTriggerX}"
            : null;
    }
}
