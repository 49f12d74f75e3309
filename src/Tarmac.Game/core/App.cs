using System.Diagnostics.CodeAnalysis;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Core;

/// <summary>
/// The one persistent root of the game. It survives every scene load, owns the managers of the application
/// core as child objects and hands them out through static accessors; the first accessor call creates it
/// from the object template "App", so no scene has to contain it. The accessors serve the current runtime:
/// what they hand out is kept in its <see cref="AppSlot"/>, so every runtime has its own App.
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

    /// <summary>The cross-promotion server's roots, each ending in "/": the base one, the secure US one, the second US one and the two Chinese ones.</summary>
    public string _AdRootBase = string.Empty;
    public string _AdRootSecureUs = string.Empty;
    public string _AdRootUs2 = string.Empty;
    public string _AdRootCn1 = string.Empty;
    public string _AdRootCn2 = string.Empty;

    /// <summary>True when this start-up is the first on the device; set once per start-up.</summary>
    public static bool FirstRun => Slot?.FirstRun ?? false;

    /// <summary>
    /// The App of the running game, created from the template when there is none (or its object is gone).
    /// Null only when the template is missing or broken, which has been logged as an error.
    /// </summary>
    public static App Instance
    {
        get
        {
            if (!IsAlive(Slot?.Instance))
            {
                CreateFromTemplate();
            }

            // Null only outside a runtime or for a missing or broken template, already logged; a layout test guards the template.
            return Slot?.Instance!;
        }
    }

    /// <summary>What the accessors hand out in the current runtime; null outside one.</summary>
    private static AppSlot? Slot => Runtime.Current?.Slots.Get<AppSlot>();

    /// <summary>Makes sure an App exists; false when it could not be created.</summary>
    public static bool EnsureInstance() => IsAlive(Instance);

    public static MgrTool GetTool() => Ensured(static s => s.Tool);

    public static MgrData GetData() => Ensured(static s => s.Data);

    public static MgrResource GetResource() => Ensured(static s => s.Resource);

    public static MgrBundle GetBundle() => Ensured(static s => s.Bundle);

    public static MgrAudio GetAudio() => Ensured(static s => s.Audio);

    public static MgrPrefab GetPrefab() => Ensured(static s => s.Prefab);

    public static MgrLevel GetLevel() => Ensured(static s => s.Level);

    /// <summary>The current scene's registered manager, or a new "MgrScene" object in the current scene.</summary>
    public static MgrScene GetScene()
    {
        if (Slot?.Scene is { } registered && IsAlive(registered))
        {
            return registered;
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
        manager.Runtime.Slots.Get<AppSlot>().Scene = manager;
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
        var slot = Runtime.Slots.Get<AppSlot>();
        if (!IsAlive(slot.Instance))
        {
            slot.Instance = this;
        }

        Object.MarkSurvivesSceneLoads();
        SpawnGestureRecognizer();
        CreateManagers();
        SetFrameRate();
        CheckFirstRun();
        CheckStoreUpdate();
    }

    private static bool IsAlive([NotNullWhen(true)] Component? component)
        => component is { IsDestroyed: false } && !component.Object.IsDestroyed;

    private static T Ensured<T>(Func<AppSlot, T?> manager)
        where T : class
    {
        EnsureInstance();

        // Null only outside a runtime or when the App or its template is broken; that has been logged, and the
        // engine logs the caller's failure too, so the game goes on.
        return (Slot is { } slot ? manager(slot) : null)!;
    }

    private static void CreateFromTemplate()
    {
        if (Runtime.Current is not { } runtime)
        {
            return;
        }

        // Managers of an App that is gone must not be handed out again.
        var slot = runtime.Slots.Get<AppSlot>();
        slot.ForgetApp();

        if (runtime.Resources.Load<ObjectTemplate>(ResourcePath) is not { } template)
        {
            runtime.Log.Error($"App: there is no object template \"{ResourcePath}\"; the managers are unavailable.");
            return;
        }

        var root = runtime.Instantiate(template);
        root.Name = ResourcePath;
        slot.Instance = root.GetComponent<App>();
        if (slot.Instance is null)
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
        var slot = Runtime.Slots.Get<AppSlot>();
        slot.Data = Transform.Find(DataChildName)?.Object.GetComponent<MgrData>();
        if (slot.Data is null)
        {
            Runtime.Log.Error($"App: '{Object.Name}' has no child \"{DataChildName}\" with MgrData; the shared scene data is unavailable.");
        }

        slot.Tool = GetOrCreateManager<MgrTool>(Object);
        slot.Resource = GetOrCreateManager<MgrResource>(Object);
        slot.Bundle = GetOrCreateManager<MgrBundle>(Object);
        slot.Audio = GetOrCreateManager<MgrAudio>(Object);
        slot.Prefab = GetOrCreateManager<MgrPrefab>(Object);
        slot.Level = GetOrCreateManager<MgrLevel>(Object);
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
        var firstRun = !preferences.HasKey(FirstRunKey);
        Runtime.Slots.Get<AppSlot>().FirstRun = firstRun;
        if (firstRun)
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
