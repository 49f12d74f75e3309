/*
 * Tests when destruction is marked, when its hooks run and what it takes along. Destroy marks
 * objects at once and leaves the teardown to the end of the frame, so the tests step the host
 * before reading the teardown entries; DestroyNow does it all inside the call. Recorded builds an
 * object whose HookRecorder writes to the journal shared by the test. xUnit creates the class anew
 * for each test, so host and journal start empty.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;

namespace Tarmac.Engine.Tests.Core;

public sealed class DestroyTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Destroy_marks_at_once_and_tears_down_with_the_children_at_the_end_of_the_frame()
    {
        var parent = Recorded("p");
        var child = Recorded("c");
        child.Transform.SetParent(parent.Transform);
        _host.Step();
        // Drops the creation and frame entries, leaving only what the destruction writes.
        _journal.Clear();

        parent.Destroy();
        Assert.True(child.IsDestroyed);
        Assert.Empty(_journal);
        Assert.Null(_host.Runtime.FindObject("c"));

        _host.Step();
        // The whole tree is disabled before any of it is destroyed, parent before child in both
        // passes.
        Assert.Equal(["p:disable", "c:disable", "p:destroy", "c:destroy"], _journal);
        Assert.DoesNotContain(parent, _host.Runtime.AllObjects());
    }

    [Fact]
    public void DestroyNow_runs_the_hooks_in_the_call_and_a_never_created_component_gets_no_destruction_hook()
    {
        var o = new SceneObject(_host.Runtime, "o");
        o.SetActive(false);
        // Added to an inactive object, so its creation hook has not run and no destruction hook is
        // owed.
        o.AddComponent(new HookRecorder { Journal = _journal, Label = "never" });

        o.DestroyNow();

        Assert.Empty(_journal);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void A_delayed_destroy_waits_its_game_time()
    {
        var o = Recorded("o");
        o.Destroy(0.5f);

        // 0.45 s falls short of the 0.5 s delay; the further 0.1 s brings the total to 0.55 s and
        // passes it.
        _host.RunFor(0.45f);
        Assert.False(o.IsDestroyed);
        _host.RunFor(0.1f);
        Assert.True(o.IsDestroyed);
        Assert.Contains("o:destroy", _journal);
    }

    [Fact]
    public void A_single_component_goes_and_its_object_stays()
    {
        var o = Recorded("o");
        var other = o.AddComponent(new HookRecorder { Journal = _journal, Label = "other" });
        // GetComponent returns the first match, the recorder labelled "o". Once marked it is
        // passed over, so the next lookup finds "other" before the teardown has run.
        o.GetComponent<HookRecorder>()!.Destroy();
        Assert.Same(other, o.GetComponent<HookRecorder>());

        _host.Step();

        Assert.Contains("o:destroy", _journal);
        Assert.DoesNotContain("other:destroy", _journal);
        Assert.Single(o.Components);
    }

    [Fact]
    public void Adding_a_component_twice_is_a_misuse_that_names_the_objects()
    {
        var a = new SceneObject(_host.Runtime, "a");
        var b = new SceneObject(_host.Runtime, "b");
        var recorder = a.AddComponent(new HookRecorder());

        var error = Assert.Throws<InvalidOperationException>(() => b.AddComponent(recorder));
        Assert.Contains("'a'", error.Message);
        Assert.Contains("'b'", error.Message);
    }

    [Fact]
    public void Destroying_from_a_destruction_hook_is_flushed_in_the_same_frame()
    {
        var first = new SceneObject(_host.Runtime, "first");
        var second = Recorded("second");
        first.AddComponent(new DestroysOnDestroy { Other = second });

        first.Destroy();
        // One step must cover both: the hook destroys "second" while the end-of-frame teardown is
        // already running.
        _host.Step();

        Assert.Contains("second:destroy", _journal);
    }

    private SceneObject Recorded(string name)
    {
        var o = new SceneObject(_host.Runtime, name);
        o.AddComponent(new HookRecorder { Journal = _journal, Label = name });
        return o;
    }

    private sealed class DestroysOnDestroy : Script
    {
        public SceneObject? Other { get; init; }

        protected internal override void OnDestroy() => Other?.Destroy();
    }
}
