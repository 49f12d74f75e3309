using System.Collections.Concurrent;
using System.Reflection;

namespace Tarmac.Engine.Core;

/// <summary>
/// Finds out once per component type which phase hooks it overrides, so a frame visits only the
/// components that have work in that phase.
/// </summary>
internal static class HookDetector
{
    private static readonly ConcurrentDictionary<Type, Hook> Cache = new();

    public static Hook HooksOf(Type type) => Cache.GetOrAdd(type, Detect);

    private static Hook Detect(Type type)
    {
        var hooks = Hook.None;
        if (Overrides(type, "OnFrame"))
        {
            hooks |= Hook.Frame;
        }

        if (Overrides(type, "OnLateFrame"))
        {
            hooks |= Hook.LateFrame;
        }

        if (Overrides(type, "OnPhysicsStep"))
        {
            hooks |= Hook.PhysicsStep;
        }

        if (Overrides(type, "OnOverlay"))
        {
            hooks |= Hook.Overlay;
        }

        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        var method = type.GetMethod(name, flags);
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
