/*
 * Checks the outlines that GizmosTool and MyGizmosTool compute in world units and the overlay
 * rectangles drawn from them in pixels. The cases place a camera and a tool in _host and either
 * call Outline() directly, which needs no step, or step the host and read its overlay. xUnit
 * builds a new instance of the class for each case, so the host and its developer switch start
 * afresh and Dispose ends them.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core.Debug;

public sealed class GizmosToolTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_camera_outline_is_the_screens_edges_and_centre_line_at_depth_10_of_an_orthographic_camera()
    {
        var eye = new SceneObject(_host.Runtime, "camera");
        eye.Transform.Position = new Vector3(2f, 1f, -10f);
        eye.AddComponent(new Camera { IsMain = true, IsOrthographic = true, OrthographicSize = 5f });
        var tool = new SceneObject(_host.Runtime, "gizmos").AddComponent<GizmosTool>();

        // 1280 x 720 shows 5 units above and below the centre and 5 * 16 / 9 to either side.
        var (left, right, bottom, top) = (2f - (80f / 9f), 2f + (80f / 9f), -4f, 6f);
        // Compared by index, so the order counts: left, bottom, top and right edge, then the
        // centre line. The centre line stands at x = 2 because the camera does, and the y range is
        // 1 - 5 to 1 + 5.
        var expected = new[]
        {
            (new Vector2(left, bottom), new Vector2(left, top)),
            (new Vector2(left, bottom), new Vector2(right, bottom)),
            (new Vector2(left, top), new Vector2(right, top)),
            (new Vector2(right, bottom), new Vector2(right, top)),
            (new Vector2(2f, bottom), new Vector2(2f, top)),
        };
        var outline = tool.Outline();
        Assert.Equal(expected.Length, outline.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.True(Vector2.Distance(expected[i].Item1, outline[i].From) < 1e-4f && Vector2.Distance(expected[i].Item2, outline[i].To) < 1e-4f, $"segment {i}: {outline[i]}");
            // The camera outline leaves its colour open, unlike the object frame, which carries
            // m_color.
            Assert.Null(outline[i].Color);
        }
    }

    [Fact]
    public void My_gizmos_draws_a_closed_frame_around_the_object_the_camera_outline_or_nothing()
    {
        var eye = new SceneObject(_host.Runtime, "camera");
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        eye.AddComponent(new Camera { IsMain = true });
        var target = new SceneObject(_host.Runtime, "frame");
        target.Transform.Position = new Vector3(3f, -1f, 4f);
        var tool = target.AddComponent(new MyGizmosTool { 当前物体画框宽度 = 4f, 当前物体画框高度 = 2f, m_color = Color.FromHex("#FF0000FF") });

        // The draw type has not been set yet, and its default draws nothing.
        Assert.Empty(tool.Outline());

        tool.DrawType = DrawType.当前物体画框;
        // Width 4 and height 2 around (3, -1) give x from 1 to 5 and y from -2 to 0, walked from
        // the lower left corner; the object's depth of 4 plays no part.
        Assert.Equal(
            [new(1f, -2f), new(5f, -2f), new(5f, 0f), new(1f, 0f)],
            tool.Outline().Select(s => s.From));
        // Each segment ends where the next one starts, and the last returns to the first corner,
        // which closes the frame.
        Assert.Equal(tool.Outline().Select(s => s.From).Skip(1).Append(new Vector2(1f, -2f)), tool.Outline().Select(s => s.To));
        Assert.All(tool.Outline(), s => Assert.Equal(tool.m_color, s.Color));

        tool.DrawType = DrawType.摄像机框;
        Assert.Equal(GizmosTool.CameraOutline(_host.Runtime), tool.Outline());
        // Pins the numeric values, so reordering the members fails here.
        Assert.Equal((0, 1, 2), ((int)DrawType.不画框, (int)DrawType.摄像机框, (int)DrawType.当前物体画框));
    }

    [Fact]
    public void The_outline_is_drawn_in_screen_pixels_two_thick_and_only_while_the_developer_switch_is_on()
    {
        var eye = new SceneObject(_host.Runtime, "camera");
        eye.Transform.Position = new Vector3(2f, 1f, -10f);
        eye.AddComponent(new Camera { IsMain = true, IsOrthographic = true, OrthographicSize = 5f });
        var target = new SceneObject(_host.Runtime, "frame");
        target.Transform.Position = new Vector3(2f, 3.5f, 0f);
        target.AddComponent(new MyGizmosTool { DrawType = DrawType.当前物体画框, 当前物体画框宽度 = 4f, 当前物体画框高度 = 1f, m_color = Color.FromHex("#FF0000FF") });
        new SceneObject(_host.Runtime, "gizmos").AddComponent<GizmosTool>();
        _host.Step();
        // Both tools have something to outline by now, so only the switch keeps the overlay empty.
        Assert.Empty(_host.Overlay);

        DeveloperMode.Set(_host.Runtime, true);
        _host.Step();

        // 72 pixels a unit: the frame's top edge is 3 units above the camera, 216 pixels above the middle row, and overlay y runs down.
        var rects = _host.Overlay.Select(static c => (c.ScreenRect.X, c.ScreenRect.Y, c.ScreenRect.Width, c.ScreenRect.Height)).ToList();
        // The left screen edge lies at x = 0. A line two pixels thick centred on it starts at -1,
        // and it reaches one pixel past both ends, which makes 720 + 2 = 722 high.
        Assert.Contains((-1f, -1f, 2f, 722f), rects);
        // The centre line, centred on x = 640.
        Assert.Contains((639f, -1f, 2f, 722f), rects);
        // The width rules out the frame's two upright sides. The height rules out its bottom edge,
        // which is 2 units above the camera and so at 360 - 144 = 216, below the limit of 180.
        var top = _host.Overlay.Single(c => c.Color == Color.FromHex("#FF0000FF") && c.ScreenRect.Width > 2f && c.ScreenRect.Y < 180f);
        // The frame spans x from 0 to 4 with the camera at 2, so its left end is at 640 - 2 * 72 =
        // 496 and it is 4 * 72 = 288 long. One pixel more on every side gives 495 and 290, and the
        // top edge at 360 - 216 = 144 starts at 143.
        Assert.Equal((495f, 143f, 290f, 2f), (MathF.Round(top.ScreenRect.X), MathF.Round(top.ScreenRect.Y), MathF.Round(top.ScreenRect.Width), MathF.Round(top.ScreenRect.Height)));
    }

    [Fact]
    public void Without_a_main_camera_the_outline_is_empty_and_logged()
    {
        var tool = new SceneObject(_host.Runtime, "gizmos").AddComponent(new MyGizmosTool { DrawType = DrawType.摄像机框 });

        Assert.Empty(tool.Outline());
        // A missing camera is an ordinary message in the log, and the caller gets an empty outline
        // instead of an exception.
        Assert.True(_host.Runtime.Log.Contains(LogLevel.Message, "no main camera"));
    }
}
