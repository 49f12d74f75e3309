/*
 * Pins down the order and timing of component hooks within a frame, and the clock that drives
 * them. Tests attach recorders that share one journal, step a headless host by a chosen time and
 * compare the entries, often clearing the journal first to drop the creation entries. PhaseProbe
 * adds a routine and a timed call to the recorded hooks, and StepTimer notes the clock in each
 * physics step. xUnit makes a new instance for each test, so the journal starts empty.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Timing;

namespace Tarmac.Engine.Tests.Core;

public sealed class HookOrderTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_frame_runs_its_phases_in_the_fixed_order()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject(host.Runtime, "a");
        var recorder = o.AddComponent(new PhaseProbe { Journal = _journal, Label = "a" });
        recorder.StartRoutine(recorder.Track(), "track");
        // A zero delay makes the call due in the next frame. Its operation is already registered,
        // because OnCreate ran inside AddComponent.
        recorder.CallLater(PhaseProbe.TimedCall, 0f);
        _journal.Clear();

        // 0.02 s is exactly one physics step, so "a:step" appears once.
        host.Step(0.02f);

        Assert.Equal(
            ["a:first", "a:step", "a:frame", "a:routine", "a:timed", "a:late", "a:overlay", "a:endOfFrame"],
            _journal);
    }

    [Fact]
    public void Creation_and_enable_run_inside_the_adding_call_and_the_first_frame_hook_waits_for_the_next_frame()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject(host.Runtime, "a");
        o.AddComponent(new HookRecorder { Journal = _journal, Label = "a" });
        Assert.Equal(["a:create", "a:enable"], _journal);

        host.Step(0.01f);
        // There is no "a:step" entry because 0.01 s is shorter than a physics step.
        Assert.Equal(["a:create", "a:enable", "a:first", "a:frame", "a:late", "a:overlay"], _journal);
    }

    [Fact]
    public void Objects_go_in_creation_order_and_components_in_the_order_added()
    {
        using var host = new HeadlessHost();
        var first = new SceneObject(host.Runtime, "first");
        var second = new SceneObject(host.Runtime, "second");
        // Components are added out of object order, so the result shows that the objects' creation
        // order decides first and the order of adding only within one object.
        second.AddComponent(new HookRecorder { Journal = _journal, Label = "s1" });
        first.AddComponent(new HookRecorder { Journal = _journal, Label = "f1" });
        second.AddComponent(new HookRecorder { Journal = _journal, Label = "s2" });
        host.Step(0.01f);
        _journal.Clear();

        host.Step(0.01f);

        Assert.Equal(["f1:frame", "s1:frame", "s2:frame"], _journal.Where(e => e.EndsWith(":frame")));
    }

    [Fact]
    public void An_inactive_object_creates_its_components_on_first_activation_and_a_disabled_one_still_creates()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject(host.Runtime, "a");
        o.SetActive(false);
        o.AddComponent(new HookRecorder { Journal = _journal, Label = "on" });
        // Being disabled holds back only the enable hook: "off" is still created when the object
        // first becomes active.
        o.AddComponent(new HookRecorder { Journal = _journal, Label = "off", Enabled = false });
        Assert.Empty(_journal);

        o.SetActive(true);

        Assert.Equal(["on:create", "on:enable", "off:create"], _journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_reactivating_enables_them_without_a_second_creation()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject(host.Runtime, "parent");
        var child = new SceneObject(host.Runtime, "child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent(new HookRecorder { Journal = _journal, Label = "c" });
        _journal.Clear();

        parent.SetActive(false);
        // ActiveSelf keeps the child's own setting, while ActiveInHierarchy also depends on its
        // parents. That is why the child comes back when the parent does.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);

        Assert.Equal(["c:disable", "c:enable"], _journal);
    }

    [Fact]
    public void A_component_added_during_the_frame_phase_joins_at_the_next_frame_after_its_first_frame_hook()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject(host.Runtime, "a");
        var spawner = o.AddComponent(new HookRecorder { Journal = _journal, Label = "a" });
        spawner.OnFrameAction = () =>
        {
            // Cleared first so that the next frame doesn't add another component.
            spawner.OnFrameAction = null;
            o.AddComponent(new HookRecorder { Journal = _journal, Label = "b" });
        };
        host.Step(0.01f);
        Assert.DoesNotContain("b:frame", _journal);
        Assert.DoesNotContain("b:late", _journal);

        _journal.Clear();
        host.Step(0.01f);

        // The first-frame hook of "b" comes before the frame hook of "a", so first-frame hooks run
        // ahead of the whole frame phase, not just before their own component's turn.
        Assert.Equal(["b:first", "a:frame", "b:frame"], _journal.Where(e => e is "b:first" || e.EndsWith(":frame")));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_the_component_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        host.ExpectLoggedException<InvalidOperationException>();
        var o = new SceneObject(host.Runtime, "boom");
        var thrower = o.AddComponent(new HookRecorder { Journal = _journal, Label = "a" });
        thrower.OnFrameAction = () => throw new InvalidOperationException("kaput");
        // Added after the thrower, so its frame entry proves that the loop went on past the
        // exception.
        o.AddComponent(new HookRecorder { Journal = _journal, Label = "b" });

        host.Step(0.01f);

        Assert.Contains("b:frame", _journal);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Exception && e.Text.Contains("HookRecorder on 'boom'") && e.Text.Contains("kaput"));
    }

    [Fact]
    public void Physics_steps_follow_game_time_at_most_five_a_frame_and_see_the_time_of_their_step()
    {
        using var host = new HeadlessHost();
        var times = new List<float>();
        var o = new SceneObject(host.Runtime, "a");
        o.AddComponent(new StepTimer { Times = times });

        // 0.05 s holds two whole steps of 0.02 s. In each step the clock shows that step's own
        // time, not the time of the frame.
        host.Step(0.05f);
        Assert.Equal([0.02f, 0.04f], times, new ToleranceComparer(1e-5f));

        times.Clear();
        host.Runtime.Clock.TimeScale = 0f;
        host.Step(0.05f);
        Assert.Empty(times);

        // 0.1 s at 20 times speed is 2 s of game time, about 100 steps, so the count can only come
        // from the limit.
        host.Runtime.Clock.TimeScale = 20f;
        host.Step(0.1f);
        Assert.Equal(Runtime.MaxPhysicsStepsPerFrame, times.Count);
    }

    [Fact]
    public void The_frame_delta_is_capped_and_scaled()
    {
        using var host = new HeadlessHost();
        host.Runtime.Clock.TimeScale = 0.5f;

        // The 3 s are capped to 0.1 s first and then halved to 0.05 s. Scaling before capping
        // would give 1.5 s and then 0.1 s.
        host.Step(3f);

        Assert.Equal(0.05f, host.Runtime.Clock.DeltaTime, 5);
        Assert.Equal(0.1f, host.Runtime.Clock.UnscaledDeltaTime, 5);
        Assert.Equal(0.05f, host.Runtime.Clock.Time, 5);
    }

    private sealed class PhaseProbe : HookRecorder
    {
        public const string TimedCall = "Timed";

        /// <summary>
        /// Each entry is written when the routine resumes, so one stepped frame records both the
        /// routine phase and the end of the frame.
        /// </summary>
        public IEnumerator<Wait?> Track()
        {
            yield return Wait.NextFrame;
            Journal.Add($"{Label}:routine");
            yield return Wait.EndOfFrame;
            Journal.Add($"{Label}:endOfFrame");
        }

        protected internal override void OnCreate()
        {
            base.OnCreate();
            // Makes the operation known by name, which is how CallLater refers to it.
            RegisterOperation(TimedCall, () => Journal.Add($"{Label}:timed"));
        }
    }

    private sealed class StepTimer : Script
    {
        public List<float> Times { get; init; } = [];

        protected internal override void OnPhysicsStep() => Times.Add(Runtime.Clock.Time);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within tolerance must share a hash code, and two close floats can hash
        /// differently, so all get the same one.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
