using System.Globalization;
using System.Xml;

namespace Tarmac.Engine.Resources;

/// <summary>Reads a picture's natural size from its SVG root element, without drawing it.</summary>
public static class SvgHeader
{
    /// <summary>Width and height in pixels from width/height, else from the viewBox; null when unreadable.</summary>
    public static (float Width, float Height)? ReadSize(string filePath)
    {
        try
        {
            // PERF: from a stream, not a path: a path is first made into a URI, which cost more than the reading.
            using var file = File.OpenRead(filePath);
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
            if (!reader.ReadToFollowing("svg", "http://www.w3.org/2000/svg") && !reader.EOF)
            {
                return null;
            }

            var width = Length(reader.GetAttribute("width"));
            var height = Length(reader.GetAttribute("height"));
            if (width is > 0 && height is > 0)
            {
                return (width.Value, height.Value);
            }

            var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (box is { Length: 4 } && Length(box[2]) is { } w && Length(box[3]) is { } h && w > 0 && h > 0)
            {
                return (w, h);
            }

            return null;
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static float? Length(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.EndsWith('%'))
        {
            return null;
        }

        var number = text.Trim().TrimEnd('p', 'x');
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
