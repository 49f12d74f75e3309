/*
 * Drives KeyValueTween.MoveBy, which takes its settings as named entries in a TweenArgs, and
 * checks where the truck ends up. The constructor places the truck at (1, 2, 0), the start that
 * the expected positions count from. The tests cover delay, ease, space, parent scale, the
 * completion callback and the handling of bad entries.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Tweens;

public sealed class KeyValueTweenTests : IDisposable
{
    /// <summary>
    /// Allows for the rounding that rotation and parent transforms bring into positions.
    /// </summary>
    private static readonly VectorTolerance Close = new(1e-4f);
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _truck;

    public KeyValueTweenTests()
    {
        _truck = new SceneObject(_host.Runtime, "Truck");
        _truck.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_move_up_then_a_delayed_move_down_comes_back_to_the_start()
    {
        // Both moves are created before any time passes. The second must neither stop the first
        // nor take its start before its delay is over, or the truck would not go up to 3 and back
        // to 2. Its values also mix int, double and float.
        var up = KeyValueTween.MoveBy(_truck, new TweenArgs { ["y"] = 1f, ["time"] = 0.5f });
        var down = KeyValueTween.MoveBy(_truck, new TweenArgs { ["y"] = -1, ["time"] = 0.5, ["delay"] = 0.5f });

        _host.RunFor(0.5f);
        Assert.Equal(new Vector3(1f, 3f, 0f), _truck.Transform.LocalPosition, Close);
        Assert.False(up.IsActive);

        _host.RunFor(0.5f);
        Assert.Equal(new Vector3(1f, 2f, 0f), _truck.Transform.LocalPosition, Close);
        Assert.False(down.IsActive);
    }

    /// <summary>
    /// Halfway through, linear gives 0.5, InQuad 0.25 and the default OutQuad 0.75. The ease may be
    /// an enum value or a string, here with a small first letter.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData("inQuad", 0.25f)]
    public void The_ease_defaults_to_out_quad_and_can_be_named(object? ease, float halfway)
    {
        var args = new TweenArgs { ["x"] = 2f, ["time"] = 1f };
        if (ease is not null)
        {
            args["easeType"] = ease;
        }

        KeyValueTween.MoveBy(_truck, args);
        _host.RunFor(0.5f);

        Assert.Equal(1f + (2f * halfway), _truck.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(null, 1f, 3f)]
    [InlineData("self", 1f, 3f)]
    [InlineData("world", 2f, 2f)]
    public void Offsets_follow_the_objects_own_axes_unless_in_world_space(string? space, float x, float y)
    {
        // Turned by 90 degrees about Z, the truck's own X axis points along world Y, so an offset
        // of 1 in x leads to (1, 3) in self space and (2, 2) in world space.
        _truck.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var args = new TweenArgs { ["x"] = 1f, ["time"] = 0.2f };
        if (space is not null)
        {
            args["space"] = space;
        }

        KeyValueTween.MoveBy(_truck, args);
        _host.RunFor(0.25f);

        Assert.Equal(new Vector3(x, y, 0f), _truck.Transform.Position, Close);
    }

    [Fact]
    public void Offsets_are_world_units_under_a_scaled_parent_and_oncomplete_runs_once()
    {
        var trailer = new SceneObject(_host.Runtime, "Trailer");
        // Were the offset taken in the parent's units, z = 3 would move the truck by 6 in the
        // world.
        trailer.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        _truck.Transform.SetParent(trailer.Transform, keepWorld: true);
        var completions = 0;

        KeyValueTween.MoveBy(_truck, new TweenArgs { ["z"] = 3f, ["time"] = 0.1f, ["oncomplete"] = (Action)(() => completions++) });
        _host.RunFor(0.5f);

        Assert.Equal(new Vector3(1f, 2f, 3f), _truck.Transform.Position, Close);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Only y is usable. The other five entries each cause one warning, and the move goes on with a
    /// time of 1 s and OutQuad, hence 2 + 0.75 = 2.75 after half a second.
    /// </summary>
    [Fact]
    public void Bad_values_and_unknown_keys_are_logged_and_defaults_used()
    {
        var handle = KeyValueTween.MoveBy(_truck, new TweenArgs
        {
            ["y"] = 1f,
            ["time"] = "soon",
            ["easeType"] = 42,
            ["space"] = "sideways",
            ["speed"] = 3f,
            ["oncomplete"] = "done",
        });

        _host.RunFor(0.5f);
        Assert.Equal(2.75f, _truck.Transform.LocalPosition.Y, 3);
        _host.RunFor(0.5f);
        Assert.False(handle.IsActive);
        var warnings = _host.Log.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
        Assert.Equal(5, warnings.Count);
        Assert.All(warnings, w => Assert.StartsWith("KeyValueTween.MoveBy on 'Truck': ", w));
        Assert.Contains(warnings, w => w.Contains("'speed'", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("'time'", StringComparison.Ordinal));
    }
}
