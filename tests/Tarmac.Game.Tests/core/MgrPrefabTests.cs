/*
 * Checks how the prefab manager opens and closes the game's pop-up views. ShowNumLock and
 * ShowNoNetwork load a template by its path, put the new view under the scene's UI root and hand
 * it its action; CloseView destroys a view after a delay and unloads assets with it. The
 * constructor registers three scenes, and a test must load one before it opens a view: "ui" has a
 * UI root, "plain" has none, and "other" is the target of a scene switch.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Resources;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Extras.Lock;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrPrefabTests : IDisposable
{
    /// <summary>
    /// Set on the UI root and not on the test's own template, so a view found on this layer must
    /// have taken it from the root.
    /// </summary>
    private const int UiLayer = 5;
    private readonly GameHost _game = new();

    public MgrPrefabTests()
    {
        _game.Runtime.Scenes.Register("ui", () =>
        {
            var root = new SceneObject(_game.Runtime, "UI Root") { Layer = UiLayer };
            root.AddComponent<UIRoot>();
            // The root is moved and scaled so that local and world values differ. A view placed at
            // world zero under it would show a local position of (-1.5, -2, 0) and fail the check
            // for zero.
            root.Transform.LocalPosition = new Vector3(3f, 4f, 0f);
            root.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        });
        _game.Runtime.Scenes.Register("plain", () => new SceneObject(_game.Runtime, "Nothing"));
        _game.Runtime.Scenes.Register("other", () => new SceneObject(_game.Runtime, "Elsewhere"));
    }

    private Runtime Runtime => _game.Runtime;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_view_opens_under_the_UI_root_at_zero_identity_one_with_its_layer_and_gets_the_action()
    {
        // The template carries a position, rotation and scale of its own, all of which the manager
        // must overwrite when it attaches the view.
        Runtime.Resources.RegisterTemplate(MgrPrefab.NumLockViewPath, ObjectTemplate.From(rt =>
        {
            var root = new SceneObject(rt, "Gate");
            root.AddComponent<NumLockView>();
            root.Transform.LocalPosition = new Vector3(9f, 9f, 9f);
            root.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
            root.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            return root;
        }));
        Runtime.Scenes.LoadNow("ui");
        Action solved = () => { };

        var view = App.GetPrefab().ShowNumLock(solved);

        Assert.NotNull(view);
        Assert.Equal("UI Root", view.Transform.Parent?.Object.Name);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, view.Transform.LocalRotation);
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        Assert.Equal(UiLayer, view.Layer);
        // Compared by reference: the view must hold the caller's own delegate, not a wrapper
        // around it.
        Assert.Same(solved, view.GetComponent<NumLockView>()!.SolvedAction);
    }

    [Theory]
    [InlineData(ExportType.GoogleFree, "Android")]
    [InlineData(ExportType.GooglePaid, "Android")]
    [InlineData(ExportType.AmazonFree, "Android")]
    [InlineData(ExportType.AmazonPaid, "Android")]
    [InlineData(ExportType.HuaWeiFree, "Android")]
    [InlineData(ExportType.HuaWeiPaid, "Android")]
    [InlineData(ExportType.ApplePay, "Apple")]
    public void The_no_network_view_comes_from_the_Apple_folder_only_on_ApplePay(ExportType edition, string expectedView)
    {
        TestAppTemplate.Use(Runtime, edition);
        // Both paths get a template and differ only in the object's name, so the name of the
        // opened view tells which path was used.
        RegisterNamedView(MgrPrefab.NoNetworkAndroidPath, "Android");
        RegisterNamedView(MgrPrefab.NoNetworkApplePath, "Apple");
        Runtime.Scenes.LoadNow("ui");
        Action close = () => { };

        var view = App.GetPrefab().ShowNoNetwork(3, close);

        Assert.Equal(expectedView, view?.Name);
        var dialog = view!.GetComponent<NoNetwork>()!;
        Assert.Equal(3, dialog.Kind);
        Assert.Same(close, dialog.CloseAction);
    }

    [Theory]
    [InlineData(MgrPrefab.NumLockViewPath, typeof(NumLockView))]
    [InlineData(MgrPrefab.NoNetworkAndroidPath, typeof(NoNetwork))]
    [InlineData(MgrPrefab.NoNetworkApplePath, typeof(NoNetwork))]
    public void The_games_view_templates_exist_and_carry_their_component(string path, Type component)
    {
        // Loads what the game registers under its real paths, not a test template, so a wrong path
        // or a missing component shows up here.
        var template = Runtime.Resources.Load<ObjectTemplate>(path);

        Assert.NotNull(template);
        var view = Runtime.Instantiate(template);
        // Compares exact types, so a class derived from the expected component would not count.
        Assert.Contains(view.Components, c => c.GetType() == component);
    }

    [Fact]
    public void Without_a_UI_root_nothing_opens_and_an_error_is_logged()
    {
        Runtime.Scenes.LoadNow("plain");

        Assert.Null(App.GetPrefab().ShowNumLock(() => { }));
        Assert.Null(App.GetPrefab().ShowNoNetwork(0, null));

        // Inactive objects are searched too, so a view that was created and merely left hidden
        // would be caught.
        Assert.Empty(Runtime.FindComponents<NumLockView>(includeInactive: true));
        Assert.Empty(Runtime.FindComponents<NoNetwork>(includeInactive: true));
        // One error for each of the two refused calls.
        Assert.Equal(2, _game.Host.Log.Count(e => e.Level == LogLevel.Error && e.Text.Contains("no UI root", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_the_template_nothing_opens_and_an_error_names_the_path()
    {
        // A bare host instead of a GameHost, so the lock's template is not registered in it. It is
        // separate from the field's game, which is why it is disposed in the finally block even
        // when a check fails.
        var runtime = new Engine.Hosting.HeadlessHost().Runtime;
        try
        {
            TestAppTemplate.Use(runtime);
            runtime.Scenes.Register("ui", () => new SceneObject(runtime, "UI Root").AddComponent<UIRoot>());
            runtime.Scenes.LoadNow("ui");

            Assert.Null(App.GetPrefab().ShowNumLock(null));
            Assert.True(runtime.Log.Contains(LogLevel.Error, MgrPrefab.NumLockViewPath));
        }
        finally
        {
            runtime.Dispose();
        }
    }

    [Fact]
    public void CloseView_with_0_destroys_the_view_and_unloads_assets_in_the_same_frame()
    {
        var view = OpenGate();
        // Puts something into the resource cache; otherwise a count of 0 at the end would prove
        // nothing.
        Runtime.Resources.Load("Jsons/App");
        var probe = new SceneObject(Runtime, "Probe").AddComponent<FrameProbe>();
        // Closing from inside a frame lets the test tell "in the same frame" from "in the next
        // one". The callback removes itself so that the view is closed once.
        probe.EachFrame = () =>
        {
            App.GetPrefab().CloseView(view, 0f);
            probe.EachFrame = null;
        };

        _game.Host.Step();

        Assert.True(view.IsDestroyed);
        Assert.DoesNotContain(view, Runtime.AllObjects());
        Assert.Equal(0, Runtime.Resources.LoadedCount);
    }

    [Fact]
    public void CloseView_with_half_a_second_destroys_the_view_only_then()
    {
        var view = OpenGate();
        Runtime.Resources.Load("Jsons/App");

        App.GetPrefab().CloseView(view, 0.5f);
        // The checks at 0.45 s and 0.55 s lie on either side of the 0.5 s delay; until it ends,
        // both the view and the loaded asset must stay.
        _game.Host.RunFor(0.45f);
        Assert.Contains(view, Runtime.AllObjects());
        Assert.NotEqual(0, Runtime.Resources.LoadedCount);

        _game.Host.RunFor(0.1f);
        Assert.DoesNotContain(view, Runtime.AllObjects());
        Assert.Equal(0, Runtime.Resources.LoadedCount);
    }

    [Fact]
    public void A_scene_switch_before_the_delay_cancels_the_close_and_the_view_goes_with_its_scene()
    {
        var view = OpenGate();
        App.GetPrefab().CloseView(view, 0.5f);
        // Leaves 0.3 s of the delay, so the close is still pending when the tool is stopped.
        _game.Host.RunFor(0.2f);

        // What the scene loader does right before a switch.
        App.GetTool().StopAll();
        Runtime.Scenes.Load("other");
        _game.Host.Step();

        // Loaded after the switch and its own clean-up, so only the cancelled close could unload it.
        Runtime.Resources.Load("Jsons/App");
        // Runs well past the moment when the close would have come due.
        _game.Host.RunFor(1f);

        Assert.True(view.IsDestroyed);
        // The asset is still loaded, so the cancelled close did not run its unload after the
        // switch.
        Assert.NotEqual(0, Runtime.Resources.LoadedCount);
        Assert.DoesNotContain(_game.Host.Log, e => e.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Loads the "ui" scene and opens the lock view without an action. The view belongs to that
    /// scene and goes with it; the null check makes a failed opening show here and not later in the
    /// calling test.
    /// </summary>
    private SceneObject OpenGate()
    {
        Runtime.Scenes.LoadNow("ui");
        var view = App.GetPrefab().ShowNumLock(null);
        Assert.NotNull(view);
        return view;
    }

    /// <summary>
    /// Registers a view that has only the NoNetwork component and a telltale name. The template is
    /// a factory, so each opening builds a new object.
    /// </summary>
    private void RegisterNamedView(string path, string name)
        => Runtime.Resources.RegisterTemplate(path, ObjectTemplate.From(rt =>
        {
            var root = new SceneObject(rt, name);
            root.AddComponent<NoNetwork>();
            return root;
        }));
}
