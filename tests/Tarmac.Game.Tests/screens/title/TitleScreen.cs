using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Screens.Title;

namespace Tarmac.Game.Tests.Screens.Title;

/// <summary>The title scene in a headless game, with its managers at hand.</summary>
internal sealed class TitleScreen : IDisposable
{
    /// <summary>The title in the language given; <paramref name="beforeFirstFrame"/> may change the built scene before its components start.</summary>
    public TitleScreen(SystemLanguage language = SystemLanguage.ChineseSimplified, Action<Runtime>? beforeFirstFrame = null)
        => Screen = new ScreenGame(TitleLayout.SceneName, language, s => beforeFirstFrame?.Invoke(s.Game.Runtime));

    public ScreenGame Screen { get; }

    public StartTitleManage Manager => Screen.Game.Runtime.FindComponent<StartTitleManage>()!;

    public TitleCarManager Cars => Screen.Game.Runtime.FindComponent<TitleCarManager>()!;

    public TitleFly Plane(TitleFly.FlyType type) => Manager.titleFlys.Single(p => p.type == type);

    public Vector2 ButtonOnScreen()
    {
        var camera = UIRoot.Of(Manager.btn)!.Camera!;
        var s = camera.WorldToScreenPoint(Manager.btn.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Runs until the start button shows; the time it showed.</summary>
    public float RunUntilButton()
    {
        Assert.True(Screen.RunUntil(() => Manager.btn.ActiveSelf, 6f));
        return Screen.Now;
    }

    public void Dispose() => Screen.Dispose();
}
