namespace Tarmac.Engine.Rendering;

/// <summary>
/// One item of the overlay, in screen pixels (origin bottom left): a rectangle filled with a colour or a tinted picture,
/// or, when <see cref="Text"/> is set, laid-out text whose first line starts at the rectangle's top left (the colour is
/// then unused). <see cref="Clip"/>, when set, is the screen rectangle outside which nothing of the item shows.
/// </summary>
public readonly record struct OverlayCommand(Rect ScreenRect, Color Color, Sprite? Picture, OverlayText? Text = null, Rect? Clip = null);
