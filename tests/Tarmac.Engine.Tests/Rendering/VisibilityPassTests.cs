/*
 * Checks when the visibility pass tells components that a renderer came into or left a camera's
 * view, and what the direct queries answer. The constructor puts a camera at z -10 looking towards
 * positive z, and AddSprite pairs a one-unit sprite with a VisibilityProbe that writes to the
 * shared _notices list. Tests change poses, masks or flags, step the headless host so that the
 * pass runs, and usually compare the whole list, so a repeated notice fails as surely as a missing
 * one.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class VisibilityPassTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _notices = [];
    private readonly Camera _camera;

    public VisibilityPassTests() => _camera = AddCamera("camera", new Vector3(0, 0, -10));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sprite_leaving_and_reentering_an_orthographic_view_is_told_once_each_way()
    {
        var sprite = AddSprite("plane", Vector3.Zero);
        _host.StepFrames(3);
        Assert.Equal(["plane visible"], _notices);

        // Half the view is 5 x 16/9 = 8.89 wide; the 1-unit picture still pokes in at 9.3.
        sprite.Transform.Position = new Vector3(9.3f, 0, 0);
        _host.StepFrames(3);
        Assert.Equal(["plane visible"], _notices);
        Assert.True(_host.Runtime.Visibility.IsVisible(sprite));

        // The near edge is now at 9.5 - 0.5 = 9.0, past 8.89, so the sprite is out; at y 4 it
        // spans 3.5 to 4.5, inside the half height of 5.
        sprite.Transform.Position = new Vector3(9.5f, 0, 0);
        _host.StepFrames(3);
        sprite.Transform.Position = new Vector3(0, 4, 0);
        _host.StepFrames(3);

        Assert.Equal(["plane visible", "plane invisible", "plane visible"], _notices);
    }

    /// <summary>
    /// The sprite reaches 0.5 from its centre, so its nearer edge decides. Orthographic, half
    /// height 5: y 5.4 puts the edge at 4.9, seen; 5.6 puts it at 5.1, not seen. Perspective at
    /// depth 10: x 10.5 has its edge at 10.0, inside 10.26, while 11 has it at 10.5, outside. At z
    /// 1 the depth is 11 and the half width 11.29, so the same 11 is seen. The z values -20 and
    /// -10.1 lie behind the camera.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 5.4f, 0f, true)]
    [InlineData(true, 0f, 5.6f, 0f, false)]
    [InlineData(true, -9.5f, 0f, 0f, false)]
    [InlineData(true, 0f, 0f, -20f, false)]
    [InlineData(true, 0f, 0f, 2000f, false)]
    [InlineData(false, 10.5f, 0f, 0f, true)]
    [InlineData(false, 11f, 0f, 0f, false)]
    [InlineData(false, 0f, 6f, 0f, true)]
    [InlineData(false, 0f, 6.5f, 0f, false)]
    [InlineData(false, 11f, 0f, 1f, true)]
    [InlineData(false, 0f, 0f, -10.1f, false)]
    public void Whether_a_sprite_is_seen_follows_the_camera_view(bool orthographic, float x, float y, float z, bool visible)
    {
        // Perspective: 60 degrees at depth 10 shows 5.77 above and 10.26 beside the axis, more the deeper it lies.
        _camera.IsOrthographic = orthographic;
        var sprite = AddSprite("plane", new Vector3(x, y, z));

        _host.Step();

        Assert.Equal(visible, _host.Runtime.Visibility.IsVisible(sprite));
        Assert.Equal(visible ? ["plane visible"] : [], _notices);
    }

    [Fact]
    public void A_turned_camera_sees_along_its_own_axes()
    {
        // The lower edge is at 7.5: outside the upright half height of 5, inside the 8.89 that
        // reaches along y after the turn.
        var sprite = AddSprite("plane", new Vector3(0, 8, 0));
        _host.Step();
        Assert.False(_host.Runtime.Visibility.IsVisible(sprite));

        // A quarter turn about z lays the view's long side along world y.
        _camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        _host.Step();

        Assert.Equal(["plane visible"], _notices);
    }

    [Fact]
    public void Moving_a_perspective_camera_back_brings_a_sprite_into_view()
    {
        _camera.IsOrthographic = false;
        AddSprite("plane", new Vector3(11f, 0, 0));
        _host.Step();
        Assert.Empty(_notices);

        // Depth doubles to 20, and the half width with it to 20.53, past the sprite's near edge at
        // 10.5. The sprite stays still, so a camera's move alone must bring the notice.
        _camera.Transform.Position = new Vector3(0, 0, -20);
        _host.Step();

        Assert.Equal(["plane visible"], _notices);
    }

    [Fact]
    public void Only_cameras_that_cull_its_layer_see_a_renderer_and_it_goes_invisible_when_none_does()
    {
        _camera.CullingMask = 1 << 0;
        var sprite = AddSprite("cloud", Vector3.Zero);
        sprite.Object.Layer = 3;
        _host.Step();
        Assert.Empty(_notices);

        var second = AddCamera("sky camera", new Vector3(0, 0, -10));
        second.CullingMask = 1 << 3;
        _host.Step();
        // -1 sets every bit, so both cameras now see the cloud. Going from one viewer to two and
        // back brings no notice, since visibility belongs to the renderer, not to a camera.
        _camera.CullingMask = -1;
        _host.Step();
        second.Enabled = false;
        _host.Step();
        Assert.Equal(["cloud visible"], _notices);

        _camera.Object.SetActive(false);
        _host.Step();
        Assert.Equal(["cloud visible", "cloud invisible"], _notices);
    }

    [Fact]
    public void A_renderer_disabled_while_visible_tells_the_others_on_its_object_and_is_seen_again_when_enabled()
    {
        var sprite = AddSprite("plane", Vector3.Zero);
        _host.Step();

        // Turns off the renderer but not the probe beside it, which is why the change is still
        // heard.
        sprite.Enabled = false;
        _host.StepFrames(2);
        sprite.Enabled = true;
        _host.Step();

        Assert.Equal(["plane visible", "plane invisible", "plane visible"], _notices);
    }

    [Fact]
    public void A_destroyed_renderer_tells_the_others_on_its_object_while_a_destroyed_object_hears_nothing()
    {
        var sprite = AddSprite("plane", Vector3.Zero);
        var other = AddSprite("truck", new Vector3(2, 0, 0));
        _host.Step();

        // Destroys the component alone, so the object and its probe live on to hear the notice.
        // The truck's probe goes together with its object, hence no "truck invisible".
        sprite.Destroy();
        other.Object.Destroy();
        _host.Step();

        Assert.Equal(["plane visible", "truck visible", "plane invisible"], _notices);
        Assert.False(_host.Runtime.Visibility.IsVisible(other));
    }

    [Fact]
    public void Lines_and_trails_are_seen_where_their_points_are_not_where_their_object_is()
    {
        var lineObject = new SceneObject(_host.Runtime, "line") { Transform = { Position = new Vector3(30, 0, 0) } };
        // The end at 8.9 lies just past the view's 8.89, but half the width, 0.1, brings it in to
        // 8.8. The points are world positions; added to the object's x of 30 they would be far
        // outside.
        lineObject.AddComponent(new LineRenderer { Positions = [new Vector3(30, 0, 0), new Vector3(8.9f, 0, 0)], StartWidth = 0.2f, EndWidth = 0.2f });
        lineObject.AddComponent(new VisibilityProbe(_notices));
        var trailObject = new SceneObject(_host.Runtime, "trail");
        trailObject.AddComponent(new TrailRenderer { Time = 10f });
        trailObject.AddComponent(new VisibilityProbe(_notices));
        _host.Step();
        Assert.Equal(["line visible", "trail visible"], _notices);

        // The trail's old points stay in view while its head flies off.
        trailObject.Transform.Position = new Vector3(40, 0, 0);
        _host.StepFrames(3);
        lineObject.GetComponent<LineRenderer>()!.SetPosition(1, new Vector3(20, 0, 0));
        _host.Step();

        Assert.Equal(["line visible", "trail visible", "line invisible"], _notices);
    }

    /// <summary>
    /// From x 11 the band lies one to two scaled units to the left: scale 1 gives 9 to 10, outside
    /// 8.89; scale 3 gives 5 to 8, inside; the half turn flips that to 14 to 17. From x -12, scale
    /// 4 gives -8 to -4, inside.
    /// </summary>
    [Theory]
    [InlineData(11f, 1f, 0f, false)]
    [InlineData(11f, 3f, 0f, true)]
    [InlineData(11f, 3f, 180f, false)]
    [InlineData(-12f, 4f, 0f, true)]
    public void A_mesh_is_seen_where_its_vertices_lie_once_its_object_moves_scales_and_turns_them(float x, float scale, float turnDegrees, bool visible)
    {
        // A band from 1 to 2 units from its object towards the view's centre; the view ends 8.89 to each side.
        var meshObject = new SceneObject(_host.Runtime, "sea");
        meshObject.Transform.Position = new Vector3(x, 0, 0);
        meshObject.Transform.LocalScale = new Vector3(scale, scale, 1f);
        meshObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turnDegrees * MathF.PI / 180f);
        var renderer = meshObject.AddComponent(new MeshRenderer());
        var side = MathF.Sign(x);
        renderer.Mesh.SetVertices([new Vector3(-side, 0, 0), new Vector3(-side * 2f, 0, 0), new Vector3(-side, 0.5f, 0), new Vector3(-side * 2f, 0.5f, 0)]);
        renderer.Mesh.SetTriangles([0, 1, 2, 1, 3, 2]);
        _host.Step();

        Assert.Equal(visible, _host.Runtime.Visibility.IsVisible(renderer));
    }

    [Fact]
    public void A_notice_that_throws_is_logged_and_the_other_components_still_hear_it()
    {
        _host.ExpectLoggedException<InvalidOperationException>();
        var sprite = AddSprite("plane", Vector3.Zero);
        // Added between the two recording probes, so the second one's notice shows that delivery
        // goes on after the throw.
        sprite.Object.AddComponent<ThrowingProbe>();
        sprite.Object.AddComponent(new VisibilityProbe(_notices, "second"));

        _host.Step();

        Assert.Equal(["plane visible", "second visible"], _notices);
        Assert.Contains(_host.Log, e => e.Level == LogLevel.Exception && e.Text.StartsWith("ThrowingProbe on 'plane'", StringComparison.Ordinal));
    }

    [Fact]
    public void Seen_now_answers_from_the_current_poses_between_passes_and_for_any_camera()
    {
        var sprite = AddSprite("crate", Vector3.Zero);
        _host.Step();
        Assert.True(_host.Runtime.Visibility.IsSeenNow(sprite));

        // Moved out after the pass: the last pass still says visible, the query already knows.
        sprite.Transform.Position = new Vector3(30f, 0, 0);
        Assert.True(_host.Runtime.Visibility.IsVisible(sprite));
        Assert.False(_host.Runtime.Visibility.IsSeenNow(sprite));

        // Still out after several passes: no notice is due, the answer stays false until a camera looks there.
        _host.StepFrames(3);
        Assert.False(_host.Runtime.Visibility.IsSeenNow(sprite));
        var side = AddCamera("side camera", new Vector3(30f, 0, -10));
        Assert.True(_host.Runtime.Visibility.IsSeenNow(sprite));

        side.Enabled = false;
        Assert.False(_host.Runtime.Visibility.IsSeenNow(sprite));
        side.Enabled = true;
        side.CullingMask = ~(1 << 18);
        sprite.Object.Layer = 18;
        Assert.False(_host.Runtime.Visibility.IsSeenNow(sprite));
        // Layer 0 passes the mask again, which leaves the disabled renderer as the one reason for
        // the last false.
        sprite.Object.Layer = 0;
        sprite.Enabled = false;
        Assert.False(_host.Runtime.Visibility.IsSeenNow(sprite));
    }

    /// <summary>
    /// Sets both lens sizes so that a test can switch projection with IsOrthographic alone; that
    /// flag keeps the Camera default, on which the orthographic tests rely.
    /// </summary>
    private Camera AddCamera(string name, Vector3 position)
    {
        var o = new SceneObject(_host.Runtime, name);
        o.Transform.Position = position;
        return o.AddComponent(new Camera { OrthographicSize = 5f, FieldOfView = 60f });
    }

    /// <summary>
    /// 100 by 100 pixels cover one world unit, the size behind the edge sums in these tests. The
    /// probe shares the object because notices go to the components beside the renderer.
    /// </summary>
    private SpriteRenderer AddSprite(string name, Vector3 position)
    {
        var o = new SceneObject(_host.Runtime, name);
        o.Transform.Position = position;
        var renderer = o.AddComponent(new SpriteRenderer { Sprite = new Sprite("Textures/square", "square.svg", 100, 100) });
        o.AddComponent(new VisibilityProbe(_notices));
        return renderer;
    }

    private sealed class VisibilityProbe(List<string> notices, string? label = null) : Component
    {
        protected internal override void OnBecameVisible() => notices.Add($"{label ?? Object.Name} visible");

        protected internal override void OnBecameInvisible() => notices.Add($"{label ?? Object.Name} invisible");
    }

    private sealed class ThrowingProbe : Component
    {
        protected internal override void OnBecameVisible() => throw new InvalidOperationException("no picture");
    }
}
