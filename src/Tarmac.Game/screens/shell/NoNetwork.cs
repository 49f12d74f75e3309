using Tarmac.Engine.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// The no-network dialog of the no-network views. It holds what its close button does: kind 0 leads back to the
/// title, any other kind runs the close action. The button, the language objects and the behaviour come with the
/// shell screens; until then the views carry none of them, so they are nullable here.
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
}
