using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>One bag on the belt: its forbidden items still inside, and its safe items.</summary>
public sealed class XingLiItem : Component
{
    /// <summary>The sorting order safe items drop to once the bag is cleared: behind the bag's front.</summary>
    public const int PackedSortingOrder = 11;

    public BagType m_type;
    public int DangerousCount;
    public List<BoxCollider> boxCollider2D_safe = [];
    public List<SpriteRenderer> spriteRenderers_safe = [];
    public List<DangerousDrag> dangerousDrags = [];

    public enum BagType
    {
        D0 = 0,
        D1 = 1,
        D2 = 2,
        D3 = 3,
    }

    /// <summary>Safe items can no longer be touched and sink into the bag.</summary>
    public void LockSafeItems()
    {
        foreach (var collider in boxCollider2D_safe)
        {
            if (collider is not null)
            {
                collider.Enabled = false;
            }
        }

        foreach (var sprite in spriteRenderers_safe)
        {
            if (sprite is not null)
            {
                sprite.SortingOrder = PackedSortingOrder;
            }
        }
    }

    protected override void OnFirstFrame() => DangerousCount = (int)m_type;
}
