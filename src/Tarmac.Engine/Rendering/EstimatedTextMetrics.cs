namespace Tarmac.Engine.Rendering;

/// <summary>
/// Text widths without a font: wide (CJK, kana, Hangul, full-width) characters are one font size wide, others a
/// little over half of it, which is close to the window's label font for mixed text.
/// </summary>
public sealed class EstimatedTextMetrics : ITextMetrics
{
    public const float NarrowWidth = 0.55f;
    public const float LineSpacing = 1.2f;

    public static EstimatedTextMetrics Instance { get; } = new();

    public float MeasureWidth(string text, float fontSize)
    {
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            ems += IsWide(rune.Value) ? 1f : NarrowWidth;
        }

        return ems * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;

    /// <summary>Characters drawn one em wide; text may also break between any two of them.</summary>
    public static bool IsWide(int codepoint)
        => codepoint is (>= 0x1100 and <= 0x115F) or (>= 0x2E80 and <= 0xA4CF) or (>= 0xAC00 and <= 0xD7A3)
            or (>= 0xF900 and <= 0xFAFF) or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFF60) or (>= 0xFFE0 and <= 0xFFE6)
            or (>= 0x20000 and <= 0x3FFFD);
}
