using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Title;

/// <summary>
/// The title screen: plays its music, shows the title in the player's language with its spoken subtitle, then the
/// start button, and from that moment sends the title planes out one after another. The start button leads on to
/// the plane selection.
/// </summary>
public sealed class StartTitleManage : Script
{
    public const string LaunchOperation = nameof(LaunchNextPlane);
    public const string MusicClip = "bgm";
    public const string ClickClip = "button_click";
    public const string PlaneSelectionSceneName = "selectplane";
    public const float SubtitleAfterSeconds = 0.5f;
    public const float StartLoadAfterSeconds = 0.5f;

    public SceneObject chineseTitle = null!;
    public SceneObject englishTitle = null!;
    public SceneObject chineseTrTitle = null!;
    public SceneObject japanTitle = null!;
    public SceneObject koreanTitle = null!;
    public SceneObject btn = null!;
    public TitleFly[] titleFlys = [];
    public int index;

    private float m_launchPeriod = TitleLanguage.ListedLaunchSeconds;

    /// <summary>Seconds between plane launches, chosen with the language when the screen starts.</summary>
    public float LaunchPeriod => m_launchPeriod;

    /// <summary>Shows the start button and launches a plane now and then once every launch period.</summary>
    public void ShowStartButton()
    {
        btn.SetActive(true);
        LaunchNextPlane();
        CallRepeating(LaunchOperation, m_launchPeriod, m_launchPeriod);
    }

    public void LaunchNextPlane()
    {
        if (titleFlys.Length == 0)
        {
            return;
        }

        titleFlys[index].TryLaunch();
        index++;
        if (index > titleFlys.Length - 1)
        {
            index = 0;
        }
    }

    public void OnStartButton(SceneObject button)
    {
        if (btn.GetComponent<CircleCollider>() is { } hitArea)
        {
            hitArea.Enabled = false;
        }

        App.GetAudio().PlayAudio(ClickClip, false, 1f, 1f);
        btn.GetComponent<ScaleTween>()?.DestroyNow();
        App.GetTool().PressBounce(btn, 0f);
        StartRoutine(LoadPlaneSelection());
    }

    protected override void OnCreate() => RegisterOperation(LaunchOperation, LaunchNextPlane);

    protected override void OnFirstFrame()
    {
        App.GetAudio().PlayAudio(MusicClip, true, 1f, 1f);
        var choice = TitleLanguage.For(Runtime.Language);
        m_launchPeriod = choice.LaunchSeconds;
        TitleFor(Runtime.Language).SetActive(true);
        var tool = App.GetTool();
        tool.Delay(SubtitleAfterSeconds, () => App.GetAudio().PlayAudio(choice.SubtitleClip, false, 1f, 1f));
        tool.Delay(choice.ButtonSeconds, ShowStartButton);
        UIEventListener.Get(btn).onClick += OnStartButton;
    }

    private SceneObject TitleFor(SystemLanguage language) => language switch
    {
        SystemLanguage.ChineseSimplified => chineseTitle,
        SystemLanguage.ChineseTraditional => chineseTrTitle,
        SystemLanguage.Japanese => japanTitle,
        SystemLanguage.Korean => koreanTitle,
        _ => englishTitle,
    };

    private IEnumerator<Wait?> LoadPlaneSelection()
    {
        yield return Wait.Seconds(StartLoadAfterSeconds);
        App.GetLevel().LoadLevel(PlaneSelectionSceneName, 0f, LoadMode.LoadingCacheStreamFadeAsync);
    }
}
