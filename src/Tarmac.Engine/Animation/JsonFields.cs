/*
 * Turns the fields of a JSON object into typed values for the skeleton loader. An absent field
 * gives null, a fallback or an empty sequence, except in RequiredString, which rejects it; a field
 * of the wrong kind throws SkeletonFormatException with the caller's "where" text in front. Each
 * element passed in must itself be a JSON object, because TryGetProperty throws on other kinds.
 */
using System.Text.Json;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>Reads typed fields of skeleton JSON objects, naming the place in the data when one is wrong.</summary>
internal static class JsonFields
{
    public static string RequiredString(JsonElement element, string field, string where)
        => OptionalString(element, field, where) ?? throw new SkeletonFormatException($"{where} has no \"{field}\"");

    /// <summary>
    /// An explicit JSON null counts as absent here, and so also in RequiredString, Colour and
    /// Easing; Number and Integer reject it instead.
    /// </summary>
    public static string? OptionalString(JsonElement element, string field, string where)
    {
        if (!element.TryGetProperty(field, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        return value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : throw new SkeletonFormatException($"{where}: \"{field}\" must be text");
    }

    public static float Number(JsonElement element, string field, float fallback, string where)
    {
        if (!element.TryGetProperty(field, out var value))
        {
            return fallback;
        }

        // The kind is tested first because TryGetDouble throws on a value that is not a number,
        // such as the text "5".
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out var number) || !double.IsFinite(number))
        {
            throw new SkeletonFormatException($"{where}: \"{field}\" must be a number");
        }

        return (float)number;
    }

    public static int Integer(JsonElement element, string field, int fallback, string where)
    {
        if (!element.TryGetProperty(field, out var value))
        {
            return fallback;
        }

        // TryGetInt32 fails on a fraction such as 2.5 and on values outside the int range, so both
        // are reported rather than rounded or clipped.
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw new SkeletonFormatException($"{where}: \"{field}\" must be a whole number");
    }

    public static Color Colour(JsonElement element, string field, Color fallback, string where)
    {
        var text = OptionalString(element, field, where);
        if (text is null)
        {
            return fallback;
        }

        try
        {
            // Text that cannot be parsed is reported as a format error, so the message can name
            // its place in the data.
            return Color.FromHex(text);
        }
        catch (FormatException)
        {
            throw new SkeletonFormatException($"{where}: \"{field}\" is \"{text}\", not a colour like #RRGGBB or #RRGGBBAA");
        }
    }

    public static KeyEasing Easing(JsonElement key, string where)
    {
        // A key without an ease passes null to TryParse, which decides whether that is accepted.
        var name = OptionalString(key, "ease", where);
        return KeyEasing.TryParse(name, out var easing)
            ? easing
            : throw new SkeletonFormatException($"{where}: unknown ease \"{name}\"");
    }

    /// <summary>The members of an optional JSON object field (none when it is absent).</summary>
    public static IEnumerable<JsonProperty> Members(JsonElement element, string field, string where)
    {
        if (!element.TryGetProperty(field, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return [];
        }

        // The kind is checked when the method is called, not when the result is enumerated. The
        // members' values are not checked, so callers must do that.
        return value.ValueKind == JsonValueKind.Object
            ? value.EnumerateObject().ToList()
            : throw new SkeletonFormatException($"{where}: \"{field}\" must be an object");
    }

    /// <summary>The items of an optional JSON array field, each checked to be an object.</summary>
    public static IEnumerable<JsonElement> Objects(JsonElement element, string field, string where)
    {
        if (!element.TryGetProperty(field, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return [];
        }

        if (value.ValueKind != JsonValueKind.Array)
        {
            throw new SkeletonFormatException($"{where}: \"{field}\" must be a list");
        }

        var items = value.EnumerateArray().ToList();
        // The check lets callers hand each item straight back to the readers above. One bad entry
        // rejects the whole list, while an empty list passes.
        return items.All(static i => i.ValueKind == JsonValueKind.Object)
            ? items
            : throw new SkeletonFormatException($"{where}: every entry of \"{field}\" must be an object");
    }
}
