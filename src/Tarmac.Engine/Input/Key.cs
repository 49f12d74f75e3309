namespace Tarmac.Engine.Input;

/// <summary>The keys the game listens to; Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Left,
    Right,
    Up,
    Down,

    /// <summary>Letter keys used as desktop testing shortcuts.</summary>
    T,
    P,

    /// <summary>Either Control key, either Shift key and F12: held together they make the developer switch.</summary>
    Control,
    Shift,
    F12,
}
