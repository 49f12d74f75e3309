namespace Tarmac.Engine.Animation;

/// <summary>One bone of a skeleton's setup: its place in the tree and its rest pose. Immutable.</summary>
public sealed class BoneData(int index, string name, BoneData? parent, BonePose setup, float length)
{
    /// <summary>Position in <see cref="SkeletonData.Bones"/>; a parent always comes before its children.</summary>
    public int Index { get; } = index;

    public string Name { get; } = name;

    /// <summary>Null for a root bone, which is placed in the skeleton object's own frame.</summary>
    public BoneData? Parent { get; } = parent;

    public BonePose Setup { get; } = setup;

    /// <summary>Length in world units along the bone's x axis (for authoring and debugging; drawing ignores it).</summary>
    public float Length { get; } = length;
}
