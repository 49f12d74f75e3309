using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>The game's touch order of overlapping sprites: what is drawn in front is touched first.</summary>
public static class SpriteTouchOrder
{
    /// <summary>Orders at or above this spill into the next sorting layer's range.</summary>
    public const int OrderLimit = 10000;

    /// <summary>
    /// The touch depth of <paramref name="go"/>: sorting-layer id x 10000 + sorting order of its own sprite; without one,
    /// the lowest such value among the enabled sprites of its active descendants (its back-most part decides), 0 when it
    /// has no sprites at all and <see cref="int.MaxValue"/> when all its child sprites are disabled. Logs a warning for
    /// every sprite it reads whose order is 10000 or more, and still counts that order in full.
    /// </summary>
    public static int SpriteSortingDepth(SceneObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        if (go.GetComponent<SpriteRenderer>() is { } own)
        {
            return DepthOf(own);
        }

        var children = go.GetComponentsInChildren<SpriteRenderer>();
        if (children.Count == 0)
        {
            return 0;
        }

        var lowest = int.MaxValue;
        foreach (var sprite in children)
        {
            if (sprite.Enabled)
            {
                lowest = Math.Min(lowest, DepthOf(sprite));
            }
        }

        return lowest;
    }

    private static int DepthOf(SpriteRenderer sprite)
    {
        if (sprite.SortingOrder >= OrderLimit)
        {
            Log.Warning($"sprite '{sprite.Object.Name}' has sorting order {sprite.SortingOrder}: every sprite touched through the UI event system must keep its sorting order below 9999");
        }

        return (sprite.SortingLayer * OrderLimit) + sprite.SortingOrder;
    }
}
