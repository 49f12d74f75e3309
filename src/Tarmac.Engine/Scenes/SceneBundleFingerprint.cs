using System.Security.Cryptography;
using System.Text;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;

namespace Tarmac.Engine.Scenes;

/// <summary>
/// The fingerprint of a built scene: a hash of its object tree (each object's depth, name, active flag and the
/// type names of its components, roots in creation order, children in order). Objects that survive scene
/// loads are not part of any one scene and are left out. A bundle whose fingerprint differs from its layout's
/// was written for an older layout.
/// </summary>
public static class SceneBundleFingerprint
{
    /// <summary>The fingerprint of the scene objects that exist in the runtime now.</summary>
    public static string Compute(Runtime runtime)
    {
        var text = new StringBuilder();
        foreach (var root in runtime.RootObjects())
        {
            if (!root.SurvivesSceneLoads)
            {
                Describe(root, 0, text);
            }
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>
    /// Builds the scene in a fresh headless runtime (<paramref name="registerContent"/> registers the layouts and
    /// templates, then the scene loads at once) and returns its fingerprint; the runtime is disposed afterwards.
    /// </summary>
    public static string OfLayout(string sceneName, Action<Runtime> registerContent, RuntimeOptions options)
    {
        using var host = new HeadlessHost(options) { FailsOnUnexpectedExceptions = false };
        registerContent(host.Runtime);
        host.Runtime.Scenes.LoadNow(sceneName);
        return Compute(host.Runtime);
    }

    private static void Describe(SceneObject sceneObject, int depth, StringBuilder text)
    {
        text.Append(depth).Append('|').Append(sceneObject.Name).Append('|').Append(sceneObject.ActiveSelf ? '1' : '0').Append('|');
        foreach (var component in sceneObject.Components)
        {
            text.Append(component.GetType().FullName).Append(',');
        }

        text.Append('\n');
        foreach (var child in sceneObject.Transform.Children)
        {
            Describe(child.Object, depth + 1, text);
        }
    }
}
