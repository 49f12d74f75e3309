namespace Tarmac.Engine.UI;

/// <summary>Decides which of the colliders under a touch is in front; the game may put its own sprite sorting rule here.</summary>
public interface ITouchDepthRule
{
    /// <summary>Below 0 when <paramref name="a"/> is in front of <paramref name="b"/>, above 0 when behind, 0 when neither.</summary>
    int Compare(in TouchCandidate a, in TouchCandidate b);
}
