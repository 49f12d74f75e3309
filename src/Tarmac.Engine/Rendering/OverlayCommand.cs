namespace Tarmac.Engine.Rendering;

/// <summary>One rectangle of the overlay, in screen pixels (origin bottom left), filled with a colour or a tinted picture.</summary>
public readonly record struct OverlayCommand(Rect ScreenRect, Color Color, Sprite? Picture);
