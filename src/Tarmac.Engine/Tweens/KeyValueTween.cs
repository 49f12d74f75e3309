using System.Globalization;
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// Tweens set up from <see cref="TweenArgs"/>. A value of the wrong kind, or a key that is not used, is logged as a
/// warning and the default is used instead.
/// </summary>
public static class KeyValueTween
{
    private static readonly HashSet<string> MoveByKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        "x", "y", "z", "time", "delay", "easeType", "space", "oncomplete",
    };

    /// <summary>
    /// Moves <paramref name="target"/> by the "x", "y", "z" offsets (world units, default 0) along its own axes (turned
    /// with it, not scaled; "space" "self", the default) or the world's ("space" "world"), over "time" seconds
    /// (default 1) after "delay" seconds (default 0), eased by "easeType" (default <see cref="Ease.OutQuad"/>), then
    /// runs "oncomplete". The move starts from where the object is when the delay ends, and replaces any position
    /// tween of the object running then.
    /// </summary>
    public static TweenHandle MoveBy(SceneObject target, TweenArgs args)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(args);
        var log = target.Runtime.Log;
        var context = $"{nameof(KeyValueTween)}.{nameof(MoveBy)} on '{target.Name}'";
        WarnUnusedKeys(args, MoveByKeys, log, context);
        var offset = new Vector3(ReadFloat(args, "x", 0f, log, context), ReadFloat(args, "y", 0f, log, context), ReadFloat(args, "z", 0f, log, context));
        var inWorld = ReadWorldSpace(args, log, context);
        var transform = target.Transform;
        var start = Vector3.Zero;
        var change = Vector3.Zero;
        var handle = target.Runtime.Tweens.Run(
            null,
            transform,
            TweenRunner.PositionProperty,
            ReadFloat(args, "time", 1f, log, context),
            e => transform.LocalPosition = start + (change * e),
            () =>
            {
                start = transform.LocalPosition;
                var worldOffset = inWorld ? offset : Vector3.Transform(offset, transform.Rotation);
                // In the parent's space, so a moving or scaled parent still carries the object the whole offset.
                change = transform.Parent is { } parent ? parent.InverseTransformPoint(transform.Position + worldOffset) - start : worldOffset;
            });
        handle.SetEase(ReadEase(args, log, context)).SetDelay(ReadFloat(args, "delay", 0f, log, context));
        if (Read<Action>(args, "oncomplete", log, context) is { } onComplete)
        {
            handle.OnComplete(onComplete);
        }

        return handle;
    }

    private static void WarnUnusedKeys(TweenArgs args, HashSet<string> known, Logger log, string context)
    {
        foreach (var key in args.Keys)
        {
            if (!known.Contains(key))
            {
                log.Warning($"{context}: the key '{key}' is not used and was ignored.");
            }
        }
    }

    private static float ReadFloat(TweenArgs args, string key, float fallback, Logger log, string context)
    {
        if (!args.TryGetValue(key, out var value))
        {
            return fallback;
        }

        float? number = value switch
        {
            float f => f,
            double d => (float)d,
            int i => i,
            long l => l,
            decimal m => (float)m,
            string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => null,
        };
        if (number is { } n && float.IsFinite(n))
        {
            return n;
        }

        log.Warning($"{context}: '{key}' should be a number but is {Describe(value)}; {fallback} is used.");
        return fallback;
    }

    private static Ease ReadEase(TweenArgs args, Logger log, string context)
    {
        if (!args.TryGetValue("easeType", out var value))
        {
            return Ease.OutQuad;
        }

        if (value is Ease ease)
        {
            return ease;
        }

        if (value is string name && Enum.TryParse<Ease>(name, ignoreCase: true, out var named) && Enum.IsDefined(named))
        {
            return named;
        }

        log.Warning($"{context}: 'easeType' should be an ease but is {Describe(value)}; {Ease.OutQuad} is used.");
        return Ease.OutQuad;
    }

    private static bool ReadWorldSpace(TweenArgs args, Logger log, string context)
    {
        if (!args.TryGetValue("space", out var value))
        {
            return false;
        }

        if (value is string space && (space.Equals("world", StringComparison.OrdinalIgnoreCase) || space.Equals("self", StringComparison.OrdinalIgnoreCase)))
        {
            return space.Equals("world", StringComparison.OrdinalIgnoreCase);
        }

        log.Warning($"{context}: 'space' should be \"self\" or \"world\" but is {Describe(value)}; \"self\" is used.");
        return false;
    }

    private static T? Read<T>(TweenArgs args, string key, Logger log, string context)
        where T : class
    {
        if (!args.TryGetValue(key, out var value) || value is T)
        {
            return value as T;
        }

        log.Warning($"{context}: '{key}' should be a {typeof(T).Name} but is {Describe(value)}; it is ignored.");
        return null;
    }

    private static string Describe(object? value) => value is null ? "null" : $"{value} ({value.GetType().Name})";
}
