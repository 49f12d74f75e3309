/*
 * Tests two draggable kit parts: DragObject, which follows the finger freely, and DragRangeObject,
 * which keeps a backdrop within limits. The limits are worked out on enabling from the backdrop's
 * size, its centre and the main camera's view, so tests that check them set the fields before the
 * component becomes active. Touches go through KitTouchScene in world coordinates, with one game
 * step per call. The last tests cover a perspective camera and a missing one, each of which logs a
 * warning.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class FreeDragTests : IDisposable
{
    private readonly KitTouchScene _scene = new();

    /// <summary>
    /// The resize has to come before a DragRangeObject is enabled, since the expected limits depend
    /// on the width of the view.
    /// </summary>
    public FreeDragTests() => _scene.Runtime.Screen.Resize(1440, 720); // aspect 2: the view is 20 x 10 world units

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_free_drag_follows_the_finger_after_the_first_notification_and_a_drag_is_not_a_click()
    {
        var handle = _scene.Touchable("handle", Vector3.Zero);
        var drag = handle.AddComponent(new DragObject());
        var clicks = 0;
        UIEventListener.Get(handle).onClick += _ => clicks++;

        _scene.Down(Vector3.Zero);
        _scene.Up(Vector3.Zero);
        Assert.Equal(1, clicks);

        _scene.Down(Vector3.Zero);
        // This first move sets m_moved and records the start at 0.5 without shifting the handle.
        // The next one, to (1.5, -0.5), gives the shift of (1.0, -0.5) checked below.
        _scene.Move(new Vector3(0.5f, 0f, 0f));
        Assert.True(drag.m_moved);
        Assert.Equal(Vector3.Zero, handle.Transform.Position);
        _scene.Move(new Vector3(1.5f, -0.5f, 0f));
        _scene.Up(new Vector3(1.5f, -0.5f, 0f));

        Assert.Equal(1.0f, handle.Transform.Position.X, 2);
        Assert.Equal(-0.5f, handle.Transform.Position.Y, 2);
        Assert.Equal(1.5f, drag._CurrentPos.X, 2);
        Assert.False(drag.m_pressed);
        Assert.Equal(1, clicks);

        drag.Enabled = false;
        Assert.False(drag.m_moved);
    }

    /// <summary>
    /// The limit on an axis is half of what the backdrop has beyond the view: (40 - 20) / 2 = 10 in
    /// x and (14 - 10) / 2 = 2 in y. A width of 12 would give -4, but the range stays at 0. Side
    /// Right starts at -10, where the right edge, -10 + 20 = 10, meets the edge of the view, and
    /// Left mirrors this.
    /// </summary>
    [Theory]
    [InlineData(40f, 10f, DragRangeObject.AlignSide.Center, 0f, -10f, 10f, 0f, 0f)]
    [InlineData(40f, 10f, DragRangeObject.AlignSide.Right, -10f, -10f, 10f, 0f, 0f)]
    [InlineData(40f, 10f, DragRangeObject.AlignSide.Left, 10f, -10f, 10f, 0f, 0f)]
    [InlineData(20f, 14f, DragRangeObject.AlignSide.Right, 0f, 0f, 0f, -2f, 2f)] // exactly as wide as the view
    [InlineData(12f, 14f, DragRangeObject.AlignSide.Left, 0f, 0f, 0f, -2f, 2f)] // narrower than the view
    public void Enabling_works_out_limits_that_keep_the_view_covered(
        float width, float height, DragRangeObject.AlignSide side, float startX, float minX, float maxX, float minY, float maxY)
    {
        var backdrop = new SceneObject(_scene.Runtime, "backdrop");
        backdrop.Transform.Position = new Vector3(0f, 1f, 3f);
        // The object is inactive while the component is added, so the limits are worked out at
        // SetActive(true) below, after everything is in place.
        backdrop.SetActive(false);
        var drag = backdrop.AddComponent(new DragRangeObject
        {
            _MoveRange = new Vector2(width, height),
            _Side = side,
            _CenterPos = new Vector3(0f, 1f, 0f),
        });

        backdrop.SetActive(true);

        Assert.Same(backdrop.Transform, drag.m_target);
        Assert.Equal(startX, backdrop.Transform.Position.X, 3);
        Assert.Equal(1f, backdrop.Transform.Position.Y, 3);
        Assert.Equal(new Vector2(minX, maxX), drag.m_limitX);
        // Limits are world positions around _CenterPos, so its y of 1 is added to both ends.
        Assert.Equal(new Vector2(1f + minY, 1f + maxY), drag.m_limitY);
    }

    [Fact]
    public void Dragging_past_a_limit_stops_there_and_dragging_back_moves_at_once()
    {
        var backdrop = _scene.Touchable("backdrop", Vector3.Zero);
        backdrop.AddComponent(new DragRangeObject { _MoveRange = new Vector2(24f, 10f) }); // x within -2..2, y fixed at 0

        _scene.Down(Vector3.Zero);
        _scene.Move(new Vector3(0.5f, 0f, 0f));
        // The finger has gone 5 units from the start at 0.5, but the backdrop stops at its limit
        // of 2.
        _scene.Move(new Vector3(5.5f, 1f, 0f));
        Assert.Equal(2f, backdrop.Transform.Position.X, 3);
        Assert.Equal(0f, backdrop.Transform.Position.Y, 3);

        // Moving back 1 unit gives 2 - 1 = 1, measured from the limit. If the overshoot were kept,
        // the wanted position would be 4 and the backdrop would stay at 2.
        _scene.Move(new Vector3(4.5f, 1f, 0f));
        Assert.Equal(1f, backdrop.Transform.Position.X, 2);
    }

    [Fact]
    public void A_perspective_main_camera_is_reported_and_the_limits_still_follow()
    {
        _scene.Camera.IsOrthographic = false;
        var backdrop = new SceneObject(_scene.Runtime, "backdrop");
        var drag = backdrop.AddComponent(new DragRangeObject { _MoveRange = new Vector2(40f, 10f) });

        Assert.Contains(_scene.Game.Host.Log, e => e.Level == LogLevel.Warning && e.Text == "Main camera is not orthographic camera!");
        // The result is the same as for a 40-wide backdrop under an orthographic camera, so the
        // warning does not stop the calculation.
        Assert.Equal(new Vector2(-10f, 10f), drag.m_limitX);
    }

    [Fact]
    public void Without_a_main_camera_the_backdrop_says_so_and_keeps_its_limits()
    {
        _scene.Camera.Enabled = false;
        var backdrop = new SceneObject(_scene.Runtime, "backdrop");
        backdrop.SetActive(false);
        // The preset of -1 to 1 differs from the -10 to 10 that this width would give, so the
        // check below can tell kept limits from computed ones.
        var drag = backdrop.AddComponent(new DragRangeObject { _MoveRange = new Vector2(40f, 10f), m_limitX = new Vector2(-1f, 1f) });

        backdrop.SetActive(true);

        Assert.Contains(_scene.Game.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("no main camera"));
        Assert.Equal(new Vector2(-1f, 1f), drag.m_limitX);
        // The target is still assigned, so a missing camera leaves out the limits but not the rest
        // of the setup.
        Assert.Same(backdrop.Transform, drag.m_target);
    }
}
