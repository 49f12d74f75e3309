using System.Diagnostics.CodeAnalysis;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Core;

/// <summary>
/// The one persistent root of the game. It survives every scene load, owns the managers of the application
/// core as child objects and hands them out through static accessors; the first accessor call creates it
/// from the object template "App", so no scene has to contain it.
/// </summary>
public sealed class App : Component
{
    /// <summary>The resource path of the object template the App is built from.</summary>
    public const string ResourcePath = "App";

    /// <summary>The direct child of the template that carries <see cref="MgrData"/>.</summary>
    public const string DataChildName = "MgrData";

    public const string SceneManagerName = "MgrScene";

    private const string FirstRunKey = "FirstRun";
    private const string StoreUpdateMethod = "HWCheckUpdate";
    private const int PhoneFrameRate = 60;

    private static App? s_instance;
    private static MgrTool? s_tool;
    private static MgrData? s_data;
    private static MgrResource? s_resource;
    private static MgrBundle? s_bundle;
    private static MgrAudio? s_audio;
    private static MgrPrefab? s_prefab;
    private static MgrScene? s_scene;
    private static MgrLevel? s_level;

    public ObjectTemplate? _GestureRecognizer;
    public ExportType _ExportType;
    public AssetType _AssetType;
    public int _AppID;
    public string _RateUrlApplePay = string.Empty;
    public string _RateUrlGoogleFree = string.Empty;
    public string _RateUrlAmazonFree = string.Empty;
    public string _RateUrlHuaWeiFree = string.Empty;
    public string _RateUrlGooglePaid = string.Empty;
    public string _RateUrlAmazonPaid = string.Empty;
    public string _RateUrlHuaWeiPaid = string.Empty;
    public string _StoreUrlGoogle = string.Empty;
    public string _StoreUrlAmazon = string.Empty;
    public string _StoreUrlHuaWei = string.Empty;

    /// <summary>True when this start-up is the first on the device; set once per start-up.</summary>
    public static bool FirstRun { get; private set; }

    /// <summary>
    /// The App of the running game, created from the template when there is none (or its object is gone).
    /// Null only when the template is missing or broken, which has been logged as an error.
    /// </summary>
    public static App Instance
    {
        get
        {
            if (!IsAlive(s_instance))
            {
                CreateFromTemplate();
            }

            // Null only for a missing or broken template, already logged; a layout test guards the template.
            return s_instance!;
        }
    }

    /// <summary>Makes sure an App exists; false when it could not be created.</summary>
    public static bool EnsureInstance() => IsAlive(Instance);

    public static MgrTool GetTool() => Ensured(static () => s_tool);

    public static MgrData GetData() => Ensured(static () => s_data);

    public static MgrResource GetResource() => Ensured(static () => s_resource);

    public static MgrBundle GetBundle() => Ensured(static () => s_bundle);

    public static MgrAudio GetAudio() => Ensured(static () => s_audio);

    public static MgrPrefab GetPrefab() => Ensured(static () => s_prefab);

    public static MgrLevel GetLevel() => Ensured(static () => s_level);

    /// <summary>The current scene's registered manager, or a new "MgrScene" object in the current scene.</summary>
    public static MgrScene GetScene()
    {
        if (IsAlive(s_scene))
        {
            return s_scene;
        }

        // The new manager registers itself from its creation hook.
        return new SceneObject(SceneManagerName).AddComponent<MgrScene>();
    }

    /// <summary>Stores the current scene's manager; null is reported and the earlier registration kept.</summary>
    public static void RegisterScene(MgrScene? manager)
    {
        if (manager is null)
        {
            Runtime.Current?.Log.Error("MgrScene Error!");
            return;
        }

        EnsureInstance();
        s_scene = manager;
    }

    /// <summary>The manager of type T on the App object or below it, or a new one on its own child of <paramref name="parent"/>.</summary>
    public T GetOrCreateManager<T>(SceneObject parent)
        where T : Component, new()
    {
        if (Object.GetComponentInChildren<T>() is { } found)
        {
            return found;
        }

        var managerObject = new SceneObject(Runtime, typeof(T).Name);
        var manager = managerObject.AddComponent<T>();
        managerObject.Transform.SetParent(parent.Transform, keepWorld: false);
        return manager;
    }

    protected override void OnCreate()
    {
        if (!IsAlive(s_instance))
        {
            s_instance = this;
        }

        Object.MarkSurvivesSceneLoads();
        SpawnGestureRecognizer();
        CreateManagers();
        SetFrameRate();
        CheckFirstRun();
        CheckStoreUpdate();
    }

    private static bool IsAlive([NotNullWhen(true)] Component? component)
        => component is { IsDestroyed: false } && !component.Object.IsDestroyed && component.Runtime == Runtime.Current;

    private static T Ensured<T>(Func<T?> manager)
        where T : class
    {
        EnsureInstance();

        // Null only when the App or its template is broken; that has been logged, and the engine logs the
        // caller's failure too, so the game goes on.
        return manager()!;
    }

    private static void CreateFromTemplate()
    {
        // Managers of an App that is gone (or of an earlier runtime) must not be handed out again.
        s_instance = null;
        s_tool = null;
        s_data = null;
        s_resource = null;
        s_bundle = null;
        s_audio = null;
        s_prefab = null;
        s_level = null;

        if (Runtime.Current is not { } runtime)
        {
            return;
        }

        if (runtime.Resources.Load<ObjectTemplate>(ResourcePath) is not { } template)
        {
            runtime.Log.Error($"App: there is no object template \"{ResourcePath}\"; the managers are unavailable.");
            return;
        }

        var root = runtime.Instantiate(template);
        root.Name = ResourcePath;
        s_instance = root.GetComponent<App>();
        if (s_instance is null)
        {
            runtime.Log.Error($"App: the root of the template \"{ResourcePath}\" carries no App; the managers are unavailable.");
        }
    }

    private void SpawnGestureRecognizer()
    {
        if (_GestureRecognizer is null)
        {
            return;
        }

        // Spawned once per run, so it has to outlive the scene it was spawned in, as the App does.
        Runtime.Instantiate(_GestureRecognizer).MarkSurvivesSceneLoads();
    }

    private void CreateManagers()
    {
        s_data = Transform.Find(DataChildName)?.Object.GetComponent<MgrData>();
        if (s_data is null)
        {
            Runtime.Log.Error($"App: '{Object.Name}' has no child \"{DataChildName}\" with MgrData; the shared scene data is unavailable.");
        }

        s_tool = GetOrCreateManager<MgrTool>(Object);
        s_resource = GetOrCreateManager<MgrResource>(Object);
        s_bundle = GetOrCreateManager<MgrBundle>(Object);
        s_audio = GetOrCreateManager<MgrAudio>(Object);
        s_prefab = GetOrCreateManager<MgrPrefab>(Object);
        s_level = GetOrCreateManager<MgrLevel>(Object);
    }

    private void SetFrameRate()
    {
        if (Runtime.Platform is PlatformKind.Android or PlatformKind.IPhone)
        {
            Runtime.TargetFrameRate = PhoneFrameRate;
        }
    }

    private void CheckFirstRun()
    {
        var preferences = Runtime.Preferences;
        FirstRun = !preferences.HasKey(FirstRunKey);
        if (FirstRun)
        {
            preferences.SetString(FirstRunKey, "false");
        }
    }

    private void CheckStoreUpdate()
    {
        if (_ExportType == ExportType.HuaWeiFree)
        {
            Runtime.AndroidBridge.CallActivityMethod(StoreUpdateMethod);
        }
    }
}
