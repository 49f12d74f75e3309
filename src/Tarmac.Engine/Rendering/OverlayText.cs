namespace Tarmac.Engine.Rendering;

/// <summary>
/// Text laid out for the overlay: coloured runs at offsets in pixels from the top left of their rectangle (y grows
/// downwards), each drawn at <see cref="FontSize"/> pixels; lines are <see cref="LineHeight"/> pixels apart.
/// </summary>
public sealed record OverlayText(IReadOnlyList<OverlayTextRun> Runs, float FontSize, float LineHeight);
