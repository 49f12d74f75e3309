namespace Tarmac.Engine.Animation;

/// <summary>
/// One named animation of a skeleton: keyed timelines and events over <see cref="Duration"/> seconds. Immutable and
/// shared by every skeleton made from the same data.
/// </summary>
public sealed class AnimationData(
    string name,
    float duration,
    IReadOnlyList<BoneTimeline> boneTimelines,
    IReadOnlyList<SlotColorTimeline> colorTimelines,
    IReadOnlyList<SlotAttachmentTimeline> attachmentTimelines,
    IReadOnlyList<SkeletonEvent> events)
{
    public string Name { get; } = name;

    /// <summary>Seconds one play-through lasts (never negative); queueing and looping count from it.</summary>
    public float Duration { get; } = duration;

    public IReadOnlyList<BoneTimeline> BoneTimelines { get; } = boneTimelines;

    public IReadOnlyList<SlotColorTimeline> ColorTimelines { get; } = colorTimelines;

    public IReadOnlyList<SlotAttachmentTimeline> AttachmentTimelines { get; } = attachmentTimelines;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<SkeletonEvent> Events { get; } = events;

    /// <summary>Writes the keyed bone values at <paramref name="time"/> over <paramref name="poses"/> and marks those bones in <paramref name="keyed"/>.</summary>
    internal void ApplyBones(float time, IReadOnlyList<BoneData> bones, BonePose[] poses, bool[] keyed)
    {
        foreach (var timeline in BoneTimelines)
        {
            var index = timeline.BoneIndex;
            poses[index] = timeline.Apply(poses[index], bones[index].Setup, time);
            keyed[index] = true;
        }
    }

    /// <summary>Sets the keyed colours and attachments of the slots at <paramref name="time"/>.</summary>
    internal void ApplySlots(float time, IReadOnlyList<Slot> slots)
    {
        foreach (var timeline in ColorTimelines)
        {
            slots[timeline.SlotIndex].Color = timeline.Sample(time);
        }

        foreach (var timeline in AttachmentTimelines)
        {
            if (timeline.TrySample(time, out var name))
            {
                slots[timeline.SlotIndex].AttachmentName = name;
            }
        }
    }
}
