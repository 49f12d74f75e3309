/*
 * Takes a flight through the gust of wind on the egypt route and checks when it starts, shakes the
 * plane and ends. The wind runs from None to Start to End, and the plane's shaking is a separate
 * effect that sets in a little later. One test enters through the open trigger and times each
 * phase from the first step at which the wind has left None; the other tries the close trigger,
 * then a direct Begin, then the open trigger again.
 */
using Tarmac.Engine.Audio;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using static Tarmac.Game.Flight.Encounters.WindCurrentScript;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class WindCurrentTests : IDisposable
{
    private readonly RouteFlight _route = new();

    public void Dispose() => _route.Dispose();

    private WindCurrentScript Wind => _route.Flight.Runtime.FindComponent<WindCurrentScript>()!;

    /// <summary>
    /// A route may hold triggers for several winds, so this picks those of the wind under test.
    /// Single throws unless exactly one matches.
    /// </summary>
    private float TriggerX(WindCurrentHelp.TriggerType type)
        => _route.Flight.Runtime.FindComponents<WindCurrentHelp>().Single(h => h.m_type == type && h.m_windCurrentScript == Wind).Transform.Position.X;

    [Fact]
    public void The_gust_blows_shakes_the_plane_half_a_second_later_and_is_over_after_four_seconds()
    {
        var plane = _route.Plane;
        var captain = plane.captainScript!;
        _route.PutPlane(TriggerX(WindCurrentHelp.TriggerType.Open) - 3f, 30f);
        Assert.True(_route.Flight.Host.RunUntil(() => Wind.m_State != State.None, 1f));
        var start = _route.Flight.Time;
        Assert.Equal(State.Start, Wind.m_State);
        Assert.True(Wind.m_particleSystem_wind.IsPlaying && Wind.m_particleSystem_lizi.IsPlaying);
        // The wind is blowing but the plane is not yet shaken; that waits for ShakeAfterSeconds.
        Assert.Equal(FlightEffect.Nnormal, plane.m_FlightEffect);
        var recording = Assert.IsType<RecordingAudioBackend>(_route.Flight.Runtime.Audio.Backend);
        Assert.Single(recording.PlayedClipNames, n => n == BumpySound);

        _route.Flight.Host.RunUntil(() => plane.m_FlightEffect == FlightEffect.Wind, 1f);
        Assert.Equal(ShakeAfterSeconds, _route.Flight.Time - start, 0.05f);
        Assert.Equal(CaptainScript.Expression.Jiao1, captain.m_Expression);
        var yaws = new List<float>();
        _route.Flight.Host.RunUntil(() =>
        {
            var yaw = plane.Transform.EulerAngles.Y;
            // Euler angles are read as 0 to 360, so a yaw to the other side is brought back to a
            // signed angle: 357 becomes -3.
            yaws.Add(yaw > 180f ? yaw - 360f : yaw);
            return _route.Flight.Time - start > 3f;
        }, 4f);
        // A 3-degree wobble that the plane's own levelling damps, ending about straight.
        Assert.Contains(yaws, y => MathF.Abs(y - 3f) < 0.01f);
        Assert.All(yaws, y => Assert.InRange(y, -3.01f, 3.01f));
        Assert.InRange(yaws[^1], -0.5f, 0.5f);
        // The gust is for show: it takes neither the steering state nor the cruise speed from the
        // plane.
        Assert.Equal(PlayerState.Inertia, plane.m_playerState);
        Assert.Equal(plane.startNormalVelocity, plane.m_NormalVelocity);

        _route.Flight.Host.RunUntil(() => Wind.m_State == State.End, 2f);
        Assert.Equal(EndAfterSeconds, _route.Flight.Time - start, 0.05f);
        Assert.False(Wind.m_particleSystem_wind.IsPlaying || Wind.m_particleSystem_lizi.IsPlaying, "the gust's bursts are finite");
        // Particles already in the air outlive the emission, so they get 2 s more to die out.
        _route.Flight.Host.RunFor(2f);
        Assert.False(Wind.m_particleSystem_wind.IsAlive() || Wind.m_particleSystem_lizi.IsAlive(), "every particle of the gust has gone");
        // The plane's effect is not set back when the wind ends.
        Assert.Equal(FlightEffect.Wind, plane.m_FlightEffect);
    }

    [Fact]
    public void Only_the_open_trigger_starts_the_wind_and_only_once()
    {
        _route.PutPlane(TriggerX(WindCurrentHelp.TriggerType.Close) - 3f, 30f);
        _route.Flight.Host.RunFor(1f);
        Assert.Equal(State.None, Wind.m_State);

        Wind.Begin(System.Numerics.Vector2.Zero);
        // Longer than the four seconds of a gust, so the wind has reached End by itself.
        _route.Flight.Host.RunFor(4.5f);
        Assert.Equal(State.End, Wind.m_State);
        // The open trigger would start a fresh wind, but one that has ended must stay ended and
        // silent.
        _route.PutPlane(TriggerX(WindCurrentHelp.TriggerType.Open) - 3f, 30f);
        _route.Flight.Host.RunFor(1f);
        Assert.Equal(State.End, Wind.m_State);
        var recording = Assert.IsType<RecordingAudioBackend>(_route.Flight.Runtime.Audio.Backend);
        Assert.Single(recording.PlayedClipNames, n => n == BumpySound);
    }
}
