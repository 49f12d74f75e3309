namespace Tarmac.Engine.UI;

/// <summary>A component that hears when a touch goes down on its object (true) and when that touch lifts (false), wherever it lifts.</summary>
public interface IPressHandler
{
    void OnPress(bool down);
}
