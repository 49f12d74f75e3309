using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.UI;

/// <summary>
/// The touch queries of the widgets and the touch being handled. The dispatching itself is the runtime's
/// <see cref="UIEventDispatcher"/> (<see cref="Runtime.UIEvents"/>).
/// </summary>
public static class UIEventSystem
{
    /// <summary>The touch whose press, drag or click handlers are running on this thread's runtime; null elsewhere.</summary>
    public static UITouch? CurrentTouch => Runtime.Current?.UIEvents.CurrentTouch;

    /// <summary>
    /// True when the screen point (pixels, origin bottom left) falls on a touchable widget's collider as a UI camera (a
    /// camera under a <see cref="UIRoot"/>) sees it: where the camera's ray through the point crosses the collider's z
    /// plane, with the tests of <see cref="UIEventDispatcher.FindTouched"/>. False while no UI camera exists.
    /// </summary>
    public static bool IsOverWidget(Runtime runtime, Vector2 screenPoint)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.UIEvents.FindTouched(screenPoint, widgetsOnly: true) is not null;
    }
}
