using Tarmac.Engine.Audio;

namespace Tarmac.Game.Tests.Apron.Trucks;

/// <summary>
/// A playing clip is not restarted by its name, so each one-off must have ended before it can be asked for again:
/// the engine clips before the clip that follows them in their routine, the driver's voices before their expression
/// turns back.
/// </summary>
public sealed class TruckSoundTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("car_start", 0.8f)]
    [InlineData("car_stop", 0.82f)]
    [InlineData("car_brake", 0.42f)]
    [InlineData("car_high_speed", 10f)]
    [InlineData("car_engin", 10f)]
    [InlineData("player_sleep1", 1.6f)]
    [InlineData("player_sleep2", 1.6f)]
    [InlineData("player_happy1", 1.95f)]
    [InlineData("player_happy2", 1.95f)]
    [InlineData("player_happy3", 1.95f)]
    [InlineData("player_happy4", 1.95f)]
    [InlineData("player_happy5", 1.95f)]
    public void Each_sound_exists_and_ends_before_it_can_be_played_again(string name, float atMostSeconds)
    {
        var clip = _game.Runtime.Resources.Load<AudioClip>("Audios/" + name);
        Assert.NotNull(clip);
        Assert.InRange(clip.LengthSeconds, 0.3f, atMostSeconds);
    }
}
