using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Win;

/// <summary>
/// Opens the win overlay in front of the flight camera and, 3 s later, goes back to the title, unless the child
/// has left the scene in the meantime.
/// </summary>
public sealed class WinSceneScript : Script
{
    public const string TitleSceneName = "title";
    public const float BackToTitleAfterSeconds = 3f;
    public const float TitleLoadDelaySeconds = 0.8f;

    /// <summary>In front of the camera, along its view axis.</summary>
    public static readonly Vector3 OverlayLocalPosition = new(0f, 0f, 10f);

    public SceneObject maincamera = null!;
    public ObjectTemplate winscene = null!;

    public void ShowWinScene()
    {
        if (winscene is null || maincamera is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the win overlay or its camera is not set; no overlay opens.");
        }
        else
        {
            var overlay = Runtime.Instantiate(winscene, maincamera.Transform);
            overlay.Transform.LocalPosition = OverlayLocalPosition;
            overlay.SetActive(true);
        }

        var sceneName = Runtime.Scenes.ActiveSceneName;
        App.GetTool().Delay(BackToTitleAfterSeconds, () =>
        {
            if (Runtime.Scenes.ActiveSceneName == sceneName)
            {
                App.GetLevel().LoadLevel(TitleSceneName, TitleLoadDelaySeconds, LoadMode.LoadingCacheStreamFadeAsync);
            }
        });
    }
}
