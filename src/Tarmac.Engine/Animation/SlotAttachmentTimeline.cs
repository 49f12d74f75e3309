namespace Tarmac.Engine.Animation;

/// <summary>
/// Keys that switch the attachment a slot shows (a null name hides it), in time order. Each key holds until the
/// next; before the first key the slot keeps what it shows.
/// </summary>
public sealed class SlotAttachmentTimeline(int slotIndex, IReadOnlyList<Keyframe<string?>> keys)
{
    public int SlotIndex { get; } = slotIndex;

    public IReadOnlyList<Keyframe<string?>> Keys { get; } = keys;

    /// <summary>False before the first key; otherwise the name of the key in force at <paramref name="time"/>.</summary>
    public bool TrySample(float time, out string? attachmentName)
    {
        var index = KeyframeSampler.LastAtOrBefore(Keys, time);
        attachmentName = index >= 0 ? Keys[index].Value : null;
        return index >= 0;
    }
}
