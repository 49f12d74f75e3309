using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>Tints a whole skeleton once, on its first frame.</summary>
public sealed class SkeletonColor : Script
{
    public Skeleton m_skeletonAnimation = null!;

    public Color m_color = Color.White;

    protected override void OnFirstFrame() => m_skeletonAnimation.Color = m_color;
}
