using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Kit;

/// <summary>A trigger zone at an end of the drivable area: while the truck is inside, it cannot drive further that way.</summary>
public sealed class DirectionControlTool : Script
{
    public CarMoveTool2D? carMoveTool2D;
    public DirectionType m_directonType;

    public enum DirectionType
    {
        left = 0,
        right = 1,
    }

    protected override void OnTriggerEntered(Collider other) => Block(other, true);

    protected override void OnTriggerExited(Collider other) => Block(other, false);

    private void Block(Collider other, bool blocked)
    {
        if (carMoveTool2D is null || !other.Object.CompareTag(TagNames.Player))
        {
            return;
        }

        if (m_directonType == DirectionType.left)
        {
            carMoveTool2D.SetBlockedLeft(blocked);
        }
        else
        {
            carMoveTool2D.SetBlockedRight(blocked);
        }
    }
}
