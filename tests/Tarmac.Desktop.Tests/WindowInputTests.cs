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

        input.Feed(new MouseSample(new Vector2(100, 200), WentDown: true, IsDown: true, WentUp: false), WindowHeight);
        input.Apply(new ScriptedTouch(1, TouchAction.Down, 1, 30, 700), WindowHeight);
        host.Step();

        Assert.Equal(
            [(0, new Vector2(100, 520)), (1, new Vector2(30, 20))],
            host.Runtime.Input.Touches.Select(t => (t.Id, t.Position)));
    }
}
