using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>Lets a finger drag the object it sits on (see <see cref="FingerDragTool"/>).</summary>
public class DragObjectTool : FingerDragTool
{
    protected override Transform? DragTarget => Transform;
}
