/*
 * Tests the back key, the leave question, the no-network dialog and the home button in the small
 * scene that ShellGame builds, without loading a real one. The back-key kind passed to ShellGame
 * decides what holding escape does: load the title, quit, or open a question that stops game time.
 * Each test acts through keys and taps, then reads the result from the loader's requests, the
 * sounds played, the clock's time scale and the objects still present.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Screens.Shell;

public sealed class ShellScreensTests
{
    [Theory]
    [InlineData(QuitBackType.Defult)]
    [InlineData(QuitBackType.Title)]
    public void Holding_escape_loads_the_title_once(QuitBackType backType)
    {
        using var shell = new ShellGame(backType);
        // Ten held frames must give one request, not ten, and no handler is left in the scene
        // afterwards.
        shell.HoldEscape(10);
        Assert.Equal([("title", 0f, LoadMode.LoadingCacheStreamFadeAsync)], shell.Requests);
        Assert.Null(shell.Runtime.FindComponent<QuitApp>());
    }

    [Fact]
    public void Holding_escape_on_a_quit_scene_quits_every_held_frame_and_loads_nothing()
    {
        using var shell = new ShellGame(QuitBackType.Quit);
        var quits = 0;
        shell.Runtime.QuitRequested += () => quits++;
        shell.HoldEscape(3);

        // Unlike loading the title, quitting is not limited to once: three held frames raise the
        // event three times.
        Assert.Equal(3, quits);
        Assert.Empty(shell.Requests);
    }

    [Fact]
    public void Holding_escape_on_an_exp_scene_opens_one_question_and_pauses()
    {
        using var shell = new ShellGame(QuitBackType.EXP);
        shell.HoldEscape(10);
        // Game time stops at a time scale of 0, but the host can still step frames, so the
        // question goes on working while the game is paused.
        shell.Game.Host.Step();
        var views = shell.Runtime.FindComponents<ConfirmView>();
        Assert.Single(views);
        Assert.Same(UIRootObject(shell), views[0].Object.Transform.Parent!.Object);
        Assert.Equal(0f, shell.Runtime.Clock.TimeScale);
        Assert.Empty(shell.Requests);
        // The handler outlives the question, whereas it is gone once the title has been asked for.
        Assert.NotNull(shell.Runtime.FindComponent<QuitApp>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_answers_resume_and_close_and_only_yes_leaves(bool yes)
    {
        using var shell = new ShellGame(QuitBackType.EXP);
        shell.HoldEscape(2);
        shell.Game.Host.Step();
        var view = shell.Runtime.FindComponent<ConfirmView>()!;
        shell.Tap(yes ? view.trueButton! : view.closeButton!);
        Assert.True(view.Object.IsDestroyed);
        Assert.Equal(1f, shell.Runtime.Clock.TimeScale);
        Assert.Equal(1, shell.Played(ConfirmView.PressSound));
        // Both answers close the view, restore time and play the same sound; the load request is
        // what tells yes from no.
        Assert.Equal(yes ? [("title", 0f, LoadMode.LoadingCacheStreamFadeAsync)] : [], shell.Requests);
    }

    /// <summary>
    /// None of these ways out uses an answer button, so restoring time cannot depend on one being
    /// tapped. The first three get rid of the view, while the last two leave it in place but
    /// inactive or disabled.
    /// </summary>
    [Theory]
    [InlineData("scene left")]
    [InlineData("view closed")]
    [InlineData("object destroyed")]
    [InlineData("object hidden")]
    [InlineData("dialog turned off")]
    public void However_the_question_goes_away_game_time_runs_again(string wayOut)
    {
        using var shell = new ShellGame(QuitBackType.EXP);
        shell.HoldEscape(2);
        shell.Game.Host.Step();
        var view = shell.Runtime.FindComponent<ConfirmView>()!;
        Assert.Equal(0f, shell.Runtime.Clock.TimeScale);

        switch (wayOut)
        {
            case "scene left":
                // The loader must accept the request; a refused one would leave the scene and its
                // question in place and prove nothing.
                Assert.True(App.GetLevel().LoadLevel(ShellGame.SceneName, 0f, LoadMode.Default));
                break;
            case "view closed":
                App.GetPrefab().CloseView(view.Object, 0f);
                break;
            case "object destroyed":
                view.Object.Destroy();
                break;
            case "object hidden":
                view.Object.SetActive(false);
                break;
            default:
                view.Enabled = false;
                break;
        }

        // Leaving the scene or closing the view may not finish in the same frame, so a few frames
        // pass before the result is read.
        shell.Game.Host.StepFrames(3);
        Assert.True(view.IsDestroyed || !view.IsActiveAndEnabled);
        Assert.Equal(1f, shell.Runtime.Clock.TimeScale);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "Chinese")]
    [InlineData(SystemLanguage.ChineseTraditional, "ChineseTr")]
    [InlineData(SystemLanguage.Japanese, "Japanese")]
    [InlineData(SystemLanguage.Korean, "Korean")]
    [InlineData(SystemLanguage.English, "English")]
    public void The_question_shows_the_one_line_of_the_language(SystemLanguage language, string shown)
    {
        using var shell = new ShellGame(QuitBackType.EXP, language);
        shell.HoldEscape(1);
        shell.Game.Host.Step();
        var view = shell.Runtime.FindComponent<ConfirmView>()!;
        // All eight lines are gathered, including the Russian, Spanish and French ones that no
        // case selects, so a second line left on by mistake fails the test.
        var lines = new[] { view._Chinese, view._English, view._Japanese, view._Korean, view._ChineseTr, view._Russian, view._Spanish, view._French };
        Assert.Equal([shown], lines.Where(l => l!.ActiveSelf).Select(l => l!.Name));
    }

    /// <summary>
    /// Kind 0 leads to the title and does not run the action, even though one is given. Kind 2
    /// stays in the scene and runs the action once, or does nothing further when the action is
    /// null.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void Closing_the_no_network_dialog_goes_by_its_kind(int kind, bool withAction)
    {
        using var shell = new ShellGame();
        var runs = 0;
        var view = App.GetPrefab().ShowNoNetwork(kind, withAction ? () => runs++ : null)!;
        shell.Game.Host.Step();
        var dialog = view.GetComponent<NoNetwork>()!;
        Assert.True(dialog._English!.ActiveSelf);

        shell.Tap(dialog._Close!);

        Assert.True(view.IsDestroyed);
        Assert.Equal(1, shell.Played(ConfirmView.PressSound));
        Assert.Equal(kind == 0 ? [("title", 0f, LoadMode.LoadingCacheStreamFadeAsync)] : [], shell.Requests);
        Assert.Equal(kind != 0 && withAction ? 1 : 0, runs);
    }

    [Fact]
    public void One_tap_opens_the_home_button_for_two_seconds_and_never_leaves()
    {
        using var shell = new ShellGame();
        shell.Tap(shell.Home.Object);
        Assert.False(shell.Home.IsLocked);
        Assert.Equal(1, shell.Played(Home.OpenSound));
        // The checks at 1.9 and 2.1 seconds stand on either side of the two-second limit, leaving
        // room for the frames the tap itself takes.
        shell.Game.Host.RunFor(1.9f);
        Assert.False(shell.Home.IsLocked);
        shell.Game.Host.RunFor(0.2f);
        Assert.True(shell.Home.IsLocked);
        Assert.Empty(shell.Requests);
    }

    [Fact]
    public void Two_quick_taps_count_as_one_and_a_later_second_tap_leaves()
    {
        using var shell = new ShellGame();
        shell.Tap(shell.Home.Object);
        // This tap comes while the button is still busy with the first, so it neither leaves nor
        // plays the opening sound again.
        shell.Tap(shell.Home.Object);
        Assert.Empty(shell.Requests);
        Assert.Equal(1, shell.Played(Home.OpenSound));

        // Half a second is long enough for the busy time to pass and well short of the two seconds
        // after which the button locks, so the next tap counts as the second.
        shell.Game.Host.RunFor(0.5f);
        shell.Tap(shell.Home.Object);
        Assert.Equal([("select", 0.3f, LoadMode.LoadingCacheStreamFadeAsync)], shell.Requests);
        Assert.Equal(1, shell.Played(Home.LeaveSound));
    }

    private static SceneObject UIRootObject(ShellGame shell) => shell.Runtime.FindComponent<Engine.UI.UIRoot>()!.Object;
}
