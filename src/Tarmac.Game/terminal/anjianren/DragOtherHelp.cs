using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The drag handle on a passenger: dragging it moves the whole row.</summary>
public sealed class DragOtherHelp : DragOtherObjectTool
{
    public AnJianDragHelpScript? anJianDragHelpScript;

    protected override void OnDragBegin()
    {
        base.OnDragBegin();
        anJianDragHelpScript?.BeginRowDrag();
    }

    protected override void OnDragEnd()
    {
        base.OnDragEnd();
        anJianDragHelpScript?.EndRowDrag();
    }
}
