using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Scenes;
using Tarmac.Engine.Timing;
using Tarmac.Engine.UI;
using Tarmac.Engine.Web;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Core;

/// <summary>
/// Switches from one scene to the next in one of the eight <see cref="LoadMode"/>s, from the built-in scenes or
/// from scene bundles in the streaming-assets folder (<see cref="App._AssetType"/>). It lives under the App, so its
/// routines keep running across the switch. One request at a time: the loading flag is set by an accepted request
/// and clears 0.3 s after the next scene has arrived (the "Loading" scene counts).
/// A switch that fails (a bundle that cannot be read, a scene without a layout) logs one error naming the scene and
/// goes back to "title".
/// </summary>
public sealed partial class MgrLevel : Script
{
    public const string LoadingSceneName = "Loading";

    public const string FallbackSceneName = "title";

    /// <summary>How long after a scene's arrival the loading flag clears.</summary>
    public const float ClearLoadingSeconds = 0.3f;

    /// <summary>The wait after a fade-out, a little under the 1/3 s of a full fade.</summary>
    public const float FadeOutWaitSeconds = 0.3f;

    /// <summary>How long the loading modes show "Loading" when nothing is downloaded.</summary>
    public const float LoadingSceneSeconds = 1f;

    /// <summary>The progress at which a held-back load counts as ready to be shown.</summary>
    public const float ReadyProgress = 0.85f;

    private readonly List<LoadRequest> m_requests = [];
    private string m_bundlePath = string.Empty;
    private bool m_isLoading;
    private WebRequest? m_download;
    private SceneLoadOperation? m_sceneLoad;
    private string m_sceneName = string.Empty;
    private long m_arrivals;

    /// <summary>True from an accepted request until 0.3 s after the next scene has arrived.</summary>
    public bool IsLoading => m_isLoading;

    /// <summary>Every request the loader was given, in order, refused ones included (one small record per scene change).</summary>
    public IReadOnlyList<LoadRequest> Requests => m_requests;

    /// <summary>The scene of the last accepted request.</summary>
    public string SceneName => m_sceneName;

    /// <summary>The base address of the scene bundles: a file:// address of the streaming-assets folder, ending in "/".</summary>
    public string BundlePath => m_bundlePath;

    /// <summary>Raised right before the switch (after the clean-up of the managers) with the requested scene's name.</summary>
    public event Action<string>? BeforeSwitch;

    /// <summary>Raised when a request is accepted, with the requested scene's name.</summary>
    public event Action<string>? BeforeLoad;

    /// <summary>
    /// Asks for a switch to the scene after <paramref name="delay"/> seconds (0 still lets one frame pass).
    /// False, with nothing changed, while another load runs or for a mode or asset source the game does not know.
    /// </summary>
    public bool LoadLevel(string sceneName, float delay, LoadMode mode)
    {
        var accepted = Accept(sceneName, delay, mode);
        m_requests.Add(new LoadRequest(sceneName, delay, mode, Runtime.Clock.Time, accepted));
        return accepted;
    }

    protected override void OnCreate() => m_bundlePath = BundleBase(Runtime);

    protected override void OnEnable() => Runtime.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Runtime.Scenes.SceneLoaded -= OnSceneLoaded;

    private bool Accept(string sceneName, float delay, LoadMode mode)
    {
        if (m_isLoading)
        {
            return false;
        }

        var source = App.Instance._AssetType;
        if (!Enum.IsDefined(mode) || !Enum.IsDefined(source))
        {
            Runtime.Log.Error($"MgrLevel: cannot load scene \"{sceneName}\" in load mode {(int)mode} from asset source {(int)source}; the request is refused.");
            return false;
        }

        m_isLoading = true;
        Runtime.FindComponent<QuitApp>()?.Object.Destroy();
        m_sceneName = sceneName;
        EventRaiser.Raise(Runtime.Log, BeforeLoad, this, h => h(sceneName));
        StartRoutine(RoutineFor(sceneName, delay, mode, source));
        return true;
    }

    // Android reads its streaming-assets folder by plain path; everywhere else it is a file address.
    private static string BundleBase(Runtime runtime)
        => runtime.Platform == PlatformKind.Android ? StreamingAssets.Folder(runtime) + "/" : StreamingAssets.FileUrl(runtime);

    private IEnumerator<Wait?> RoutineFor(string scene, float delay, LoadMode mode, AssetType source)
    {
        var fromBundle = source == AssetType.Bundle;
        return mode switch
        {
            LoadMode.Default => LoadDefault(scene, delay),
            LoadMode.FadeAsync => LoadFade(scene, delay),
            LoadMode.StreamAsync => fromBundle ? LoadStream(scene, delay) : LoadDefault(scene, delay),
            LoadMode.StreamFadeAsync => fromBundle ? LoadStreamFade(scene, delay) : LoadFade(scene, delay),
            LoadMode.LoadingFadeAsync => LoadLoadingFade(scene, delay, fadeInAtEnd: true),
            LoadMode.LoadingStreamFadeAsync => fromBundle ? LoadLoadingStreamFade(scene, delay) : LoadLoadingFade(scene, delay, fadeInAtEnd: true),
            LoadMode.LoadingCacheStreamFadeAsync => fromBundle
                ? LoadLoadingCacheStreamFade(scene, delay, fadeInAtEnd: true)
                : LoadLoadingFade(scene, delay, fadeInAtEnd: true),
            _ => fromBundle
                ? LoadLoadingCacheStreamFade(scene, delay, fadeInAtEnd: false)
                : LoadLoadingFade(scene, delay, fadeInAtEnd: false),
        };
    }

    /// <summary>Runs once per routine, right before its first scene load.</summary>
    private void CleanupBeforeSwitch()
    {
        App.GetAudio().ClearCache();
        App.GetBundle().UnloadAll(true);
        App.GetTool().StopAll();
        if (!string.IsNullOrEmpty(m_sceneName))
        {
            var leaving = m_sceneName;
            EventRaiser.Raise(Runtime.Log, BeforeSwitch, this, h => h(leaving));
        }

        DestroyWidgets<UISprite>();
        DestroyWidgets<UITexture>();
        DestroyWidgets<UIEventListener>();
        UnloadUnused();
    }

    private void OnSceneLoaded(string scene)
    {
        m_arrivals++;

        // Started after the routine's clean-up, so the StopAll of this switch cannot cancel it.
        App.GetTool().Delay(ClearLoadingSeconds, ClearLoading);
        WebRequest.ClearBundleCache(Runtime);
        UnloadUnused();
    }

    private void ClearLoading() => m_isLoading = false;

    private void DestroyWidgets<T>()
        where T : Component
    {
        foreach (var widget in Runtime.FindComponents<T>())
        {
            widget.DestroyNow();
        }
    }

    private void UnloadUnused()
    {
        Runtime.Resources.UnloadUnusedAssets();
        GC.Collect();
    }
}
