/*
 * Checks how App gets its build settings from the JSON settings file and what it does when that
 * file is absent, unreadable or partly unknown. The first test uses the real assets of the game;
 * the others point the host at a temporary assets folder holding a single settings file. In each
 * case the first use of App.Instance comes after the host is built, and the test then compares the
 * fields and the log.
 */
using Tarmac.Engine.Logging;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class AppTemplateTests
{
    [Fact]
    public void The_App_template_has_its_MgrData_child_and_the_build_settings_of_the_settings_file()
    {
        using var game = new GameHost();
        Assert.NotNull(game.Runtime.Resources.Load<ObjectTemplate>(App.ResourcePath));

        var app = App.Instance;

        Assert.NotNull(app.Transform.Find(App.DataChildName)?.Object.GetComponent<MgrData>());
        Assert.Equal(ExportType.GoogleFree, app._ExportType);
        Assert.Equal(AssetType.Resource, app._AssetType);
        // The default is 0, as the failure cases below show, so a positive id proves that the
        // value came from the file.
        Assert.True(app._AppID > 0);
        string[] addresses =
        [
            app._RateUrlApplePay, app._RateUrlGoogleFree, app._RateUrlAmazonFree, app._RateUrlHuaWeiFree,
            app._RateUrlGooglePaid, app._RateUrlAmazonPaid, app._RateUrlHuaWeiPaid,
            app._StoreUrlGoogle, app._StoreUrlAmazon, app._StoreUrlHuaWei,
        ];
        Assert.All(addresses, a => Assert.True(Uri.TryCreate(a, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps, a));
        // Catches one address pasted into two fields, which the check of each address alone would
        // let through.
        Assert.Equal(addresses.Length, addresses.Distinct().Count());
        Assert.DoesNotContain(game.Runtime.Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning or LogLevel.Exception);
    }

    /// <summary>
    /// The rows are no file, JSON cut short, an unknown edition name, a number in place of a name,
    /// null for a string, and an array at the root. Three of them also carry a valid _AppID of 5,
    /// yet 0 is expected: one bad value discards the whole file.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"_ExportType\": \"HuaWeiFree\", ")]
    [InlineData("{ \"_ExportType\": \"NoSuchStore\", \"_AppID\": 5 }")]
    [InlineData("{ \"_ExportType\": 4, \"_AppID\": 5 }")]
    [InlineData("{ \"_AppID\": 5, \"_RateUrlGoogleFree\": null }")]
    [InlineData("[1, 2]")]
    public void A_missing_or_unreadable_settings_file_logs_an_error_and_keeps_the_defaults(string? contents)
    {
        // Declared before the game so that it is disposed after it; the folder must outlive the
        // host that reads from it.
        using var assets = new AssetsFolder(contents);
        using var game = new GameHost(assetsRoot: assets.Root);

        var app = App.Instance;

        Assert.True(game.Runtime.Log.Contains(LogLevel.Error, "App settings"));
        Assert.Equal(ExportType.GoogleFree, app._ExportType);
        Assert.Equal(0, app._AppID);
        Assert.Equal(string.Empty, app._RateUrlGoogleFree);
        Assert.NotNull(App.GetData());
    }

    [Fact]
    public void An_unknown_settings_key_is_reported_and_the_known_ones_still_apply()
    {
        // Two keys differ only in the case of the last letter. Matching is case-sensitive, so 9 is
        // reported as unknown and 12 is the id that applies.
        using var assets = new AssetsFolder("{ \"_ExportType\": \"AmazonPaid\", \"_AppId\": 9, \"_AppID\": 12 }");
        using var game = new GameHost(assetsRoot: assets.Root);

        var app = App.Instance;

        Assert.Equal(ExportType.AmazonPaid, app._ExportType);
        Assert.Equal(12, app._AppID);
        Assert.True(game.Runtime.Log.Contains(LogLevel.Warning, "\"_AppId\""));
        Assert.False(game.Runtime.Log.Contains(LogLevel.Error, "App settings"));
    }

    /// <summary>An assets folder whose only resource is the given settings file (none when null).</summary>
    private sealed class AssetsFolder : IDisposable
    {
        /// <summary>
        /// The Jsons folder is made even when there are no settings, so the null row differs from
        /// the others only by the absent file.
        /// </summary>
        public AssetsFolder(string? settings)
        {
            Root = Directory.CreateTempSubdirectory("tarmac-assets-").FullName;
            var jsons = Directory.CreateDirectory(Path.Combine(Root, "resources", "Jsons")).FullName;
            if (settings is not null)
            {
                File.WriteAllText(Path.Combine(jsons, "App.json"), settings);
            }
        }

        public string Root { get; }

        public void Dispose() => Directory.Delete(Root, recursive: true);
    }
}
