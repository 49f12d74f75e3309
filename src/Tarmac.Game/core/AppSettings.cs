using System.Text.Json;
using System.Text.Json.Serialization;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Core;

/// <summary>
/// The build settings that the "App" template gives its <see cref="App"/>: edition, asset source, app number, the
/// store and rating addresses and the cross-promotion server's roots. They are kept in Jsons/App.json under the names of the App's fields.
/// </summary>
public sealed class AppSettings
{
    public const string ResourcePath = "Jsons/App";

    private static readonly JsonSerializerOptions Options = new()
    {
        // Editions and sources by name only: a number could name an edition that does not exist.
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    [JsonPropertyName("_ExportType")]
    public ExportType ExportType { get; init; } = ExportType.GoogleFree;

    [JsonPropertyName("_AssetType")]
    public AssetType AssetType { get; init; } = AssetType.Resource;

    [JsonPropertyName("_AppID")]
    public int AppId { get; init; }

    [JsonPropertyName("_RateUrlApplePay")]
    public string RateUrlApplePay { get; init; } = string.Empty;

    [JsonPropertyName("_RateUrlGoogleFree")]
    public string RateUrlGoogleFree { get; init; } = string.Empty;

    [JsonPropertyName("_RateUrlAmazonFree")]
    public string RateUrlAmazonFree { get; init; } = string.Empty;

    [JsonPropertyName("_RateUrlHuaWeiFree")]
    public string RateUrlHuaWeiFree { get; init; } = string.Empty;

    [JsonPropertyName("_RateUrlGooglePaid")]
    public string RateUrlGooglePaid { get; init; } = string.Empty;

    [JsonPropertyName("_RateUrlAmazonPaid")]
    public string RateUrlAmazonPaid { get; init; } = string.Empty;

    [JsonPropertyName("_RateUrlHuaWeiPaid")]
    public string RateUrlHuaWeiPaid { get; init; } = string.Empty;

    [JsonPropertyName("_StoreUrlGoogle")]
    public string StoreUrlGoogle { get; init; } = string.Empty;

    [JsonPropertyName("_StoreUrlAmazon")]
    public string StoreUrlAmazon { get; init; } = string.Empty;

    [JsonPropertyName("_StoreUrlHuaWei")]
    public string StoreUrlHuaWei { get; init; } = string.Empty;

    [JsonPropertyName("_AdRootBase")]
    public string AdRootBase { get; init; } = string.Empty;

    [JsonPropertyName("_AdRootSecureUs")]
    public string AdRootSecureUs { get; init; } = string.Empty;

    [JsonPropertyName("_AdRootUs2")]
    public string AdRootUs2 { get; init; } = string.Empty;

    [JsonPropertyName("_AdRootCn1")]
    public string AdRootCn1 { get; init; } = string.Empty;

    [JsonPropertyName("_AdRootCn2")]
    public string AdRootCn2 { get; init; } = string.Empty;

    /// <summary>Keys the file holds that no setting reads; each is reported when loading.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownKeys { get; init; }

    /// <summary>Reads the settings file; a missing or unreadable file is logged as an error and gives the defaults.</summary>
    public static AppSettings Load(Runtime runtime)
    {
        if (runtime.Resources.Load<TextAsset>(ResourcePath) is not { } file)
        {
            runtime.Log.Error($"App settings: there is no \"{ResourcePath}\"; the build's defaults are used.");
            return new AppSettings();
        }

        AppSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<AppSettings>(file.Bytes, Options);
        }
        catch (JsonException e)
        {
            runtime.Log.Error($"App settings: \"{ResourcePath}\" cannot be read ({e.Message}); the build's defaults are used.");
            return new AppSettings();
        }

        if (settings is null)
        {
            runtime.Log.Error($"App settings: \"{ResourcePath}\" holds null; the build's defaults are used.");
            return new AppSettings();
        }

        foreach (var key in settings.UnknownKeys?.Keys ?? Enumerable.Empty<string>())
        {
            runtime.Log.Warning($"App settings: \"{ResourcePath}\" has the unknown key \"{key}\", which is ignored.");
        }

        return settings;
    }

    /// <summary>Gives the App these settings, with what the run overrides (<see cref="AppOverrides"/>) in their place.</summary>
    public void ApplyTo(App app)
    {
        var overrides = AppOverrides.Of(app.Runtime);
        app._ExportType = overrides.Edition ?? ExportType;
        app._AssetType = AssetType;
        app._AppID = AppId;
        app._RateUrlApplePay = RateUrlApplePay;
        app._RateUrlGoogleFree = RateUrlGoogleFree;
        app._RateUrlAmazonFree = RateUrlAmazonFree;
        app._RateUrlHuaWeiFree = RateUrlHuaWeiFree;
        app._RateUrlGooglePaid = RateUrlGooglePaid;
        app._RateUrlAmazonPaid = RateUrlAmazonPaid;
        app._RateUrlHuaWeiPaid = RateUrlHuaWeiPaid;
        app._StoreUrlGoogle = StoreUrlGoogle;
        app._StoreUrlAmazon = StoreUrlAmazon;
        app._StoreUrlHuaWei = StoreUrlHuaWei;
        var adRoot = overrides.AdUrlRoot;
        app._AdRootBase = adRoot ?? AdRootBase;
        app._AdRootSecureUs = adRoot ?? AdRootSecureUs;
        app._AdRootUs2 = adRoot ?? AdRootUs2;
        app._AdRootCn1 = adRoot ?? AdRootCn1;
        app._AdRootCn2 = adRoot ?? AdRootCn2;
    }
}
