/*
 * Loads the game's registered scenes one at a time and checks the buttons and back-key handler
 * that each carries. The scene lists come from RegisteredScenes, so a newly registered scene is
 * tested without being added here. Loaded starts a fresh game for each case, ShellButtons and
 * ScreenPoint find where to tap, and the level loader's request log shows what a tap or key press
 * led to. Tests that read this log first note its length, so that earlier requests do not count.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Engine.Physics;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Screens.Shell;

/// <summary>The shell as every registered scene carries it: the back key by scene kind, the home button, the title's page buttons.</summary>
public sealed class ScreenShellTests
{
    // The brand screens run on by themselves and carry only the back key; the loading scene is the loader's own.
    private static readonly string[] BrandScreens = ["splash", "logo"];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this list must stay below
    /// BrandScreens, whose entries it copies.
    /// </summary>
    private static readonly string[] WithoutButtons = [.. BrandScreens, "Loading"];

    /// <summary>
    /// Leaves the title in, although it has contact and privacy buttons and no home button; tests
    /// about the home button have to pass over it themselves.
    /// </summary>
    public static TheoryData<string> ShellScenes()
    {
        var scenes = new TheoryData<string>();
        foreach (string scene in RegisteredScenes.All())
        {
            if (!WithoutButtons.Contains(scene))
            {
                scenes.Add(scene);
            }
        }

        return scenes;
    }

    [Theory]
    [MemberData(nameof(RegisteredScenes.All), MemberType = typeof(RegisteredScenes))]
    public void Every_scene_carries_its_shell_under_one_widget_root_the_brand_screens_only_the_back_key_and_the_loading_scene_none(string scene)
    {
        using var game = Loaded(scene);
        var runtime = game.Runtime;
        var quits = runtime.FindComponents<QuitApp>();
        var homes = runtime.FindComponents<Home>();
        var analytics = runtime.FindComponents<AnalyticsSceneLog>();
        if (WithoutButtons.Contains(scene))
        {
            // For "splash" this expects one handler of kind Title and one analytics logger; for
            // "Loading" it expects neither.
            Assert.Equal(BrandScreens.Contains(scene) ? [QuitBackType.Title] : [], quits.Select(q => q._BackType));
            Assert.Empty(homes);
            Assert.Equal(BrandScreens.Contains(scene) ? 1 : 0, analytics.Count);
            return;
        }

        Assert.Single(analytics);
        Assert.Single(runtime.FindComponents<UIRoot>());
        var title = scene == QuitApp.TitleSceneName;
        // The title is the one scene where the back key quits the game; from the others it leads
        // back to the title.
        Assert.Equal(title ? QuitBackType.Quit : QuitBackType.Title, Assert.Single(quits)._BackType);
        if (title)
        {
            Assert.Empty(homes);
            Assert.Single(runtime.FindComponents<ContactUs>());
            Assert.Single(runtime.FindComponents<PrivacyButton>());
            return;
        }

        var home = Assert.Single(homes);
        Assert.Equal(QuitApp.TitleSceneName, home._NextLevel);
        Assert.NotNull(home._LockSprite?.GetComponent<UISprite>()?.Sprite);
        Assert.NotNull(home._UnlockSprite?.GetComponent<UISprite>()?.Sprite);
        Assert.Empty(runtime.FindComponents<ContactUs>());
    }

    /// <summary>
    /// Each shell button is the widget a finger finds at its centre, tagged "UI" (which the gesture glue, the truck
    /// motor and the plane all skip), big enough for a small finger, and clear of the screen's lower half where
    /// thumbs rest.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShellScenes))]
    public void The_shell_buttons_take_the_touches_on_them_and_sit_high_in_a_corner(string scene)
    {
        using var game = Loaded(scene);
        var buttons = ShellButtons(game.Runtime).ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var point = ScreenPoint(button);
            var hit = game.Runtime.UIEvents.FindTouched(point, widgetsOnly: true);
            Assert.Same(button, hit?.Object);
            Assert.Equal("UI", button.Tag);
            var collider = button.GetComponent<CircleCollider>()!;
            // Dividing by the root's scale gives the diameter in the UI root's own units, whatever
            // scales lie between. A radius of 60 at the root's scale gives 120 and passes; a
            // radius of 50 gives 100 and fails.
            Assert.True(2f * collider.Radius * button.Transform.LossyScale.X / UIRoot.Of(button)!.Transform.LossyScale.X >= 110f, $"{scene}: {button.Name} is too small");
            // Screen Y grows upwards, so above 360 is the upper half of a 720-high screen. X must
            // also be within 200 of the left edge or beyond 1080, which rules out the top middle.
            Assert.True(point.Y > 720f * 0.5f && (point.X < 200f || point.X > 1080f), $"{scene}: {button.Name} sits at {point}");
        }

        // What drives the trucks and moves the helpers hears nothing of a tap on a button.
        var heard = 0;
        // The listeners are added before any button is tapped, so a single finger-down that gets
        // through to a gesture manager raises the count.
        foreach (var gestures in game.Runtime.FindComponents<GestureInputManager>())
        {
            gestures.AddFingerDown((_, _) => heard++);
        }

        foreach (var button in buttons)
        {
            var point = ScreenPoint(button);
            game.Host.Tap(point.X, point.Y);
        }

        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_finger_held_on_the_home_button_neither_slows_nor_steers_the_plane()
    {
        using var game = Loaded("egypt");
        var plane = game.Runtime.FindComponent<PlaneScript>()!;
        // The plane must have reached Inertia first, since a state or target that was still
        // changing by itself would make the comparison below meaningless.
        Assert.True(game.Host.RunUntil(() => plane.m_playerState == PlaneScript.PlayerState.Inertia, 30f));
        var target = plane.m_TargetPos;
        var home = ScreenPoint(game.Runtime.FindComponent<Home>()!.Object);

        game.Host.TouchDown(0, home.X, home.Y);
        // Holding for a full second also covers code that reads the finger on every frame, not
        // just the moment it goes down.
        game.Host.RunFor(1f);

        Assert.Equal(PlaneScript.PlayerState.Inertia, plane.m_playerState);
        Assert.Equal(target, plane.m_TargetPos);
        game.Host.TouchUp(0, home.X, home.Y);
        game.Host.Step();
    }

    /// <summary>
    /// Adds the brand screens, which have a back-key handler but no buttons. "Loading" stays out
    /// because it has no handler to test.
    /// </summary>
    public static TheoryData<string> BackKeyScenes() => [.. ShellScenes(), .. BrandScreens];

    [Theory]
    [MemberData(nameof(BackKeyScenes))]
    public void Holding_escape_quits_on_the_title_and_loads_the_title_once_everywhere_else(string scene)
    {
        using var game = Loaded(scene);
        var quits = 0;
        game.Runtime.QuitRequested += () => quits++;
        // Loading the scene may already have asked for others, so only requests after this count
        // are put down to the key.
        var before = App.GetLevel().Requests.Count;

        game.Host.Key(Key.Escape, true);
        game.Host.StepFrames(8);
        game.Host.Key(Key.Escape, false);
        game.Host.Step();

        var requests = App.GetLevel().Requests.Skip(before).Select(r => (r.Scene, r.Delay, r.Mode)).ToList();
        if (scene == QuitApp.TitleSceneName)
        {
            // The key is down for eight frames and each one asks to quit. In the other scenes the
            // same eight frames must produce just one load request.
            Assert.Equal(8, quits);
            Assert.Empty(requests);
            return;
        }

        Assert.Equal(0, quits);
        Assert.Equal([("title", 0f, LoadMode.LoadingCacheStreamFadeAsync)], requests);
    }

    [Theory]
    [MemberData(nameof(ShellScenes))]
    public void Two_taps_on_the_home_button_lead_to_the_title(string scene)
    {
        // The title has no home button, so its case ends here without checking anything.
        if (scene == QuitApp.TitleSceneName)
        {
            return;
        }

        using var game = Loaded(scene);
        var home = game.Runtime.FindComponent<Home>()!;
        var point = ScreenPoint(home.Object);
        var before = App.GetLevel().Requests.Count;
        game.Host.Tap(point.X, point.Y);
        // The first tap only unlocks the button. The wait outlasts the busy time, in which a
        // second tap would be ignored, yet must end before the button locks again, as the next
        // check confirms.
        game.Host.RunFor(Home.BusySeconds + 0.1f);
        Assert.False(home.IsLocked);
        game.Host.Tap(point.X, point.Y);

        var requests = App.GetLevel().Requests.Skip(before).Select(r => (r.Scene, r.Delay, r.Mode));
        Assert.Equal([("title", Home.LeaveDelay, LoadMode.LoadingCacheStreamFadeAsync)], requests);
        // A logged request may still be refused, so the test also waits until the title is really
        // the active scene.
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveSceneName == QuitApp.TitleSceneName, 10f));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. Two frames are stepped after loading
    /// so that the scene's components have run before a test looks at them.
    /// </summary>
    private static GameHost Loaded(string scene)
    {
        var game = new GameHost();
        game.Runtime.Scenes.LoadNow(scene);
        App.EnsureInstance();
        game.Host.StepFrames(2);
        return game;
    }

    /// <summary>
    /// Yields the object that takes the touch, which differs by button: the home component's own
    /// object, the contact component's _Button, and the privacy button's English face. The last
    /// relies on the game running in a language that shows that face.
    /// </summary>
    private static IEnumerable<SceneObject> ShellButtons(Runtime runtime)
    {
        foreach (var home in runtime.FindComponents<Home>())
        {
            yield return home.Object;
        }

        foreach (var contact in runtime.FindComponents<ContactUs>())
        {
            yield return contact._Button!;
        }

        foreach (var privacy in runtime.FindComponents<PrivacyButton>())
        {
            yield return privacy._English!;
        }
    }

    /// <summary>
    /// Projects through the camera of the button's own UI root, not the scene's main camera, which
    /// would give a different point.
    /// </summary>
    private static System.Numerics.Vector2 ScreenPoint(SceneObject button)
    {
        var s = UIRoot.Of(button)!.Camera!.WorldToScreenPoint(button.Transform.Position);
        return new System.Numerics.Vector2(s.X, s.Y);
    }
}
