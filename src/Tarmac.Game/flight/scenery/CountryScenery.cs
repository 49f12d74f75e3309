using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// Everything that makes a country's flight look like that country: its pictures (one folder), its sky, its sun
/// and its depth layers from far to near. <see cref="SceneryBuilder"/> turns one into scene objects.
/// </summary>
public sealed class CountryScenery
{
    public required string Name { get; init; }

    /// <summary>Resource folder of the country's pictures, ending in '/', such as "Textures/Scenery/Egypt/".</summary>
    public required string Folder { get; init; }

    /// <summary>The sky picture; it is kept behind everything, filling the camera's view.</summary>
    public string Sky { get; init; } = "Sky";

    /// <summary>The sun (or moon) picture, fixed in the view like a far light; null for none.</summary>
    public string? Sun { get; init; } = "Sun";

    /// <summary>Where the sun's centre sits in the view, as a fraction of the view from its lower left.</summary>
    public (float X, float Y) SunViewport { get; init; } = (0.8f, 0.8f);

    /// <summary>The sun's height as a fraction of the view's height.</summary>
    public float SunSize { get; init; } = 0.2f;

    /// <summary>Filled behind the sky where the window shows more than the picture.</summary>
    public Color Background { get; init; } = Color.FromHex("#A6DEFA");

    /// <summary>A cold country, where snow storms may blow.</summary>
    public bool IsCold { get; init; }

    /// <summary>Far to near.</summary>
    public required IReadOnlyList<SceneryLayer> Layers { get; init; }

    /// <summary>The nearest layer with a live sea, or null for a country without one.</summary>
    public SceneryLayer? SeaLayer => Layers.LastOrDefault(static l => l.Sea is not null);
}
