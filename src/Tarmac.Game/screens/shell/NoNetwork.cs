using Tarmac.Engine.Core;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The no-network dialog of the no-network views. It holds what its close button does: kind 0 leads back to the
/// title, any other kind runs the close action (when there is one). Either way the dialog then destroys its object.
/// </summary>
public sealed class NoNetwork : Script
{
    public SceneObject? _Close;
    public SceneObject? _Chinese;
    public SceneObject? _English;
    public SceneObject? _Japanese;
    public SceneObject? _Korean;
    public SceneObject? _ChineseTr;
    public SceneObject? _Russian;
    public SceneObject? _Spanish;
    public SceneObject? _French;

    private Action? m_closeAction;
    private int m_kind;

    /// <summary>The kind given by <see cref="SetCloseAction"/>; 0 means that closing leads back to the title.</summary>
    public int Kind => m_kind;

    /// <summary>The action given by <see cref="SetCloseAction"/>; may be empty.</summary>
    public Action? CloseAction => m_closeAction;

    /// <summary>Stores the kind and the action for the close button; called when the view is opened.</summary>
    public void SetCloseAction(int kind, Action? action)
    {
        m_kind = kind;
        m_closeAction = action;
    }

    /// <summary>Click handler of the close button.</summary>
    public void OnClose(SceneObject button)
    {
        App.GetAudio().PlayOneShot(ConfirmView.PressSound, 1f, 1f);
        if (m_kind != 0)
        {
            m_closeAction?.Invoke();
        }
        else
        {
            App.GetLevel().LoadLevel(QuitApp.TitleSceneName, 0f, LoadMode.LoadingCacheStreamFadeAsync);
        }

        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        ShellDialog.ShareLayer(Object);
        App.GetScene().Refresh();
        ShellLanguage.ShowFiveWay(Runtime.Language, _Chinese, _English, _Japanese, _Korean, _ChineseTr);
        if (_Close is not null)
        {
            UIEventListener.Get(_Close).onClick += OnClose;
        }
    }
}
