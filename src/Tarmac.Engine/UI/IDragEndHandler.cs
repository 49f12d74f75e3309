namespace Tarmac.Engine.UI;

/// <summary>A component that hears when a dragging touch lifts, before its press up.</summary>
public interface IDragEndHandler
{
    void OnDragEnd();
}
