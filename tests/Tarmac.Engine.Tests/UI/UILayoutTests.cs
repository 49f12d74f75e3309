/*
 * Checks where anchored widgets land on screen, how the root sets up its camera, how panel alpha
 * reaches a widget, and that widget colliders do not stop physics bodies. The tests build a
 * UIScene, add objects through Anchored or Panel, and step the host before they read positions
 * that depend on layout or time. Expected screen positions are worked out from a design height of
 * 720, so a design pixel is height / 720 screen pixels.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;

namespace Tarmac.Engine.Tests.UI;

public sealed class UILayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 720)]
    [InlineData(960, 720)]
    [InlineData(2560, 1440)]
    public void Anchored_widgets_keep_to_the_screen_edges_at_any_aspect(int width, int height)
    {
        using var scene = new UIScene(width, height);
        var right = Anchored(scene, UIAnchorSide.TopRight, new Vector2(-80, -60));
        var left = Anchored(scene, UIAnchorSide.BottomLeft, new Vector2(80, 60));
        var centre = Anchored(scene, UIAnchorSide.Center, Vector2.Zero);
        scene.Host.Step();

        // The scale follows the height alone. At 2560x1440 it is 2, so the top right offset of
        // (-80, -60) lands at (2400, 1320); at 960x720 it is 1 and the point is (880, 660).
        var scale = height / 720f;
        var camera = scene.Root.Camera!;
        AssertScreen(new Vector2(width - (80 * scale), height - (60 * scale)), camera, right);
        AssertScreen(new Vector2(80 * scale, 60 * scale), camera, left);
        AssertScreen(new Vector2(width / 2f, height / 2f), camera, centre);
    }

    [Fact]
    public void Anchors_follow_a_window_resize_and_the_UI_keeps_its_design_height()
    {
        using var scene = new UIScene();
        var right = Anchored(scene, UIAnchorSide.Right, new Vector2(-100, 0));
        scene.Host.Step();

        // The first step laid the anchor out at 1280x720, so the second must move it rather than
        // place it for the first time.
        scene.Runtime.Screen.Resize(1600, 600);
        scene.Host.Step();

        // 720 * 1600 / 600 = 1920 design pixels across. The offset of 100 shrinks to about 83.3
        // screen pixels, which puts the widget at x = 1516.7.
        Assert.Equal(720f * 1600f / 600f, scene.Root.DesignWidth, 2);
        AssertScreen(new Vector2(1600 - (100 * 600f / 720f), 300), scene.Root.Camera!, right);
    }

    [Fact]
    public void The_root_makes_a_camera_of_its_own_layer_drawn_after_world_cameras()
    {
        using var scene = new UIScene();
        var camera = scene.Root.Camera!;

        Assert.True(camera.IsOrthographic);
        Assert.Equal(1 << UIScene.UILayer, camera.CullingMask);
        Assert.Equal(1 << UIScene.UILayer, camera.EventMask);
        Assert.True(camera.Depth > scene.WorldCamera.Depth);
        Assert.Null(camera.Background);
        // Half of 720 design pixels at 100 to a world unit: 360 / 100 = 3.6.
        Assert.Equal(3.6f, camera.OrthographicSize, 4);
    }

    [Fact]
    public void Panel_alpha_multiplies_down_the_tree_and_an_alpha_tween_fades_a_panel()
    {
        using var scene = new UIScene();
        var outer = Panel(scene, "outer", scene.RootObject.Transform, 0.5f);
        var inner = Panel(scene, "inner", outer.Transform, 0.5f);
        var widget = scene.AddWidget("w", 0, 0, parent: inner.Transform).GetComponent<UISprite>()!;
        widget.Color = new Color(1f, 0.5f, 0.25f, 0.8f);

        // 0.8 * 0.5 * 0.5 = 0.2, with red, green and blue left alone. Halving a float is exact
        // here, so the colours can be compared without a tolerance.
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.2f), widget.FinalColor);
        inner.GetComponent<UIPanel>()!.Enabled = false;
        // A disabled panel drops out of the product: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, widget.FinalColor.A, 5);

        AlphaTween.Start(outer, 0.5f, 0f);
        // Runs past the end of the tween, so the final alpha is read and not one on the way.
        scene.Host.RunFor(1f);
        Assert.Equal(0f, widget.FinalColor.A, 5);
        Assert.False(widget.IsVisible);
    }

    [Fact]
    public void A_falling_body_passes_through_widget_colliders()
    {
        using var scene = new UIScene();
        scene.AddWidget("button", 0, 0, size: 400);
        var ball = new SceneObject(scene.Runtime, "ball");
        ball.Transform.Position = new Vector3(0, 1, 0);
        ball.AddComponent<RigidBody>();
        ball.AddComponent(new CircleCollider { Radius = 0.2f });

        scene.Host.RunFor(1f);

        // The collider of 400 design pixels is 4 units high and spans y -2 to 2. The ball starts
        // inside it at y = 1, so a position below -2 means it has left through the bottom edge.
        Assert.True(ball.Transform.Position.Y < -2f);
    }

    private static SceneObject Anchored(UIScene scene, UIAnchorSide side, Vector2 offset)
    {
        var o = scene.AddWidget(side.ToString(), 0, 0);
        o.AddComponent(new UIAnchor { Side = side, Offset = offset });
        return o;
    }

    private static SceneObject Panel(UIScene scene, string name, Transform parent, float alpha)
    {
        var o = new SceneObject(scene.Runtime, name) { Layer = UIScene.UILayer };
        o.Transform.SetParent(parent, keepWorld: false);
        o.AddComponent(new UIPanel { Alpha = alpha });
        return o;
    }

    private static void AssertScreen(Vector2 expected, Camera camera, SceneObject o)
    {
        var s = camera.WorldToScreenPoint(o.Transform.Position);
        Assert.Equal(expected.X, s.X, 1);
        // One decimal place leaves room for float error in the projection.
        Assert.Equal(expected.Y, s.Y, 1);
    }
}
