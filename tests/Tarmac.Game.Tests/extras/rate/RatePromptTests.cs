/*
 * Checks on which visits the two rating prompts, the figure and the page, appear and what their
 * buttons do. Each Visit loads the scene again, which builds both prompts anew and replaces the
 * fields that hold them, while the visit counters are kept in the preferences and carry over. What
 * a test sees therefore depends on how many visits it has made. On the Apple edition the figure
 * goes through the number gate before it opens the store address.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Lock;
using Tarmac.Game.Extras.Rate;

namespace Tarmac.Game.Tests.Extras.Rate;

public sealed class RatePromptTests : IDisposable
{
    private readonly RecordingUrlOpener _opener = new();
    private readonly GameHost _game;
    private Tarmac.Game.Extras.Rate.Rate _figure = null!;
    private CenterRate _page = null!;

    public RatePromptTests() : this(ExportType.GoogleFree)
    {
    }

    private RatePromptTests(ExportType edition)
    {
        _game = new GameHost(urlOpener: _opener);
        AppOverrides.Of(_game.Runtime).Edition = edition;
        // Registering only stores the builder, so _figure and _page are null until the first
        // Visit.
        _game.Runtime.Scenes.Register("ratetest", () =>
        {
            var root = new SceneObject(_game.Runtime, "UI Root") { Layer = 5 };
            root.AddComponent<UIRoot>();
            _figure = RateLayout.BuildFigure(_game.Runtime, System.Numerics.Vector3.Zero, 0.6f, 10);
            _page = RateLayout.BuildPage(root.Transform);
        });
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// References taken from _figure or _page before a visit belong to the old scene afterwards, so
    /// tests must read the fields again.
    /// </summary>
    private void Visit()
    {
        _game.Runtime.Scenes.LoadNow("ratetest");
        _game.Host.StepFrames(2);
    }

    /// <summary>
    /// The destroyed check comes first, as a prompt that is not due may have removed itself. The
    /// English art counts too, because the button alone does not make a visible prompt.
    /// </summary>
    private bool FigureShown => !_figure.Object.IsDestroyed && _figure.OK.ActiveSelf && _figure._English.ActiveSelf;

    private bool PageShown => !_page.Object.IsDestroyed && _page._All.ActiveSelf;

    [Fact]
    public void The_figure_shows_from_the_third_visit_and_after_a_tap_rests_for_five_visits()
    {
        var shown = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            Visit();
            shown.Add(FigureShown);
        }

        Assert.Equal([false, false, true, true], shown);
        Assert.Equal("chuxian", _figure.m_skeleton!.State.GetCurrent(0)?.Animation.Name);
        _figure.OnOK(_figure.OK);
        _game.Host.Step();
        Assert.True(_figure.Object.IsDestroyed);
        Assert.Equal([new Uri(App.Instance._RateUrlGoogleFree)], _opener.Opened);
        // The figure shows once the counter reaches 3. From -3, the next five visits bring it to 2
        // and the sixth to 3, which gives the five hidden visits below.
        Assert.Equal(-3, _game.Runtime.Preferences.GetInt(Tarmac.Game.Extras.Rate.Rate.IntervalKey));

        shown.Clear();
        for (var i = 0; i < 6; i++)
        {
            Visit();
            shown.Add(FigureShown);
        }

        Assert.Equal([false, false, false, false, false, true], shown);
    }

    [Fact]
    public void The_page_shows_on_the_fourth_visit_wakes_its_buttons_a_second_later_and_after_use_rests_ten_visits()
    {
        var shown = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            Visit();
            shown.Add(PageShown);
        }

        Assert.Equal([false, false, false, true], shown);
        Assert.Equal(["PlatformGooglePlay"], _page._Platforms.Where(p => p.ActiveSelf).Select(p => p.Name));
        Assert.True(_page._English.All(t => t.ActiveSelf) && _page._Chinese.All(t => !t.ActiveSelf));
        // The button has no handler right after the page appears; it gets one about a second
        // later, hence the 1.1 seconds.
        Assert.Null(UIEventListener.Get(_page._Late).onClick);
        _game.Host.RunFor(1.1f);
        UIEventListener.Get(_page._Late).onClick!(_page._Late);
        _game.Host.Step();
        Assert.True(_page.Object.IsDestroyed);
        // The later button opens no address but still counts as use, so the page rests for ten
        // visits and returns on the eleventh.
        Assert.Empty(_opener.Opened);

        shown.Clear();
        for (var i = 0; i < 11; i++)
        {
            Visit();
            shown.Add(PageShown);
        }

        Assert.Equal(Enumerable.Repeat(false, 10).Append(true), shown);
        _game.Host.RunFor(1.1f);
        _page.OnOK(_page._OK);
        Assert.Equal([new Uri(App.Instance._RateUrlGoogleFree)], _opener.Opened);
        // The rate button puts the counter back to the same resting value, so either way of
        // leaving the page starts a rest.
        Assert.Equal(CenterRate.AfterUse, _game.Runtime.Preferences.GetInt(CenterRate.IntervalKey));
    }

    [Fact]
    public void On_the_apple_edition_the_figure_asks_the_gate_first_and_a_closed_gate_changes_nothing()
    {
        using var apple = new RatePromptTests(ExportType.ApplePay);
        for (var i = 0; i < 3; i++)
        {
            apple.Visit();
        }

        apple._figure.OnOK(apple._figure.OK);
        apple._game.Host.StepFrames(2);
        var gate = apple._game.Runtime.FindComponent<NumLockView>()!;
        Assert.Empty(apple._opener.Opened);
        gate.OnClosePress(gate._Close!, true);
        apple._game.Host.RunFor(1f);
        Assert.True(apple.FigureShown);
        // Closing the gate leaves the counter at 3 and the figure in place, so the prompt can be
        // tapped again at once.
        Assert.Equal(3, apple._game.Runtime.Preferences.GetInt(Tarmac.Game.Extras.Rate.Rate.IntervalKey));

        apple._figure.OnOK(apple._figure.OK);
        apple._game.Host.StepFrames(2);
        // The search may still return the gate closed above, so only the one not destroyed is
        // taken.
        gate = apple._game.Runtime.FindComponents<NumLockView>().Single(g => !g.Object.IsDestroyed);
        var right = gate._Anses[gate.RightIndex];
        gate.OnAnswerPress(right, true);
        gate.OnAnswerPress(right, false);
        // One second covers the answer's flight, the action and the closing of the gate.
        apple._game.Host.RunFor(1f);
        Assert.Equal([new Uri(App.Instance._RateUrlApplePay)], apple._opener.Opened);
        Assert.True(apple._figure.Object.IsDestroyed);
    }

    [Fact]
    public void On_the_apple_edition_the_page_rate_button_does_nothing()
    {
        using var apple = new RatePromptTests(ExportType.ApplePay);
        for (var i = 0; i < 4; i++)
        {
            apple.Visit();
        }

        // The wait takes the press past the time when the buttons wake, so the lack of any effect
        // is not due to buttons still asleep.
        apple._game.Host.RunFor(1.1f);
        apple._page.OnOK(apple._page._OK);
        apple._game.Host.Step();

        Assert.False(apple._page.Object.IsDestroyed);
        Assert.Empty(apple._opener.Opened);
        // All the store badges stay active on this edition, unlike the Google edition, where only
        // one is left.
        Assert.All(apple._page._Platforms, p => Assert.True(p.ActiveSelf));
    }
}
