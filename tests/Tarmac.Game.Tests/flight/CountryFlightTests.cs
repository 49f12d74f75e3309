/*
 * Flies the scene of every destination from take-off to the request for the title scene, once
 * untouched and once with a scripted finger, and checks the data that lays out the routes. The
 * flight tests load a scene, step once so the manager and plane can be found, then run the host
 * with a callback that samples or steers on each poll. What a flight should have met is read from
 * its entry in FlightRoutes, so expectations follow the route tables. The other tests cover
 * Russia's plane variants, the pictures, the trigger heights and the faults that broken routes
 * report.
 */
using System.Numerics;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Countries;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Flight.Planes;
using Tarmac.Game.Screens.Win;
using static Tarmac.Game.Core.GameEnums;
using static Tarmac.Game.Flight.Encounters.EncounterKind;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight;

/// <summary>Every destination's flight scene, flown untouched from the runway to the title request, and its route's rules.</summary>
public sealed class CountryFlightTests
{
    /// <summary>
    /// The enum names double as scene names, so a new MapCountry value joins both flight tests by
    /// itself and needs a scene and a route to pass.
    /// </summary>
    public static TheoryData<string> FlightScenes => [.. Enum.GetNames<MapCountry>()];

    /// <summary>
    /// Sounds that loop until something stops them, so the test checks that none outlives its
    /// encounter.
    /// </summary>
    private static readonly string[] EncounterLoops = ["ufo_loop", ShanDianVideoScript.RumbleSound, IceSnowScript.WindLoopSound];

    [Theory]
    [MemberData(nameof(FlightScenes))]
    public void An_untouched_flight_meets_every_encounter_of_its_route_lands_and_the_overlay_asks_for_the_title(string scene)
    {
        using var game = new GameHost();
        // This list is polled during the flight and fills as scenes are asked for, so it is
        // fetched once, before the scene loads.
        var requests = App.GetLevel().Requests;
        game.Runtime.Scenes.LoadNow(scene);
        game.Host.Step();
        var manager = game.Runtime.FindComponent<MainGameManager>()!;
        var plane = manager.m_planeScript!;
        Assert.Equal(PlayerState.TakeOff_JiaSu, plane.m_playerState);
        // Expected number of plane objects, inactive ones included, and whether the scene uses
        // MainGameManager2. Only ltaly has a single plane.
        var (variants, singlePlane) = scene switch
        {
            nameof(MapCountry.russia) => (3, false),
            nameof(MapCountry.ltaly) => (1, true),
            _ => (2, false),
        };
        Assert.Equal(variants, game.Runtime.FindComponents<PlaneScript>(includeInactive: true).Count);
        Assert.Equal(singlePlane, manager is MainGameManager2);

        var seen = new HashSet<PlayerState>();
        var effects = new HashSet<FlightEffect>();
        // The callback is also the sampler. States and effects pass during the flight and cannot
        // be read back at the end, so each poll adds the current ones to the sets.
        var asked = game.Host.RunUntil(
            () =>
            {
                seen.Add(plane.m_playerState);
                effects.Add(plane.m_FlightEffect);
                return requests.Count > 0;
            },
            200f);
        Assert.True(asked, $"{scene}: no scene was asked for; the plane is in {plane.m_playerState}");

        Assert.Equal([("title", 0.8f, LoadMode.LoadingCacheStreamFadeAsync, true)], requests.Select(r => (r.Scene, r.Delay, r.Mode, r.Accepted)));
        var kinds = FlightRoutes.All.Single(r => r.SceneName == scene).Encounters.Select(e => e.Kind).ToHashSet();
        // These three states belong to every flight, whatever its encounters.
        Assert.Superset(new HashSet<PlayerState> { PlayerState.Inertia, PlayerState.GotoEndH, PlayerState.End }, seen);
        // Comparing two booleans checks both directions. A route with a Ufo must have shown its
        // state, and a route without one must not.
        Assert.Equal(kinds.Contains(Ufo), seen.Contains(PlayerState.UFOSystemControl));
        Assert.Equal(kinds.Contains(HeiDong), seen.Contains(PlayerState.HeiDongSystemControl));
        Assert.Equal(kinds.Contains(IceSnow), effects.Contains(FlightEffect.Ice));
        Assert.Equal(kinds.Contains(WindCurrent), effects.Contains(FlightEffect.Wind));
        Assert.Equal(kinds.Contains(EncounterKind.Rocket), effects.Contains(FlightEffect.Rocket));
        // Assert.All passes on an empty collection, so these end-state checks also hold on routes
        // that lack the encounter. The comparisons with the sampled sets are what prove that an
        // encounter took place.
        Assert.All(game.Runtime.FindComponents<RocketScript>(includeInactive: true), r => Assert.Equal(RocketScript.RocketState.End, r.m_rocketState));
        Assert.All(game.Runtime.FindComponents<UFOScript>(), u => Assert.Equal(UFOScript.State.Leave, u.m_uFOState));
        Assert.All(game.Runtime.FindComponents<HeiDongScript>(), h => Assert.Equal(HeiDongScript.State.end, h.m_State));
        Assert.All(game.Runtime.FindComponents<IceSnowScript>(), i => Assert.Equal(IceSnowScript.State.end, i.m_State));
        Assert.All(game.Runtime.FindComponents<WindCurrentScript>(), w => Assert.Equal(WindCurrentScript.State.End, w.m_State));
        // Finished candy floss leaves no state on the plane, so the spawn count is the evidence
        // that it appeared.
        Assert.Equal(kinds.Contains(CandyFloss), game.Runtime.FindComponents<MianHuaTang>().Any(d => d.m_spawnCount > 0));
        Assert.All(game.Runtime.FindComponents<MianHuaTangScript>(), c => Assert.Equal(MianHuaTangState.none, c.GetState()));
        Assert.All(game.Runtime.FindComponents<Fish_Item>(includeInactive: true), f => Assert.StartsWith("targetPos", f.go1.Transform.Parent!.Object.Name, StringComparison.Ordinal));
        Assert.All(EncounterLoops, loop => Assert.False(App.GetAudio().IsPlaying(loop), $"{loop} still plays"));
        Assert.NotNull(game.Runtime.FindComponent<WinSceneHelp>());
        Assert.DoesNotContain(game.Host.Log, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// The child boosts and slows in turns all the way, with the finger up and down to the band's edges, and taps the ice
    /// away as soon as it may: the flight still meets its encounters and reaches the win overlay.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlightScenes))]
    public void A_flight_steered_in_turns_with_the_ice_tapped_away_reaches_the_win_overlay(string scene)
    {
        using var game = new GameHost();
        var requests = App.GetLevel().Requests;
        game.Runtime.Scenes.LoadNow(scene);
        game.Host.Step();
        var plane = game.Runtime.FindComponent<MainGameManager>()!.m_planeScript!;
        var camera = Camera.MainOf(game.Runtime)!;
        // Counts storms whose ice went away right after a tap. tappedAt holds the frame of the tap
        // still waiting for its result, or -1 when there is none.
        var tappedThaws = 0;
        var tappedAt = -1;
        var down = false;
        var frame = 0;
        var asked = game.Host.RunUntil(
            () =>
            {
                frame++;
                var ice = plane.m_IceSkeleton!;
                if (tappedAt >= 0 && !ice.CanClick)
                {
                    // The click lands with the release, a step after the tap; a thaw that late would be the automatic one.
                    tappedThaws += frame - tappedAt <= 3 ? 1 : 0;
                    tappedAt = -1;
                }

                // Turns an offset from the plane into screen pixels. It is worked out anew on each
                // poll because the plane keeps moving.
                Vector2 At(float dx, float dy)
                {
                    var point = camera.WorldToScreenPoint(plane.Transform.Position + new Vector3(dx, dy, 0f));
                    return new Vector2(point.X, point.Y);
                }

                // Steering and tapping share finger 0, so the tap waits until the steering finger
                // is up. The extra step between down and up puts them in different steps, and it
                // runs inside the callback, so frame does not count it. Returning here keeps the
                // steering below from pressing again in the same poll.
                if (ice.CanClick && !down)
                {
                    var onIce = At(0.5f, 0.3f);
                    game.Host.TouchDown(0, onIce.X, onIce.Y);
                    game.Host.Step();
                    game.Host.TouchUp(0, onIce.X, onIce.Y);
                    tappedAt = frame;
                    return requests.Count > 0;
                }

                // Four-second turns: boost toward a point above or below, then slow down behind, then let go.
                var phase = frame % 240;
                // Frame 60 is in turn 0 and aims 6 above the plane, while frame 300 has phase 60
                // in turn 1 and aims 6 below. Frame 370 has phase 130, so the finger goes 9
                // behind. Phases 90 to 119 and 150 to 239 leave the screen free, which also gives
                // the ice tap its chance.
                var target = phase < 90 ? At(8f, (frame / 240) % 2 == 0 ? 6f : -6f) : At(-9f, 0f);
                if (phase is < 90 or (>= 120 and < 150))
                {
                    game.Host.TouchDown(0, target.X, target.Y);
                    down = true;
                }
                else if (down)
                {
                    // Sent once, on the first free frame after a press, because down is cleared
                    // with it.
                    game.Host.TouchUp(0, target.X, target.Y);
                    down = false;
                }

                return requests.Count > 0;
            },
            200f);

        Assert.True(asked, $"{scene}: no scene was asked for; the plane is in {plane.m_playerState}");
        Assert.Equal("title", requests.Single().Scene);
        var storms = FlightRoutes.All.Single(r => r.SceneName == scene).Encounters.Count(e => e.Kind == IceSnow);
        // Every storm on the route must have been ended by a tap. One that thawed by itself would
        // leave the count short.
        Assert.Equal(storms, tappedThaws);
        Assert.DoesNotContain(game.Host.Log, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// XiongMao always gives Plane_B and Yu always Plane_C, each tried with both routes. The other
    /// two planes tried here give Plane_A.
    /// </summary>
    [Theory]
    [InlineData(PlaneName.XiongMao, CheckSceneName.anjian, "Plane_B")]
    [InlineData(PlaneName.XiongMao, CheckSceneName.zhuanghuo, "Plane_B")]
    [InlineData(PlaneName.Yu, CheckSceneName.anjian, "Plane_C")]
    [InlineData(PlaneName.Yu, CheckSceneName.zhuanghuo, "Plane_C")]
    [InlineData(PlaneName.XiaoHong, CheckSceneName.zhuanghuo, "Plane_A")]
    [InlineData(PlaneName.ShaYu, CheckSceneName.anjian, "Plane_A")]
    public void Russia_flies_the_variant_of_the_plane_whatever_the_route(PlaneName planeName, CheckSceneName route, string flies)
    {
        using var game = new GameHost();
        // The choice has to be in the game data before the load, since the variant is already
        // picked one step after it.
        App.GetData().planeName = planeName;
        App.GetData().anJianZhuangHuo = route;
        game.Runtime.Scenes.LoadNow(nameof(MapCountry.russia));
        game.Host.Step();
        var manager = game.Runtime.FindComponent<MainGameManager>()!;

        Assert.True(manager.Russia);
        Assert.Equal(flies, manager.m_Player!.Name);
        Assert.Same(manager.m_Player.Transform, manager.followPlayer!.player);
        var variants = new[] { manager.gameObject_A!, manager.gameObject_B!, manager.gameObject_C! };
        // Comparing the whole list of active variants shows that the right one flies and that the
        // other two are off.
        Assert.Equal([flies], variants.Where(v => v.ActiveSelf).Select(v => v.Name));
    }

    public static TheoryData<string> Routes => [.. FlightRoutes.All.Select(r => r.SceneName)];

    [Theory]
    [MemberData(nameof(Routes))]
    public void Each_route_keeps_the_route_rules_and_finds_every_picture_of_its_country(string scene)
    {
        var route = FlightRoutes.All.Single(r => r.SceneName == scene);
        Assert.Empty(route.Faults());

        using var game = new GameHost();
        var country = route.Scenery;
        // Collects the props and ground of each layer, then the sky and the sun. The names are
        // relative to the country's folder, which is put in front when loading.
        var pictures = country.Layers.SelectMany(l => l.Props.Select(p => p.Picture).Append(l.Ground!)).Append(country.Sky).Append(country.Sun!);
        Assert.All(pictures, p => Assert.True(game.Runtime.Resources.Load<Sprite>(country.Folder + p) is not null, $"{country.Folder}{p} is missing"));
    }

    [Fact]
    public void Every_destination_has_a_scene_of_its_own_with_its_own_pictures()
    {
        // The sequences are compared in order, so FlightRoutes.All must list its routes in the
        // order of the enum, without gaps or repeats.
        Assert.Equal(Enum.GetNames<MapCountry>(), FlightRoutes.All.Select(r => r.SceneName));
        Assert.Equal(FlightRoutes.All.Count, FlightRoutes.All.Select(r => r.Scenery.Folder).Distinct().Count());
        Assert.Equal([nameof(MapCountry.russia)], FlightRoutes.All.Where(r => r.Russia).Select(r => r.SceneName));
    }

    [Fact]
    public void The_placement_table_puts_every_encounter_on_two_routes_or_more_with_triggers_over_every_reachable_height()
    {
        Assert.Empty(RouteRules.CoverageFaults(FlightRoutes.All));
        // A plane at the top of the band must still touch the trigger. If the trigger were lower,
        // the plane could fly over it and miss the encounter.
        Assert.True(EncounterTrigger.Height > CruiseMaxHeight + FlightPlaneBuilder.StandHeight, "a trigger reaches above the plane at the top of the band");

        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow(nameof(MapCountry.russia));
        // Triggers are recognised by "Help" in the object's name together with a box collider, so
        // renaming them would empty this list, which the next assertion catches.
        var triggers = game.Runtime.AllObjects().Where(o => o.Name.Contains("Help", StringComparison.Ordinal) && o.GetComponent<Tarmac.Engine.Physics.BoxCollider>() is not null).ToList();
        Assert.NotEmpty(triggers);
        // The position is the middle of the box, so taking away half the height gives its lower
        // edge, which must lie at y = 0.
        Assert.All(triggers, t => Assert.InRange(t.Transform.Position.Y - (EncounterTrigger.Height / 2f), -0.01f, 0.01f));
    }

    /// <summary>
    /// Each row pairs a piece of the expected fault text with a route that causes it. In the "less
    /// than 30" row the encounter stands at 310 with its trigger at 300, only 10 further on. The
    /// HeiDong at 340 is 40 past its trigger, which is too near for the 60 it needs.
    /// </summary>
    public static TheoryData<string, RouteEncounter[]> BrokenRoutes => new()
    {
        { "it needs 4 to 6", [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)] },
        { "not a cold country", [new(IceSnow, 190f, new(250f, 0f)), new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)] },
        { "no sea to leap from", [new(Fish, 190f, new(225f, 0f)), new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(425f)] },
        { "asks for form 1", [new(Ufo, 300f, new(345f, 10f), 1), LandingBuilder.At(425f)] },
        { "inside the clear start", [new(Ufo, 100f, new(145f, 10f)), LandingBuilder.At(300f)] },
        { "where the encounter before it ends", [new(Ufo, 300f, new(345f, 10f)), LandingBuilder.At(320f)] },
        { "outside the band", [new(Ufo, 300f, new(345f, 30f)), LandingBuilder.At(425f)] },
        { "less than 30 past its trigger", [new(Ufo, 300f, new(310f, 10f)), LandingBuilder.At(425f)] },
        { "less than 60 past its trigger", [new(HeiDong, 300f, new(340f, 10f)), LandingBuilder.At(425f)] },
        { "stands before x = 320", [new(HeiDong, 200f, new(270f, 10f)), new(WindCurrent, 300f, new(340f, 0f)), LandingBuilder.At(425f)] },
        { "must lower the band", [LandingBuilder.At(300f)] },
        { "it needs one, as its last entry", [LandingBuilder.At(200f), new(Ufo, 300f, new(345f, 10f))] },
    };

    [Theory]
    [MemberData(nameof(BrokenRoutes))]
    public void A_route_that_breaks_the_rules_is_named_for_what_it_breaks(string fault, RouteEncounter[] encounters)
    {
        // Italy's scenery matters to some rows, because it is neither cold nor has a sea for the
        // fish.
        var route = new FlightRoute { SceneName = "x", Scenery = FlightRoutes.Italy.Scenery, Encounters = encounters };
        // One matching fault is enough. No row has more than three entries, so most also break the
        // rule about the number of encounters.
        Assert.Contains(route.Faults(), f => f.Contains(fault, StringComparison.Ordinal));
    }
}
