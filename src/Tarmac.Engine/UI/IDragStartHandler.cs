namespace Tarmac.Engine.UI;

/// <summary>A component that hears when a touch pressed on its object has moved beyond the drag threshold.</summary>
public interface IDragStartHandler
{
    void OnDragStart();
}
