/*
 * Checks which of several overlapping objects gets a touch when SpriteTouchOrder ranks them by
 * their sprites. KitTouchScene makes the touchable objects and TouchedAt returns the winner at a
 * world point, while SpriteSortingDepth is also read directly to pin the number behind the choice.
 * Layer and order combine into one depth, layer * 10000 + order, and the higher depth wins; Child
 * adds sprites below an object that has none of its own.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class SpriteTouchOrderTests : IDisposable
{
    private readonly KitTouchScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The last two rows guard the layer's weight: layer 2 with order 0 gives 20000, which beats
    /// layer 1 with order 9998 at 19998.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 7, "b")]
    [InlineData(0, 7, 0, 5, "a")]
    [InlineData(2, 0, 1, 9998, "a")]
    [InlineData(1, 9998, 2, 0, "b")]
    public void The_sprite_drawn_in_front_is_touched(int layerA, int orderA, int layerB, int orderB, string expected)
    {
        var a = _scene.Touchable("a", Vector3.Zero, layerA, orderA);
        var b = _scene.Touchable("b", new Vector3(0.5f, 0f, 0f), layerB, orderB);

        // The point lies between the centres at x = 0 and x = 0.5, and the test needs both objects
        // to cover it.
        Assert.Equal(expected, _scene.TouchedAt(new Vector3(0.2f, 0f, 0f))?.Name);
        Assert.Equal((layerA * 10000) + orderA, SpriteTouchOrder.SpriteSortingDepth(a));
        Assert.Equal((layerB * 10000) + orderB, SpriteTouchOrder.SpriteSortingDepth(b));
    }

    [Fact]
    public void A_parent_without_a_sprite_counts_as_its_lowest_enabled_child()
    {
        var parent = _scene.Touchable("parent", Vector3.Zero, layer: null);
        Child(parent, layer: 1, order: 50);
        Child(parent, layer: 1, order: 3);
        Child(parent, layer: 0, order: 1).Enabled = false;
        Child(parent, layer: 0, order: 0).Object.SetActive(false);
        _scene.Touchable("single", new Vector3(0.5f, 0f, 0f), layer: 1, order: 4);

        // The enabled children give 10050 and 10003; the disabled one (1) and the inactive one (0)
        // are skipped, so the lowest is 10003. "single" at 10004 wins, which it would not if the
        // highest child counted.
        Assert.Equal(10003, SpriteTouchOrder.SpriteSortingDepth(parent));
        Assert.Equal("single", _scene.TouchedAt(new Vector3(0.2f, 0f, 0f))?.Name);
    }

    [Fact]
    public void An_object_whose_child_sprites_are_all_disabled_loses_to_any_other_and_one_without_sprites_counts_as_zero()
    {
        var hidden = _scene.Touchable("hidden", Vector3.Zero, layer: null);
        Child(hidden, layer: 5, order: 0).Enabled = false;
        var bare = _scene.Touchable("bare", Vector3.Zero, layer: null);

        // int.MaxValue marks an object with nothing to show. Large as it is, it ranks behind real
        // depths: "bare" wins with 0, and "back" wins with -3 once bare's collider is off.
        Assert.Equal(int.MaxValue, SpriteTouchOrder.SpriteSortingDepth(hidden));
        Assert.Equal(0, SpriteTouchOrder.SpriteSortingDepth(bare));
        Assert.Same(bare, _scene.TouchedAt(Vector3.Zero));

        _scene.Touchable("back", Vector3.Zero, layer: 0, order: -3);
        bare.GetComponent<Engine.Physics.Collider>()!.Enabled = false;
        Assert.Equal("back", _scene.TouchedAt(Vector3.Zero)?.Name);
    }

    [Fact]
    public void An_order_of_ten_thousand_warns_on_each_touch_and_still_counts_in_full()
    {
        _scene.Touchable("loud", Vector3.Zero, layer: 0, order: 10000);
        _scene.Touchable("quiet", Vector3.Zero, layer: 0, order: 9999);

        Assert.Equal("loud", _scene.TouchedAt(Vector3.Zero)?.Name);
        Assert.Equal("loud", _scene.TouchedAt(Vector3.Zero)?.Name);

        // Two touches give two warnings, so the warning is not limited to once per object. "quiet"
        // at 9999 draws none, as each warning names "loud".
        var warnings = _scene.Game.Host.Log.Where(e => e.Level == LogLevel.Warning && e.Text.Contains("below 9999")).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, w => Assert.Contains("loud", w.Text));
    }

    [Fact]
    public void Between_equal_depths_the_nearer_object_is_touched()
    {
        _scene.Touchable("far", new Vector3(0f, 0f, 2f), layer: 0, order: 4);
        _scene.Touchable("near", new Vector3(0f, 0f, -2f), layer: 0, order: 4);

        Assert.Equal("near", _scene.TouchedAt(Vector3.Zero)?.Name);
    }

    [Fact]
    public void The_game_puts_the_sprite_rule_into_the_event_system()
        => Assert.Same(SpriteSortingDepthRule.Instance, _scene.Runtime.UIEvents.DepthRule);

    private SpriteRenderer Child(SceneObject parent, int layer, int order)
    {
        var child = new SceneObject(_scene.Runtime, $"part{order}");
        // keepWorld: false keeps the child's local place, so it sits on its parent.
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child.AddComponent(new SpriteRenderer { SortingLayer = layer, SortingOrder = order });
    }
}
