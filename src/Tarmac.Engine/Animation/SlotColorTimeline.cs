using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>Keys of one slot's colour (with alpha), in time order; the keyed colour replaces the slot's colour.</summary>
public sealed class SlotColorTimeline(int slotIndex, IReadOnlyList<Keyframe<Color>> keys)
{
    public int SlotIndex { get; } = slotIndex;

    public IReadOnlyList<Keyframe<Color>> Keys { get; } = keys;

    public Color Sample(float time)
    {
        var (index, fraction) = KeyframeSampler.Locate(Keys, time);
        return fraction > 0f ? Color.Lerp(Keys[index].Value, Keys[index + 1].Value, fraction) : Keys[index].Value;
    }
}
