namespace Tarmac.Engine.Platform;

/// <summary>
/// Reads a language from a locale or language code: "zh" with the Traditional script (Hant) or the region TW, HK or
/// MO is Traditional Chinese and any other "zh" Simplified; "ja" Japanese, "ko" Korean, anything else English.
/// Separators '_' and '-' both work; an encoding (".UTF-8") or modifier ("@euro") is ignored, and so is case.
/// The names of <see cref="SystemLanguage"/> are understood too, for settings.
/// </summary>
public static class LanguageCode
{
    private static readonly string[] TraditionalMarks = ["hant", "tw", "hk", "mo"];

    /// <summary>The language of a code; null when the text is empty or names no language ("C", "POSIX").</summary>
    public static SystemLanguage? Parse(string? code)
    {
        if (string.IsNullOrWhiteSpace(code))
        {
            return null;
        }

        var text = code.Trim();
        if (Enum.TryParse<SystemLanguage>(text, ignoreCase: true, out var named) && Enum.IsDefined(named) && !char.IsDigit(text[0]))
        {
            return named;
        }

        var cut = text.IndexOfAny(['.', '@']);
        var parts = (cut >= 0 ? text[..cut] : text).ToLowerInvariant().Split('_', '-');
        return parts[0] switch
        {
            "" or "c" or "posix" => null,
            "zh" => parts.Skip(1).Any(p => TraditionalMarks.Contains(p)) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            _ => SystemLanguage.English,
        };
    }
}
