/*
 * Registers a scene that holds a manager but no plane, once for each of the two manager types, and
 * loads it behind a white screen. The manager has to clear the white and log an error all the
 * same, or the player would be left facing a blank screen.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Game.Flight;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Flight;

public sealed class FlightWithoutPlaneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_scene_without_a_plane_still_clears_the_white_and_says_what_is_missing(bool singlePlane)
    {
        using var game = new GameHost();
        game.Runtime.Scenes.Register("planeless", () =>
        {
            var manager = new SceneObject(game.Runtime, "GameManager");
            if (singlePlane)
            {
                manager.AddComponent<MainGameManager2>();
            }
            else
            {
                manager.AddComponent(new MainGameManager { Russia = true });
            }
        });

        // As the loader leaves it in the modes where the arriving scene fades itself in.
        FadeScene.FadeOut();
        // Full white has to be reached first, otherwise the zero alpha at the end would prove
        // nothing.
        game.Host.RunFor(0.5f);
        Assert.Equal(1f, FadeScene.Instance!.Alpha);

        game.Runtime.Scenes.Load("planeless");
        game.Host.RunFor(0.5f);

        Assert.Equal(0f, FadeScene.Instance!.Alpha);
        Assert.True(game.Runtime.Log.Contains(LogLevel.Error, "no plane to fly"));
    }
}
