/*
 * Checks how skeleton animation events and completion callbacks reach their subscribers, and how
 * skeletons take part in the runtime's frame loop. Some tests advance one skeleton by hand to
 * control the exact moment a callback fires, while others let the headless host run frames so that
 * the runtime does the advancing. The nested StepListener component stands for game code that
 * subscribes to another object's skeleton and may throw from its handler.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tests.Animation;

public sealed class SkeletonCallbackTests : IDisposable
{
    private readonly SkeletonFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Another_component_can_follow_a_skeleton_and_its_exception_is_logged_with_its_name()
    {
        // The exception is announced to the host before the run that raises it.
        _fixture.Host.ExpectLoggedException<InvalidOperationException>();
        var skeleton = _fixture.Spawn();
        var listener = new SceneObject(_fixture.Runtime, "Ear").AddComponent(new StepListener(skeleton) { ThrowOnFirst = true });
        var quiet = new SceneObject(_fixture.Runtime, "Quiet").AddComponent(new StepListener(skeleton));
        skeleton.State.SetAnimation(0, "walk", true);

        // Walk loops every second with its step event at 0.5, so 2.2 seconds pass it twice, at 0.5
        // and 1.5. The next would come at 2.5.
        _fixture.Host.RunFor(2.2f);

        // Quiet hears both passes even though the other listener threw on the first, so an
        // exception in one handler must not keep the event from the rest.
        Assert.Equal(["step 3 0.5 left", "step 3 0.5 left"], quiet.Heard);
        Assert.Equal(2, listener.Heard.Count); // its first call threw, and it still hears the next pass
        Assert.Contains(_fixture.Host.Log, e => e.Level == LogLevel.Exception && e.Text.Contains("StepListener on 'Ear'"));
        Assert.True(skeleton.State.GetCurrent(0)!.TrackTime > 2f);
    }

    [Fact]
    public void Entry_callbacks_run_before_the_state_callbacks_of_the_same_kind()
    {
        var skeleton = _fixture.Spawn();
        var order = new List<string>();
        // The state handler is subscribed first on purpose: the entry's handler still runs first,
        // so the order can't come from the order of subscription. Advancing 0.6 seconds passes the
        // end of the 0.5 second run.
        skeleton.State.Complete += _ => order.Add("state");
        var entry = skeleton.State.SetAnimation(0, "run", false)!;
        entry.Complete += _ => order.Add("entry");

        skeleton.Advance(0.6f);

        Assert.Equal(["entry", "state"], order);
    }

    [Fact]
    public void A_callback_may_queue_the_next_animation_and_it_plays_at_once()
    {
        var skeleton = _fixture.Spawn();
        var entry = skeleton.State.SetAnimation(0, "run", false)!;
        entry.Complete += _ => skeleton.State.SetAnimation(0, "walk", true);

        skeleton.Advance(0.6f);

        Assert.Equal("walk", skeleton.State.GetCurrent(0)!.Name);
        // Run would leave the arm at -30. The 10 shows that the animation set inside the callback
        // is already posed by the same Advance, with no further step needed.
        Assert.Equal(10f, skeleton.FindBone("arm")!.Pose.RotationDegrees, 3);
    }

    [Fact]
    public void Skeletons_advance_with_the_frames_while_enabled()
    {
        var skeleton = _fixture.Spawn();
        skeleton.State.SetAnimation(0, "swing", false);

        _fixture.Host.StepFrames(30);
        var playing = skeleton.FindBone("arm")!.Pose.RotationDegrees;
        skeleton.Enabled = false;
        _fixture.Host.StepFrames(30);

        // Thirty frames are half a second at 60 frames a second, halfway along swing's linear turn
        // from 0 to 90 degrees.
        Assert.Equal(45f, playing, 2);
        // Disabling takes the skeleton out of the runtime's list, so the next thirty frames leave
        // its last pose standing instead of resetting it.
        Assert.Equal(45f, skeleton.FindBone("arm")!.Pose.RotationDegrees, 2);
        Assert.Equal(0, _fixture.Runtime.Skeletons.Count);
    }

    private sealed class StepListener(Skeleton target) : Component
    {
        public List<string> Heard { get; } = [];

        public bool ThrowOnFirst { get; init; }

        protected internal override void OnCreate() => target.State.Event += OnSkeletonEvent;

        private void OnSkeletonEvent(TrackEntry entry, SkeletonEvent keyed)
        {
            // Walk also fires the events "a" and "c", which would otherwise spoil the counts.
            if (keyed.Name != "step")
            {
                return;
            }

            // The entry is recorded before the throw below, so the failed first call still counts
            // in Heard. The invariant culture keeps 0.5 from becoming 0,5 on machines with a
            // decimal comma.
            Heard.Add($"{keyed.Name} {keyed.Int} {keyed.Float.ToString(System.Globalization.CultureInfo.InvariantCulture)} {keyed.String}");
            if (ThrowOnFirst && Heard.Count == 1)
            {
                throw new InvalidOperationException("the ear is full");
            }
        }
    }
}
