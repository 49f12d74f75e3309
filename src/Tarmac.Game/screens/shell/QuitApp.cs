using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Shell;

/// <summary>What the Escape (back) key does in a scene.</summary>
public enum QuitBackType
{
    Defult = 0,
    Quit = 1,
    Title = 2,
    EXP = 3,
}

/// <summary>
/// The back-key handler of a scene, one per scene: every frame the Escape key is held it quits, opens the
/// leave-to-title question or loads the title, by <see cref="_BackType"/>. The scene loader destroys its object when
/// a load starts, so a held key loads the title once.
/// </summary>
public sealed class QuitApp : Script
{
    public const string TitleSceneName = "title";

    public QuitBackType _BackType = QuitBackType.Title;

    protected override void OnFrame()
    {
        if (!Runtime.Input.IsKeyHeld(Key.Escape))
        {
            return;
        }

        switch (_BackType)
        {
            case QuitBackType.Quit:
                Quit();
                break;
            case QuitBackType.EXP:
                if (Runtime.FindComponent<ConfirmView>() is null)
                {
                    App.GetPrefab().AddView(ConfirmViewTemplate.ResourcePath);
                }

                break;
            default:
                App.GetLevel().LoadLevel(TitleSceneName, 0f, LoadMode.LoadingCacheStreamFadeAsync);
                break;
        }
    }

    private void Quit() => Runtime.RequestQuit();
}
