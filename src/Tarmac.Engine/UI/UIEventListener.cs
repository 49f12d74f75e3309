using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.UI;

/// <summary>
/// Delegates for an object's touch events, for code that does not want a component of its own: each is called with
/// the object (and the press state or drag delta in screen pixels) when the UI event system sends that event here.
/// A listener takes drags away from an ancestor (such as a scroll view) only while one of its drag delegates is set.
/// The scene loader's clean-up destroys every one before a switch.
/// </summary>
public sealed class UIEventListener : Component, IPressHandler, IClickHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public Action<SceneObject, bool>? onPress;
    public Action<SceneObject>? onClick;
    public Action<SceneObject>? onDragStart;
    public Action<SceneObject, Vector2>? onDrag;
    public Action<SceneObject>? onDragEnd;

    internal bool HandlesDrags => onDragStart is not null || onDrag is not null || onDragEnd is not null;

    /// <summary>The listener on the object, added if it has none.</summary>
    public static UIEventListener Get(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.GetComponent<UIEventListener>() ?? target.AddComponent<UIEventListener>();
    }

    void IPressHandler.OnPress(bool down) => EventRaiser.Raise(Runtime.Log, onPress, this, h => h(Object, down));

    void IClickHandler.OnClick() => Raise(onClick);

    void IDragStartHandler.OnDragStart() => Raise(onDragStart);

    void IDragHandler.OnDrag(Vector2 delta) => EventRaiser.Raise(Runtime.Log, onDrag, this, h => h(Object, delta));

    void IDragEndHandler.OnDragEnd() => Raise(onDragEnd);

    private void Raise(Action<SceneObject>? handlers) => EventRaiser.Raise(Runtime.Log, handlers, this, h => h(Object));
}
