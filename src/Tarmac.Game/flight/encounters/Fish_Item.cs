using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>One leaping fish: its root, which is carried to the landing point, and the part below it that rises and falls.</summary>
public sealed class Fish_Item : Component
{
    public Skeleton m_skeletonAnimation = null!;
    public SceneObject go1 = null!;
    public SceneObject go2 = null!;
}
