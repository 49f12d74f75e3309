namespace Tarmac.Game.Core;

/// <summary>What <see cref="App"/> hands out, kept in the runtime's slots so that each runtime has its own.</summary>
internal sealed class AppSlot
{
    public App? Instance { get; set; }

    public MgrTool? Tool { get; set; }

    public MgrData? Data { get; set; }

    public MgrResource? Resource { get; set; }

    public MgrBundle? Bundle { get; set; }

    public MgrAudio? Audio { get; set; }

    public MgrPrefab? Prefab { get; set; }

    public MgrLevel? Level { get; set; }

    /// <summary>The scene's own manager: it registers itself, so it is not forgotten with the App.</summary>
    public MgrScene? Scene { get; set; }

    public bool FirstRun { get; set; }

    /// <summary>Drops the App and its managers, so that a gone App's managers are never handed out again.</summary>
    public void ForgetApp()
    {
        Instance = null;
        Tool = null;
        Data = null;
        Resource = null;
        Bundle = null;
        Audio = null;
        Prefab = null;
        Level = null;
    }
}
