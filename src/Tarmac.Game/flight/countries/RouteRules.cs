using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.Encounters.EncounterKind;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// The rules every route's encounters keep: 4 to 6 encounters before the landing, nothing in the first 12 s, each
/// encounter clear of the one before (so none starts while another still holds the plane or the screen) and the last
/// one clear of the landing approach, exit points inside the height band in force there, a band lowered for the
/// approach before the landing, snow only in a cold country and fish only over a sea. Across the game every encounter meets the plane on
/// at least two routes.
/// </summary>
public static class RouteRules
{
    public const int MinEncounters = 4;
    public const int MaxEncounters = 6;
    public const int MinRoutesPerKind = 2;

    /// <summary>The band the plane cruises in until an encounter lowers it.</summary>
    public static (float Min, float Max) CruiseBand => (PlaneScript.CruiseMinHeight, PlaneScript.CruiseMaxHeight);

    /// <summary>The band the saucer and the black hole leave the plane in; the approach starts from it.</summary>
    public static (float Min, float Max) LowBand => (PlaneScript.LowBandMinHeight, PlaneScript.LowBandMaxHeight);

    /// <summary>
    /// Up to where an encounter occupies the route: where the plane is its own again, plus the room the encounter's
    /// last moves need on screen. The next trigger stands past it.
    /// </summary>
    public static float SpanEnd(RouteEncounter encounter) => encounter.Kind switch
    {
        Ufo => encounter.Exit.X + UfoEncounterBuilder.AfterSetDown,
        HeiDong => encounter.Exit.X + HeiDongBuilder.AfterExit,
        IceSnow => encounter.Exit.X + IceSnowBuilder.AfterClose,
        WindCurrent => MathF.Max(encounter.Exit.X, encounter.TriggerX + WindCurrentBuilder.Reach),
        Balloons => encounter.Exit.X + BalloonBuilder.CloudAhead,
        Rocket => MathF.Max(encounter.Exit.X, encounter.TriggerX + RocketBuilder.Reach),
        ShanDian => MathF.Max(encounter.Exit.X, encounter.TriggerX + ShanDianBuilder.Reach),
        CandyFloss => encounter.Exit.X + MianHuaTangBuilder.AfterClose,
        BaWangLongChaoRen => MathF.Max(encounter.Exit.X, encounter.TriggerX + BaWangLongChaoRenBuilder.Reach),
        JiaLong => MathF.Max(encounter.Exit.X, encounter.TriggerX + JiaLongBuilder.Reach),
        YiLong => MathF.Max(encounter.Exit.X, encounter.TriggerX + YiLongBuilder.Reach),
        Fish => MathF.Max(encounter.Exit.X, encounter.TriggerX + FishBuilder.Reach),
        _ => encounter.Exit.X,
    };

    /// <summary>Whether the plane leaves the encounter in the low band.</summary>
    public static bool LowersBand(EncounterKind kind) => kind is Ufo or HeiDong;

    /// <summary>The least distance from the trigger to the exit point, for kinds that carry the plane forward.</summary>
    public static float MinExitAhead(EncounterKind kind) => kind switch
    {
        Ufo => UfoEncounterBuilder.MinSetDownAhead,
        HeiDong => HeiDongBuilder.MinExitAhead,
        IceSnow => IceSnowBuilder.EnterAfterOpen + IceSnowBuilder.MinCloseAfterEnter,
        Balloons => BalloonBuilder.MinLength,
        CandyFloss => MianHuaTangBuilder.MinLength,
        Landing => LandingBuilder.StopOffset,
        _ => 0f,
    };

    /// <summary>How many forms a kind comes in; a placed encounter's variant picks one of them.</summary>
    public static int FormCount(EncounterKind kind) => kind is BaWangLongChaoRen or JiaLong or YiLong ? 2 : 1;

    /// <summary>Every encounter kind that fewer than two of the routes place, named with its count.</summary>
    public static List<string> CoverageFaults(IReadOnlyList<FlightRoute> routes)
        => [.. Enum.GetValues<EncounterKind>()
            .Where(kind => kind != Landing)
            .Select(kind => (kind, routes: routes.Count(r => r.Encounters.Any(e => e.Kind == kind))))
            .Where(c => c.routes < MinRoutesPerKind)
            .Select(c => $"{c.kind} stands on {c.routes} routes; every encounter needs at least {MinRoutesPerKind}")];

    /// <summary>Every rule the route breaks, each named with the encounter it concerns; empty when it keeps them all.</summary>
    public static List<string> Faults(FlightRoute route)
    {
        var faults = new List<string>();
        var encounters = route.Encounters;
        var count = encounters.Count(e => e.Kind != Landing);
        if (count is < MinEncounters or > MaxEncounters)
        {
            faults.Add($"the route has {count} encounters before its landing; it needs {MinEncounters} to {MaxEncounters}");
        }

        var landings = encounters.Count(e => e.Kind == Landing);
        if (landings != 1 || encounters.Count == 0 || encounters[^1].Kind != Landing)
        {
            faults.Add($"the route has {landings} landings; it needs one, as its last entry");
        }

        var clearFrom = route.ClearUntilX;
        var band = CruiseBand;
        foreach (var encounter in encounters)
        {
            var name = $"{encounter.Kind} at x = {encounter.TriggerX}";
            if (encounter.TriggerX < clearFrom)
            {
                faults.Add(clearFrom == route.ClearUntilX
                    ? $"{name} stands inside the clear start (x < {route.ClearUntilX})"
                    : $"{name} stands before x = {clearFrom}, where the encounter before it ends");
            }

            if (encounter.Kind == IceSnow && !route.Scenery.IsCold)
            {
                faults.Add($"{name} brings snow to {route.Scenery.Name}, which is not a cold country");
            }

            if (encounter.Kind == Fish && route.Scenery.SeaLayer is null)
            {
                faults.Add($"{name} has no sea to leap from in {route.Scenery.Name}");
            }

            if (encounter.Variant < 0 || encounter.Variant >= FormCount(encounter.Kind))
            {
                faults.Add($"{name} asks for form {encounter.Variant}; the kind has {FormCount(encounter.Kind)}");
            }

            if (encounter.Exit.X < encounter.TriggerX + MinExitAhead(encounter.Kind))
            {
                faults.Add($"{name} ends at x = {encounter.Exit.X}, less than {MinExitAhead(encounter.Kind)} past its trigger");
            }

            if (LowersBand(encounter.Kind))
            {
                band = LowBand;
                if (encounter.Exit.Y < band.Min || encounter.Exit.Y > band.Max)
                {
                    faults.Add($"{name} gives the plane back at y = {encounter.Exit.Y}, outside the band [{band.Min}, {band.Max}]");
                }
            }

            if (encounter.Kind == Landing && band != LowBand)
            {
                faults.Add($"{name} comes while the plane still flies in the band [{band.Min}, {band.Max}]; an encounter before it must lower the band for the approach");
            }

            clearFrom = MathF.Max(clearFrom, SpanEnd(encounter));
        }

        return faults;
    }
}
