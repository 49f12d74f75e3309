using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Screens.Shell;

/// <summary>
/// A game in a small scene with a UI root, a back-key handler of the given kind and a home button leading to
/// "select"; reads back the scene changes the loader was asked for.
/// </summary>
internal sealed class ShellGame : IDisposable
{
    public const string SceneName = "shell-test";

    public ShellGame(QuitBackType backType = QuitBackType.Title, SystemLanguage language = SystemLanguage.English)
    {
        Game = new GameHost(language: language);
        Game.Runtime.Scenes.Register(SceneName, () =>
        {
            var root = new SceneObject(Game.Runtime, "UI Root") { Layer = 5 };
            root.AddComponent<UIRoot>();
            new SceneObject(Game.Runtime, "Quit").AddComponent<QuitApp>()._BackType = backType;
            BuildHome(root.Transform);
        });
        Game.Runtime.Scenes.LoadNow(SceneName);
        App.EnsureInstance();
        Game.Host.Step();
    }

    public GameHost Game { get; }

    public Runtime Runtime => Game.Runtime;

    /// <summary>Every request the loader was given (refused ones too): scene, delay and mode.</summary>
    public List<(string Scene, float Delay, LoadMode Mode)> Requests => [.. App.GetLevel().Requests.Select(r => (r.Scene, r.Delay, r.Mode))];

    public Home Home => Runtime.FindComponent<Home>()!;

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public int Played(string clip) => Audio.Plays.Count(p => p.ClipName == clip);

    public void HoldEscape(int frames)
    {
        Game.Host.Key(Key.Escape, true);
        Game.Host.StepFrames(frames);
        Game.Host.Key(Key.Escape, false);
        Game.Host.Step();
    }

    /// <summary>A tap on the object's screen point, over two frames.</summary>
    public void Tap(SceneObject target)
    {
        var camera = UIRoot.Of(target)!.Camera!;
        var s = camera.WorldToScreenPoint(target.Transform.Position);
        Game.Host.Tap(s.X, s.Y);
    }

    public void Dispose() => Game.Dispose();

    private void BuildHome(Transform root)
    {
        var button = new SceneObject(Game.Runtime, "Home") { Tag = "UI", Layer = 5 };
        button.Transform.SetParent(root, keepWorld: false);
        button.Transform.LocalPosition = new Vector3(-500f, 250f, 0f);
        button.AddComponent(new CircleCollider { Radius = 60f, IsTrigger = true });
        var home = button.AddComponent<Home>();
        home._LockSprite = Look(button.Transform, "Lock");
        home._UnlockSprite = Look(button.Transform, "Unlock");
        home._NextLevel = "select";
    }

    private SceneObject Look(Transform parent, string name)
    {
        var look = new SceneObject(Game.Runtime, name) { Layer = 5 };
        look.Transform.SetParent(parent, keepWorld: false);
        look.AddComponent(new UISprite { Sprite = Runtime.Resources.Load<Engine.Rendering.Sprite>("Textures/Screens/Shell/Home") });
        return look;
    }
}
