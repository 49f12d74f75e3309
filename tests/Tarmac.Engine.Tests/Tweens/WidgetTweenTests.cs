/*
 * Checks the tweens that live as components on an object, mostly PositionTween, with AlphaTween,
 * ColorTween and RotationTween beside it. Such a tween plays as soon as it is added and enabled,
 * moves its Factor between 0 and 1 and blends its value from From to To. A tween that plays once
 * disables itself at the end and raises Finished. Most tests get theirs from Slide, change its
 * settings before the first frame, run the host and compare Factor, the panel's position and the
 * count in _finished.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Tweens;

public sealed class WidgetTweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _panel;
    /// <summary>
    /// Counts Finished events across the whole test, and is not reset when a tween is played again.
    /// </summary>
    private int _finished;

    public WidgetTweenTests() => _panel = new SceneObject(_host.Runtime, "Panel");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_once_tween_reaches_its_end_at_its_duration_then_disables_itself()
    {
        var tween = Slide(duration: 0.5f);

        _host.RunFor(0.25f);
        // Half the duration gives half the distance, so without an Ease or Curve the blend is
        // linear.
        Assert.Equal(1f, _panel.Transform.LocalPosition.X, 3);
        Assert.True(tween.Enabled);

        _host.RunFor(0.25f);
        Assert.Equal(new Vector3(2f, 0f, 0f), _panel.Transform.LocalPosition);
        Assert.Equal(1f, tween.Factor);
        Assert.False(tween.Enabled);
        Assert.Equal(1, _finished);

        _host.RunFor(0.5f);
        Assert.Equal(1, _finished);
    }

    /// <summary>
    /// A ping-pong turns at each end: 1.25 s is a quarter of the way back, factor 0.75, and 2.25 s
    /// is forward again at 0.25. Neither style finishes, so the tween stays enabled and Finished is
    /// not raised.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, 1.25f, 0.25f, true)]
    [InlineData(TweenStyle.Loop, 2.5f, 0.5f, true)]
    [InlineData(TweenStyle.PingPong, 0.5f, 0.5f, true)]
    [InlineData(TweenStyle.PingPong, 1.25f, 0.75f, false)]
    [InlineData(TweenStyle.PingPong, 2.25f, 0.25f, true)]
    public void Loops_start_over_and_ping_pongs_turn_back(TweenStyle style, float seconds, float factor, bool forward)
    {
        var tween = Slide(duration: 1f);
        tween.Style = style;

        _host.RunFor(seconds);

        Assert.Equal(factor, tween.Factor, 3);
        Assert.Equal(forward, tween.IsForward);
        Assert.Equal(2f * factor, _panel.Transform.LocalPosition.X, 3);
        Assert.True(tween.Enabled);
        Assert.Equal(0, _finished);
    }

    [Fact]
    public void Play_reverse_goes_back_from_where_it_is_and_finishes_at_the_start()
    {
        var tween = Slide(duration: 1f);
        _host.RunFor(1f);

        // The tween had disabled itself at its end, so PlayReverse has to enable it again as well
        // as turn it round.
        tween.PlayReverse();
        _host.RunFor(0.25f);
        Assert.Equal(0.75f, tween.Factor, 3);
        Assert.False(tween.IsForward);
        Assert.True(tween.Enabled);

        _host.RunFor(0.75f);
        Assert.Equal(Vector3.Zero, _panel.Transform.LocalPosition);
        Assert.False(tween.Enabled);
        // One finish at the end and one back at the start.
        Assert.Equal(2, _finished);
    }

    [Fact]
    public void A_finished_handler_can_play_it_back_at_once()
    {
        var tween = Slide(duration: 0.5f);
        tween.Finished += () =>
        {
            // Finished is raised at both ends. The check limits the replay to the forward end, so
            // the tween can come to rest at the start.
            if (tween.IsForward)
            {
                tween.PlayReverse();
            }
        };

        _host.RunFor(0.75f);

        // The replay was asked for inside the handler at 0.5 s; the tween's own disabling must not
        // undo it. A quarter of a second later it is halfway back.
        Assert.True(tween.Enabled);
        Assert.Equal(0.5f, tween.Factor, 2);
        _host.RunFor(0.25f);
        Assert.False(tween.Enabled);
        Assert.Equal(Vector3.Zero, _panel.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enabling_again_resumes_from_the_current_factor(bool byDeactivatingTheObject)
    {
        var tween = Slide(duration: 1f);
        _host.RunFor(0.5f);

        Pause(byDeactivatingTheObject, true);
        // Longer than the 0.5 s the tween has left, so it would have finished if the pause did not
        // hold it.
        _host.RunFor(1f);
        Assert.Equal(0.5f, tween.Factor, 3);
        Assert.Equal(1f, _panel.Transform.LocalPosition.X, 3);

        Pause(byDeactivatingTheObject, false);
        _host.RunFor(0.25f);
        Assert.Equal(0.75f, tween.Factor, 3);
        _host.RunFor(0.25f);
        Assert.Equal(1, _finished);
    }

    /// <summary>
    /// At half time the panel is at (2, 0, 0), and the second call takes that as its start. Halfway
    /// to (0, 4, 0) is then (1, 2, 0). The component is reused, so two tweens never compete for the
    /// same position.
    /// </summary>
    [Fact]
    public void Start_retargets_the_tween_already_there_from_the_current_value()
    {
        var first = PositionTween.Start(_panel, 1f, new Vector3(4f, 0f, 0f));
        _host.RunFor(0.5f);

        var second = PositionTween.Start(_panel, 2f, new Vector3(0f, 4f, 0f));

        Assert.Same(first, second);
        Assert.Single(_panel.GetComponents<PositionTween>());
        Assert.Equal(2f, second.From.X, 3);
        Assert.Equal(0f, second.Factor);
        Assert.True(second.IsForward);
        _host.RunFor(1f);
        Assert.Equal(new Vector3(1f, 2f, 0f), _panel.Transform.LocalPosition, new VectorTolerance(1e-3f));
        _host.RunFor(1f);
        Assert.Equal(new Vector3(0f, 4f, 0f), _panel.Transform.LocalPosition);
        Assert.False(second.Enabled);

        // A finished, disabled tween is taken up again too.
        PositionTween.Start(_panel, 1f, Vector3.Zero);
        Assert.True(second.Enabled);
    }

    [Fact]
    public void The_delay_is_waited_when_it_first_plays_and_again_after_a_reset()
    {
        var tween = Slide(duration: 0.5f);
        // Set after the tween was added but before its first frame, which is early enough for the
        // delay to count.
        tween.Delay = 0.5f;

        _host.RunFor(0.5f);
        Assert.Equal(0f, tween.Factor, 3);
        Assert.Equal(0f, _panel.Transform.LocalPosition.X, 3);
        _host.RunFor(0.25f);
        Assert.Equal(0.5f, tween.Factor, 3);
        _host.RunFor(0.25f);
        Assert.Equal(1, _finished);

        tween.ResetToBeginning();
        tween.PlayForward();
        Assert.Equal(Vector3.Zero, _panel.Transform.LocalPosition);
        // 0.4 s is still inside the renewed delay; at 0.75 s the tween has played for 0.25 s of
        // its 0.5 s, hence a factor of 0.5.
        _host.RunFor(0.4f);
        Assert.Equal(0f, tween.Factor);
        _host.RunFor(0.35f);
        Assert.Equal(0.5f, tween.Factor, 2);
    }

    [Fact]
    public void A_duration_of_zero_jumps_to_the_end_at_the_next_frame()
    {
        var tween = Slide(duration: 0f);
        // Adding the tween does not move the panel; even a zero duration waits for the next frame.
        Assert.Equal(Vector3.Zero, _panel.Transform.LocalPosition);

        _host.Step();

        Assert.Equal(new Vector3(2f, 0f, 0f), _panel.Transform.LocalPosition);
        Assert.False(tween.Enabled);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void The_ease_or_else_the_curve_shapes_the_blend()
    {
        var tween = Slide(duration: 1f);
        tween.Ease = Ease.InQuad;
        _host.RunFor(0.5f);
        // InQuad turns 0.5 into 0.25, and 0.25 of 2 units is 0.5.
        Assert.Equal(0.5f, _panel.Transform.LocalPosition.X, 3);

        // A curve that is 0.5 throughout decides the result here: 0.5 * 2 = 1, where InQuad alone
        // would give 0.81 * 2 = 1.62.
        tween.Curve = new Curve(new CurveKey(0f, 0.5f), new CurveKey(1f, 0.5f));
        tween.Sample(0.9f);
        Assert.Equal(1f, _panel.Transform.LocalPosition.X, 5);
        // Sample applies a value for the factor it is given but leaves the tween's own Factor
        // where it was.
        Assert.Equal(0.5f, tween.Factor, 3);
    }

    [Fact]
    public void Ignoring_the_time_scale_plays_on_while_the_game_is_paused()
    {
        var scaled = Slide(duration: 1f);
        var other = new SceneObject(_host.Runtime, "Other");
        var unscaled = PositionTween.Start(other, 1f, Vector3.One);
        unscaled.IgnoreTimeScale = true;
        _host.Runtime.Clock.TimeScale = 0f;

        _host.StepFrames(30);

        Assert.Equal(0f, scaled.Factor);
        Assert.Equal(0.5f, unscaled.Factor, 3);
    }

    [Fact]
    public void Alpha_and_colour_tweens_drive_every_tint_on_the_object()
    {
        var body = _panel.AddComponent(new SpriteRenderer { Color = new Color(1f, 0f, 0f) });
        var shadow = _panel.AddComponent(new SpriteRenderer { Color = new Color(0f, 0f, 1f, 0.5f) });

        var fade = AlphaTween.Start(_panel, 1f, 0f);
        _host.RunFor(0.5f);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), Rounded(body.Color));
        // The shadow also gets 0.5, the middle of 1 and 0. A fade from its own alpha of 0.5 would
        // give 0.25, so the start is the body's alpha and is shared, while each sprite keeps its
        // own red, green and blue.
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), Rounded(shadow.Color));
        // Stopped so that it does not go on writing alpha against the colour tween, which starts
        // from the body's (1, 0, 0, 0.5).
        fade.Enabled = false;

        ColorTween.Start(_panel, 1f, new Color(0f, 1f, 0f, 1f));
        _host.RunFor(0.5f);
        Assert.Equal(new Color(0.5f, 0.5f, 0f, 0.75f), Rounded(body.Color));
        Assert.Equal(body.Color, shadow.Color);
    }

    [Fact]
    public void Rotation_blends_each_angle_on_its_own_the_long_way_if_asked()
    {
        // From 0 to 270 the middle is 135; the short way round would pass through 315.
        RotationTween.Start(_panel, 1f, new Vector3(0f, 0f, 270f));

        _host.RunFor(0.5f);

        Assert.Equal(135f, _panel.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_throwing_finished_handler_is_logged_and_the_others_still_run()
    {
        _host.ExpectLoggedException<InvalidOperationException>();
        var tween = Slide(duration: 0.1f);
        tween.Finished += () => throw new InvalidOperationException("boom");
        tween.Finished += () => _finished += 10;

        _host.RunFor(0.2f);

        // 1 from the handler added in Slide, before the throwing one, and 10 from the handler
        // after it.
        Assert.Equal(11, _finished);
        Assert.False(tween.Enabled);
        Assert.True(_host.Runtime.Log.Contains(LogLevel.Exception, "PositionTween on 'Panel': InvalidOperationException: boom"));
    }

    /// <summary>
    /// Color equality is exact, so the small errors left by adding up frame times are rounded away
    /// first.
    /// </summary>
    private static Color Rounded(Color c)
        => new(MathF.Round(c.R, 3), MathF.Round(c.G, 3), MathF.Round(c.B, 3), MathF.Round(c.A, 3));

    /// <summary>
    /// Leaves From unset, so the panel slides from the origin to x = 2 and its x is twice the
    /// blended factor.
    /// </summary>
    private PositionTween Slide(float duration)
    {
        var tween = _panel.AddComponent<PositionTween>();
        tween.To = new Vector3(2f, 0f, 0f);
        tween.Duration = duration;
        tween.Finished += () => _finished++;
        return tween;
    }

    /// <summary>
    /// Stops or resumes the tween through the object or through the component. The second way needs
    /// a PositionTween on the panel already, so Slide has to come first.
    /// </summary>
    private void Pause(bool byDeactivatingTheObject, bool paused)
    {
        if (byDeactivatingTheObject)
        {
            _panel.SetActive(!paused);
        }
        else
        {
            _panel.GetComponent<PositionTween>()!.Enabled = !paused;
        }
    }
}
