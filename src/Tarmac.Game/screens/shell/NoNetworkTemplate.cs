using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Screens.Shell;

/// <summary>The no-network view templates (the Android and the Apple one): for now a root object "NoNetwork" with <see cref="NoNetwork"/>; their looks come later.</summary>
public static class NoNetworkTemplate
{
    public const string RootName = "NoNetwork";

    public static ObjectTemplate Create() => ObjectTemplate.From(static runtime =>
    {
        var root = new SceneObject(runtime, RootName);
        root.AddComponent<NoNetwork>();
        return root;
    });
}
