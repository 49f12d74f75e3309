/*
 * Drives a UIScrollView with touch strokes and direct MoveBy calls and checks how far its content
 * moves, where it stops and which part of it can be touched. The constructor nests an item in a
 * content object in a clipped view, so a stroke that starts on the item is passed up to the view
 * as a drag. Scrolling is read from the content's local Y, which grows from 0 as the list moves
 * up. Momentum is off unless a test turns it on, so positions after a stroke are exact.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Engine.Tests.UI;

public sealed class UIScrollViewTests : IDisposable
{
    private readonly UIScene _scene = new();
    private readonly UIScrollView _view;
    private readonly SceneObject _content;
    private readonly SceneObject _item;
    private int _itemClicks;

    public UIScrollViewTests()
    {
        // A 400-high view showing a 1000-high list whose top starts at the view's top.
        var viewObject = new SceneObject(_scene.Runtime, "view") { Layer = UIScene.UILayer };
        viewObject.Transform.SetParent(_scene.RootObject.Transform, keepWorld: false);
        viewObject.AddComponent(new UIPanel { ClipRect = new Rect(-200, -200, 400, 400) });
        _content = new SceneObject(_scene.Runtime, "content") { Layer = UIScene.UILayer };
        _content.Transform.SetParent(viewObject.Transform, keepWorld: false);
        // The bounds run from y = -800 to 200 and the view from -200 to 200. The tops meet at
        // offset 0, and the bottoms meet once the content has risen by 600.
        _view = viewObject.AddComponent(new UIScrollView { ContentBounds = new Rect(-200, -800, 400, 1000), Momentum = false });
        _item = _scene.AddWidget("item", 0, 100, parent: _content.Transform);
        // The recorder handles drags itself, and the nearest drag handler gets them, so leaving it
        // on the item would keep strokes from reaching the scroll view.
        _item.GetComponent<EventRecorder>()!.DestroyNow();
        UIEventListener.Get(_item).onClick = _ => _itemClicks++;
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Dragging_an_item_moves_the_content_with_the_finger_and_does_not_click_it()
    {
        // The finger rises 30 and then 120, which makes 150; its sideways drift of 10 must not
        // show up in X.
        _scene.Stroke(_scene.Screen(0, 100), _scene.Screen(5, 130), _scene.Screen(10, 250));

        Assert.Equal(0f, _content.Transform.LocalPosition.X, 3);
        Assert.Equal(150f, _content.Transform.LocalPosition.Y, 3);
        Assert.Equal(0, _itemClicks);
        // The item now spans y 190 to 310, but the view cuts it off at 200, so 195 lies on the
        // strip that can still be touched.
        _scene.Stroke(_scene.Screen(0, 195));
        Assert.Equal(1, _itemClicks);
    }

    [Fact]
    public void The_content_stops_at_its_bounds()
    {
        _scene.Stroke(_scene.Screen(0, 100), _scene.Screen(0, -100));
        Assert.Equal(0f, _content.Transform.LocalPosition.Y, 3);

        _view.MoveBy(new Vector2(0, 5000));
        // Far too large a move is cut to 600, the content height of 1000 less the view height of
        // 400.
        Assert.Equal(600f, _content.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void With_momentum_the_content_glides_on_after_release_and_stops()
    {
        _view.Momentum = true;
        _scene.Stroke(_scene.Screen(0, 100), _scene.Screen(0, 120), _scene.Screen(0, 160), _scene.Screen(0, 200));
        var released = _content.Transform.LocalPosition.Y;

        _scene.Host.RunFor(3f);

        Assert.True(_content.Transform.LocalPosition.Y > released + 10f);
        Assert.True(_content.Transform.LocalPosition.Y <= 600f);
        var settled = _content.Transform.LocalPosition.Y;
        _scene.Host.RunFor(0.5f);
        // Compared without a tolerance: half a second later the content must not have crept at
        // all.
        Assert.Equal(settled, _content.Transform.LocalPosition.Y);
    }

    [Fact]
    public void An_item_scrolled_out_of_the_view_cannot_be_touched()
    {
        // Puts the item at y = 200, spanning 140 to 260, with the view's top edge running through
        // its middle. So 230 is on the collider but clipped away, while 170 is on the visible
        // half.
        _view.MoveBy(new Vector2(0, 100));

        Assert.Null(_scene.Runtime.UIEvents.FindTouched(_scene.Screen(0, 230)));
        Assert.True(UIEventSystem.IsOverWidget(_scene.Runtime, _scene.Screen(0, 170)));
    }
}
