/*
 * Checks the snow storm of the china route and the ice it puts on the plane, from start to thaw.
 * Three tests put the plane 4 units before an Open, Enter or Close trigger and let the host run
 * until the storm or plane changes state, so the triggers fire through flight. The last one calls
 * Begin and StopSnow itself to control the timing to half a second. The storm's state and the
 * plane's FlightEffect are checked separately, because the plane can freeze and thaw while the
 * storm is still in State.none.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Kit;
using static Tarmac.Game.Flight.Encounters.IceSnowScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>The first snow storm of the china route, from its Open trigger to the plane thawed.</summary>
public sealed class IceSnowTests : IDisposable
{
    private readonly RouteFlight _route = new("china");

    public IceSnowTests() => Storm = _route.Flight.Runtime.FindComponent<IceSnowScript>()!;

    public void Dispose() => _route.Dispose();

    private IceSnowScript Storm { get; }

    private PlaneScript Plane => _route.Plane;

    private IceSkeleton Ice => Plane.m_IceSkeleton!;

    /// <summary>
    /// The type check is exact, so a runtime with another audio backend fails here and not later on
    /// an empty list of played clips.
    /// </summary>
    private RecordingAudioBackend Recording => Assert.IsType<RecordingAudioBackend>(_route.Flight.Runtime.Audio.Backend);

    /// <summary>
    /// A trigger has to match both the type and this storm, so one that points at another storm is
    /// not picked. First throws if there is no match.
    /// </summary>
    private float TriggerX(IceSnowHelp.TriggerType type)
        => _route.Flight.Runtime.FindComponents<IceSnowHelp>().First(h => h.m_type == type && h.m_iceSnowScript == Storm).Transform.Position.X;

    /// <summary>
    /// The query is lazy: each enumeration searches the live objects again, so the same property
    /// shows new flakes during the storm and none after it.
    /// </summary>
    private IEnumerable<Tarmac.Engine.Core.SceneObject> Flakes => _route.Flight.Runtime.AllObjects().Where(o => o.Name == FlakeName && !o.IsDestroyed);

    [Fact]
    public void The_storm_snows_in_bursts_above_the_plane_howls_while_it_lasts_and_stops_at_the_close_trigger()
    {
        var flight = _route.Flight;
        _route.PutPlane(TriggerX(IceSnowHelp.TriggerType.Open) - 4f, 30f);
        Assert.True(flight.Host.RunUntil(() => Storm.m_State != State.none, 1f));
        Assert.Equal(State.snow, Storm.m_State);
        Assert.Equal(Plane.Transform.Position.Y + OpenAhead.Y, Storm.TargetPos.Y, 0.2f);
        Assert.True(Storm.CreatSonwDingWei.ActiveSelf && Storm.m_patrtleSysetm.IsPlaying);

        var bursts = new HashSet<int>();
        var farthest = 0f;
        // The run serves as a sampler, so its result is ignored. The predicate notes the burst
        // size and the flake distances at each check, and the run ends after 3 s or once flight
        // time passes 20 s.
        flight.Host.RunUntil(() =>
        {
            bursts.Add(Storm.m_SnowCount);
            foreach (var flake in Flakes)
            {
                farthest = MathF.Max(farthest, MathF.Abs(flake.Transform.Position.X - Storm.TargetPos.X));
            }

            return flight.Time > 20f;
        }, 3f);
        // The snow source keeps its height relative to where the plane is now, while its X stays
        // at TargetPos.X.
        Assert.Equal(Plane.Transform.Position.Y + OpenAhead.Y, Storm.CreatSonwDingWei.Transform.Position.Y, 0.01f);
        Assert.Equal(Storm.TargetPos.X, Storm.CreatSonwDingWei.Transform.Position.X);
        // The first set is the permitted superset: a count of 1 or 5 would fail, but the four
        // values need not all turn up.
        Assert.Subset(new HashSet<int> { 0, 2, 3, 4 }, bursts);
        // The lower bound also proves that flakes were found, since farthest starts at 0.
        Assert.InRange(farthest, 1f, FlakeSpread + 3f);
        Assert.True(App.GetAudio().IsPlaying(WindLoopSound), "the cold wind howls while the snow falls");

        _route.PutPlane(TriggerX(IceSnowHelp.TriggerType.Close) - 4f, Plane.Transform.Position.Y);
        Assert.True(flight.Host.RunUntil(() => Storm.m_State == State.end, 1f));
        flight.Host.Step();
        Assert.False(App.GetAudio().IsPlaying(WindLoopSound), "the howl stops with the snow");
        flight.Host.RunFor(2.1f);
        Assert.False(Storm.m_patrtleSysetm.IsPlaying, "the fine snow stops 2 s after the storm");
        // This makes 5.1 s since the end of the storm, by which time the flakes already in the air
        // must be gone too.
        flight.Host.RunFor(3f);
        Assert.Empty(Flakes);
        // The comparison is ordered and complete, so a loop started twice or a missing fade-out
        // would fail.
        Assert.Equal([WindInSound, WindLoopSound, WindOutSound], Recording.PlayedClipNames.Where(n => n.StartsWith("wind_cold", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_plane_freezes_in_the_snow_and_a_tap_after_the_first_second_and_a_half_thaws_it()
    {
        var flight = _route.Flight;
        _route.PutPlane(TriggerX(IceSnowHelp.TriggerType.Enter) - 4f, 30f);
        Assert.True(flight.Host.RunUntil(() => Plane.m_FlightEffect == FlightEffect.Ice, 1f));
        var frozenAt = flight.Time;
        // Ice halves both the speed and the turning acceleration, measured against the plane's
        // start values, which the thaw has to bring back.
        Assert.Equal(Plane.startNormalVelocity * 0.5f, Plane.m_NormalVelocity);
        Assert.Equal(Plane.startAccelerationIncreaseRotationZ * 0.5f, Plane.m_AccelerationIncreaseRotationZ);
        Assert.True(Plane.m_skeletonAnimation_Ice!.Object.ActiveInHierarchy);
        Assert.Equal(IceSnowHelp.FreezeAnimation, Plane.m_skeletonAnimation_Ice.State.GetCurrent(0)?.Animation.Name);
        Assert.All(Plane.m_trailScirpt!.trailRandererBigTools, t => Assert.Equal(TrailRandererBigTool.TrailState.AlphaClose, t.trailRendererState));
        Assert.Equal(CaptainScript.Expression.ShangXiaZhangWang, Plane.captainScript!.m_Expression);
        Assert.Single(Recording.PlayedClipNames, n => n == IceSnowHelp.FreezeSound);

        // Too early: the ice stays, and the finger on it does not steer either.
        Tap();
        Assert.Equal(FlightEffect.Ice, Plane.m_FlightEffect);
        Assert.Equal(PlayerState.Inertia, Plane.m_playerState);

        // The result needs no assertion: if the ice never became tappable, the run would use up
        // its 2 s and the elapsed time below would be too long.
        flight.Host.RunUntil(() => Ice.CanClick, 2f);
        Assert.Equal(IceSnowHelp.TappableAfterSeconds, flight.Time - frozenAt, 0.05f);
        // Read before the tap, because the tap switches the ice object off and the plane flies on
        // during its two steps. The half unit of tolerance below covers that movement.
        var icePosition = Plane.m_skeletonAnimation_Ice.Transform.Position;
        Tap();
        Assert.Equal(FlightEffect.Nnormal, Plane.m_FlightEffect);
        Assert.False(Ice.CanClick);
        Assert.False(Plane.m_skeletonAnimation_Ice.Object.ActiveSelf);
        Assert.Equal(Plane.startNormalVelocity, Plane.m_NormalVelocity);
        Assert.Equal(CaptainScript.Expression.KaiXin, Plane.captainScript.m_Expression);
        Assert.All(Plane.m_trailScirpt.trailRandererBigTools, t => Assert.Equal(TrailRandererBigTool.TrailState.Open, t.trailRendererState));
        var shards = Assert.Single(flight.Runtime.FindComponents<IceCubes>());
        Assert.Equal(icePosition, shards.Transform.Position, new Vector3Near(0.5f));

        // The shards fly apart, and go; the Close trigger later finds the plane thawed and does nothing.
        flight.Host.RunFor(0.1f);
        // Cubes and directions are paired by index. A positive dot product means the shard moves
        // within 90 degrees of its own direction.
        Assert.All(shards.cubes.Zip(shards.direction), c => Assert.True(Vector2.Dot(c.First.Velocity, c.Second) > 0f, "each shard flies away from the centre"));
        flight.Host.RunFor(5f);
        Assert.True(shards.IsDestroyed);
        _route.PutPlane(TriggerX(IceSnowHelp.TriggerType.Close) - 4f, 30f);
        flight.Host.RunFor(6f);
        // The tap has already played this sound once. Waiting 6 s, longer than the delayed thaw
        // takes, would reveal a second one from the Close trigger.
        Assert.Single(Recording.PlayedClipNames, n => n == ThawSound);
        Assert.Equal(FlightEffect.Nnormal, Plane.m_FlightEffect);
    }

    [Fact]
    public void A_plane_left_frozen_thaws_by_itself_five_seconds_after_the_close_trigger_even_without_a_storm()
    {
        var flight = _route.Flight;
        _route.PutPlane(TriggerX(IceSnowHelp.TriggerType.Enter) - 4f, 30f);
        Assert.True(flight.Host.RunUntil(() => Plane.m_FlightEffect == FlightEffect.Ice, 1f));
        _route.PutPlane(TriggerX(IceSnowHelp.TriggerType.Close) - 4f, 30f);
        // Time is taken when the plane is placed, not when the trigger fires, so the 0.1 s
        // tolerance below has to cover the gap as well.
        var closedAt = flight.Time;

        flight.Host.RunUntil(() => Plane.m_FlightEffect == FlightEffect.Nnormal, 7f);
        Assert.Equal(State.none, Storm.m_State);
        Assert.Equal(IceSnowHelp.ThawAfterCloseSeconds, flight.Time - closedAt, 0.1f);
        Assert.False(Ice.CanClick);
        Assert.False(Plane.m_skeletonAnimation_Ice!.Object.ActiveSelf);
        Assert.Single(flight.Runtime.FindComponents<IceCubes>());
        Assert.Equal(State.none, Storm.m_State);
    }

    /// <summary>
    /// Stopping after 0.5 s comes before the howl is due. The 3 s that follow run past that moment,
    /// so a start that was still pending would be heard.
    /// </summary>
    [Fact]
    public void A_storm_closed_within_its_first_second_never_starts_the_howl()
    {
        Storm.Begin(Plane.Transform.Position);
        _route.Flight.Host.RunFor(0.5f);
        Storm.StopSnow();
        _route.Flight.Host.RunFor(3f);
        Assert.DoesNotContain(WindLoopSound, Recording.PlayedClipNames);
        Assert.False(App.GetAudio().IsPlaying(WindLoopSound));
        Assert.Equal(State.end, Storm.m_State);
    }

    /// <summary>
    /// Press and release use the same screen point, with a step after each so the game sees the
    /// finger down before it sees it up. A tap therefore moves the flight on by two steps.
    /// </summary>
    private void Tap()
    {
        var onPlane = _route.Flight.ScreenBeside(0.5f, 0.3f);
        _route.Flight.FingerDown(onPlane);
        _route.Flight.Host.Step();
        _route.Flight.FingerUp(onPlane);
        _route.Flight.Host.Step();
    }
}
