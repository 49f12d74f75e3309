namespace Tarmac.Engine.Rendering;

/// <summary>An alpha at a point of a gradient: <see cref="Time"/> runs from 0 (start) to 1 (end).</summary>
public record struct GradientAlphaKey(float Alpha, float Time);
