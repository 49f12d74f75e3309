using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Game.Kit;

/// <summary>
/// As <see cref="VisibleRange"/>, with its own root, and it can follow another object; it removes itself once its target
/// is gone.
/// </summary>
public sealed class VisibleRange_BTool : Script
{
    /// <summary>The object to switch; once set in the scene, the marker's first frame replaces it with its parent.</summary>
    public SceneObject? _Target;

    /// <summary>The object the marker follows while <see cref="follow"/> is set.</summary>
    public SceneObject? _FollwTarget;

    /// <summary>The shared parent of all these markers in the current scene of the current runtime.</summary>
    public static Transform? VisibleRoot => Runtime.Current?.Slots.Get<VisibleRootSlot<VisibleRange_BTool>>().Root;

    /// <summary>The marker's own name when it started.</summary>
    public string m_baseName = "";

    /// <summary>Follow <see cref="_FollwTarget"/> every frame.</summary>
    public bool follow;

    protected override void OnFirstFrame()
    {
        m_baseName = Object.Name;
        _Target = VisibleMarker.Start(this, _Target, m_baseName);
    }

    protected override void OnFrame()
    {
        if (_Target is not { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        if (!follow)
        {
            return;
        }

        if (_FollwTarget is not { IsDestroyed: false } followed)
        {
            Log.Warning("follw:" + Object.Name);
            return;
        }

        Transform.Position = followed.Transform.Position;
    }

    protected override void OnBecameVisible() => VisibleMarker.Switch(this, _Target, m_baseName, true);

    protected override void OnBecameInvisible() => VisibleMarker.Switch(this, _Target, m_baseName, false);
}
