using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>A place on a bone where one attachment at a time is drawn, with its setup colour. Immutable.</summary>
public sealed class SlotData(int index, string name, BoneData bone, int drawOrder, string? attachmentName, Color color)
{
    /// <summary>Position in <see cref="SkeletonData.Slots"/>, which lists slots in draw order (first drawn first).</summary>
    public int Index { get; } = index;

    public string Name { get; } = name;

    public BoneData Bone { get; } = bone;

    /// <summary>The order value from the data; lower draws first, ties keep the order they were written in.</summary>
    public int DrawOrder { get; } = drawOrder;

    /// <summary>The attachment shown at setup; null shows nothing.</summary>
    public string? AttachmentName { get; } = attachmentName;

    public Color Color { get; } = color;
}
