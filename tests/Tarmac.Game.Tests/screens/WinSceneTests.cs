/*
 * Checks the win screen by running a small scene, a camera and a launcher, in a headless game and
 * moving its clock by hand. xUnit builds a new instance of the class for each test, so the
 * constructor has already loaded the scene and stepped one frame when a test body starts. A test
 * then calls ShowWinScene, runs game time forward and reads back the overlay, the clips the audio
 * backend recorded and the scene changes the loader accepted. The times are measured from the
 * opening, so adding a step or changing a wait shifts the checks that follow it.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Win;

namespace Tarmac.Game.Tests.Screens;

public sealed class WinSceneTests : IDisposable
{
    private readonly GameHost _game = new();
    /// <summary>
    /// Filled in, like the camera below, by the "flight" scene's factory, so both are null until
    /// the constructor loads that scene.
    /// </summary>
    private WinSceneScript _script = null!;
    private SceneObject _camera = null!;

    public WinSceneTests()
    {
        var runtime = _game.Runtime;
        // Registering only stores this factory; it runs at LoadNow below, which must therefore
        // come after it.
        runtime.Scenes.Register("flight", () =>
        {
            _camera = new SceneObject(runtime, "Main Camera");
            // Off the origin on purpose for the checks: an overlay placed in world space instead
            // of under the camera would miss a view centred on (3, 30).
            _camera.Transform.Position = new Vector3(3f, 30f, -15f);
            _camera.AddComponent(new Camera { IsOrthographic = false, FieldOfView = 60f, IsMain = true });
            _script = new SceneObject(runtime, "WinScene Launcher").AddComponent(new WinSceneScript
            {
                maincamera = _camera,
                winscene = runtime.Resources.Load<ObjectTemplate>(WinSceneTemplate.ResourcePath)!,
            });
        });
        // The game may already have a title scene; an empty one is added only when it has none, so
        // that the title load has a target.
        if (!runtime.Scenes.Has(WinSceneScript.TitleSceneName))
        {
            runtime.Scenes.Register(WinSceneScript.TitleSceneName, () => { });
        }

        runtime.Scenes.Register("elsewhere", () => { });
        runtime.Scenes.LoadNow("flight");
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    private RecordingAudioBackend Audio => (RecordingAudioBackend)_game.Runtime.Audio.Backend;

    private List<WinSceneHelp> Overlays => _game.Runtime.FindComponents<WinSceneHelp>();

    /// <summary>
    /// Goes through the static App rather than _game, and drops requests the loader refused, so an
    /// empty list means that no load was accepted.
    /// </summary>
    private static List<(string, float, LoadMode)> LoadsAsked => [.. App.GetLevel().Requests.Where(r => r.Accepted).Select(r => (r.Scene, r.Delay, r.Mode))];

    private int Count(string clip) => Audio.PlayedClipNames.Count(n => n == clip);

    [Fact]
    public void The_overlay_hangs_ten_units_in_front_of_the_camera_and_fills_its_view()
    {
        _script.ShowWinScene();
        _game.Host.Step();

        var overlay = Assert.Single(Overlays);
        Assert.Same(_camera.Transform, overlay.Transform.Parent);
        Assert.Equal(new Vector3(0f, 0f, 10f), overlay.Transform.LocalPosition);
        Assert.True(overlay.Object.ActiveInHierarchy);
        Assert.All(new[] { overlay.bg_liaghe, overlay._dinosaur, overlay.fg_start }, s => Assert.Equal(WinSceneTemplate.SortingLayer, s.SortingLayer));

        // The dinosaur and the stars stay inside the view; the soft background reaches past its edges.
        var (halfWidth, halfHeight) = _camera.GetComponent<Camera>()!.HalfExtentsAt(10f);
        // The camera's x and y are the centre of the view. With a 60 degree field of view, the
        // half height at distance 10 is 10 * tan(30°), about 5.77, so the view runs from y = 24.23
        // to 35.77.
        var view = new Rect(3f - halfWidth, 30f - halfHeight, 2 * halfWidth, 2 * halfHeight);
        foreach (var figure in new[] { overlay._dinosaur, overlay.fg_start })
        {
            var bounds = figure.WorldBounds()!.Value;
            Assert.True(bounds.X >= view.X && bounds.Y >= view.Y && bounds.X + bounds.Width <= view.X + view.Width && bounds.Y + bounds.Height <= view.Y + view.Height, $"{figure.Object.Name} {bounds} leaves {view}");
        }

        var background = overlay.bg_liaghe.WorldBounds()!.Value;
        Assert.True(background.Height >= view.Height, $"{background} is smaller than {view}");
    }

    [Fact]
    public void The_dinosaur_cheers_twice_and_the_stars_fill_in_with_three_chimes()
    {
        _script.ShowWinScene();
        _game.Host.Step();
        var overlay = Assert.Single(Overlays);
        // Reads track 0 afresh at each call, and gives null when nothing plays there.
        string? Dino() => overlay._dinosaur.State.GetCurrent(0)?.Name;

        Assert.Equal((1, 1), (Count("win_music"), Count("year")));
        Assert.Equal("victory", Dino());
        // A time scale of 0 holds the stars still until their turn, just before the first chime is
        // checked.
        Assert.Equal(0f, overlay.fg_start.TimeScale);

        // The first cheer is still on at 1.3 s and over by 1.4 s. The standby after it does not
        // loop, which tells it apart from the looping one at the end.
        _game.Host.RunFor(1.3f);
        Assert.Equal("victory", Dino());
        _game.Host.RunFor(0.1f);
        Assert.Equal("standby", Dino());
        Assert.False(overlay._dinosaur.State.GetCurrent(0)!.Loop);

        // Now about 1.95 s in: the second cheer has begun, but no star has sounded yet.
        _game.Host.RunFor(0.55f);
        Assert.Equal(("victory", 2), (Dino(), Count("year")));
        Assert.Equal(0, Count("star"));

        // The chimes are caught one by one at about 2.05, 2.3 and 2.6 s, so a chime moved by a few
        // tenths of a second breaks these counts.
        _game.Host.RunFor(0.1f);
        Assert.Equal((1f, "3star", 1), (overlay.fg_start.TimeScale, overlay.fg_start.State.GetCurrent(0)?.Name, Count("star")));
        _game.Host.RunFor(0.25f);
        Assert.Equal(2, Count("star"));
        _game.Host.RunFor(0.3f);
        Assert.Equal(3, Count("star"));

        _game.Host.RunFor(0.7f);
        Assert.Equal("standby", Dino());
        Assert.True(overlay._dinosaur.State.GetCurrent(0)!.Loop);
        Assert.Equal((1, 2, 3), (Count("win_music"), Count("year"), Count("star")));
    }

    [Fact]
    public void The_figures_have_the_animations_and_lengths_the_routines_expect()
    {
        var overlay = _game.Runtime.Instantiate(_game.Runtime.Resources.Load<ObjectTemplate>(WinSceneTemplate.ResourcePath)!).GetComponent<WinSceneHelp>()!;
        var victory = overlay._dinosaur.Data!.FindAnimation("victory");
        // The upper bound matches the timeline above, where the cheer has given way to standby
        // before 1.4 s.
        Assert.InRange(victory!.Duration, 1.2f, 1.333f);
        Assert.NotNull(overlay._dinosaur.Data.FindAnimation("standby"));
        Assert.InRange(overlay.fg_start.Data!.FindAnimation("3star")!.Duration, 0.8f, 2f);
        Assert.Equal(WinSceneTemplate.BackgroundAnimation, overlay.bg_liaghe.State.GetCurrent(0)?.Name);

        // The cheer must have ended before the second one at 1.933 s, or the sound player would not start it again.
        var year = _game.Runtime.Resources.Load<AudioClip>("Audios/year");
        Assert.InRange(year!.LengthSeconds, 0.3f, 1.8f);
        Assert.DoesNotContain(_game.Host.Log, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Warning);
    }

    [Fact]
    public void Three_seconds_after_opening_it_goes_back_to_the_title()
    {
        _script.ShowWinScene();
        // The two checks, at 2.9 s and 3.1 s, bracket the three-second mark.
        _game.Host.RunFor(2.9f);
        Assert.Empty(LoadsAsked);

        _game.Host.RunFor(0.2f);
        Assert.Equal([(WinSceneScript.TitleSceneName, 0.8f, LoadMode.LoadingCacheStreamFadeAsync)], LoadsAsked);
        Assert.True(_game.Host.RunUntil(() => _game.Runtime.Scenes.ActiveSceneName == WinSceneScript.TitleSceneName, 10f));
        // The overlay hangs under the camera of the old scene and has to be gone with it.
        Assert.Empty(Overlays);
    }

    [Fact]
    public void When_the_child_left_the_scene_first_the_title_load_does_nothing()
    {
        _script.ShowWinScene();
        _game.Host.RunFor(1f);
        _game.Runtime.Scenes.LoadNow("elsewhere");

        // Ends 4 s after the opening, well past the moment the title would have been asked for.
        _game.Host.RunFor(3f);

        Assert.Empty(LoadsAsked);
        Assert.Equal("elsewhere", _game.Runtime.Scenes.ActiveSceneName);
        Assert.False(App.GetLevel().IsLoading);
    }

    [Fact]
    public void A_second_opening_adds_a_second_overlay_and_the_title_still_loads_once()
    {
        _script.ShowWinScene();
        _game.Host.RunFor(0.5f);
        _script.ShowWinScene();
        _game.Host.Step();
        Assert.Equal(2, Overlays.Count);

        // Ends about 3.72 s after the first opening, so the three seconds of both openings have
        // passed (the second at about 3.5 s). The first load, asked for at about 3 s with a 0.8 s
        // delay, is still pending, which is why IsLoading holds.
        _game.Host.RunFor(3.2f);

        Assert.Equal([(WinSceneScript.TitleSceneName, 0.8f, LoadMode.LoadingCacheStreamFadeAsync)], LoadsAsked);
        Assert.True(App.GetLevel().IsLoading);
    }
}
