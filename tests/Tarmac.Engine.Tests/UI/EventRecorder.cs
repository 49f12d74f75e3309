using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.UI;

namespace Tarmac.Engine.Tests.UI;

/// <summary>Writes down every touch event its object gets, as "press down", "drag 3,0", "click" and so on.</summary>
internal sealed class EventRecorder : Component, IPressHandler, IClickHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public List<string> Events { get; } = [];

    public Vector2 Dragged { get; private set; }

    /// <summary>Runs inside the press-down handler (to change the touch's click mode, or to throw).</summary>
    public Action? OnPressDown { get; set; }

    public void OnPress(bool down)
    {
        Events.Add(down ? "press down" : "press up");
        if (down)
        {
            OnPressDown?.Invoke();
        }
    }

    public void OnClick() => Events.Add("click");

    public void OnDragStart() => Events.Add("drag start");

    public void OnDrag(Vector2 delta)
    {
        Dragged += delta;
        Events.Add("drag");
    }

    public void OnDragEnd() => Events.Add("drag end");
}
