/*
 * Plays the splash scene without a window and checks its timeline: the jingle, the lowering of the
 * mark, then the request for the logo scene. The test runner builds a new instance, and so a new
 * _screen, for each test, and Dispose releases it. The first test makes its own GameHost instead,
 * as it follows the scenes from GameContent.FirstScene up to the title. Due times are summed from
 * SplashScreen's own values, so a change of tempo there carries over.
 */
using Tarmac.Engine.Audio;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Logo;
using Tarmac.Game.Screens.Splash;

namespace Tarmac.Game.Tests.Screens.Splash;

public sealed class SplashScreenTests : IDisposable
{
    /// <summary>
    /// The unit of tolerance: events may come one frame early or two frames late.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly ScreenGame _screen = new(SplashLayout.SceneName);

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void The_build_starts_here_and_reaches_the_title_through_the_logo()
    {
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow(GameContent.FirstScene);

        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveSceneName == LogoControl.TitleSceneName, 20f));
        // The full list is compared in order, so a repeated or extra request fails too.
        Assert.Equal(
            [(SplashScreen.LogoSceneName, 0.1f, LoadMode.StreamAsync), (LogoControl.TitleSceneName, 0.1f, LoadMode.StreamFadeAsync)],
            App.GetLevel().Requests.Select(r => (r.Scene, r.Delay, r.Mode)));
    }

    [Fact]
    public void The_jingle_plays_its_five_clips_on_time_then_the_mark_is_lowered_and_the_logo_asked_for()
    {
        var mark = _screen.Game.Runtime.FindComponent<SplashScreen>()!._Morv;
        var start = mark.Transform.Position;
        _screen.RunUntil(() => _screen.Requests.Count > 0, 10f);

        var first = _screen.SoundTime(SplashScreen.Jingle[0].Clip);
        // A running sum of the waits before each clip: with waits of 0.5 and 0.7 s, the third clip
        // is due 1.2 s after the first.
        var expected = 0f;
        foreach (var (clip, wait) in SplashScreen.Jingle)
        {
            Assert.InRange(_screen.SoundTime(clip) - first, expected - Frame, expected + (2 * Frame));
            expected += wait;
        }

        var logo = Assert.Single(_screen.Requests);
        Assert.Equal((SplashScreen.LogoSceneName, 0.1f, LoadMode.StreamAsync), (logo.Scene, logo.Delay, logo.Mode));
        // The loop has also added the last clip's wait, so expected is now the moment the lowering
        // starts.
        Assert.InRange(_screen.Requests[0].Time - first, expected + SplashScreen.LowerSeconds - Frame, expected + SplashScreen.LowerSeconds + (2 * Frame));
        Assert.Equal(start.Y - SplashScreen.LowerDistance, mark.Transform.Position.Y, 0.01f);
        Assert.Equal(start.X, mark.Transform.Position.X, 0.001f);

        Assert.True(_screen.RunUntil(() => _screen.Game.Runtime.Scenes.ActiveSceneName == SplashScreen.LogoSceneName, 1f));
    }

    [Fact]
    public void The_mark_is_half_way_down_a_quarter_second_into_its_lowering()
    {
        var mark = _screen.Game.Runtime.FindComponent<SplashScreen>()!._Morv;
        var start = mark.Transform.Position.Y;
        var lowerAt = SplashScreen.Jingle.Sum(static j => j.WaitSeconds);
        // This run counts from here, not from the first clip, so the band below also takes up any
        // start-up frames.
        _screen.RunFor(lowerAt + (SplashScreen.LowerSeconds / 2f));

        Assert.InRange(start - mark.Transform.Position.Y, 6f, 9f);
    }

    [Fact]
    public void The_brand_picture_stands_at_the_root_and_every_clip_exists()
    {
        var runtime = _screen.Game.Runtime;
        var mark = runtime.FindComponent<SplashScreen>()!._Morv;

        Assert.Equal(SplashLayout.MarkName, mark.Name);
        Assert.Null(mark.Transform.Parent);
        Assert.All(SplashScreen.Jingle, j => Assert.NotNull(runtime.Resources.Load<AudioClip>("Audios/" + j.Clip)));
        // A clip may outlast its wait by at most 0.05 s, or it would run into the next one; the
        // last has no follower and is left out.
        Assert.All(SplashScreen.Jingle.SkipLast(1), j => Assert.True(runtime.Resources.Load<AudioClip>("Audios/" + j.Clip)!.LengthSeconds <= j.WaitSeconds + 0.05f, j.Clip));
    }
}
