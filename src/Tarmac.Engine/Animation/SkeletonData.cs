using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// A skeleton's setup and animations as read from its data file (Animations/&lt;Name&gt;.skeleton, JSON inside):
/// bones (parents first), slots in draw order, attachments by name and animations by name. Immutable; every
/// <see cref="Skeleton"/> made from it shares it.
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, BoneData> _bonesByName;
    private readonly Dictionary<string, SlotData> _slotsByName;

    internal SkeletonData(
        string name,
        IReadOnlyList<BoneData> bones,
        IReadOnlyList<SlotData> slots,
        IReadOnlyDictionary<string, AttachmentData> attachments,
        IReadOnlyDictionary<string, AnimationData> animations)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        Attachments = attachments;
        Animations = animations;
        _bonesByName = bones.ToDictionary(static b => b.Name, StringComparer.Ordinal);
        _slotsByName = slots.ToDictionary(static s => s.Name, StringComparer.Ordinal);
    }

    /// <summary>The resource path it was loaded from (or the name given to <see cref="Parse"/>); log lines use it.</summary>
    public string Name { get; }

    public IReadOnlyList<BoneData> Bones { get; }

    /// <summary>Slots in draw order: the first is drawn first (furthest back).</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyDictionary<string, AttachmentData> Attachments { get; }

    public IReadOnlyDictionary<string, AnimationData> Animations { get; }

    /// <summary>
    /// Reads skeleton JSON. <paramref name="loadPicture"/> resolves attachment picture paths (null for a missing
    /// picture, which is warned about and draws nothing). Malformed data gives null and a warning naming
    /// <paramref name="name"/> and the problem.
    /// </summary>
    public static SkeletonData? Parse(string json, string name, Func<string, Sprite?> loadPicture, Logger log)
        => SkeletonJson.Read(json, name, loadPicture, log);

    public BoneData? FindBone(string name) => _bonesByName.GetValueOrDefault(name);

    public SlotData? FindSlot(string name) => _slotsByName.GetValueOrDefault(name);

    public AttachmentData? FindAttachment(string? name) => name is null ? null : Attachments.GetValueOrDefault(name);

    public AnimationData? FindAnimation(string name) => Animations.GetValueOrDefault(name);
}
