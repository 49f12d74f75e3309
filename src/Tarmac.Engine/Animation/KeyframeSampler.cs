namespace Tarmac.Engine.Animation;

/// <summary>Finds where a time falls among keys.</summary>
internal static class KeyframeSampler
{
    /// <summary>
    /// The last key at or before <paramref name="time"/> (the first key when the time is earlier) and the eased
    /// fraction of the way to the key after it (0 when there is none). Keys must be non-empty and in time order.
    /// </summary>
    public static (int Index, float Fraction) Locate<T>(IReadOnlyList<Keyframe<T>> keys, float time)
    {
        var index = LastAtOrBefore(keys, time);
        if (index < 0)
        {
            return (0, 0f);
        }

        if (index == keys.Count - 1)
        {
            return (index, 0f);
        }

        var from = keys[index];
        var span = keys[index + 1].Time - from.Time;
        var progress = span > 0f ? (time - from.Time) / span : 1f;
        return (index, from.Easing.Apply(progress));
    }

    /// <summary>Index of the last key whose time is at or before <paramref name="time"/>, or -1.</summary>
    public static int LastAtOrBefore<T>(IReadOnlyList<Keyframe<T>> keys, float time)
    {
        var low = 0;
        var high = keys.Count - 1;
        var found = -1;
        while (low <= high)
        {
            var mid = (low + high) >> 1;
            if (keys[mid].Time <= time)
            {
                found = mid;
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }

        return found;
    }
}
