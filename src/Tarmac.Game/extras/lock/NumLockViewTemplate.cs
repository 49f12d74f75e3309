using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Extras.Lock;

/// <summary>The view template "Lock/NumLockView": for now a root object "NumLockView" with <see cref="NumLockView"/>; its looks come later.</summary>
public static class NumLockViewTemplate
{
    public const string RootName = "NumLockView";

    public static ObjectTemplate Create() => ObjectTemplate.From(static runtime =>
    {
        var root = new SceneObject(runtime, RootName);
        root.AddComponent<NumLockView>();
        return root;
    });
}
