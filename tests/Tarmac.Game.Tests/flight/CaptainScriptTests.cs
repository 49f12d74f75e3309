/*
 * Checks the captain's expressions, their animations and voices, and the timers that change them,
 * on a captain built alone in a one-object scene. The constructor loads that scene and steps once,
 * so each test starts with a fresh captain and his own game host. Tests then set an expression, a
 * reaction or a drive state, run game time to just before and just after a limit, and read the
 * expression and animation track 0. Voices come from the recording audio backend, which is cleared
 * first where a test counts them.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Game.Flight;
using E = Tarmac.Game.Flight.CaptainScript.Expression;

namespace Tarmac.Game.Tests.Flight;

public sealed class CaptainScriptTests : IDisposable
{
    private readonly GameHost _game = new();
    private CaptainScript _captain = null!;

    public CaptainScriptTests()
    {
        // Registering only stores this factory. It runs during LoadNow, and only then does
        // _captain get a value, so the load has to come before anything that uses the field.
        _game.Runtime.Scenes.Register("cockpit", () =>
        {
            var plane = new SceneObject(_game.Runtime, "Plane");
            _captain = CaptainBuilder.Build(plane.Transform, new Vector3(1f, 0.5f, 0f), 0.8f, 0, 5);
        });
        _game.Runtime.Scenes.LoadNow("cockpit");
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    private RecordingAudioBackend Audio => (RecordingAudioBackend)_game.Runtime.Audio.Backend;

    /// <summary>
    /// Null when track 0 holds no animation.
    /// </summary>
    private string? Playing => _captain.skeletonAnimation_Captain.State.GetCurrent(0)?.Name;

    private void Steer() => _captain.SetDriveState(CaptainScript.DriveState.Drive);

    [Fact]
    public void The_builder_seats_a_captain_with_every_animation_his_expressions_need()
    {
        var skeleton = _captain.skeletonAnimation_Captain;
        Assert.Equal("Plane", _captain.Transform.Parent!.Object.Name);
        Assert.Equal((5, new Vector3(1f, 0.5f, 0f)), (skeleton.SortingOrder, _captain.Transform.LocalPosition));
        Assert.NotNull(skeleton.WorldBounds());
        Assert.DoesNotContain(_game.Host.Log, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Warning);
    }

    // Each reaction plays through before the captain turns back, so the queued neutral loop follows at once.
    [Theory]
    [InlineData("kaiche", 2.0f)]
    [InlineData("kaichezhayan", 0.95f)]
    [InlineData("kaichekaixin", 1.95f)]
    [InlineData("kaicheshengqi", 1.78f)]
    [InlineData("kaichejiaolv", 1.78f)]
    [InlineData("changshijiandengdai", 1.7f)]
    [InlineData("changshijiandaiji2", 2.48f)]
    [InlineData("beizhuang", 1.0f)]
    public void Each_animation_lasts_no_longer_than_its_expression_shows(string name, float seconds)
    {
        var animation = _captain.skeletonAnimation_Captain.Data!.FindAnimation(name);
        Assert.NotNull(animation);
        // The upper bound is the time the expression is shown. A clip of 1.2 seconds under
        // kaichezhayan would still be running when the captain turns back at 0.95.
        Assert.InRange(animation.Duration, 0.5f, seconds);
    }

    [Theory]
    [InlineData(E.ZhaYan, "kaichezhayan", null, 0.95f)]
    [InlineData(E.KaiXin, "kaichekaixin", "player_happy", 1.95f)]
    [InlineData(E.ShengQi, "kaicheshengqi", "angry", 1.78f)]
    [InlineData(E.Jiao1, "kaichejiaolv", "player_surprise", 1.78f)]
    [InlineData(E.DaKeShui, "changshijiandengdai", "player_sleep", 1.7f)]
    [InlineData(E.ShangXiaZhangWang, "changshijiandaiji2", null, 2.48f)]
    public void An_expression_plays_its_animation_and_voice_then_returns_to_kai_after_its_time(E e, string animation, string? voice, float seconds)
    {
        // Starting from Kai makes the later call a real change, since setting the current
        // expression again does nothing. The audio is cleared after this setup so that only the
        // voice of the tested expression is counted.
        _captain.SetExpression(E.Kai);
        Steer();
        _game.Host.Step();
        Audio.Clear();

        _captain.SetExpression(e);

        Assert.Equal(animation, Playing);
        var voices = Audio.PlayedClipNames.ToList();
        if (voice is null)
        {
            Assert.Empty(voices);
        }
        else
        {
            // A voice has numbered takes, so for "angry" any one of angry1 to angry5 passes, but
            // two clips at once fail.
            Assert.Matches($"^{voice}[1-5]$", Assert.Single(voices));
        }

        // The two runs bracket the return within a tenth of a second. For 0.95 the expression must
        // still hold at 0.85 and be gone by 1.05.
        _game.Host.RunFor(seconds - 0.1f);
        Assert.Equal(e, _captain.m_Expression);
        _game.Host.RunFor(0.2f);
        Assert.Equal(E.Kai, _captain.m_Expression);
        // The expression has already changed here, but the track gets one more step before its
        // animation is read.
        _game.Host.Step();
        Assert.Equal("kaiche", Playing);
        Assert.True(_captain.skeletonAnimation_Captain.State.GetCurrent(0)!.Loop);
    }

    /// <summary>
    /// Each row gives the starting expression, then the result of the happy, angry, surprised and
    /// look-around reactions. Kai, ZhaYan and DaKeShui give way to all four, ShangXiaZhangWang
    /// gives way only to the happy one, and the remaining rows keep their expression throughout.
    /// </summary>
    [Theory]
    [InlineData(E.Kai, E.KaiXin, E.ShengQi, E.Jiao1, E.ShangXiaZhangWang)]
    [InlineData(E.ZhaYan, E.KaiXin, E.ShengQi, E.Jiao1, E.ShangXiaZhangWang)]
    [InlineData(E.DaKeShui, E.KaiXin, E.ShengQi, E.Jiao1, E.ShangXiaZhangWang)]
    [InlineData(E.ShangXiaZhangWang, E.KaiXin, E.ShangXiaZhangWang, E.ShangXiaZhangWang, E.ShangXiaZhangWang)]
    [InlineData(E.KaiXin, E.KaiXin, E.KaiXin, E.KaiXin, E.KaiXin)]
    [InlineData(E.ShengQi, E.ShengQi, E.ShengQi, E.ShengQi, E.ShengQi)]
    [InlineData(E.Jiao1, E.Jiao1, E.Jiao1, E.Jiao1, E.Jiao1)]
    [InlineData(E.ZhuangJi, E.ZhuangJi, E.ZhuangJi, E.ZhuangJi, E.ZhuangJi)]
    [InlineData(E.None, E.None, E.None, E.None, E.None)]
    public void Reactions_replace_only_the_calm_expressions(E from, E afterHappy, E afterAngry, E afterSurprised, E afterLookAround)
    {
        var reactions = new (Action<CaptainScript> React, E Expected)[]
        {
            (c => c.ReactHappy(), afterHappy), (c => c.ReactAngry(), afterAngry),
            (c => c.ReactSurprised(), afterSurprised), (c => c.ReactLookAround(), afterLookAround),
        };
        foreach (var (react, expected) in reactions)
        {
            // Each reaction gets a new start, because the one before may have replaced the
            // expression. Without this, the angry reaction in the Kai row would meet KaiXin and be
            // ignored.
            _captain.SetExpression(E.Kai);
            _captain.SetExpression(from);
            react(_captain);
            Assert.Equal(expected, _captain.m_Expression);
        }
    }

    [Fact]
    public void The_pending_return_of_a_replaced_blink_does_nothing()
    {
        Steer();
        _captain.SetExpression(E.ZhaYan);
        _game.Host.RunFor(0.5f);
        _captain.ReactHappy();

        // Now 1.8 seconds have passed since the blink began, well beyond its 0.95, but only 1.3
        // since the happy reaction. A leftover blink timer would have put Kai back already. The
        // next 0.7 takes the happy face to 2.0, past its own 1.95.
        _game.Host.RunFor(1.3f);
        Assert.Equal(E.KaiXin, _captain.m_Expression);
        _game.Host.RunFor(0.7f);
        Assert.Equal(E.Kai, _captain.m_Expression);
    }

    [Fact]
    public void Setting_the_current_expression_again_restarts_nothing_and_keeps_the_timers()
    {
        _captain.SetExpression(E.KaiXin);
        var entry = _captain.skeletonAnimation_Captain.State.GetCurrent(0);
        _game.Host.RunFor(1f);
        Audio.Clear();
        var idle = _captain.time_idle;

        _captain.SetExpression(E.KaiXin);

        Assert.Same(entry, _captain.skeletonAnimation_Captain.State.GetCurrent(0));
        Assert.Empty(Audio.PlayedClipNames);
        Assert.Equal(idle, _captain.time_idle);
        // Two seconds after the first call the 1.95 limit has passed. Had the repeated call
        // restarted the timer, only one second would have counted and KaiXin would still show.
        _game.Host.RunFor(1f);
        Assert.Equal(E.Kai, _captain.m_Expression);
    }

    [Fact]
    public void A_hit_stays_until_someone_sets_another_expression()
    {
        Steer();
        _captain.SetExpression(E.ZhuangJi);
        // Four seconds outlast the longest timed expression, 2.48, so a timed return would have
        // shown by now.
        _game.Host.RunFor(4f);
        Assert.Equal((E.ZhuangJi, "beizhuang"), (_captain.m_Expression, Playing));
    }

    [Fact]
    public void The_calm_captain_blinks_every_ten_seconds_while_the_child_steers()
    {
        _captain.SetExpression(E.Kai);
        Steer();
        // The runs stop at 9.9 and 10.1 seconds, on either side of the blink.
        _game.Host.RunFor(9.9f);
        Assert.Equal(E.Kai, _captain.m_Expression);
        _game.Host.RunFor(0.2f);
        Assert.Equal((E.ZhaYan, "kaichezhayan"), (_captain.m_Expression, Playing));
    }

    [Fact]
    public void Without_steering_he_dozes_after_five_seconds_but_never_while_steering_or_after_the_end()
    {
        _captain.SetExpression(E.Kai);
        _game.Host.RunFor(5.1f);
        Assert.Equal(E.DaKeShui, _captain.m_Expression);

        // The doze lasts 1.7 seconds, so he is awake again before steering starts. The nine
        // seconds that follow exceed the five-second idle limit, so it is the steering that must
        // hold the doze off.
        _game.Host.RunFor(2f);
        Steer();
        _game.Host.RunFor(9f);
        Assert.NotEqual(E.DaKeShui, _captain.m_Expression);

        // Steering stops again, which leaves only the end flag to prevent a doze during the next
        // twelve seconds.
        _captain.SetDriveState(CaptainScript.DriveState.Idle);
        _captain.end = true;
        _game.Host.RunFor(12f);
        Assert.NotEqual(E.DaKeShui, _captain.m_Expression);
    }

    [Fact]
    public void Entering_drive_clears_the_idle_time_and_a_repeated_drive_state_does_not()
    {
        _game.Host.RunFor(3f);
        Steer();
        Assert.Equal(0f, _captain.time_idle);
        _captain.SetDriveState(CaptainScript.DriveState.Idle);
        _game.Host.RunFor(1f);
        var idle = _captain.time_idle;
        // He is already in Idle, so the second built up by the run above must survive this call.
        _captain.SetDriveState(CaptainScript.DriveState.Idle);
        Assert.Equal(idle, _captain.time_idle);
    }
}
