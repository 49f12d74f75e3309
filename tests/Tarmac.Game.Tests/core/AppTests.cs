/*
 * Covers the life of the App singleton and its managers: creation on first access, survival across
 * scene loads, replacement with each new runtime, and behaviour when the template is missing or
 * incomplete. Each test builds its own host, sometimes swaps in a test template, and only then
 * calls an accessor, because the first access is what instantiates App. The scene manager is
 * treated apart, since it belongs to the current scene and goes with it.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class AppTests
{
    /// <summary>
    /// The expected order of the children under App; the comparison below is by position, so adding
    /// or moving a manager means changing this list.
    /// </summary>
    private static readonly string[] ChildrenInOrder = ["MgrData", "MgrTool", "MgrResource", "MgrBundle", "MgrAudio", "MgrPrefab", "MgrLevel"];

    [Fact]
    public void Accessors_create_one_App_named_App_with_the_managers_as_children_in_order()
    {
        using var game = new GameHost();
        // Must come before the first accessor: App is built from whatever template is in place at
        // that moment.
        TestAppTemplate.Use(game.Runtime);

        var audio = App.GetAudio();
        var tool = App.GetTool();
        var data = App.GetData();
        var level = App.GetLevel();
        // A repeated call, so that the checks for a single App and a single tool also cover access
        // to something that already exists.
        _ = App.GetAudio();

        var app = Assert.Single(game.Runtime.AllObjects(), o => o.GetComponent<App>() is not null);
        Assert.Equal("App", app.Name);
        Assert.True(app.SurvivesSceneLoads);
        Assert.Equal(ChildrenInOrder, app.Transform.Children.Select(c => c.Object.Name));
        Assert.Same(Child<MgrAudio>(app), audio);
        Assert.Same(Child<MgrTool>(app), tool);
        Assert.Same(Child<MgrData>(app), data);
        Assert.Same(Child<MgrLevel>(app), level);
        Assert.Same(Child<MgrResource>(app), App.GetResource());
        Assert.Same(Child<MgrBundle>(app), App.GetBundle());
        Assert.Same(Child<MgrPrefab>(app), App.GetPrefab());
        Assert.Single(game.Runtime.FindComponents<MgrTool>(includeInactive: true));
    }

    [Fact]
    public void A_manager_already_in_the_template_is_used_and_no_second_one_is_made()
    {
        using var game = new GameHost();
        MgrTool? templateTool = null;
        // The child is called "Tools", not "MgrTool", so the test passes only if the existing
        // manager is found by its component type and not by its object name.
        TestAppTemplate.Use(game.Runtime, addChildren: root => templateTool = TestAppTemplate.AddChild(root, "Tools").AddComponent<MgrTool>());

        var tool = App.GetTool();

        Assert.Same(templateTool, tool);
        Assert.Single(game.Runtime.FindComponents<MgrTool>(includeInactive: true));
        Assert.Null(App.Instance.Transform.Find("MgrTool"));
        Assert.NotNull(App.Instance.Transform.Find("MgrAudio"));
    }

    [Fact]
    public void After_a_scene_change_every_accessor_returns_the_same_managers()
    {
        using var game = new GameHost();
        game.Runtime.Scenes.Register("first", () => new SceneObject("FirstThing"));
        game.Runtime.Scenes.Register("second", () => new SceneObject("SecondThing"));
        game.Runtime.Scenes.LoadNow("first");
        var before = Managers();

        // Unlike LoadNow, this only requests the scene; the Step that follows carries out the
        // change, as it would happen in a running game.
        game.Runtime.Scenes.Load("second");
        game.Host.Step();

        Assert.Null(game.Runtime.FindObject("FirstThing"));
        // Compares the two arrays element by element, so every manager must be the same one as
        // before, in the order Managers() lists them.
        Assert.Equal(before, Managers());
        Assert.All(before, m => Assert.False(m.IsDestroyed));
        Assert.Single(game.Runtime.FindComponents<App>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_runtime_gets_its_own_App_not_the_one_of_an_earlier_runtime(bool disposeTheFirst)
    {
        // Not in a using statement because the moment of disposal is what the two rows vary:
        // before the second host exists, or after the checks, with both runtimes alive at once.
        var first = new GameHost();
        var firstApp = App.Instance;
        var firstTool = App.GetTool();
        if (disposeTheFirst)
        {
            first.Dispose();
        }

        using var second = new GameHost();
        Assert.NotSame(firstApp, App.Instance);
        Assert.Same(second.Runtime, App.Instance.Runtime);
        Assert.NotSame(firstTool, App.GetTool());
        Assert.Same(second.Runtime, App.GetTool().Runtime);
        if (!disposeTheFirst)
        {
            first.Dispose();
        }
    }

    [Fact]
    public void The_first_start_on_a_device_is_a_first_run_and_later_starts_are_not()
    {
        // One preferences folder stands for one device, and each GameHost opened on it for one
        // start of the game.
        var folder = Directory.CreateTempSubdirectory("tarmac-first-run-").FullName;
        try
        {
            // The block closes the first host before the second opens, so the second start can
            // learn of the first only from the folder.
            using (var first = new GameHost(preferencesFolder: folder))
            {
                Assert.True(App.EnsureInstance());
                Assert.True(App.FirstRun);
                Assert.Equal("false", first.Runtime.Preferences.GetString("FirstRun"));
            }

            // Reads through a fresh preferences object, which proves that the flag reached the
            // disk and not just the memory of the first host.
            Assert.Equal("false", new JsonFilePreferences(folder, _ => { }).GetString("FirstRun"));
            using (new GameHost(preferencesFolder: folder))
            {
                Assert.True(App.EnsureInstance());
                Assert.False(App.FirstRun);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Null means that App leaves the target frame rate unset, as on the desktop.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, null)]
    [InlineData(PlatformKind.Android, 60)]
    [InlineData(PlatformKind.IPhone, 60)]
    public void Only_phones_get_a_target_frame_rate_of_60(PlatformKind platform, int? expected)
    {
        using var game = new GameHost(platform);

        App.EnsureInstance();

        Assert.Equal(expected, game.Runtime.TargetFrameRate);
    }

    [Theory]
    [InlineData(ExportType.GoogleFree, 0)]
    [InlineData(ExportType.GooglePaid, 0)]
    [InlineData(ExportType.AmazonFree, 0)]
    [InlineData(ExportType.AmazonPaid, 0)]
    [InlineData(ExportType.HuaWeiFree, 1)]
    [InlineData(ExportType.HuaWeiPaid, 0)]
    [InlineData(ExportType.ApplePay, 0)]
    public void Only_the_free_HuaWei_edition_checks_for_a_store_update_once_per_start(ExportType edition, int expectedCalls)
    {
        using var game = new GameHost(PlatformKind.Android);
        TestAppTemplate.Use(game.Runtime, edition);

        App.GetTool();
        App.GetAudio();
        // Two accessors and three frames give the check several chances to run again; the expected
        // count stays at one.
        game.Host.StepFrames(3);

        var bridge = (RecordingAndroidBridge)game.Runtime.AndroidBridge;
        // The whole call list is compared. With a count of 0 the expected list is empty, so any
        // other recorded call to the bridge would fail the test too.
        Assert.Equal(Enumerable.Repeat("HWCheckUpdate", expectedCalls), bridge.Calls);
    }

    [Fact]
    public void GetScene_without_a_scene_manager_creates_one_MgrScene_and_then_returns_it()
    {
        using var game = new GameHost();

        var scene = App.GetScene();

        Assert.Same(scene, App.GetScene());
        Assert.Single(game.Runtime.AllObjects(), o => o.Name == "MgrScene");
        // The opposite of App, which survives loads: a scene manager made on demand must not be
        // carried into the next scene.
        Assert.False(scene.Object.SurvivesSceneLoads);
    }

    [Fact]
    public void A_scene_manager_registers_itself_and_goes_with_its_scene()
    {
        using var game = new GameHost();
        game.Runtime.Scenes.Register("withManager", () => new SceneObject("Manager").AddComponent<RecordingSceneManager>());
        game.Runtime.Scenes.Register("plain", () => new SceneObject("Ground"));
        game.Runtime.Scenes.LoadNow("withManager");
        var manager = Assert.IsType<RecordingSceneManager>(App.GetScene());

        game.Runtime.Scenes.LoadNow("plain");
        // The earlier manager was destroyed with its scene, so this call has to create a new one
        // instead of returning the destroyed one.
        var next = App.GetScene();

        Assert.True(manager.IsDestroyed);
        Assert.IsNotType<RecordingSceneManager>(next);
        Assert.Equal("MgrScene", next.Object.Name);
    }

    [Fact]
    public void Registering_no_scene_manager_logs_an_error_and_keeps_the_earlier_one()
    {
        using var game = new GameHost();
        // Adding the component is enough to register it; the test makes no explicit call for this
        // manager.
        var manager = new SceneObject("Manager").AddComponent<RecordingSceneManager>();

        App.RegisterScene(null);

        Assert.True(game.Runtime.Log.Contains(LogLevel.Error, "MgrScene Error!"));
        Assert.Same(manager, App.GetScene());
    }

    [Fact]
    public void Without_an_App_template_the_accessors_log_an_error_and_hand_out_nothing()
    {
        // A bare HeadlessHost in place of GameHost, so that no App template is available to the
        // accessors.
        using var host = new HeadlessHost();

        Assert.False(App.EnsureInstance());
        Assert.Null(App.GetTool());

        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Text.Contains("\"App\"", StringComparison.Ordinal));
        Assert.Empty(host.Runtime.FindComponents<App>());
        // Runs frames after the failed creation, so an exception from anything left half set up
        // would fail the test.
        host.StepFrames(2);
    }

    [Fact]
    public void A_template_without_MgrData_logs_an_error_and_still_makes_the_other_managers()
    {
        using var game = new GameHost();
        // MgrData is the one manager expected from the template. Without it the accessor gives
        // null, while the others are still created as children.
        TestAppTemplate.Use(game.Runtime, withData: false);

        Assert.True(App.EnsureInstance());

        Assert.Null(App.GetData());
        Assert.NotNull(App.GetTool());
        Assert.NotNull(App.GetLevel());
        Assert.True(game.Runtime.Log.Contains(LogLevel.Error, "MgrData"));
    }

    /// <summary>
    /// The fixed order lets results from before and after a scene change be compared by position.
    /// </summary>
    private static Component[] Managers()
        => [App.GetTool(), App.GetData(), App.GetResource(), App.GetBundle(), App.GetAudio(), App.GetPrefab(), App.GetLevel()];

    /// <summary>
    /// Single throws when no child or more than one carries the component, so each lookup also
    /// proves that the manager exists exactly once under App.
    /// </summary>
    private static T Child<T>(SceneObject app)
        where T : Component
        => app.Transform.Children.Select(c => c.Object.GetComponent<T>()).OfType<T>().Single();

    /// <summary>
    /// Adds no behaviour; its separate type lets the tests tell a scene's own manager from one that
    /// GetScene creates.
    /// </summary>
    private sealed class RecordingSceneManager : MgrScene;
}
