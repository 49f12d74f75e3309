using Tarmac.Engine.Core;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The leave-to-title question: while it is open the scene is paused; the yes button leads to the title, the close
/// button goes back to play. Either way the dialog ends by destroying its own object. However it goes away (a button,
/// its scene unloaded, its view closed or turned off), the game time it paused runs again.
/// </summary>
public sealed class ConfirmView : Script
{
    public const string PressSound = "button_press";

    public SceneObject? _Chinese;
    public SceneObject? _English;
    public SceneObject? _Japanese;
    public SceneObject? _Korean;
    public SceneObject? _ChineseTr;
    public SceneObject? _Russian;
    public SceneObject? _Spanish;
    public SceneObject? _French;
    public SceneObject? closeButton;
    public SceneObject? trueButton;

    private bool m_paused;

    protected override void OnFirstFrame()
    {
        ShellDialog.ShareLayer(Object);
        ShellLanguage.ShowFiveWay(Runtime.Language, _Chinese, _English, _Japanese, _Korean, _ChineseTr);
        Pause();
        if (trueButton is not null)
        {
            UIEventListener.Get(trueButton).onClick += OnConfirm;
        }

        if (closeButton is not null)
        {
            UIEventListener.Get(closeButton).onClick += OnCancel;
        }
    }

    /// <summary>Click handler of the yes button: resumes the scene and leaves for the title.</summary>
    public void OnConfirm(SceneObject button)
    {
        App.GetAudio().PlayOneShot(PressSound, 1f, 1f);
        Resume();
        App.GetLevel().LoadLevel(QuitApp.TitleSceneName, 0f, LoadMode.LoadingCacheStreamFadeAsync);
        Object.Destroy();
    }

    /// <summary>Click handler of the close button: resumes the scene and closes the question.</summary>
    public void OnCancel(SceneObject button)
    {
        App.GetAudio().PlayOneShot(PressSound, 1f, 1f);
        Resume();
        Object.Destroy();
    }

    protected override void OnDisable() => Resume();

    protected override void OnDestroy() => Resume();

    private void Pause()
    {
        Runtime.Clock.TimeScale = 0f;
        m_paused = true;
    }

    // Only a pause of its own is lifted: a dialog that goes before its first frame leaves the time scale alone.
    private void Resume()
    {
        if (m_paused)
        {
            Runtime.Clock.TimeScale = 1f;
            m_paused = false;
        }
    }
}
