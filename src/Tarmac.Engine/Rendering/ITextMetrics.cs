namespace Tarmac.Engine.Rendering;

/// <summary>How wide overlay text is drawn; the window measures with its font, headless runs estimate.</summary>
public interface ITextMetrics
{
    /// <summary>The width in pixels of one line of <paramref name="text"/> (no line breaks) at <paramref name="fontSize"/> pixels.</summary>
    float MeasureWidth(string text, float fontSize);

    /// <summary>The distance in pixels between the tops of two lines at <paramref name="fontSize"/> pixels.</summary>
    float LineHeight(float fontSize);
}
