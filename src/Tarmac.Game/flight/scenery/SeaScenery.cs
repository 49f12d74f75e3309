using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Makes a scenery layer's band a live sea: along the band's top a strip of water in the band's own colour waves,
/// splashes and holds up floating things, while the band picture, dropped a little, shows below it. Lengths are in
/// picture units at scale 1 (they grow with the layer's scale like its pictures).
/// </summary>
public sealed class SeaScenery
{
    /// <summary>The band picture's water colour, so the strip and the band below it meet without a seam.</summary>
    public required Color WaterColor { get; init; }

    /// <summary>How far below the layer's ground line the band picture's own water line is drawn.</summary>
    public float SurfaceDrop { get; init; } = 0.6f;

    /// <summary>How far the band picture is lowered, so its water line stays under the strip in the deepest trough.</summary>
    public float BandDrop { get; init; } = 0.5f;

    /// <summary>Height of the strip at rest.</summary>
    public float StripHeight { get; init; } = 1.3f;

    /// <summary>Things floating on the sea.</summary>
    public IReadOnlyList<SeaFloat> Floats { get; init; } = [];
}
