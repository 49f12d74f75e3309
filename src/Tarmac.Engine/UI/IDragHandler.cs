using System.Numerics;

namespace Tarmac.Engine.UI;

/// <summary>A component that follows a drag of a touch pressed on its object.</summary>
public interface IDragHandler
{
    /// <summary>
    /// The touch moved by <paramref name="delta"/> screen pixels (origin bottom left). The first call after the drag
    /// starts carries all the movement since the press, so a dragged thing keeps up with the finger.
    /// </summary>
    void OnDrag(Vector2 delta);
}
