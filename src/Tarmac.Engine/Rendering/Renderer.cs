using Tarmac.Engine.Core;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Anything drawn in the world. Draw order: sorting layer, then order within it, then depth (farther first).
/// Sorting-layer ids are small integers that grow in draw order.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The shader it is drawn with, by name.</summary>
    public string Material { get; set; } = "Sprites/Default";
}
