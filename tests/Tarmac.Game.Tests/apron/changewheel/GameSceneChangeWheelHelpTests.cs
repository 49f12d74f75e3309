/*
 * Checks which sprite a wheel shows after its GameSceneChangeWheelHelp component has run for one
 * step, given the front and back wheel sprites stored beforehand in the game data.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.ChangeWheel;
using Tarmac.Game.Core;
using static Tarmac.Game.Apron.ChangeWheel.GameSceneChangeWheelHelp;

namespace Tarmac.Game.Tests.Apron.ChangeWheel;

public sealed class GameSceneChangeWheelHelpTests
{
    [Theory]
    [InlineData(false, false, WheelKind.Font, "own")]
    [InlineData(false, true, WheelKind.Back, "own")]
    [InlineData(true, true, WheelKind.Font, "front")]
    [InlineData(true, true, WheelKind.Back, "back")]
    [InlineData(true, false, WheelKind.Font, "front")]
    [InlineData(true, false, WheelKind.Back, "none")]
    public void A_later_wheel_shows_the_fitted_wheel_of_its_kind_once_a_front_wheel_was_fitted(bool frontFitted, bool backFitted, WheelKind kind, string shown)
    {
        using var game = new GameHost();
        var own = new Sprite("own", "own.svg", 10, 10);
        var front = new Sprite("front", "front.svg", 10, 10);
        var back = new Sprite("back", "back.svg", 10, 10);
        // The front sprite is the switch. With it null the wheel keeps its own picture, even when
        // a back sprite is stored; with it set and the back one null, a Back wheel loses its
        // picture, which the last assertion reads as "none".
        App.GetData().FontWheel = frontFitted ? front : null;
        App.GetData().BackWheel = backFitted ? back : null;
        var wheel = new SceneObject(game.Runtime, "wheel");
        var sprite = wheel.AddComponent(new SpriteRenderer { Sprite = own });
        wheel.AddComponent(new GameSceneChangeWheelHelp { type = kind });

        game.Host.Step();

        Assert.Equal(shown, sprite.Sprite?.ResourcePath ?? "none");
    }
}
