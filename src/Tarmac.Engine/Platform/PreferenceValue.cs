/*
 * Holds a preference as text or number, with Text alone deciding the kind, and converts to the
 * other kind on reading.
 */
using System.Globalization;

namespace Tarmac.Engine.Platform;

/// <summary>One stored preference: a string, or an integer when <see cref="Text"/> is null.</summary>
internal readonly record struct PreferenceValue(string? Text, int Number)
{
    public bool IsInt => Text is null;

    public static PreferenceValue Of(string text) => new(text, 0);

    public static PreferenceValue Of(int number) => new(null, number);

    public string AsString() => Text ?? Number.ToString(CultureInfo.InvariantCulture);

    public int AsInt(int fallback)
    {
        if (Text is null)
        {
            return Number;
        }

        // Text such as "12" reads as 12; "1.5" or a number beyond the int range gives the
        // fallback.
        return int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) ? parsed : fallback;
    }
}
