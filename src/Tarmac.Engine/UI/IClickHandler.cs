namespace Tarmac.Engine.UI;

/// <summary>A component that hears a click: a touch pressed on its object and released over it, as the touch's click mode allows.</summary>
public interface IClickHandler
{
    void OnClick();
}
