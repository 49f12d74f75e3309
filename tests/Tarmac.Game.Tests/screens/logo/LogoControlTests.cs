/*
 * Checks when the logo screen leaves for the title, either by its own timer or by a tap, using
 * ScreenGame to step the scene and to note sounds and accepted loads. Its times count from the
 * scene's first frame, which the ScreenGame constructor has already stepped. Because game time
 * moves in whole frames, the checks allow a frame or two around the expected moment.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Logging;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Logo;

namespace Tarmac.Game.Tests.Screens.Logo;

public sealed class LogoControlTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private static readonly Vector2 Anywhere = new(400f, 300f);

    private readonly ScreenGame _screen = new(LogoLayout.SceneName);

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void Without_a_tap_it_says_welcome_and_asks_for_the_title_at_5_5_s()
    {
        // The result is not checked here; if 8 s pass without a request, Assert.Single below
        // fails.
        _screen.RunUntil(() => _screen.Requests.Count > 0, 8f);

        Assert.InRange(_screen.SoundTime(LogoControl.WelcomeClip), LogoControl.WelcomeAfterSeconds - Frame, LogoControl.WelcomeAfterSeconds + (2 * Frame));
        var (scene, delay, mode, time, _) = Assert.Single(_screen.Requests);
        Assert.Equal((LogoControl.TitleSceneName, 0.1f, LoadMode.StreamFadeAsync), (scene, delay, mode));
        Assert.InRange(time, LogoControl.TitleAfterSeconds - Frame, LogoControl.TitleAfterSeconds + (2 * Frame));
        Assert.True(_screen.RunUntil(() => _screen.Game.Runtime.Scenes.ActiveSceneName == LogoControl.TitleSceneName, 2f));
    }

    [Fact]
    public void A_tap_in_the_first_half_second_does_nothing()
    {
        _screen.RunFor(0.3f);
        _screen.Tap(Anywhere);
        // Runs to about 0.83 s, past the half-second lock, to show that the early tap is not kept
        // and acted on later.
        _screen.RunFor(0.5f);

        Assert.Empty(_screen.Requests);
        Assert.True(_screen.Game.Runtime.FindComponent<LogoControl>()!.isactive);
    }

    [Fact]
    public void The_first_tap_after_half_a_second_leaves_for_the_title_once_and_the_timed_load_is_refused()
    {
        _screen.RunFor(1f);
        _screen.Tap(Anywhere);
        // Read after both frames of the tap, so the request may be up to two frames older than
        // this.
        var tapAt = _screen.Now;
        _screen.Tap(Anywhere);

        Assert.False(_screen.Game.Runtime.FindComponent<LogoControl>()!.isactive);
        var (scene, delay, mode, time, _) = Assert.Single(_screen.Requests);
        Assert.Equal((LogoControl.TitleSceneName, 0.1f, LoadMode.StreamFadeAsync), (scene, delay, mode));
        Assert.InRange(time, tapAt - (2 * Frame), tapAt);
        Assert.True(_screen.RunUntil(() => _screen.Game.Runtime.Scenes.ActiveSceneName == LogoControl.TitleSceneName, 2f));
        // Carries on past the moment the timed load was due. Requests lists accepted loads, so a
        // second title load getting through would show up here.
        _screen.RunFor(LogoControl.TitleAfterSeconds);
        Assert.Single(_screen.Requests);
        Assert.DoesNotContain(_screen.Game.Host.Log, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void Its_greeting_sound_exists()
        => Assert.NotNull(_screen.Game.Runtime.Resources.Load<AudioClip>("Audios/" + LogoControl.WelcomeClip));
}
