/*
 * Lets the plane roll along the egypt runway by itself and checks what it meets there: coins that
 * are collected and a dinosaur that roars once. The recorded sound names show how often each event
 * happened, and the dinosaur must be switched off again after the camera has passed.
 */
using Tarmac.Engine.Audio;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Flight;

public sealed class TakeOffRunTests
{
    [Fact]
    public void The_rolling_plane_takes_every_runway_coin_and_the_dinosaur_by_the_runway_roars_as_it_passes()
    {
        using var flight = new EgyptFlight();
        var coins = flight.Runtime.FindComponents<GoldCoin>();
        var audio = Assert.IsType<RecordingAudioBackend>(flight.Runtime.Audio.Backend);
        Assert.Equal(TakeOffRun.CoinXs.Length, coins.Count);
        var dino = flight.Runtime.FindComponent<OnColliderTweenShark>()!.Object;
        Assert.True(dino.ActiveSelf, "he is in sight at the start");

        Assert.True(flight.Host.RunUntil(() => flight.PlanePosition.X > TakeOffRun.SpectatorX + 10f, 10f));
        // A coin moves for MoveSeconds after it is taken and is destroyed afterwards, so the last
        // one needs that time plus a small margin.
        flight.Host.RunFor(GoldCoin.MoveSeconds + 0.2f);

        Assert.All(coins, c => Assert.True(c.Object.IsDestroyed));
        Assert.Equal(coins.Count, audio.PlayedClipNames.Count(n => n == GoldCoin.CollectSound));
        Assert.Single(audio.PlayedClipNames, n => n == OnColliderTweenShark.MeetSound);
        Assert.True(flight.Host.RunUntil(() => !dino.ActiveSelf, 10f), "he should rest once the camera has left him");
    }
}
