/*
 * Checks immediate-mode buttons, labels and scroll views against simulated touches. A GuiProbe
 * runs each test's Draw callback in the frame's overlay hook, and the host then exposes the
 * drawing commands of that frame. GUI rectangles measure Y down from the top left, while touches
 * and drawn rectangles measure it up from the bottom, hence the many Height minus Y terms. Touches
 * take effect when the host is stepped.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class OverlayGuiTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GuiProbe _probe;

    public OverlayGuiTests()
    {
        // Fixed metrics make text sizes independent of any real font.
        _host.Runtime.Overlay.TextMetrics = new FixedTextMetrics();
        _probe = new SceneObject(_host.Runtime, "gui").AddComponent<GuiProbe>();
    }

    private float Height => _host.Runtime.Screen.Height;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_button_is_pressed_in_the_frame_a_touch_goes_down_on_it_measured_from_the_top_left()
    {
        var presses = new List<long>();
        _probe.Draw = gui =>
        {
            if (gui.Button(new Rect(10f, 20f, 50f, 40f), "Go", 10f))
            {
                presses.Add(_host.Runtime.Overlay.PassCount);
            }
        };
        _host.Step();
        var fill = _host.Overlay[0];
        // The button spans 20 to 60 from the top, so its lower edge is at Height - 60.
        Assert.Equal(new Rect(10f, Height - 60f, 50f, 40f), fill.ScreenRect);
        Assert.Equal("Go", Assert.Single(_host.Overlay[1].Text!.Runs).Text);

        // This Y counts from the bottom, so the tap misses; it would hit only if Y were read from
        // the top.
        _host.Tap(30f, 30f);
        Assert.Empty(presses);

        _host.TouchDown(0, 30f, Height - 30f);
        // Holding the finger for three frames must still count as one press.
        _host.StepFrames(3);
        _host.TouchUp(0, 30f, Height - 30f);
        _host.Step();
        Assert.Single(presses);
    }

    [Fact]
    public void A_button_without_size_draws_nothing_and_is_never_pressed()
    {
        var pressed = false;
        // The or-assignment keeps a press from any frame, so a later frame cannot hide it.
        _probe.Draw = gui => pressed |= gui.Button(new Rect(0f, 0f, 0f, 0f), "Clear", 0f);

        _host.Tap(0f, Height);

        Assert.False(pressed);
        Assert.Empty(_host.Overlay);
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_offset_within_the_content_and_its_labels_are_clipped_to_it()
    {
        var offset = Vector2.Zero;
        var style = new OverlayTextStyle(10f, Color.Black);
        _probe.Draw = gui =>
        {
            // The caller owns the offset and passes it back in each frame. Content 400 high in a
            // view 100 high allows offsets from 0 to 300.
            offset = gui.BeginScrollView(new Rect(100f, 100f, 200f, 100f), new Vector2(200f, 400f), offset);
            gui.Label(new Rect(0f, 50f, 200f, 20f), "near", style);
            gui.Label(new Rect(0f, 350f, 200f, 20f), "far", style);
            gui.EndScrollView();
            gui.Label(new Rect(0f, 0f, 100f, 20f), "outside", style);
        };
        _host.Step();
        var labels = _host.Overlay.Where(c => c.Text is not null).ToList();
        // "far" starts at 350, below the visible 0 to 100, so no command is issued for it.
        Assert.Equal(["near", "outside"], labels.Select(c => c.Text!.Runs[0].Text));
        Assert.Equal(new Rect(100f, Height - 200f, 200f, 100f), labels[0].Clip);
        // Labels inside the view are placed relative to it: 100 + 50 + 20 puts the lower edge 170
        // from the top.
        Assert.Equal(new Rect(100f, Height - 170f, 200f, 20f), labels[0].ScreenRect);
        Assert.Null(labels[1].Clip);

        // A finger going up the screen pulls the content up: 120 pixels of drag scroll 120 pixels down the content.
        _host.TouchDown(0, 150f, Height - 150f);
        _host.Step();
        _host.TouchMove(0, 150f, Height - 30f);
        _host.Step();
        Assert.Equal(new Vector2(0f, 120f), offset);

        // The whole drag is now 650 pixels, so the offset stops at its limit of 300.
        _host.TouchMove(0, 150f, Height + 500f);
        _host.Step();
        Assert.Equal(new Vector2(0f, 300f), offset);
        // At offset 300 "far" sits 50 below the view's top, and "near" has scrolled out.
        Assert.Equal(["far", "outside"], _host.Overlay.Where(c => c.Text is not null).Select(c => c.Text!.Runs[0].Text));
    }

    [Fact]
    public void A_drag_that_began_outside_the_scroll_view_leaves_it_alone()
    {
        var offset = Vector2.Zero;
        _probe.Draw = gui =>
        {
            offset = gui.BeginScrollView(new Rect(100f, 100f, 200f, 100f), new Vector2(200f, 400f), offset);
            gui.EndScrollView();
        };

        // The touch starts at X 10, left of the view's edge at 100, though its height lies within
        // the view. Moving to X 150 later must not let the view take over the drag.
        _host.TouchDown(0, 10f, Height - 150f);
        _host.Step();
        _host.TouchMove(0, 150f, Height - 10f);
        _host.Step();

        Assert.Equal(Vector2.Zero, offset);
    }
}
