namespace Tarmac.Engine.Platform;

/// <summary>Finds the folder where the game keeps its preferences.</summary>
public static class PreferencesFolder
{
    /// <summary>Environment variable that overrides the folder (tests and portable installs point it elsewhere).</summary>
    public const string OverrideVariable = "TARMAC_CONFIG_DIR";

    private const string AppFolderName = "tarmac";

    /// <summary>
    /// The preferences folder, in order: <c>TARMAC_CONFIG_DIR</c> when set and non-empty (used as given);
    /// else <c>$XDG_CONFIG_HOME/tarmac</c> when that is an absolute path (a relative one is ignored, as the XDG
    /// convention says); else <c>&lt;home&gt;/.config/tarmac</c>, home being <c>HOME</c> or else the user profile folder;
    /// and when no home is known at all, <c>tarmac</c> under the temporary folder so the game can still save.
    /// The folder is not created here.
    /// </summary>
    /// <param name="getEnvironmentVariable">Looks up a variable, null when unset (the engine passes <see cref="Environment.GetEnvironmentVariable(string)"/>).</param>
    public static string Resolve(Func<string, string?> getEnvironmentVariable) =>
        Resolve(getEnvironmentVariable, () => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(Func<string, string?> getEnvironmentVariable, Func<string> getUserProfile)
    {
        ArgumentNullException.ThrowIfNull(getEnvironmentVariable);
        ArgumentNullException.ThrowIfNull(getUserProfile);

        string? overridden = getEnvironmentVariable(OverrideVariable);
        if (!string.IsNullOrEmpty(overridden))
        {
            return overridden;
        }

        string? configHome = getEnvironmentVariable("XDG_CONFIG_HOME");
        if (!string.IsNullOrEmpty(configHome) && Path.IsPathRooted(configHome))
        {
            return Path.Combine(configHome, AppFolderName);
        }

        string? home = getEnvironmentVariable("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = getUserProfile();
        }

        return string.IsNullOrEmpty(home)
            ? Path.Combine(Path.GetTempPath(), AppFolderName)
            : Path.Combine(home, ".config", AppFolderName);
    }
}
