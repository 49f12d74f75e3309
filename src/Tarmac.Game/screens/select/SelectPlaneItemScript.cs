using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Screens.Select;

/// <summary>
/// One plane on the strip. A tap chooses it, once per visit: it stores the plane and its route, bounces, says its
/// sound, and 1 s later asks for its service scene.
/// </summary>
public sealed class SelectPlaneItemScript : Script
{
    public const string ClickSound = "plane_click";
    public const float LoadAfterSeconds = 1f;
    public const float LoadDelaySeconds = 0.8f;

    public PolygonCollider? boxCollider2D_btn;
    public SelectPlaneManager? selectPlaneManager;
    public PlaneName planeName;
    public ServiceSceneName weiXiuName;
    public MapCountry sceneName;
    public CheckSceneName anJianZhuangHuo;

    /// <summary>The plane's own voice on a tap, or null for the planes that only make the common click.</summary>
    public static string? OwnSound(PlaneName plane) => plane switch
    {
        PlaneName.YaZi => "plane_click_bird",
        PlaneName.XiaoGou => "plane_click_dog",
        PlaneName.ShaYu => "plane_click_shark",
        PlaneName.DaLv => "plane_click_green",
        _ => null,
    };

    public void OnPlaneClick(SceneObject clicked)
    {
        if (selectPlaneManager is null)
        {
            Runtime.Log.Warning($"plane '{Object.Name}' has no selection manager");
            return;
        }

        if (selectPlaneManager.bool_selet)
        {
            return;
        }

        selectPlaneManager.SetSelected(true);
        var audio = App.GetAudio();
        audio.PlayAudio(ClickSound, false, 1f, 1f);
        var data = App.GetData();
        data.planeName = planeName;
        data.weiXiuName = weiXiuName;
        data.sceneName = sceneName;
        data.anJianZhuangHuo = anJianZhuangHuo;
        App.GetTool().PressBounce(Object, 0f);
        if (OwnSound(planeName) is { } own)
        {
            audio.PlayAudio(own, false, 1f, 1f);
        }

        App.GetTool().Delay(LoadAfterSeconds, LoadServiceScene);
    }

    public void LoadServiceScene()
        => App.GetLevel().LoadLevel(App.GetData().weiXiuName.ToString(), LoadDelaySeconds, LoadMode.LoadingCacheStreamFadeInAsync);

    protected override void OnCreate() => UIEventListener.Get(Object).onClick += OnPlaneClick;
}
