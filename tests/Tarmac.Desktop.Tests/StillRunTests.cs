/*
 * Feeds StillRun successive frames of sprites and checks its answer: how many leading sprites are
 * still, and whether their kept picture must be drawn now (true) or can be copied as it is
 * (false). A frame is compared with the one numbered before it, so each test calls Next in frame
 * order on one instance. The view, the sprites and the smallest area worth keeping are passed on
 * each call.
 */
using System.Numerics;
using Tarmac.Desktop.Rendering;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Tests;

public sealed class StillRunTests
{
    /// <summary>
    /// Serves both as the area of one sprite and as the least area a run must cover to be kept.
    /// </summary>
    private const float Screen = 100f * 100f;

    /// <summary>
    /// Shared instances, so that items built afresh for each frame still refer to the same camera,
    /// picture and renderers.
    /// </summary>
    private static readonly object Camera = new();
    private static readonly object Picture = new();
    private static readonly object[] Renderers = [new(), new(), new(), new()];

    private static StillView View(long pictureChanges = 0) => new(Camera, default, Color.Black, 100, 100, pictureChanges);

    /// <summary>Sprite <paramref name="index"/>, a screen's worth of it, at x = <paramref name="x"/>.</summary>
    private static StillItem Item(int index, float x = 0f) => new(Renderers[index], Picture, Color.White, false, false, Matrix4x4.CreateTranslation(x, 0f, 0f), (0, 100), Screen);

    [Fact]
    public void A_run_unchanged_since_the_frame_before_is_drawn_once_then_copied()
    {
        var run = new StillRun();
        StillItem[] items = [Item(0), Item(1), Item(2)];

        // There is no earlier frame to compare with, so nothing counts as still yet.
        Assert.Equal((0, false), run.Next(1, View(), items, Screen));
        Assert.Equal((3, true), run.Next(2, View(), items, Screen));
        Assert.Equal((3, false), run.Next(3, View(), items, Screen));
        Assert.Equal((3, false), run.Next(4, View(), items, Screen));
    }

    [Fact]
    public void A_sprite_that_changes_ends_the_run_before_it()
    {
        var run = new StillRun();
        run.Next(1, View(), [Item(0), Item(1), Item(2)], Screen);
        run.Next(2, View(), [Item(0), Item(1), Item(2)], Screen);

        // The second sprite moves: what is kept no longer holds, and the first alone is still.
        Assert.Equal((1, true), run.Next(3, View(), [Item(0), Item(1, x: 5f), Item(2)], Screen));
        // The second sprite moved again, but the run of one kept in frame 3 is untouched and is
        // copied.
        Assert.Equal((1, false), run.Next(4, View(), [Item(0), Item(1, x: 9f), Item(2)], Screen));

        // The first moves too: nothing is still, and a run too small to be worth copying is not kept.
        Assert.Equal((0, false), run.Next(5, View(), [Item(0, x: 1f), Item(1, x: 9f), Item(2)], Screen));
        // All three match frame 5, but together they cover three screens where four are asked for,
        // so the run is refused.
        Assert.Equal((0, false), run.Next(6, View(), [Item(0, x: 1f), Item(1, x: 9f), Item(2)], 4f * Screen));
    }

    [Fact]
    public void A_change_in_the_view_or_the_pictures_waits_a_frame_for_the_run_to_settle_again()
    {
        var run = new StillRun();
        StillItem[] items = [Item(0), Item(1)];
        run.Next(1, View(), items, Screen);
        run.Next(2, View(), items, Screen);

        // The sprites are the same, but a changed picture count makes the view differ, which
        // empties the run for this frame.
        Assert.Equal((0, false), run.Next(3, View(pictureChanges: 1), items, Screen));
        Assert.Equal((2, true), run.Next(4, View(pictureChanges: 1), items, Screen));
    }

    [Fact]
    public void A_frame_drawn_twice_compares_with_the_frame_before_it_both_times()
    {
        var run = new StillRun();
        StillItem[] items = [Item(0), Item(1)];

        // A scene's first frame, drawn again once its missing pictures arrived: nothing was drawn before it.
        Assert.Equal((0, false), run.Next(1, View(), items, Screen));
        // The frame number repeats, so this call must not be compared with the first drawing of
        // frame 1; frame 2 is then compared with this later one.
        Assert.Equal((0, false), run.Next(1, View(pictureChanges: 1), items, Screen));
        Assert.Equal((2, true), run.Next(2, View(pictureChanges: 1), items, Screen));
    }

    [Fact]
    public void Sprites_that_stop_changing_after_the_run_join_it_only_after_a_while()
    {
        var run = new StillRun();
        run.Next(1, View(), [Item(0), Item(1, x: 1f)], Screen);
        Assert.Equal((1, true), run.Next(2, View(), [Item(0), Item(1, x: 2f)], Screen));

        // The second sprite rests at x = 0 from frame 3 on, yet the run stays at one until frame 2
        // + RegrowFrames, when it is redrawn with both.
        long frame = 3;
        for (; frame < 2 + StillRun.RegrowFrames; frame++)
        {
            Assert.Equal((1, false), run.Next(frame, View(), [Item(0), Item(1)], Screen));
        }

        Assert.Equal((2, true), run.Next(frame, View(), [Item(0), Item(1)], Screen));
    }

    [Fact]
    public void A_forgotten_picture_is_drawn_again()
    {
        var run = new StillRun();
        StillItem[] items = [Item(0)];
        run.Next(1, View(), items, Screen);
        run.Next(2, View(), items, Screen);

        run.Forget();

        // Forget drops the kept picture but not the comparison with frame 2: the run is found at
        // once and only has to be drawn again.
        Assert.Equal((1, true), run.Next(3, View(), items, Screen));
    }
}
