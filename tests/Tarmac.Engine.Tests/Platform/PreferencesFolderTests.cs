/*
 * Checks how PreferencesFolder.Resolve chooses the folder for preferences. It tries
 * TARMAC_CONFIG_DIR, XDG_CONFIG_HOME, HOME, the profile folder and at last the system temp folder.
 * The variable lookup and the profile are passed in as functions, so the tests never change the
 * real environment.
 */
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Platform;

public sealed class PreferencesFolderTests
{
    /// <summary>
    /// The override is used exactly as given, even when relative, with nothing appended.
    /// XDG_CONFIG_HOME must be absolute and gets "tarmac" added; a relative one is skipped. HOME
    /// and the profile get ".config/tarmac".
    /// </summary>
    [Theory]
    [InlineData("/override", "/xdg", "/home/ana", "/profile", "/override")]
    [InlineData("relative/override", null, "/home/ana", "/profile", "relative/override")]
    [InlineData("", "/xdg", "/home/ana", "/profile", "/xdg/tarmac")]
    [InlineData(null, "/xdg", "/home/ana", "/profile", "/xdg/tarmac")]
    [InlineData(null, "", "/home/ana", "/profile", "/home/ana/.config/tarmac")]
    [InlineData(null, "relative/xdg", "/home/ana", "/profile", "/home/ana/.config/tarmac")]
    [InlineData(null, null, "/home/ana", "/profile", "/home/ana/.config/tarmac")]
    [InlineData(null, null, "", "/profile", "/profile/.config/tarmac")]
    [InlineData(null, null, null, "/profile", "/profile/.config/tarmac")]
    public void Resolve_picks_the_first_usable_source(string? overrideDir, string? xdg, string? home, string profile, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["TARMAC_CONFIG_DIR"] = overrideDir,
            ["XDG_CONFIG_HOME"] = xdg,
            ["HOME"] = home,
        };

        string folder = PreferencesFolder.Resolve(name => environment.GetValueOrDefault(name), () => profile);

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void Resolve_without_any_home_falls_back_to_the_temporary_folder()
    {
        string folder = PreferencesFolder.Resolve(_ => null, () => "");

        // Only "tarmac" is appended here, without the ".config" level used under a home folder.
        Assert.Equal(Path.Combine(Path.GetTempPath(), "tarmac"), folder);
    }

    [Fact]
    public void Public_resolve_reads_only_the_given_lookup()
    {
        Assert.Equal("/given", PreferencesFolder.Resolve(name => name == "TARMAC_CONFIG_DIR" ? "/given" : null));
        // The lookup gives null for the override. If the real environment were read as well, an
        // override set on the machine would win over "/cfg".
        Assert.Equal("/cfg/tarmac", PreferencesFolder.Resolve(name => name == "XDG_CONFIG_HOME" ? "/cfg" : null));
    }
}
