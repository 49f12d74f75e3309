using System.Globalization;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Desktop.Hosting;

/// <summary>The program's command-line switches, most of them for testing runs under a virtual display.</summary>
public sealed class LaunchOptions
{
    public const string Usage =
        """
        usage: Tarmac.Desktop [switches]
          --scene NAME               start in that scene instead of the first one
          --frames N                 quit after N frames; each frame is then exactly 1/60 s, uncapped, with a fixed random seed
          --screenshot PATH.png      write the last frame drawn as a PNG file
          --screenshot-every K DIR   write DIR/frame-NNNNNN.png every K frames
          --touches FILE             scripted touches, lines "FRAME down|move|up ID X Y" (window pixels from the top left)
          --language CODE            use this language instead of the system's
          --plane NAME               the chosen plane, as if picked in the plane selection (XiaoHong, XiaoLv, ...)
          --edition NAME             play as that store edition (GoogleFree ... ApplePay) instead of the build's
          --load-at FRAME SCENE MODE ask the game's scene loader for SCENE in load mode MODE (0 to 7) at that frame
          --open-view FRAME PATH     open the view template PATH (such as Confirm/ConfirmView) under the scene's UI root at that frame
          --cycle-scenes FRAMES MODE every FRAMES frames ask the loader for the next scene by name in load mode MODE,
                                     printing a line per visit (its longest frame, resident memory, textures held)
          --developer                start with the developer tools on, as Control + Shift + F12 turns them on
          --help                     show this and quit

        """;

    /// <summary>Whether the run starts with the developer console and outlines switched on.</summary>
    public bool Developer { get; private set; }

    /// <summary>The scene to start in; null for the game's first scene.</summary>
    public string? Scene { get; private set; }

    /// <summary>Frames to run before quitting; null runs until the window is closed.</summary>
    public int? Frames { get; private set; }

    /// <summary>Where the last frame drawn is written as PNG; null for none.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>Every how many frames a numbered PNG goes to <see cref="ScreenshotFolder"/>; null for none.</summary>
    public int? ScreenshotEvery { get; private set; }

    public string? ScreenshotFolder { get; private set; }

    /// <summary>The file of scripted touches (see <see cref="Input.TouchScript"/>); null for none.</summary>
    public string? TouchesFile { get; private set; }

    /// <summary>The language code asked for (such as "en" or "zh-Hans"), for the language service; null follows the system.</summary>
    public string? Language { get; private set; }

    /// <summary>The plane the shared scene data starts with, to play a scene in one plane's layout; null keeps the default.</summary>
    public PlaneName? Plane { get; private set; }
    /// <summary>The store edition the run plays as (a name of the game's editions); null keeps the build's.</summary>
    public Game.Core.ExportType? Edition { get; private set; }

    public bool ShowHelp { get; private set; }

    /// <summary>A scene load the run asks the game's loader for at a frame, to see its fades and modes; null for none.</summary>
    public (long Frame, string Scene, int Mode)? LoadAt { get; private set; }

    /// <summary>A view template the run opens under the scene's UI root at a frame, to see a dialog no play opens; null for none.</summary>
    public (long Frame, string Path)? OpenViewAt { get; private set; }

    /// <summary>Every how many frames the run asks for the next scene, and in which load mode; null for no cycling.</summary>
    public (int Frames, int Mode)? CycleScenes { get; private set; }

    /// <summary>Reads the switches; on failure <paramref name="error"/> names the switch and what was wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var i = 0;
        string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;

        for (; i < args.Count; i++)
        {
            var name = args[i];
            error = seen.Add(name) ? Read(options, name, Value) : $"{name} is given more than once";
            if (error.Length > 0)
            {
                return false;
            }
        }

        error = string.Empty;
        return true;
    }

    /// <summary>Applies one switch, taking its values from <paramref name="value"/>; the error, or empty.</summary>
    private static string Read(LaunchOptions options, string name, Func<string?> value)
    {
        switch (name)
        {
            case "--scene":
                options.Scene = NonBlank(value());
                return options.Scene is null ? "--scene needs a scene name" : string.Empty;
            case "--frames":
                options.Frames = Count(name, value(), out var framesError);
                return framesError;
            case "--screenshot":
                options.ScreenshotPath = Png(name, value(), out var shotError);
                return shotError;
            case "--screenshot-every":
                options.ScreenshotEvery = Count(name, value(), out var everyError);
                if (everyError.Length > 0)
                {
                    return everyError;
                }

                options.ScreenshotFolder = NonBlank(value());
                return options.ScreenshotFolder is null ? "--screenshot-every needs a folder after the frame count" : string.Empty;
            case "--touches":
                options.TouchesFile = NonBlank(value());
                return options.TouchesFile is null ? "--touches needs the path of a file of touches" : string.Empty;
            case "--developer":
                options.Developer = true;
                return string.Empty;
            case "--language":
                options.Language = LanguageCode(value(), out var languageError);
                return languageError;
            case "--plane":
                var planeName = value();
                options.Plane = Enum.GetNames<PlaneName>().Contains(planeName) ? Enum.Parse<PlaneName>(planeName!) : null;
                return options.Plane is null ? $"--plane needs a plane name: {string.Join(", ", Enum.GetNames<PlaneName>())}" : string.Empty;
            case "--edition":
                // By name only: a number could name an edition that does not exist.
                var editionName = value();
                options.Edition = Enum.GetNames<Game.Core.ExportType>().Contains(editionName) ? Enum.Parse<Game.Core.ExportType>(editionName!) : null;
                return options.Edition is null ? $"--edition needs one of {string.Join(", ", Enum.GetNames<Game.Core.ExportType>())}" : string.Empty;
            case "--load-at":
                return ReadLoadAt(options, value);
            case "--open-view":
                return ReadOpenView(options, value);
            case "--cycle-scenes":
                return ReadCycleScenes(options, value);
            case "--help" or "-h":
                options.ShowHelp = true;
                return string.Empty;
            default:
                return $"unknown switch '{name}' (--help lists them)";
        }
    }

    private static string ReadLoadAt(LaunchOptions options, Func<string?> value)
    {
        var frame = Count("--load-at", value(), out var error);
        var scene = NonBlank(value());
        var modeText = value();
        if (error.Length > 0 || scene is null || !int.TryParse(modeText, NumberStyles.None, CultureInfo.InvariantCulture, out var mode))
        {
            return error.Length > 0 ? error : "--load-at needs a frame, a scene name and a load mode number";
        }

        options.LoadAt = (frame!.Value, scene, mode);
        return string.Empty;
    }

    private static string ReadOpenView(LaunchOptions options, Func<string?> value)
    {
        var frame = Count("--open-view", value(), out var error);
        var path = NonBlank(value());
        if (error.Length > 0 || path is null)
        {
            return error.Length > 0 ? error : "--open-view needs a frame and a view template path";
        }

        options.OpenViewAt = (frame!.Value, path);
        return string.Empty;
    }

    private static string ReadCycleScenes(LaunchOptions options, Func<string?> value)
    {
        var frames = Count("--cycle-scenes", value(), out var error);
        var modeText = value();
        if (error.Length > 0 || !int.TryParse(modeText, NumberStyles.None, CultureInfo.InvariantCulture, out var mode))
        {
            return error.Length > 0 ? error : "--cycle-scenes needs a frame count and a load mode number";
        }

        options.CycleScenes = (frames!.Value, mode);
        return string.Empty;
    }

    private static string? NonBlank(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    private static int? Count(string name, string? text, out string error)
    {
        if (text is not null && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 1)
        {
            error = string.Empty;
            return count;
        }

        error = $"{name} needs a whole number of 1 or more{Got(text)}";
        return null;
    }

    private static string? Png(string name, string? text, out string error)
    {
        if (NonBlank(text) is { } path && path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            error = string.Empty;
            return path;
        }

        error = $"{name} needs the path of a .png file{Got(text)}";
        return null;
    }

    private static string? LanguageCode(string? text, out string error)
    {
        var ok = !string.IsNullOrEmpty(text) && char.IsAsciiLetter(text[0])
            && text.All(static c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
        error = ok ? string.Empty : $"--language needs a language code such as 'en' or 'zh-Hans'{Got(text)}";
        return ok ? text : null;
    }

    private static string Got(string? text) => text is null ? string.Empty : $", got '{text}'";
}
