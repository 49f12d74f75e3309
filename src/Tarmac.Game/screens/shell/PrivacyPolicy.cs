using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>
/// An information page: its close button, any held key or any finger down anywhere closes it (the lifting finger of
/// the tap that opened the page does not count).
/// </summary>
public sealed class PrivacyPolicy : Script
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public SceneObject? _CloseButton;

    /// <summary>Click handler of the close button: closes the page now.</summary>
    public void OnCloseButton(SceneObject button) => App.GetPrefab().CloseView(Object, 0f);

    protected override void OnFirstFrame()
    {
        ShellDialog.ShareLayer(Object);
        if (_CloseButton is not null)
        {
            UIEventListener.Get(_CloseButton).onClick += OnCloseButton;
        }
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.Touches.Any(static touch => touch.Phase != TouchPhase.Ended) || Array.Exists(AllKeys, Runtime.Input.IsKeyHeld))
        {
            OnCloseButton(Object);
        }
    }
}
