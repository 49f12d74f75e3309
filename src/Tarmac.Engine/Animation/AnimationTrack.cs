namespace Tarmac.Engine.Animation;

/// <summary>One track of an animation state: the current entry and those queued behind it, in order.</summary>
internal sealed class AnimationTrack
{
    public TrackEntry? Current { get; set; }

    public List<TrackEntry> Queue { get; } = [];
}
