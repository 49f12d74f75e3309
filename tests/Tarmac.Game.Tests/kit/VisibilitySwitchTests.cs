/*
 * Checks components that react when a sprite enters or leaves the camera's view. VisibleRange and
 * VisibleRange_BTool sit on a marker and switch the object that was its parent on and off;
 * AutoAnimatorEnable does the same for an animator, and VisibleEvent relays the notices to
 * callbacks. Tests move the camera or the object by 30 units, run frames through Step and read the
 * result. The markers share a static VisibleRoot, to which they are moved at the start.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class VisibilitySwitchTests : IDisposable
{
    /// <summary>
    /// The marker's name carries its state as a prefix, so these strings must match the component's
    /// text down to the spaces.
    /// </summary>
    private const string Shown = "( 0 0 )   ";
    private const string Hidden = "( -  - )   ";

    private readonly KitTouchScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private Runtime Runtime => _scene.Runtime;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marker_out_of_view_switches_its_parent_off_until_the_camera_reaches_it(bool bTool)
    {
        var (target, marker) = Marker(bTool, at: new Vector3(30f, 0f, 0f));
        Step(2);

        Assert.False(target.ActiveSelf);
        Assert.Equal(Hidden + "marker", marker.Name);
        // The marker has left its parent for the root; as a child it would be switched off with
        // the target and could not notice the camera's return. Its world position stays at 30.
        Assert.Equal("Visible Root", marker.Transform.Parent?.Object.Name);
        Assert.Equal(30f, marker.Transform.Position.X, 3);

        _scene.Camera.Transform.Position = new Vector3(30f, 0f, -10f);
        Step(2);
        Assert.True(target.ActiveSelf);
        Assert.Equal(Shown + "marker", marker.Name);

        _scene.Camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Step(2);
        Assert.False(target.ActiveSelf);
        Assert.Equal(Hidden + "marker", marker.Name);
    }

    [Fact]
    public void A_marker_in_view_keeps_its_target_and_one_without_a_target_switches_nothing()
    {
        var (target, marker) = Marker(bTool: false, at: Vector3.Zero);
        var (loneParent, lone) = Marker(bTool: false, at: new Vector3(30f, 0f, 0f), setTarget: false);
        Step(2);

        Assert.True(target.ActiveSelf);
        Assert.Equal(Shown + "marker", marker.Name);
        Assert.True(loneParent.ActiveSelf);
        // A null _Target stays null and turns the switching off, though the name still shows the
        // state.
        Assert.Null(lone.GetComponent<VisibleRange>()!._Target);
        Assert.Equal(Hidden + "marker", lone.Name);
    }

    [Fact]
    public void Each_scene_gets_a_new_root_when_the_old_one_is_gone()
    {
        var (_, first) = Marker(bTool: false, at: Vector3.Zero);
        Step(1);
        var root = first.Transform.Parent!;

        // VisibleRoot is static and outlives the object it points to, so the next marker has to
        // notice the destroyed root and make a new one.
        root.Object.DestroyNow(); // as a scene change does
        var (_, second) = Marker(bTool: false, at: Vector3.Zero);
        Step(1);

        Assert.NotSame(root, second.Transform.Parent);
        Assert.Same(VisibleRange.VisibleRoot, second.Transform.Parent);
        Assert.False(VisibleRange.VisibleRoot!.Object.IsDestroyed);
    }

    [Fact]
    public void The_following_marker_follows_and_destroys_itself_once_its_target_is_gone()
    {
        var (target, marker) = Marker(bTool: true, at: Vector3.Zero);
        var leader = new SceneObject(Runtime, "leader");
        leader.Transform.Position = new Vector3(3f, 2f, 0f);
        var tool = marker.GetComponent<VisibleRange_BTool>()!;
        // Following is set up before the first frame; the leader is a separate object from the
        // target that the marker switches.
        tool._FollwTarget = leader;
        tool.follow = true;
        Step(2);
        Assert.Equal(new Vector3(3f, 2f, 0f), marker.Transform.Position);

        tool._FollwTarget = null;
        Step(1);
        Assert.Contains(_scene.Game.Host.Log, e => e.Level == LogLevel.Warning && e.Text == "follw:" + marker.Name);
        // Losing the leader only logs a warning and leaves the marker where it was.
        Assert.Equal(new Vector3(3f, 2f, 0f), marker.Transform.Position);

        // The marker hangs under the shared root by now, so destroying the target does not take it
        // along; it has to remove itself.
        target.Destroy();
        Step(2);
        Assert.True(marker.IsDestroyed);
    }

    [Fact]
    public void The_animator_runs_only_while_visible_and_the_event_relays_both_notices()
    {
        var o = new SceneObject(Runtime, "dino");
        o.Transform.Position = new Vector3(30f, 0f, 0f);
        o.AddComponent(new SpriteRenderer());
        var animator = o.AddComponent(new ParameterAnimator());
        o.AddComponent(new AutoAnimatorEnable());
        var seen = new List<string>();
        var relay = o.AddComponent(new VisibleEvent
        {
            Event_BecameVisible = () => seen.Add("visible"),
            Event_BecameInvisible = () => seen.Add("invisible"),
        });
        Step(2);
        Assert.False(animator.Enabled);

        o.Transform.Position = Vector3.Zero;
        Step(2);
        Assert.True(animator.Enabled);

        o.Transform.Position = new Vector3(30f, 0f, 0f);
        Step(2);
        Assert.False(animator.Enabled);
        // The object started out of view, yet that raised no notice: only the two changes are
        // listed.
        Assert.Equal(["visible", "invisible"], seen);

        Runtime.RequestQuit();
        // Quitting disables the relay at once, with no frame in between.
        Assert.False(relay.Enabled);
    }

    /// <summary>
    /// Builds the target with the marker as its child. The _Target given here is a third object,
    /// yet the tests see the parent switched: a _Target that is set only enables switching, and the
    /// component replaces it with the parent.
    /// </summary>
    private (SceneObject Target, SceneObject Marker) Marker(bool bTool, Vector3 at, bool setTarget = true)
    {
        var target = new SceneObject(Runtime, "target");
        target.Transform.Position = at;
        var marker = new SceneObject(Runtime, "marker");
        marker.Transform.SetParent(target.Transform, keepWorld: false);
        marker.AddComponent(new SpriteRenderer());
        var other = new SceneObject(Runtime, "set in the scene");
        if (bTool)
        {
            marker.AddComponent(new VisibleRange_BTool { _Target = setTarget ? other : null });
        }
        else
        {
            marker.AddComponent(new VisibleRange { _Target = setTarget ? other : null });
        }

        return (target, marker);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _scene.Game.Host.Step();
        }
    }
}
