using Tarmac.Engine.Audio;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Core;

/// <summary>What a host gives the engine: where the assets are, the random seed and the platform services.</summary>
public sealed class RuntimeOptions
{
    /// <summary>The folder holding resources/ and streaming/.</summary>
    public string AssetsRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int RandomSeed { get; init; } = Environment.TickCount;

    public IPreferences? Preferences { get; init; }

    public IAndroidBridge? AndroidBridge { get; init; }

    /// <summary>The analytics client; null keeps the events in memory.</summary>
    public IAnalyticsClient? Analytics { get; init; }

    /// <summary>Where sounds are heard; null gives a <see cref="RecordingAudioBackend"/>. The runtime disposes it with itself.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Whether the device has a network; null is offline, so a headless run never reaches for one.</summary>
    public INetworkReachability? Reachability { get; init; }

    /// <summary>The store account's country; null answers "US".</summary>
    public IStoreCountry? StoreCountry { get; init; }

    /// <summary>Where allowed addresses go to be opened; null only records them.</summary>
    public IUrlOpener? UrlOpener { get; init; }

    /// <summary>A language code or name that overrides the system's (the desktop's --language); null follows the system.</summary>
    public string? Language { get; init; }

    /// <summary>Where the language comes from; null reads the environment (with <see cref="Language"/> as override).</summary>
    public ILanguageService? LanguageService { get; init; }

    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    /// <summary>Window size in pixels at start.</summary>
    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;
}
