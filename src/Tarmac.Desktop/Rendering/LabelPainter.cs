/*
 * Projects a label's local rectangle through the camera and writes its lines there, centred
 * vertically and aligned across. Prepare comes first, as it loads missing glyphs into the shared
 * font, which Draw only reads. Draw takes the text size from the same projection.
 */
using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Desktop.Rendering;

/// <summary>Draws labels upright in the label font at the size their design pixels cover on screen.</summary>
public sealed class LabelPainter(LabelFont font)
{
    /// <summary>Makes sure the font holds every character of these labels before any is drawn.</summary>
    public void Prepare(IEnumerable<UILabel> labels)
    {
        foreach (var label in labels)
        {
            font.Include(label.Text);
        }

        // Refreshing after the loop bakes the new characters of all the labels in one reload.
        font.Refresh();
    }

    public void Draw(UILabel label, Camera camera, int screenHeight)
    {
        if (label.Text.Length == 0)
        {
            return;
        }

        var rect = label.LocalRect;
        var lowerLeft = ToScreen(label, camera, screenHeight, rect.X, rect.Y);
        var upperRight = ToScreen(label, camera, screenHeight, rect.X + rect.Width, rect.Y + rect.Height);
        // The projected length of one local unit upwards, so text follows the label's scale and
        // the camera's zoom.
        var pixelsPerUnit = Vector2.Distance(ToScreen(label, camera, screenHeight, 0f, 0f), ToScreen(label, camera, screenHeight, 0f, 1f));
        var size = label.FontSize * pixelsPerUnit;
        var spacing = label.Spacing * pixelsPerUnit;
        // The negated test also rejects NaN; infinity passes it and needs the second one.
        if (!(size >= 1f) || !float.IsFinite(size))
        {
            return;
        }

        var lines = label.Text.Split('\n');
        var left = MathF.Min(lowerLeft.X, upperRight.X);
        var right = MathF.Max(lowerLeft.X, upperRight.X);
        // With the middle at 300 and two lines of size 20, top is 280 and the lines start at 280
        // and 300.
        var top = ((lowerLeft.Y + upperRight.Y) / 2f) - (lines.Length * size / 2f);
        var tint = ColorBytes.From(label.FinalColor);
        var drawn = font.Font;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = Raylib.MeasureTextEx(drawn, lines[i], size, spacing).X;
            var x = label.Alignment switch
            {
                UITextAlignment.Left => left,
                UITextAlignment.Right => right - width,
                _ => ((left + right) / 2f) - (width / 2f),
            };
            Raylib.DrawTextEx(drawn, lines[i], new Vector2(x, top + (i * size)), size, spacing, tint);
        }
    }

    /// <summary>A point of the label's local plane on screen, top-left origin.</summary>
    private static Vector2 ToScreen(UILabel label, Camera camera, int screenHeight, float x, float y)
    {
        var s = camera.WorldToScreenPoint(label.Transform.TransformPoint(new Vector3(x, y, 0f)));
        // Camera points count up from the bottom, raylib's down from the top.
        return new Vector2(s.X, screenHeight - s.Y);
    }
}
