namespace Tarmac.Engine.UI;

/// <summary>The point of the screen an anchor holds its object to.</summary>
public enum UIAnchorSide
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
