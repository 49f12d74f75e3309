/*
 * Tests that dragging a touched handle moves a target: the handle itself through DragObjectTool,
 * or another object through DragOtherObjectTool. Build makes the handle and a recording subclass
 * of the tool, whose begin and end hooks write to a HookLog. A test then sends touches through the
 * shared KitTouchScene, where each call also steps the game once, and compares the moved transform
 * with the logged calls. xUnit creates a new instance of the class for each case, so no scene or
 * log carries over.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class DragToolTests : IDisposable
{
    private readonly KitTouchScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_and_release_without_a_drag_calls_no_hook_and_still_clicks(bool other)
    {
        // With other set to true, moved belongs to a separate object, so the same assertions cover
        // both tools.
        var (handle, moved, hooks) = Build(other);
        var clicks = 0;
        UIEventListener.Get(handle).onClick += _ => clicks++;

        _scene.Down(Vector3.Zero);
        _scene.Up(Vector3.Zero);

        Assert.Empty(hooks.Calls);
        Assert.Equal(Vector3.Zero, moved.Position);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_drag_only_records_the_start_and_later_ones_follow_the_finger(bool other)
    {
        var (handle, moved, hooks) = Build(other);
        var clicks = 0;
        UIEventListener.Get(handle).onClick += _ => clicks++;

        // The touch reaches 0.5 before any movement counts, so the drag is measured from there and
        // not from the press at 0. The next move to (1.5, 0.5) therefore shifts the object by 1.5
        // - 0.5 = 1.0 in x and 0.5 - 0 = 0.5 in y.
        _scene.Down(Vector3.Zero);
        _scene.Move(new Vector3(0.5f, 0f, 0f));
        Assert.Equal(["begin"], hooks.Calls);
        Assert.Equal(Vector3.Zero, moved.Position);

        _scene.Move(new Vector3(1.5f, 0.5f, 0f));
        Assert.Equal(1.0f, moved.Position.X, 2);
        Assert.Equal(0.5f, moved.Position.Y, 2);
        Assert.Equal(1.5f, hooks.CurrentPos.X, 2);

        // Releasing after a drag adds the end hook and must not count as a click, unlike the
        // release in the test above.
        _scene.Up(new Vector3(1.5f, 0.5f, 0f));
        Assert.Equal(["begin", "end"], hooks.Calls);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_sideways_drag_scale_keeps_an_unrotated_object_on_its_line()
    {
        var (_, moved, hooks) = Build(other: false);
        ((DragObjectTool)hooks.Tool)._DragScale = new Vector2(1f, 0f);

        // The recorded start is (0, 0.5) and the finger ends at (0.8, 1.5), a shift of (0.8, 1.0).
        // The scale (1, 0) keeps the x part and cancels the y part.
        _scene.Down(Vector3.Zero);
        _scene.Move(new Vector3(0f, 0.5f, 0f));
        _scene.Move(new Vector3(0.8f, 1.5f, 0f));

        Assert.Equal(0.8f, moved.Position.X, 2);
        Assert.Equal(0f, moved.Position.Y, 3);
    }

    [Fact]
    public void A_second_finger_neither_takes_over_nor_ends_the_drag()
    {
        var (_, moved, hooks) = Build(other: false);
        _scene.Down(Vector3.Zero, id: 0);
        _scene.Move(new Vector3(0.5f, 0f, 0f), id: 0);

        // Finger 1 lands at (0.4, 0.4), inside the handle's 2 x 2 box, so it really competes for
        // the same object. Its two moves would be enough to shift the handle if the tool accepted
        // them.
        _scene.Down(new Vector3(0.4f, 0.4f, 0f), id: 1);
        _scene.Move(new Vector3(0.4f, -0.6f, 0f), id: 1);
        _scene.Move(new Vector3(0.4f, -0.9f, 0f), id: 1);
        _scene.Up(new Vector3(0.4f, -0.9f, 0f), id: 1);

        Assert.Equal(Vector3.Zero, moved.Position);
        Assert.Equal(["begin"], hooks.Calls);
        Assert.True(((DragObjectTool)hooks.Tool).IsPressed);

        // Finger 0 still owns the drag with its start at 0.5, so moving to 1.0 gives 0.5. A start
        // overwritten by finger 1 would give another result.
        _scene.Move(new Vector3(1.0f, 0f, 0f), id: 0);
        Assert.Equal(0.5f, moved.Position.X, 2);
    }

    [Fact]
    public void A_disabled_tool_ignores_drags_and_the_release_it_missed_frees_it_when_enabled_again()
    {
        var (_, moved, hooks) = Build(other: false);
        var tool = (DragObjectTool)hooks.Tool;
        _scene.Down(Vector3.Zero);
        _scene.Move(new Vector3(0.5f, 0f, 0f));

        // Both the move and the release happen while the tool is off, so neither moves the handle
        // nor adds "end" to the log.
        tool.Enabled = false;
        _scene.Move(new Vector3(1.5f, 0f, 0f));
        _scene.Up(new Vector3(1.5f, 0f, 0f));

        Assert.Equal(Vector3.Zero, moved.Position);
        Assert.Equal(["begin"], hooks.Calls);

        // The press must not survive the missed release, or the tool would still be held by a
        // finger that has gone. The new press then shows that it can be taken again.
        tool.Enabled = true;
        Assert.False(tool.IsPressed);
        _scene.Down(Vector3.Zero);
        Assert.True(tool.IsPressed);
    }

    [Fact]
    public void The_other_object_tool_logs_each_time_it_is_enabled_without_a_target()
    {
        var o = new SceneObject(_scene.Runtime, "handle");
        var tool = o.AddComponent(new DragOtherObjectTool());
        // Adding the component enables it once and this toggle enables it a second time, which
        // makes the two expected errors. The text is compared exactly, including its full-width
        // colon.
        tool.Enabled = false;
        tool.Enabled = true;

        Assert.Equal(2, _scene.Game.Host.Log.Count(e => e.Level == LogLevel.Error && e.Text == "other_Transform：null"));
    }

    private (SceneObject Handle, Transform Moved, HookLog Hooks) Build(bool other)
    {
        var handle = _scene.Touchable("handle", Vector3.Zero);
        if (!other)
        {
            var tool = handle.AddComponent(new RecordingDrag());
            return (handle, handle.Transform, tool.Hooks);
        }

        var target = new SceneObject(_scene.Runtime, "strip");
        // The target is set in the initializer, before AddComponent enables the tool, because
        // enabling without a target logs an error.
        var otherTool = handle.AddComponent(new RecordingOtherDrag { other_Transform = target.Transform });
        return (handle, target.Transform, otherTool.Hooks);
    }

    private sealed class HookLog(Component tool)
    {
        public Component Tool { get; } = tool;

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Tool is one of the two drag types, so whatever is not a DragObjectTool is cast to the
        /// other. A third kind of tool would need its own branch here.
        /// </summary>
        public Vector3 CurrentPos => Tool is DragObjectTool d ? d._CurrentPos : ((DragOtherObjectTool)Tool)._CurrentPos;
    }

    private sealed class RecordingDrag : DragObjectTool
    {
        /// <summary>
        /// The log is created in the constructor so that it exists before the component is attached
        /// and a hook can run.
        /// </summary>
        public RecordingDrag() => Hooks = new HookLog(this);

        public HookLog Hooks { get; }

        protected override void OnDragBegin() => Hooks.Calls.Add("begin");

        protected override void OnDragEnd() => Hooks.Calls.Add("end");
    }

    private sealed class RecordingOtherDrag : DragOtherObjectTool
    {
        public RecordingOtherDrag() => Hooks = new HookLog(this);

        public HookLog Hooks { get; }

        protected override void OnDragBegin() => Hooks.Calls.Add("begin");

        protected override void OnDragEnd() => Hooks.Calls.Add("end");
    }
}
