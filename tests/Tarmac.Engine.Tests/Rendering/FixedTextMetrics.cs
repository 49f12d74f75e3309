using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

/// <summary>Every character one font size wide, lines two font sizes apart: layouts easy to reckon.</summary>
public sealed class FixedTextMetrics : ITextMetrics
{
    public float MeasureWidth(string text, float fontSize) => text.EnumerateRunes().Count() * fontSize;

    public float LineHeight(float fontSize) => 2f * fontSize;
}
