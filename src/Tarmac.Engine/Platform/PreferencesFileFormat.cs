using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarmac.Engine.Platform;

/// <summary>
/// The on-disk form of preferences: one JSON object whose members are strings (JSON strings) or
/// integers (JSON numbers that fit an <see cref="int"/>). Anything else makes the whole file damaged.
/// </summary>
internal static class PreferencesFileFormat
{
    // Relaxed escaping keeps names in any script readable in the file; it is never embedded in HTML.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads <paramref name="bytes"/> into <paramref name="into"/>; on false, <paramref name="problem"/> says why and <paramref name="into"/> is left empty.</summary>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, MemoryPreferences into, out string problem)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(SkipByteOrderMark(bytes));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"the top level is a JSON {Describe(document.RootElement.ValueKind)}, not an object";
                return false;
            }

            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                if (!TryReadValue(property.Value, out PreferenceValue value))
                {
                    into.Clear();
                    problem = $"the value of \"{property.Name}\" is a JSON {Describe(property.Value.ValueKind)}, "
                        + "but only strings and 32-bit integers are kept";
                    return false;
                }

                into.Store(property.Name, value);
            }
        }
        catch (JsonException exception)
        {
            into.Clear();
            problem = $"it is not valid JSON ({exception.Message})";
            return false;
        }

        problem = "";
        return true;
    }

    /// <summary>The file's bytes for <paramref name="values"/>, keys in ordinal order so the file diffs cleanly.</summary>
    public static byte[] Write(MemoryPreferences values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (KeyValuePair<string, PreferenceValue> entry in values.Entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                if (entry.Value.IsInt)
                {
                    writer.WriteNumber(entry.Key, entry.Value.Number);
                }
                else
                {
                    writer.WriteString(entry.Key, entry.Value.Text);
                }
            }

            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static bool TryReadValue(JsonElement element, out PreferenceValue value)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                value = PreferenceValue.Of(element.GetString()!); // a String element always has a string
                return true;
            case JsonValueKind.Number when element.TryGetInt32(out int number):
                value = PreferenceValue.Of(number);
                return true;
            default:
                value = default;
                return false;
        }
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.True or JsonValueKind.False => "boolean",
        _ => kind.ToString().ToLowerInvariant(),
    };

    private static ReadOnlyMemory<byte> SkipByteOrderMark(ReadOnlyMemory<byte> bytes)
    {
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        return bytes.Span.StartsWith(bom) ? bytes[bom.Length..] : bytes;
    }
}
