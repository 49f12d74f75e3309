using System.Globalization;
using Tarmac.Engine.Input;

namespace Tarmac.Desktop.Input;

/// <summary>
/// Finger events read from a text file, for testing runs: one per line as <c>FRAME down|move|up ID X Y</c>, X and Y
/// in window pixels from the top left, frames counted from 1; blank lines and lines starting with '#' are skipped.
/// Events of one frame are applied in the order of the file.
/// </summary>
public sealed class TouchScript
{
    private readonly Dictionary<long, List<ScriptedTouch>> _byFrame = [];

    private TouchScript(IEnumerable<ScriptedTouch> touches)
    {
        foreach (var touch in touches)
        {
            if (!_byFrame.TryGetValue(touch.Frame, out var list))
            {
                _byFrame[touch.Frame] = list = [];
            }

            list.Add(touch);
        }
    }

    /// <summary>Reads a script file; on failure <paramref name="error"/> gives the file, the line number and the reason.</summary>
    public static bool TryLoad(string path, out TouchScript script, out string error)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            script = new TouchScript([]);
            error = $"cannot read the touches file {path}: {e.Message}";
            return false;
        }

        return TryParse(lines, path, out script, out error);
    }

    /// <summary>Reads script lines; <paramref name="source"/> names them in the error.</summary>
    public static bool TryParse(IReadOnlyList<string> lines, string source, out TouchScript script, out string error)
    {
        var touches = new List<ScriptedTouch>();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            if (!TryParseLine(line, out var touch, out var reason))
            {
                script = new TouchScript([]);
                error = $"{source} line {i + 1}: {reason} in '{line}' (expected 'FRAME down|move|up ID X Y')";
                return false;
            }

            touches.Add(touch);
        }

        script = new TouchScript(touches);
        error = string.Empty;
        return true;
    }

    /// <summary>The events to apply at the start of <paramref name="frame"/>, in file order (empty when none).</summary>
    public IReadOnlyList<ScriptedTouch> At(long frame) => _byFrame.TryGetValue(frame, out var list) ? list : [];

    private static bool TryParseLine(string line, out ScriptedTouch touch, out string reason)
    {
        touch = default;
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 5)
        {
            reason = $"{parts.Length} fields instead of 5";
            return false;
        }

        if (!long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
        {
            reason = $"frame '{parts[0]}' is not a whole number of 1 or more";
            return false;
        }

        TouchAction? action = parts[1].ToLowerInvariant() switch
        {
            "down" => TouchAction.Down,
            "move" => TouchAction.Move,
            "up" => TouchAction.Up,
            _ => null,
        };
        if (action is null)
        {
            reason = $"'{parts[1]}' is not down, move or up";
            return false;
        }

        if (!int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            reason = $"finger id '{parts[2]}' is not a whole number of 0 or more";
            return false;
        }

        if (!TryCoordinate(parts[3], out var x) || !TryCoordinate(parts[4], out var y))
        {
            reason = $"position '{parts[3]} {parts[4]}' is not two numbers";
            return false;
        }

        touch = new ScriptedTouch(frame, action.Value, id, x, y);
        reason = string.Empty;
        return true;
    }

    private static bool TryCoordinate(string text, out float value)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
