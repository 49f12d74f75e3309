using System.Text.Json;

namespace Tarmac.Engine.Web;

/// <summary>
/// Reads JSON from outside the game into a type, strictly: standard JSON only (no comments, no trailing commas), member
/// names as written, no member twice, numbers only as numbers, no null where the type has no room for it, and a shallow
/// depth. Members the type lacks are skipped, so a newer file still reads; members the file lacks keep their defaults.
/// </summary>
public static class StrictJson
{
    public const int MaxDepth = 16;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
        MaxDepth = MaxDepth,
    };

    /// <summary>The value read from <paramref name="text"/>; null with the reason in <paramref name="problem"/> when it does not read.</summary>
    public static T? Read<T>(string? text, out string problem)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "it is empty";
            return null;
        }

        try
        {
            if (JsonSerializer.Deserialize<T>(text, Options) is { } value)
            {
                problem = string.Empty;
                return value;
            }

            problem = "it holds null";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        // Values the type cannot hold (a number too large for its field) surface as these.
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or FormatException or OverflowException)
        {
            problem = e.Message;
        }

        return null;
    }
}
