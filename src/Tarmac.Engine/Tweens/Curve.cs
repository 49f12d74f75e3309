using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// A curve through keys, cubic Hermite between neighbouring keys (the leaving key's out-tangent and the
/// arriving key's in-tangent), flat at the first and last values outside them. Keys may be given in any order.
/// </summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    /// <summary>Keys with a time or value that is not a finite number are left out, with a log line.</summary>
    public Curve(params CurveKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var usable = Array.FindAll(keys, static k => float.IsFinite(k.Time) && float.IsFinite(k.Value));
        if (usable.Length != keys.Length)
        {
            Log.Warning($"Curve: {keys.Length - usable.Length} key(s) with a time or value that is not a number were left out.");
        }

        // A stable sort keeps keys of equal time in the order given, so a step is written as two keys.
        _keys = [.. usable.OrderBy(static k => k.Time)];
    }

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>A straight line from (0, 0) to (1, 1), for use as a widget tween's curve.</summary>
    public static Curve Linear() => new(new CurveKey(0f, 0f, 1f, 1f), new CurveKey(1f, 1f, 1f, 1f));

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (!(time > keys[0].Time))
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        var next = FirstKeyAfter(time);
        var a = keys[next - 1];
        var b = keys[next];
        var span = b.Time - a.Time;
        if (span <= 0f)
        {
            return b.Value;
        }

        var s = (time - a.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = (2f * s3) - (3f * s2) + 1f;
        var h10 = s3 - (2f * s2) + s;
        var h01 = (-2f * s3) + (3f * s2);
        var h11 = s3 - s2;
        return (h00 * a.Value) + (h10 * span * a.OutTangent) + (h01 * b.Value) + (h11 * span * b.InTangent);
    }

    /// <summary>The index of the first key later than the time, for a time strictly inside the keys.</summary>
    private int FirstKeyAfter(float time)
    {
        int low = 1, high = _keys.Length - 1;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (_keys[mid].Time > time)
            {
                high = mid;
            }
            else
            {
                low = mid + 1;
            }
        }

        return low;
    }
}
