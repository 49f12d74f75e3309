using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;

namespace Tarmac.Game.Kit;

/// <summary>
/// As <see cref="DragObjectTool"/>, but a finger pressing this object drags <see cref="other_Transform"/> (set in the
/// scene). Logs an error each time it is enabled without one.
/// </summary>
public class DragOtherObjectTool : FingerDragTool
{
    /// <summary>The object that moves.</summary>
    public Transform? other_Transform;

    protected override Transform? DragTarget => other_Transform;

    protected override void OnEnable()
    {
        if (other_Transform is null)
        {
            Log.Error("other_Transform：null");
        }

        base.OnEnable();
    }
}
