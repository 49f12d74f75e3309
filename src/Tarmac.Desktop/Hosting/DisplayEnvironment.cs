namespace Tarmac.Desktop.Hosting;

/// <summary>Whether a window can be opened at all: raylib crashes the process when it finds no display.</summary>
public static class DisplayEnvironment
{
    public const string MissingDisplayMessage =
        "Tarmac needs a display: neither DISPLAY nor WAYLAND_DISPLAY is set; run it under xvfb-run "
        + "(for example: xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet Tarmac.Desktop.dll)";

    /// <summary>True when DISPLAY or WAYLAND_DISPLAY names a display.</summary>
    public static bool HasDisplay(Func<string, string?> getEnvironmentVariable)
        => !string.IsNullOrWhiteSpace(getEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrWhiteSpace(getEnvironmentVariable("WAYLAND_DISPLAY"));
}
