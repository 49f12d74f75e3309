namespace Tarmac.Desktop.Rendering;

/// <summary>A block of screen pixels, top-left origin: left and top included, right and bottom excluded.</summary>
public readonly record struct ScreenBlock(int Left, int Right, int Top, int Bottom);
