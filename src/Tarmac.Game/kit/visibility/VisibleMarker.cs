using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// What both visibility markers share: on the first frame the marker takes its parent as target (when a target was set),
/// moves under its class's "Visible Root" so that switching the target off leaves the marker running, and from then on
/// keeps the target active exactly while the marker's renderer is visible. Its name shows its visibility in a prefix.
/// </summary>
internal static class VisibleMarker
{
    public const string RootName = "Visible Root";

    /// <summary>The first-frame steps; returns the target to keep (null when none) and updates the class's root.</summary>
    public static SceneObject? Start<TMarker>(TMarker marker, SceneObject? target, string baseName)
        where TMarker : Component
    {
        var slot = marker.Runtime.Slots.Get<VisibleRootSlot<TMarker>>();
        if (slot.Root is not { Object.IsDestroyed: false } root)
        {
            root = new SceneObject(marker.Runtime, RootName).Transform;
            slot.Root = root;
        }

        if (target is not null)
        {
            target = marker.Transform.Parent?.Object;
        }

        marker.Transform.SetParent(root, keepWorld: true);
        var visible = IsVisible(marker);
        if (!visible && target is not null)
        {
            target.SetActive(false);
        }

        Rename(marker, baseName, visible);
        return target;
    }

    /// <summary>A visibility notice: switches the target (when one exists) and renames the marker.</summary>
    public static void Switch(Component marker, SceneObject? target, string baseName, bool visible)
    {
        if (target is { IsDestroyed: false })
        {
            target.SetActive(visible);
        }

        Rename(marker, baseName, visible);
    }

    private static bool IsVisible(Component marker)
        => marker.Object.GetComponent<Renderer>() is { } renderer && marker.Runtime.Visibility.IsVisible(renderer);

    private static void Rename(Component marker, string baseName, bool visible)
        => marker.Object.Name = (visible ? "( 0 0 )   " : "( -  - )   ") + baseName;
}
