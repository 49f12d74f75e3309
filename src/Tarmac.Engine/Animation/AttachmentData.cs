using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// A picture that a slot can show, placed in its slot's bone frame: offset in world units, rotation in degrees,
/// scale, and the point of the picture (fractions of its size from the lower left) that sits on the offset.
/// Immutable; <see cref="Sprite"/> is null when the picture could not be loaded, and then nothing is drawn.
/// </summary>
public sealed class AttachmentData(string name, string picturePath, Sprite? sprite, BonePose placement, Vector2 pivot)
{
    public string Name { get; } = name;

    /// <summary>Resource path of the picture, such as "Textures/Characters/SampleDino/head".</summary>
    public string PicturePath { get; } = picturePath;

    public Sprite? Sprite { get; } = sprite;

    /// <summary>Offset, rotation and scale relative to the bone.</summary>
    public BonePose Placement { get; } = placement;

    public Vector2 Pivot { get; } = pivot;
}
