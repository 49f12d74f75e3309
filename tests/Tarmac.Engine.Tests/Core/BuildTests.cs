/*
 * Tests how object trees come into being, from templates and scene layouts, and how they are later
 * found or dropped by a scene load. xUnit makes a new instance for each test, so each one starts
 * with its own headless host and an empty runtime. PartnerProbe reports what a creation hook could
 * see of its tree, while HookRecorder journals when the hooks ran.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Resources;

namespace Tarmac.Engine.Tests.Core;

public sealed class BuildTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_template_builds_a_fresh_wired_tree_and_its_hooks_run_after_the_whole_tree_exists()
    {
        var template = ObjectTemplate.From(runtime =>
        {
            var root = new SceneObject(runtime, "root");
            var probe = root.AddComponent(new PartnerProbe());
            var child = new SceneObject(runtime, "child");
            child.Transform.SetParent(root.Transform);
            // Set after AddComponent on purpose: a creation hook run inside that call would find
            // Partner still null, so the probe only sees "child" if hooks wait for the builder to
            // return.
            probe.Partner = child;
            return root;
        });

        var first = _host.Runtime.Instantiate(template);
        var second = _host.Runtime.Instantiate(template);

        Assert.Equal("child", first.GetComponent<PartnerProbe>()!.PartnerSeenAtCreation);
        // The builder runs again for each Instantiate, so the two trees share no objects.
        Assert.NotSame(first.Transform.GetChild(0), second.Transform.GetChild(0));
    }

    [Fact]
    public void A_template_instantiated_inside_a_layout_is_ready_at_once_while_the_layout_waits_for_its_end()
    {
        var template = ObjectTemplate.From(runtime =>
        {
            var root = new SceneObject(runtime, "made");
            root.AddComponent(new PartnerProbe());
            return root;
        });
        var journal = new List<string>();
        _host.Runtime.Scenes.Register("scene", () =>
        {
            // Added before the template is instantiated, yet its hooks are journaled last, because
            // objects made directly in a layout wait until the layout delegate has returned.
            new SceneObject("layout").AddComponent(new HookRecorder { Journal = journal, Label = "layout" });
            var made = _host.Runtime.Instantiate(template);
            journal.Add(made.GetComponent<PartnerProbe>()!.IsActiveAndEnabled ? "template ready" : "template waiting");
        });

        _host.Runtime.Scenes.LoadNow("scene");

        Assert.Equal(["template ready", "layout:create", "layout:enable"], journal);
    }

    [Fact]
    public void Objects_surviving_loads_stay_and_the_rest_go_with_the_scene()
    {
        _host.Runtime.Scenes.Register("one", () => new SceneObject("inOne"));
        _host.Runtime.Scenes.Register("two", () => new SceneObject("inTwo"));
        _host.Runtime.Scenes.LoadNow("one");
        var keeper = new SceneObject(_host.Runtime, "keeper");
        var child = new SceneObject(_host.Runtime, "keeperChild");
        child.Transform.SetParent(keeper.Transform);
        // Only the child is marked, but its parent must survive too: the mark protects the whole
        // tree it belongs to.
        child.MarkSurvivesSceneLoads();

        _host.Runtime.Scenes.Load("two");
        // Load only requests the change; the step gives it a frame to take effect before the
        // checks.
        _host.Step();

        Assert.Null(_host.Runtime.FindObject("inOne"));
        Assert.NotNull(_host.Runtime.FindObject("inTwo"));
        Assert.False(keeper.IsDestroyed);
        Assert.False(child.IsDestroyed);
    }

    [Fact]
    public void Components_are_found_by_type_in_children_parents_and_the_whole_runtime()
    {
        var root = new SceneObject(_host.Runtime, "root");
        var hidden = new SceneObject(_host.Runtime, "hidden");
        hidden.Transform.SetParent(root.Transform);
        var recorder = hidden.AddComponent(new HookRecorder());
        // Deactivated after the recorder was added, so the component exists and is created but is
        // skipped by searches that leave out inactive objects.
        hidden.SetActive(false);

        Assert.Null(root.GetComponentInChildren<HookRecorder>());
        Assert.Same(recorder, root.GetComponentInChildren<HookRecorder>(includeInactive: true));
        Assert.Same(recorder, hidden.GetComponentInParent<HookRecorder>());
        Assert.Empty(_host.Runtime.FindComponents<HookRecorder>());
        Assert.Single(_host.Runtime.FindComponents<HookRecorder>(includeInactive: true));
    }

    private sealed class PartnerProbe : Script
    {
        public SceneObject? Partner { get; set; }

        public string? PartnerSeenAtCreation { get; private set; }

        /// <summary>
        /// Copies the name at hook time, so later changes to Partner can't alter what the test
        /// reads.
        /// </summary>
        protected internal override void OnCreate() => PartnerSeenAtCreation = Partner?.Name;
    }
}
