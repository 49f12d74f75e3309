namespace Tarmac.Engine.Rendering;

/// <summary>
/// How an overlay label draws its text: <see cref="FontSize"/> in pixels, <see cref="Color"/> outside colour markup,
/// <see cref="WordWrap"/> to break lines at the label's width, <see cref="Centered"/> to centre the lines in the label
/// both ways (else they start at its top left).
/// </summary>
public readonly record struct OverlayTextStyle(float FontSize, Color Color, bool WordWrap = false, bool Centered = false);
