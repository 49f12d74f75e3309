namespace Tarmac.Engine.UI;

/// <summary>The directions a scroll view moves its content.</summary>
public enum UIScrollAxis
{
    Horizontal,
    Vertical,
    Both,
}
