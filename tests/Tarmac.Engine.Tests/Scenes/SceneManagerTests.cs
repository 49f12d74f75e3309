/*
 * Checks when scene switches take effect and in which order they are reported. The constructor
 * registers two layouts and records SceneLoaded names in _loaded. Load waits for the end of the
 * frame, LoadNow switches before it returns, and LoadAsync hands back an operation that advances
 * as the host steps and can be held before activation.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Scenes;

namespace Tarmac.Engine.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _loaded = [];

    public SceneManagerTests()
    {
        // The object is given no runtime, yet it lands in this host's: the first test finds it
        // there by name.
        _host.Runtime.Scenes.Register("one", () => new SceneObject("inOne"));
        _host.Runtime.Scenes.Register("two", () => new SceneObject("inTwo"));
        _host.Runtime.Scenes.SceneLoaded += _loaded.Add;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_synchronous_load_switches_at_the_end_of_the_frame_logs_and_notifies()
    {
        _host.Runtime.Scenes.Load("one");
        Assert.Equal(string.Empty, _host.Runtime.Scenes.ActiveSceneName);

        _host.Step();

        Assert.Equal("one", _host.Runtime.Scenes.ActiveSceneName);
        Assert.Equal(["one"], _loaded);
        Assert.Contains(_host.Log, e => e.Text == "scene loaded: one");
        Assert.NotNull(_host.Runtime.FindObject("inOne"));
    }

    [Fact]
    public void The_old_scene_is_reported_gone_after_its_objects_and_before_the_next_layout()
    {
        var seen = new List<string>();
        _host.Runtime.Scenes.Register("three", () => seen.Add("layout three"));
        // Looks the object up while the event is being raised, so the text records what was left
        // at that moment.
        _host.Runtime.Scenes.SceneUnloaded += old => seen.Add($"unloaded {old}, inOne left: {_host.Runtime.FindObject("inOne") is not null}");
        _host.Runtime.Scenes.LoadNow("one");

        _host.Runtime.Scenes.LoadNow("three");

        // The first LoadNow reports an unload as well, with an empty name because no scene was
        // active before it.
        Assert.Equal(["unloaded , inOne left: False", "unloaded one, inOne left: False", "layout three"], seen);
    }

    [Fact]
    public void An_asynchronous_load_reports_progress_and_a_held_one_waits_at_0_9()
    {
        var operation = _host.Runtime.Scenes.LoadAsync("two");
        // Held from the start: ten frames bring progress to ReadyProgress, but the layout is not
        // activated until the flag is set again.
        operation.AllowActivation = false;

        _host.StepFrames(10);
        Assert.Equal(SceneLoadOperation.ReadyProgress, operation.Progress);
        Assert.False(operation.IsDone);
        Assert.Empty(_loaded);

        operation.AllowActivation = true;
        _host.Step();

        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal(["two"], _loaded);
    }

    [Fact]
    public void A_scene_without_a_layout_is_an_error_the_caller_sees()
    {
        // Thrown by the call itself, with no step in between, so the caller can catch it.
        var error = Assert.Throws<SceneNotFoundException>(() => _host.Runtime.Scenes.Load("nowhere"));
        Assert.Equal("nowhere", error.SceneName);
        Assert.Throws<SceneNotFoundException>(() => _host.Runtime.Scenes.LoadAsync("nowhere"));
    }

    [Fact]
    public void A_layout_that_throws_is_logged_and_the_scene_still_counts_as_loaded()
    {
        _host.ExpectLoggedException<InvalidOperationException>();
        _host.Runtime.Scenes.Register("broken", () => throw new InvalidOperationException("bad layout"));

        _host.Runtime.Scenes.LoadNow("broken");

        Assert.Equal("broken", _host.Runtime.Scenes.ActiveSceneName);
        Assert.Contains(_host.Log, e => e.Text.Contains("bad layout"));
    }
}
