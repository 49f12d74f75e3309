using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;

namespace Tarmac.Game.Tests;

/// <summary>
/// A headless game for tests: the engine with the game's content registered and preferences saved in a
/// folder of their own (a fresh temporary one, removed on dispose, unless a folder is given); a language, when given,
/// is fixed instead of read from the environment. Like every headless host it fails the test on an exception logged
/// during it, unless the test declared it with <c>Host.ExpectLoggedException</c>.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly bool _ownsFolder;

    public GameHost(PlatformKind platform = PlatformKind.Desktop, string? preferencesFolder = null, string? assetsRoot = null, int seed = 1, SystemLanguage? language = null, INetworkReachability? network = null, IUrlOpener? urlOpener = null, IStoreCountry? storeCountry = null)
    {
        _ownsFolder = preferencesFolder is null;
        PreferencesFolder = preferencesFolder ?? Directory.CreateTempSubdirectory("tarmac-prefs-").FullName;
        Host = new HeadlessHost(new RuntimeOptions
        {
            RandomSeed = seed,
            Platform = platform,
            Preferences = new JsonFilePreferences(PreferencesFolder, PreferenceWarnings.Add),
            AssetsRoot = assetsRoot ?? Path.Combine(AppContext.BaseDirectory, "assets"),
            LanguageService = language is { } fixedLanguage ? new FixedLanguageService(fixedLanguage) : null,
            Reachability = network,
            UrlOpener = urlOpener,
            StoreCountry = storeCountry,
        });
        GameContent.Register(Host.Runtime);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public string PreferencesFolder { get; }

    public List<string> PreferenceWarnings { get; } = [];

    /// <summary>Disposes the host, which fails the test for undeclared logged exceptions; the folder goes either way.</summary>
    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            if (_ownsFolder)
            {
                Directory.Delete(PreferencesFolder, recursive: true);
            }
        }
    }
}
