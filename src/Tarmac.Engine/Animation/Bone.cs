using System.Numerics;

namespace Tarmac.Engine.Animation;

/// <summary>A bone of one <see cref="Skeleton"/>: its current local pose and where that puts it in the skeleton's frame.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        Pose = data.Setup;
        SkeletonMatrix = data.Setup.ToMatrix();
    }

    public BoneData Data { get; }

    public string Name => Data.Name;

    public Bone? Parent { get; }

    /// <summary>The local pose of the last advance (the setup pose plus what the playing animations key).</summary>
    public BonePose Pose { get; internal set; }

    /// <summary>Takes points in this bone's frame to the skeleton object's local frame (before mirroring).</summary>
    public Matrix3x2 SkeletonMatrix { get; private set; }

    /// <summary>The bone's origin in the skeleton object's local frame (before mirroring).</summary>
    public Vector2 SkeletonPosition => SkeletonMatrix.Translation;

    /// <summary>Recomputes <see cref="SkeletonMatrix"/>; the parent must be up to date already.</summary>
    internal void UpdateMatrix()
        => SkeletonMatrix = Parent is null ? Pose.ToMatrix() : Pose.ToMatrix() * Parent.SkeletonMatrix;
}
