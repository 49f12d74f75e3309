/*
 * Checks the truck driver's expressions: which animation and voice each one plays, how long it
 * shows, what it turns back to, and when blinks and long idles come by themselves. The constructor
 * loads a scene with one driver on a seat, and the tests then set a drive state or an expression
 * and let game time run. Most waits are chosen to end just before or just after a time limit, so
 * changing a duration in the driver means working through these numbers again. Expression and
 * drive state are separate: one can change without the other.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Game.Apron.Trucks.Driver;
using E = Tarmac.Game.Apron.Trucks.Driver.DriverScript.Expression;

namespace Tarmac.Game.Tests.Apron.Trucks;

public sealed class DriverScriptTests : IDisposable
{
    private readonly GameHost _game = new();
    /// <summary>
    /// Filled by the scene's builder while LoadNow runs in the constructor, so it is set before a
    /// test body starts.
    /// </summary>
    private DriverScript _driver = null!;

    public DriverScriptTests()
    {
        // Building inside a registered scene ties the driver to that scene, so a test can make it
        // go by loading another one.
        _game.Runtime.Scenes.Register("cab", () =>
        {
            var truck = new SceneObject(_game.Runtime, "Truck");
            var seat = new SceneObject(_game.Runtime, "Seat");
            seat.Transform.SetParent(truck.Transform, keepWorld: false);
            seat.Transform.LocalPosition = new Vector3(1f, 0.5f, 0f);
            _driver = DriverTemplate.Seat(seat.Transform, 2, 7);
        });
        _game.Runtime.Scenes.LoadNow("cab");
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    private RecordingAudioBackend Audio => (RecordingAudioBackend)_game.Runtime.Audio.Backend;

    /// <summary>
    /// Null when nothing plays on track 0, the track that carries the expressions.
    /// </summary>
    private string? Playing => _driver.skeletonAnimation_Driver.State.GetCurrent(0)?.Name;

    private void Drive() => _driver.SetDriveState(DriverScript.DriveState.Drive);

    [Fact]
    public void The_template_seats_one_driver_on_the_seat_with_the_given_sorting()
    {
        var skeleton = _driver.skeletonAnimation_Driver;
        // The seat is itself off the truck's origin by (1, 0.5), so a zero local position shows
        // that the driver was placed relative to the seat and not to the truck.
        Assert.Equal(("Seat", Vector3.Zero), (_driver.Transform.Parent!.Object.Name, _driver.Transform.LocalPosition));
        Assert.Equal((2, 7), (skeleton.SortingLayer, skeleton.SortingOrder));
        Assert.NotNull(skeleton.WorldBounds());
        Assert.Equal((DriverScript.DriveState.Idle, E.None), (_driver.driverState, _driver.driver_State));
        Assert.DoesNotContain(_game.Host.Log, e => e.Level >= LogLevel.Warning);
    }

    // A short animation plays through before its expression turns back, so a queued driving loop follows at once.
    [Theory]
    [InlineData("huxi", 3f)]
    [InlineData("kaiche", 3f)]
    [InlineData("kaichezhayan", 0.83f)]
    [InlineData("changshijiandaiji2", 2.4f)]
    [InlineData("changshijiandengdai", 1.6f)]
    [InlineData("kaichekaixin", 1.95f)]
    [InlineData("kaicheshengqi", 1.95f)]
    public void Each_animation_exists_and_lasts_no_longer_than_its_expression_shows(string name, float seconds)
    {
        Assert.Contains(name, DriverTemplate.Animations);
        var animation = _driver.skeletonAnimation_Driver.Data!.FindAnimation(name);
        Assert.NotNull(animation);
        // The standing and the driving blink share kaichezhayan and show for 0.83 s and 0.95 s;
        // the limit in its row is the shorter one, so it holds for both.
        Assert.InRange(animation.Duration, 0.5f, seconds);
    }

    [Theory]
    [InlineData(E.HuXiZhaYan, "kaichezhayan", null, 0.83f, E.HuXi, "huxi")]
    [InlineData(E.ChangShiJianDaiJi2, "changshijiandaiji2", null, 2.4f, E.HuXi, "huxi")]
    [InlineData(E.ChangShiJianDengDai, "changshijiandengdai", "player_sleep[12]", 1.6f, E.HuXi, "huxi")]
    [InlineData(E.KaiCheKaiXin, "kaichekaixin", "player_happy[1-5]", 1.95f, E.Kai, "kaiche")]
    [InlineData(E.KaiCheShengQi, "kaicheshengqi", null, 1.95f, E.Kai, "kaiche")]
    [InlineData(E.KaiCheZhaYan, "kaichezhayan", null, 0.95f, E.Kai, "kaiche")]
    public void A_short_expression_plays_its_animation_and_voice_then_turns_back_after_its_time(
        E e, string animation, string? voice, float seconds, E back, string backAnimation)
    {
        // Every row runs in the Drive state, yet the first three turn back to HuXi: the expression
        // decides its return, not the drive state. The sounds so far are cleared so that only the
        // expression's own voice is counted.
        Drive();
        _game.Host.Step();
        Audio.Clear();

        _driver.SetExpression(e);

        Assert.Equal(animation, Playing);
        var voices = Audio.PlayedClipNames.ToList();
        if (voice is null)
        {
            Assert.Empty(voices);
        }
        else
        {
            // The anchored pattern lets one of several numbered voices pass, such as player_sleep1
            // or player_sleep2, but exactly one clip may have played.
            Assert.Matches($"^{voice}$", Assert.Single(voices));
        }

        // The two runs bracket the return: for 0.83 s the expression must still show at 0.78 s and
        // be gone at 0.88 s.
        _game.Host.RunFor(seconds - 0.05f);
        Assert.Equal(e, _driver.driver_State);
        _game.Host.RunFor(0.1f);
        Assert.Equal(back, _driver.driver_State);
        // The expression changes first and its loop is only queued behind the short animation, so
        // a further step lets the loop become current.
        _game.Host.Step();
        Assert.Equal(backAnimation, Playing);
        Assert.True(_driver.skeletonAnimation_Driver.State.GetCurrent(0)!.Loop);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void An_expression_outside_the_list_is_logged_and_changes_nothing(int value)
    {
        // The driving loop is queued after the breath the skeleton starts with (at most 3 s).
        Drive();
        _game.Host.RunFor(3.1f);

        _driver.SetExpression((E)value);

        Assert.Equal((E.Kai, "kaiche"), (_driver.driver_State, Playing));
        Assert.Contains(_game.Host.Log, l => l.Level == LogLevel.Warning && l.Text.Contains($"no driver expression {value}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_return_finds_a_replaced_expression_and_does_nothing()
    {
        Drive();
        _driver.SetExpression(E.KaiCheZhaYan);
        // The blink's return is due at 0.95 s and the cheer, begun at 0.5 s, ends at 2.45 s. At
        // 1.8 s the first has passed without effect, and at 2.5 s the second has worked.
        _game.Host.RunFor(0.5f);
        _driver.ReactHappy();
        _game.Host.RunFor(1.3f);
        Assert.Equal(E.KaiCheKaiXin, _driver.driver_State);
        _game.Host.RunFor(0.7f);
        Assert.Equal(E.Kai, _driver.driver_State);

        // A standing blink cut short by the drive: its return does not bring back the breathing.
        _driver.SetDriveState(DriverScript.DriveState.Idle);
        _driver.SetExpression(E.HuXiZhaYan);
        Drive();
        _game.Host.RunFor(1f);
        Assert.Equal(E.Kai, _driver.driver_State);
    }

    [Fact]
    public void Setting_the_shown_expression_again_restarts_neither_its_animation_nor_its_return()
    {
        _driver.SetExpression(E.KaiCheKaiXin);
        var entry = _driver.skeletonAnimation_Driver.State.GetCurrent(0);
        _game.Host.RunFor(1f);
        Audio.Clear();

        _driver.SetExpression(E.KaiCheKaiXin);
        _driver.ReactHappy();

        // Compared by reference, because a restart would give a new track entry with the same
        // animation name.
        Assert.Same(entry, _driver.skeletonAnimation_Driver.State.GetCurrent(0));
        Assert.Empty(Audio.PlayedClipNames);
        // Two seconds after the first call the 1.95 s are over; a return restarted at 1 s would
        // still be pending until 2.95 s.
        _game.Host.RunFor(1f);
        Assert.Equal(E.Kai, _driver.driver_State);
    }

    [Theory]
    [InlineData(E.None, E.None)]
    [InlineData(E.HuXi, E.KaiCheKaiXin)]
    [InlineData(E.HuXiZhaYan, E.KaiCheKaiXin)]
    [InlineData(E.ChangShiJianDaiJi2, E.KaiCheKaiXin)]
    [InlineData(E.ChangShiJianDengDai, E.KaiCheKaiXin)]
    [InlineData(E.Kai, E.KaiCheKaiXin)]
    [InlineData(E.KaiCheKaiXin, E.KaiCheKaiXin)]
    [InlineData(E.KaiCheShengQi, E.KaiCheShengQi)]
    [InlineData(E.KaiCheZhaYan, E.KaiCheKaiXin)]
    public void A_happy_reaction_interrupts_every_expression_but_none_and_the_strong_ones(E from, E after)
    {
        // No time runs between the two calls, so the result comes from the reaction alone and not
        // from a return falling due.
        _driver.SetExpression(from);
        _driver.ReactHappy();
        Assert.Equal(after, _driver.driver_State);
    }

    [Fact]
    public void After_the_start_the_skeleton_breathes_but_nothing_changes_until_the_long_idle_at_ten_seconds()
    {
        // The driver is already Idle, so this call changes nothing and the expression stays None.
        // The breathing seen below is the animation the skeleton starts with, and no blink comes
        // at five seconds.
        _driver.SetDriveState(DriverScript.DriveState.Idle);
        _game.Host.RunFor(9.9f);
        Assert.Equal((E.None, "huxi"), (_driver.driver_State, Playing));
        _game.Host.RunFor(0.2f);
        Assert.Contains(_driver.driver_State, new[] { E.ChangShiJianDaiJi2, E.ChangShiJianDengDai });
    }

    [Fact]
    public void A_driving_driver_blinks_every_five_seconds_and_never_idles()
    {
        // Lets the timers run first, so that the zeros below show that starting to drive resets
        // them.
        _game.Host.RunFor(4f);
        Drive();
        Assert.Equal((0f, 0f, E.Kai), (_driver.time_zhayan, _driver.time_idle, _driver.driver_State));
        _game.Host.RunFor(4.9f);
        Assert.Equal(E.Kai, _driver.driver_State);
        _game.Host.RunFor(0.2f);
        Assert.Equal(E.KaiCheZhaYan, _driver.driver_State);

        var seen = new HashSet<E>();
        // Looking at every frame also catches an expression that shows only briefly, such as a
        // long idle between two blinks.
        for (var i = 0; i < 900; i++)
        {
            _game.Host.Step();
            seen.Add(_driver.driver_State);
        }

        Assert.Equal(new HashSet<E> { E.Kai, E.KaiCheZhaYan }, seen);
    }

    [Fact]
    public void A_standing_driver_blinks_every_five_seconds_and_falls_into_a_long_idle_every_ten()
    {
        // Only a real change from Drive to Idle brings HuXi, from which the driver blinks; a fresh
        // driver stays at None.
        Drive();
        _driver.SetDriveState(DriverScript.DriveState.Idle);
        Assert.Equal(E.HuXi, _driver.driver_State);
        _game.Host.RunFor(5.1f);
        Assert.Equal(E.HuXiZhaYan, _driver.driver_State);
        _game.Host.RunFor(1f);
        Assert.Equal((E.HuXi, "huxi"), (_driver.driver_State, Playing));

        // This ends 10.1 s after the stop, so the ten seconds count from there and the blink at
        // five did not restart them. The 2.5 s after that outlast the longer of the two idles, 2.4
        // s.
        _game.Host.RunFor(4f);
        Assert.Contains(_driver.driver_State, new[] { E.ChangShiJianDaiJi2, E.ChangShiJianDengDai });
        _game.Host.RunFor(2.5f);
        Assert.Equal(E.HuXi, _driver.driver_State);
    }

    [Fact]
    public void A_standing_driver_cheers_into_the_driving_loop_and_its_next_long_idle_ends_standing()
    {
        Drive();
        _driver.SetDriveState(DriverScript.DriveState.Idle);
        _game.Host.RunFor(1f);
        _driver.ReactHappy();
        _game.Host.RunFor(2f);
        Assert.Equal((E.Kai, DriverScript.DriveState.Idle), (_driver.driver_State, _driver.driverState));

        // The cheer began at 1 s and was over by 2.95 s, and the long idle still comes by 10.1 s
        // after the stop: cheering does not set the idle timer back.
        _game.Host.RunFor(7.1f);
        Assert.Contains(_driver.driver_State, new[] { E.ChangShiJianDaiJi2, E.ChangShiJianDengDai });
        _game.Host.RunFor(2.5f);
        Assert.Equal(E.HuXi, _driver.driver_State);
    }

    [Fact]
    public void A_return_due_after_the_scene_has_gone_does_nothing_and_logs_nothing()
    {
        Drive();
        _driver.ReactHappy();
        _game.Runtime.Scenes.Register("next", () => { });
        _game.Runtime.Scenes.LoadNow("next");
        // Runs past the 1.95 s at which the cheer's return falls due, with its driver's scene
        // already replaced.
        _game.Host.RunFor(2.5f);
        Assert.DoesNotContain(_game.Host.Log, e => e.Level >= LogLevel.Warning);
    }
}
