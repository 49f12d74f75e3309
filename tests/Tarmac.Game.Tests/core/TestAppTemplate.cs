using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

/// <summary>An "App" template built in the test, for editions and children the build's template does not have.</summary>
internal static class TestAppTemplate
{
    /// <summary>Registers the template in place of the game's one; <paramref name="addChildren"/> adds more below the root.</summary>
    public static void Use(Runtime runtime, ExportType edition = ExportType.GoogleFree, bool withData = true, Action<SceneObject>? addChildren = null)
        => runtime.Resources.RegisterTemplate(App.ResourcePath, ObjectTemplate.From(rt =>
        {
            var root = new SceneObject(rt, "AppRoot");
            root.AddComponent<App>()._ExportType = edition;
            if (withData)
            {
                AddChild(root, App.DataChildName).AddComponent<MgrData>();
            }

            addChildren?.Invoke(root);
            return root;
        }));

    public static SceneObject AddChild(SceneObject parent, string name)
    {
        var child = new SceneObject(parent.Runtime, name);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child;
    }
}
