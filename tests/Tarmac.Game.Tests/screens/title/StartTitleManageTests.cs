/*
 * Checks how the title manager turns the language into a title, a subtitle and timings, how it
 * sends off the planes in turn, and how the start button leads to the plane selection. Each test
 * builds its own TitleScreen and runs it with RunUntilButton, because the button's appearance and
 * the first launch share a frame from which later times are measured. Titles keys the title
 * objects by field name, so that a language row can name the one it expects.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Title;

namespace Tarmac.Game.Tests.Screens.Title;

public sealed class StartTitleManageTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// English alone waits longer, 3.8 s for the button and 8 s between launches against 2.5 s and
    /// 5 s. The clip names must match the sound resources letter for letter, subit_trad included.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, nameof(StartTitleManage.chineseTitle), "subti_fall", 2.5f, 5f)]
    [InlineData(SystemLanguage.ChineseTraditional, nameof(StartTitleManage.chineseTrTitle), "subit_trad", 2.5f, 5f)]
    [InlineData(SystemLanguage.Japanese, nameof(StartTitleManage.japanTitle), "subti_japan", 2.5f, 5f)]
    [InlineData(SystemLanguage.Korean, nameof(StartTitleManage.koreanTitle), "subti_kore", 2.5f, 5f)]
    [InlineData(SystemLanguage.English, nameof(StartTitleManage.englishTitle), "subti_english", 3.8f, 8f)]
    public void The_language_picks_the_title_its_subtitle_and_the_button_and_launch_times(
        SystemLanguage language, string titleField, string subtitle, float buttonSeconds, float launchSeconds)
    {
        using var title = new TitleScreen(language);
        var manager = title.Manager;
        var titles = Titles(manager);

        // Comparing the two booleans checks both sides at once: the expected title is on and the
        // other four are off.
        Assert.All(titles, t => Assert.Equal(t.Key == titleField, t.Value.ActiveSelf));
        Assert.Contains(StartTitleManage.MusicClip, title.Screen.Sounds.Select(s => s.Clip));
        Assert.Contains(title.Screen.Audio.Plays, p => p.ClipName == StartTitleManage.MusicClip && p.Loop);

        var shownAt = title.RunUntilButton();
        Assert.InRange(title.Screen.SoundTime(subtitle), StartTitleManage.SubtitleAfterSeconds - Frame, StartTitleManage.SubtitleAfterSeconds + (2 * Frame));
        Assert.InRange(shownAt, buttonSeconds - Frame, buttonSeconds + (2 * Frame));
        Assert.Equal(launchSeconds, manager.LaunchPeriod);

        // The first plane goes in the very frame the button shows.
        Assert.Equal(TitleFly.FlyState.Fly, manager.titleFlys[0].m_playerState);
        Assert.Equal(1, manager.index);
        Assert.True(title.Screen.RunUntil(() => manager.index == 2, launchSeconds + 1f));
        // The second launch is due one full period after the button: in English, 8 s after about
        // 3.8 s, so near 11.8 s on the screen's clock.
        Assert.InRange(title.Screen.Now - shownAt, launchSeconds - Frame, launchSeconds + (2 * Frame));
    }

    [Fact]
    public void A_launch_that_reaches_a_plane_on_its_way_skips_it_and_moves_on_wrapping_after_the_last()
    {
        using var title = new TitleScreen();
        var manager = title.Manager;
        title.RunUntilButton();
        var busy = manager.titleFlys[0];
        title.Screen.RunFor(1f);
        var x = busy.Transform.Position.X;

        // Plane 0 left with the button and is still flying a second later, so turning the index
        // back makes the next launch meet a busy plane.
        manager.index = 0;
        manager.LaunchNextPlane();
        Assert.Equal(1, manager.index);
        // No frame has run since x was read, so an unchanged X shows that the launch did not put
        // the plane back at its start.
        Assert.Equal(x, busy.Transform.Position.X);

        // The index must wrap from the last place: with three planes it goes from 2 to 0.
        manager.index = manager.titleFlys.Length - 1;
        manager.LaunchNextPlane();
        Assert.Equal(0, manager.index);
    }

    [Fact]
    public void The_start_button_clicks_once_stops_pulsing_bounces_and_asks_for_the_plane_selection_half_a_second_later()
    {
        using var title = new TitleScreen(SystemLanguage.English);
        var button = title.Manager.btn;
        title.RunUntilButton();
        title.Screen.RunFor(0.2f);
        Assert.Contains(button.Components, c => c is ScaleTween { Style: TweenStyle.PingPong, Enabled: true });

        title.Screen.Tap(title.ButtonOnScreen());
        var clickAt = title.Screen.Now;
        // The second tap must leave no trace: one click sound and one request are all that is
        // allowed below.
        title.Screen.Tap(title.ButtonOnScreen());

        Assert.False(button.GetComponent<CircleCollider>()!.Enabled);
        Assert.Single(title.Screen.Sounds, s => s.Clip == StartTitleManage.ClickClip);
        // Switching the pulse off is not enough, as a disabled PingPong tween would still be found
        // here. A ScaleTween of another style may remain for the bounce.
        Assert.DoesNotContain(button.Components, c => c is ScaleTween { Style: TweenStyle.PingPong });
        Assert.True(title.Screen.RunUntil(() => title.Screen.Requests.Count > 0, 2f));
        var (scene, delay, mode, time, _) = Assert.Single(title.Screen.Requests);
        // The request carries a delay of 0, so the half second has to pass before it is made; the
        // next check measures that.
        Assert.Equal((StartTitleManage.PlaneSelectionSceneName, 0f, LoadMode.LoadingCacheStreamFadeAsync), (scene, delay, mode));
        Assert.InRange(time - clickAt, StartTitleManage.StartLoadAfterSeconds - Frame, StartTitleManage.StartLoadAfterSeconds + (2 * Frame));
        Assert.True(title.Screen.RunUntil(() => title.Screen.Game.Runtime.Scenes.ActiveSceneName == StartTitleManage.PlaneSelectionSceneName, 5f));
    }

    private static Dictionary<string, SceneObject> Titles(StartTitleManage m) => new()
    {
        [nameof(m.chineseTitle)] = m.chineseTitle,
        [nameof(m.englishTitle)] = m.englishTitle,
        [nameof(m.chineseTrTitle)] = m.chineseTrTitle,
        [nameof(m.japanTitle)] = m.japanTitle,
        [nameof(m.koreanTitle)] = m.koreanTitle,
    };
}
