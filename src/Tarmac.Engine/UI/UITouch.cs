using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.UI;

/// <summary>
/// One touch as the UI event system follows it from press to release. Handlers read it through
/// <see cref="UIEventSystem.CurrentTouch"/> and may change <see cref="ClickMode"/> before the release.
/// </summary>
public sealed class UITouch(int id, Vector2 startPosition)
{
    public int Id { get; } = id;

    /// <summary>Where the touch is now, in screen pixels with the origin bottom left.</summary>
    public Vector2 Position { get; internal set; } = startPosition;

    public Vector2 StartPosition { get; } = startPosition;

    /// <summary>The path length travelled since the press, in screen pixels.</summary>
    public float TotalMovement { get; internal set; }

    /// <summary>The camera that found the pressed object (null when the press hit nothing).</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The object the touch pressed; every press, drag and click of this touch goes to it. Null when it hit nothing.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>Where the touch ray meets the pressed collider's z plane now, in world space (the press point at press).</summary>
    public Vector3? WorldPoint { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Set to <see cref="UIClickMode.Always"/> at press; a handler may change it (a scroll view turns clicks off once it drags).</summary>
    public UIClickMode ClickMode { get; set; } = UIClickMode.Always;

    /// <summary>Where drags go: the pressed object or, when it has no drag handler, its nearest ancestor that has one.</summary>
    internal SceneObject? DragTarget { get; set; }
}
