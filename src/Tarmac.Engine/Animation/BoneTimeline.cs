using System.Numerics;

namespace Tarmac.Engine.Animation;

/// <summary>Keys of one property of one bone, in time order. A rotation key's value is in <c>X</c> (degrees).</summary>
public sealed class BoneTimeline(int boneIndex, BoneProperty property, IReadOnlyList<Keyframe<Vector2>> keys)
{
    public int BoneIndex { get; } = boneIndex;

    public BoneProperty Property { get; } = property;

    public IReadOnlyList<Keyframe<Vector2>> Keys { get; } = keys;

    /// <summary>The keyed value at <paramref name="time"/>: the first key's before it, the last key's after it.</summary>
    public Vector2 Sample(float time)
    {
        var (index, fraction) = KeyframeSampler.Locate(Keys, time);
        return fraction > 0f ? Vector2.Lerp(Keys[index].Value, Keys[index + 1].Value, fraction) : Keys[index].Value;
    }

    /// <summary>The setup pose with this timeline's value at <paramref name="time"/> applied to it.</summary>
    internal BonePose Apply(BonePose pose, BonePose setup, float time)
    {
        var value = Sample(time);
        return Property switch
        {
            BoneProperty.Rotate => pose with { RotationDegrees = setup.RotationDegrees + value.X },
            BoneProperty.Translate => pose with { X = setup.X + value.X, Y = setup.Y + value.Y },
            _ => pose with { ScaleX = setup.ScaleX * value.X, ScaleY = setup.ScaleY * value.Y },
        };
    }
}
