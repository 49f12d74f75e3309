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

    /// <summary>
    /// Quits the application. The host sets it; when empty the request is only logged, since a game without a host
    /// window has nothing to close.
    /// </summary>
    public static Action? QuitHandler { get; set; }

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

    private void Quit()
    {
        if (QuitHandler is { } handler)
        {
            handler();
            return;
        }

        Runtime.Log.Warning("QuitApp: quit requested, but no host handles quitting.");
    }
}
