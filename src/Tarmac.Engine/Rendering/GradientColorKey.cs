namespace Tarmac.Engine.Rendering;

/// <summary>A colour (its alpha is ignored) at a point of a gradient: <see cref="Time"/> runs from 0 (start) to 1 (end).</summary>
public record struct GradientColorKey(Color Color, float Time);
