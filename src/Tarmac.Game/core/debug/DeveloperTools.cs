using Tarmac.Engine.Core;

namespace Tarmac.Game.Core;

/// <summary>
/// The developer aids a scene carries, all asleep until <see cref="DeveloperMode"/> is switched on (Control + Shift +
/// F12): the log console, the outline of what the main camera shows and a <see cref="TabletFrame"/>, since layouts
/// are made for screens from tablets to wide phones.
/// </summary>
public static class DeveloperTools
{
    public const string Name = "DeveloperTools";

    public static void Add(Runtime runtime)
    {
        var tools = new SceneObject(runtime, Name);
        tools.AddComponent<DeveloperKeys>();
        tools.AddComponent<TestConsole>();
        tools.AddComponent<GizmosTool>();
        var frame = new SceneObject(runtime, nameof(TabletFrame));
        frame.AddComponent<MyGizmosTool>();
        frame.AddComponent<TabletFrame>();
    }
}
