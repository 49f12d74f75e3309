/*
 * Covers the text the desktop host is configured with: command line switches, touch scripts and
 * the variable holding the server root. The two parsers return false with a reason for bad input
 * instead of throwing, while the variable reader answers null.
 */
using Tarmac.Desktop.Hosting;
using Tarmac.Desktop.Input;
using Tarmac.Engine.Input;

namespace Tarmac.Desktop.Tests;

public sealed class SwitchTests
{
    [Fact]
    public void The_testing_switches_are_read_together()
    {
        // Switches take different numbers of values: --load-at takes three, --screenshot-every and
        // --cycle-scenes two, and --developer none.
        string[] args = ["--scene", "title", "--frames", "120", "--screenshot", "out/shot.png", "--screenshot-every", "30", "shots", "--language", "zh-Hant", "--load-at", "10", "egypt", "7", "--cycle-scenes", "80", "1", "--plane", "XiaoLv", "--edition", "ApplePay", "--open-view", "30", "Confirm/ConfirmView", "--developer"];

        // The parser's own reason is the assertion message, so a refusal shows which switch caused
        // it.
        Assert.True(LaunchOptions.TryParse(args, out var options, out var error), error);
        Assert.Equal((10L, "egypt", 7), options.LoadAt);
        Assert.Equal((80, 1), options.CycleScenes);
        Assert.Equal((30L, "Confirm/ConfirmView"), options.OpenViewAt);
        Assert.Equal(Tarmac.Game.Core.GameEnums.PlaneName.XiaoLv, options.Plane);
        Assert.Equal(Game.Core.ExportType.ApplePay, options.Edition);
        Assert.True(options.Developer);

        Assert.Equal(("title", 120, "out/shot.png", 30, "shots", "zh-Hant"),
            (options.Scene, options.Frames, options.ScreenshotPath, options.ScreenshotEvery, options.ScreenshotFolder, options.Language));
    }

    /// <summary>
    /// The cases cover a value out of range or not a number, too few values, a repeated switch and
    /// an unknown one. Planes and editions must be given by exact name: a number such as 3 is
    /// refused, though plain enum parsing would accept it.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--screenshot-every", "10")]
    [InlineData("--scene")]
    [InlineData("--frames", "5", "--frames", "6")]
    [InlineData("--fly")]
    [InlineData("--load-at", "10", "egypt")]
    [InlineData("--cycle-scenes", "80")]
    [InlineData("--open-view", "30")]
    [InlineData("--plane", "Concorde")]
    [InlineData("--plane", "3")]
    [InlineData("--edition", "Apple")]
    [InlineData("--edition", "6")]
    [InlineData("--edition")]
    public void A_bad_switch_is_refused_with_a_reason(params string[] args)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void A_touch_script_gives_each_frame_its_events_in_order_and_skips_comments()
    {
        // Fields are frame, action, finger, x and y. The comment and the empty line yield no
        // events, and two lines for frame 10 keep their written order.
        string[] lines = ["# a tap and a second finger", "", "10 down 0 100 200", "10 down 1 5 5", "12 up 0 100 200"];

        Assert.True(TouchScript.TryParse(lines, "taps", out var script, out var error), error);

        Assert.Equal([TouchAction.Down, TouchAction.Down], script.At(10).Select(t => t.Action));
        Assert.Equal(1, script.At(10)[1].Id);
        Assert.Equal((100f, 200f), (script.At(12)[0].WindowX, script.At(12)[0].WindowY));
        // A frame without events gives an empty list, so it can be asked about like the others.
        Assert.Empty(script.At(11));
    }

    [Theory]
    [InlineData("x down 0 1 1")]
    [InlineData("5 press 0 1 1")]
    [InlineData("5 down 0 1")]
    public void A_bad_touch_line_names_its_line_number(string bad)
    {
        // A good line comes first, so the bad one is number 2 when counting from one.
        Assert.False(TouchScript.TryParse(["1 down 0 1 1", bad], "script", out _, out var error));
        Assert.Contains("2", error);
    }

    /// <summary>
    /// A missing final slash is added and a present one kept; another scheme, an address without a
    /// scheme and an empty value all give null.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8000", "http://127.0.0.1:8000/")]
    [InlineData("https://promo.example/ad/", "https://promo.example/ad/")]
    [InlineData("file:///tmp/ad/", null)]
    [InlineData("127.0.0.1:8000", null)]
    [InlineData("", null)]
    public void The_server_root_variable_takes_only_web_addresses_ending_in_a_slash(string value, string? root)
    {
        // The lookup is passed in and answers to the expected name alone, so the process
        // environment is not touched.
        Assert.Equal(root, Hosting.AdRootVariable.Read(name => name == Hosting.AdRootVariable.Name ? value : null));
    }
}
