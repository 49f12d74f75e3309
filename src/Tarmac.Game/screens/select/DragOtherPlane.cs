using Tarmac.Game.Kit;

namespace Tarmac.Game.Screens.Select;

/// <summary>On each plane: a finger that presses a plane and moves drags the whole strip, which stops springing back meanwhile.</summary>
public sealed class DragOtherPlane : DragOtherObjectTool
{
    public SelectPlaneDragHelpScript? selectPlaneDragHelpScript;

    protected override void OnDragBegin()
    {
        if (selectPlaneDragHelpScript is not null)
        {
            selectPlaneDragHelpScript.dealPos = false;
        }
    }

    protected override void OnDragEnd()
    {
        if (selectPlaneDragHelpScript is not null)
        {
            selectPlaneDragHelpScript.dealPos = true;
        }
    }
}
