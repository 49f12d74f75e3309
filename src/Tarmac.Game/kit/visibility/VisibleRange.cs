using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// An area marker placed under the object it controls: the object is active exactly while the marker's renderer is
/// visible to a camera. A marker whose <see cref="_Target"/> is unset controls nothing.
/// </summary>
public sealed class VisibleRange : Script
{
    /// <summary>The object to switch; once set in the scene, the marker's first frame replaces it with its parent.</summary>
    public SceneObject? _Target;

    /// <summary>The shared parent of all these markers in the current scene of the current runtime.</summary>
    public static Transform? VisibleRoot => Runtime.Current?.Slots.Get<VisibleRootSlot<VisibleRange>>().Root;

    /// <summary>The marker's own name when it started.</summary>
    public string m_baseName = "";

    protected override void OnFirstFrame()
    {
        m_baseName = Object.Name;
        _Target = VisibleMarker.Start(this, _Target, m_baseName);
    }

    protected override void OnBecameVisible() => VisibleMarker.Switch(this, _Target, m_baseName, true);

    protected override void OnBecameInvisible() => VisibleMarker.Switch(this, _Target, m_baseName, false);
}
