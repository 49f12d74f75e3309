/*
 * Sends mouse samples and scripted touches through RaylibInput into a headless runtime and reads
 * them back as engine touches. Feed and Apply only hand input over; it shows in Touches after
 * host.Step, which advances one frame. Window positions count y from the top and the engine from
 * the bottom, so the window height goes with each call.
 */
using System.Globalization;
using System.Numerics;
using Tarmac.Desktop.Input;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Input;

namespace Tarmac.Desktop.Tests;

public sealed class WindowInputTests
{
    private const int WindowHeight = 720;

    [Fact]
    public void The_mouse_and_scripted_fingers_reach_the_engine_with_the_origin_moved_to_the_bottom_left()
    {
        using var host = new HeadlessHost();
        var input = new RaylibInput(host.Runtime.Input);

        // The mouse arrives as finger 0, and its y of 200 becomes 720 - 200 = 520.
        input.Feed(new MouseSample(new Vector2(100, 200), WentDown: true, IsDown: true, WentUp: false), WindowHeight);
        // Finger 1 keeps its scripted id beside the mouse, with y = 720 - 700 = 20.
        input.Apply(new ScriptedTouch(1, TouchAction.Down, 1, 30, 700), WindowHeight);
        host.Step();

        Assert.Equal(
            [(0, new Vector2(100, 520)), (1, new Vector2(30, 20))],
            host.Runtime.Input.Touches.Select(t => (t.Id, t.Position)));
    }

    /// <summary>
    /// While a scene's arrival waits for its pictures the window reads the mouse every turn without a frame between:
    /// what it read must reach the game over its next frames, a tap as a press and a release.
    /// </summary>
    [Theory]
    [InlineData("down 100 200; up 100 200", "Began 100 520; Ended 100 520")]
    [InlineData("down 100 200; held 300 200; up 300 200", "Began 300 520; Ended 300 520")]
    [InlineData("down 100 200; held 100 200", "Began 100 520; Stationary 100 520")]
    [InlineData("held 100 200; up 100 200", "Began 100 520; Ended 100 520")]
    public void Mouse_turns_read_without_a_frame_between_them_reach_the_game_in_its_next_frames(string turns, string frames)
    {
        using var host = new HeadlessHost();
        var input = new RaylibInput(host.Runtime.Input);
        // No frame is stepped inside this loop, so the samples pile up as they do while the window
        // waits.
        foreach (var turn in turns.Split("; "))
        {
            var parts = turn.Split(' ');
            var position = new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture));
            // A "down" turn sets both WentDown and IsDown, "held" sets IsDown alone and "up"
            // WentUp alone. A button first seen as held must therefore begin a touch without any
            // WentDown.
            input.Feed(new MouseSample(position, WentDown: parts[0] == "down", IsDown: parts[0] != "up", WentUp: parts[0] == "up"), WindowHeight);
        }

        var seen = new List<string>();
        // One step per expected frame: a press and release read together are spread over two
        // frames, and a drag before the first frame shows at its latest position, so 100 then 300
        // begins at 300.
        foreach (var _ in frames.Split("; "))
        {
            host.Step();
            seen.Add(string.Join(", ", host.Runtime.Input.Touches.Select(t => string.Create(CultureInfo.InvariantCulture, $"{t.Phase} {t.Position.X} {t.Position.Y}"))));
        }

        Assert.Equal(frames.Split("; "), seen);
    }
}
