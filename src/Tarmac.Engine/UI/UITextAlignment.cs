namespace Tarmac.Engine.UI;

/// <summary>Where a label's lines sit across its rectangle.</summary>
public enum UITextAlignment
{
    Left,
    Center,
    Right,
}
