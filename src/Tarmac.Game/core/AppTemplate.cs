using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Core;

/// <summary>
/// The object template "App": a root with <see cref="App"/> (its values from <see cref="AppSettings"/>) and the
/// child "MgrData" with <see cref="MgrData"/>. The other managers are created by the App when it starts.
/// </summary>
public static class AppTemplate
{
    /// <summary>The one gesture recognizer of a run, which the App spawns when it starts.</summary>
    public static readonly ObjectTemplate GestureRecognizerTemplate = ObjectTemplate.From(static runtime =>
    {
        var recognizer = new SceneObject(runtime, nameof(GestureRecognizer));
        recognizer.AddComponent<GestureRecognizer>();
        return recognizer;
    });

    public static ObjectTemplate Create() => ObjectTemplate.From(Build);

    private static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(runtime, App.ResourcePath);
        var app = root.AddComponent<App>();
        AppSettings.Load(runtime).ApplyTo(app);
        app._GestureRecognizer ??= GestureRecognizerTemplate;

        var data = new SceneObject(runtime, App.DataChildName);
        data.AddComponent<MgrData>();
        data.Transform.SetParent(root.Transform, keepWorld: false);
        return root;
    }
}
