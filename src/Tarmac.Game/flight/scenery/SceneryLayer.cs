namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// One depth layer of a country: a ground band tiled along the route with its top edge on <see cref="GroundTop"/>,
/// and props standing on it in a repeating cycle. <see cref="Depth"/> is the world z of the layer (the flight
/// camera is perspective, so deeper layers drift by more slowly and look smaller); <see cref="SortingOrder"/> keeps
/// nearer layers drawn over farther ones, props one above their band.
/// </summary>
public sealed class SceneryLayer
{
    /// <summary>The flight camera's z (it looks along +z at the plane at z 0).</summary>
    public const float FlightCameraZ = -15f;

    public required string Name { get; init; }

    public required float Depth { get; init; }

    public required int SortingOrder { get; init; }

    /// <summary>The band picture, tiled edge to edge; null for a layer of props only.</summary>
    public string? Ground { get; init; }

    /// <summary>
    /// The scale of the layer's pictures. The default draws them with the same pixels per screen pixel as a picture at
    /// scale 1 beside the plane, whatever the depth, so outlines look alike near and far.
    /// </summary>
    public float PictureScale { get; init; } = float.NaN;

    /// <summary><see cref="PictureScale"/>, or the depth rule when it is not set.</summary>
    public float Scale => float.IsNaN(PictureScale) ? ScaleForDepth(Depth) : PictureScale;

    /// <summary>World y of the band's top edge, where props stand.</summary>
    public float GroundTop { get; init; }

    /// <summary>Props in the order they repeat; each prop's scale multiplies the layer's.</summary>
    public IReadOnlyList<SceneryProp> Props { get; init; } = [];

    /// <summary>Where the first prop stands, measured from the route's start.</summary>
    public float FirstPropOffset { get; init; }

    /// <summary>Makes the band a live sea along its top, or null for a still band.</summary>
    public SeaScenery? Sea { get; init; }

    /// <summary>World y of the sea's surface at rest; the ground line for a layer without a sea.</summary>
    public float SeaSurfaceY => GroundTop - ((Sea?.SurfaceDrop ?? 0f) * Scale);

    /// <summary>How far the layer reaches past both ends of the route, so its edges never come into view.</summary>
    public float Reach { get; init; } = 60f;

    /// <summary>The scale at which a picture at world z <paramref name="depth"/> looks as big as at scale 1 at z 0.</summary>
    public static float ScaleForDepth(float depth) => (depth - FlightCameraZ) / -FlightCameraZ;
}
